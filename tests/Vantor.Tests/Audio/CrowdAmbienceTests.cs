/*
 * Checks that CrowdAmbience lowers the murmur of its SoundSource under a pass, cross or chip and
 * brings it back. Kicks holds the raising of each event as a delayed action, so it runs inside the
 * test after the runtime is up.
 */
using Vantor.Audio;
using Vantor.Events;
using Vantor.MatchEngine.Events;
using Vantor.Platform.Sound;

namespace Vantor.Tests.Audio;

public class CrowdAmbienceTests
{
    public static TheoryData<string, Action> Kicks => new()
    {
        { "pass", () => EventManager.Trigger(new PlayerPassEvent(null!, 5)) },
        { "cross", () => EventManager.Trigger(new PlayerCrossEvent(null!, 12)) },
        { "chip", () => EventManager.Trigger(new PlayerChipShootEvent(null!)) },
    };

    [Theory]
    [MemberData(nameof(Kicks))]
    public void The_stands_dip_under_a_kick_in_its_own_frame_and_come_back(string kind, Action kick)
    {
        using var game = new TestRuntime(withContent: false);
        var stands = new SceneObject("Stands");
        var crowd = stands.Add(new CrowdAmbience());
        game.Step(5);
        var murmur = stands.Get<SoundSource>()!;
        var open = murmur.Volume;
        Assert.Equal(crowd.murmurVolume, open, 4);

        kick();
        // No frame is stepped between the kick and this check, so the dip has to happen while the
        // event is being handled.
        Assert.Equal(open * (1 - crowd.duckDepth), murmur.Volume, 4);
        game.Run(crowd.duckHold);
        Assert.True(murmur.Volume < open * 0.6f, $"{kind}: the dip holds a moment");
        game.Run(crowd.duckRelease + 0.05f);
        Assert.Equal(open, murmur.Volume, 4);
    }
}
