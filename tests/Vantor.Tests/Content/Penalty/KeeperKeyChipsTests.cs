/*
 * Loads the keeping scene as on a touchscreen and follows its bar of key chips from hidden to
 * shown, with one key press between. It then compares the rectangle of each hint in the bar with
 * those of the other visible images on the canvas. Bounds brings them into the canvas's space
 * first, since Overlap means something only for boxes measured in the same space.
 */
using Vantor.Penalty.Flow;
using Vantor.Platform.Input;
using Vantor.Platform.Widgets;
using Vantor.Tests.Input;
using Vantor.UI;

namespace Vantor.Tests.Content.Penalty;

/// <summary>The keeping half names its keys as the menus do: in chips, off touch only, clear of its buttons.</summary>
public sealed class KeeperKeyChipsTests
{
    [Fact]
    public void The_keys_stand_in_chips_under_the_countdown_shown_once_a_key_is_pressed_on_touch()
    {
        using var game = new InputTest();
        InputSystem.StartOn(InputSystem.Touchscreen);
        SceneDirector.Load(PenaltyScenes.Keeping);
        game.Step(3);
        var bar = World.FindAll<KeyHints>().Single(hints => hints.Owner.IsActiveInScene).Owner.Get<Widget>();
        var chips = bar.Owner.FindAllBelow<Widget>().Where(widget => widget.Owner.Name == "Keys").ToList();
        Assert.Equal(["Z / X", "\u2190 / \u2192", "\u2191", "1 / 2"],
            chips.Select(chip => chip.Owner.FindAllBelow<Label>().Single().Text));
        Assert.Equal(0, bar.GroupAlpha);

        game.KeyDown(Key.Z);
        game.KeyUp(Key.Z);
        game.Step(2);
        Assert.Equal(1, bar.GroupAlpha);

        // Every chip and its words stand clear of the buttons, the countdown and the cards at the top.
        var canvas = bar.Canvas!.Owner;
        // The bar's own images are left out below, or a hint would be found to meet its own chip.
        var own = bar.Owner.FindAllBelow<Image>();
        var taken = canvas.FindAllBelow<Image>()
            .Where(image => !own.Contains(image) && image.Color.A > 0.5f
                && image.Owner.Name != "PausePanel" && image.Owner.Name != "Fill")
            .Select(image => Bounds(image.Widget))
            .ToList();
        // Assert.All passes on an empty list, so without this the loop could pass with nothing
        // compared.
        Assert.NotEmpty(taken);
        foreach (var hint in bar.Owner.Children.Select(child => child.Get<Widget>()))
        {
            var box = Bounds(hint);
            Assert.All(taken, other => Assert.False(Overlap(box, other), $"{hint.Owner.Name} {box} meets {other}"));
        }
    }

    /// <summary>
    /// The corners are sorted again after the transform, because a negative scale swaps the smaller
    /// and the larger.
    /// </summary>
    private static Box Bounds(Widget widget)
    {
        var a = Vector2.Transform(widget.Box.Min, widget.ToCanvas);
        var b = Vector2.Transform(widget.Box.Max, widget.ToCanvas);
        return new Box(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>
    /// Boxes that only share an edge do not overlap: 0 to 10 and 10 to 20 fail on 10 &lt; 10.
    /// </summary>
    private static bool Overlap(Box a, Box b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
