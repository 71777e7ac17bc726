/*
 * Checks calls to component methods by name, either at once through the scene object or after a
 * span of game time. Hearer writes down what reaches it and Deaf has no such method, so the
 * returned counts and the lists together show who was called.
 */
namespace Vantor.Tests.Scenes;

public class MessageTests
{
    [Fact]
    public void AMessageReachesEveryLiveComponentWithTheMethod()
    {
        using var game = new TestRuntime(withContent: false);
        var model = new SceneObject("Model");
        var (first, second, off) = (model.Add(new Hearer()), model.Add(new Hearer()), model.Add(new Hearer()));
        model.Add(new Deaf());
        off.Enabled = false;

        // Of the four components one is disabled and one lacks the method, which leaves two.
        Assert.Equal(2, model.SendMessage("OnHit", "kick"));
        Assert.Equal(2, model.SendMessage("OnHit"));
        Assert.Equal(["kick", "none"], first.Heard);
        Assert.Equal(first.Heard, second.Heard);
        Assert.Empty(off.Heard);
        Assert.Equal(0, model.SendMessage("Missing"));
    }

    [Fact]
    public void ACallByNameWaitsGameTimeAndAWrongNameFailsAtOnce()
    {
        using var game = new TestRuntime(withContent: false);
        var hearer = new SceneObject("Model").Add(new Hearer());
        hearer.CallAfter(0.5f, "Ring");
        // The name is checked when the call is booked, not when it falls due.
        Assert.Throws<ArgumentException>(() => hearer.CallAfter(1, "Rang"));

        game.Run(0.4f);
        Assert.Empty(hearer.Heard);
        game.Run(0.2f);
        Assert.Equal(["ring"], hearer.Heard);
    }

    private sealed class Hearer : Component
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// Found by its name in a string, private or not, so a rename here compiles but breaks the
        /// calls.
        /// </summary>
        private void OnHit(string how = "none") => Heard.Add(how);

        private void Ring() => Heard.Add("ring");
    }

    private sealed class Deaf : Component;
}
