using Vantor.MatchEngine.Enums;

namespace Vantor.Tests.MatchEngine.Input;

/// <summary>A scripted person plays whole matches through each device, at home and away.</summary>
public sealed class ScriptedMatchTests
{
    public static TheoryData<string, bool> Devices => new()
    {
        { "keyboard", false },
        { "gamepad", true },
    };

    [ControlTheory]
    [MemberData(nameof(Devices))]
    public void A_scripted_player_finishes_a_match(string device, bool away)
    {
        using var match = ControlledMatch.Created(seed: 11, away: away);
        var player = new ScriptedPlayer(match, Hand(device));
        for (var frames = 0; match.Manager.MatchFlags != MatchStatus.Special; frames++)
        {
            Assert.True(frames < ScriptedSeasonTests.MatchFrameCap, $"Going at minute {match.Manager.minutes:0.#}");
            player.Frame();
        }

        Assert.True(player.Presses > 20);
    }

    private static DeviceHand Hand(string device) => device switch
    {
        "gamepad" => new GamepadHand(),
        _ => new KeyboardHand(),
    };
}
