/*
 * Plays a whole match per row with ScriptedPlayer acting through the chosen device, one Frame at a
 * time until the match flags read Special. The frame cap shared with ScriptedSeasonTests turns a
 * stalled match into a failure. At the end it checks that he was active and that the game still
 * follows the scheme of the device he used.
 */
using Vantor.Events;
using Vantor.Input;
using Vantor.MatchEngine.Enums;
using Vantor.MatchEngine.Events;

namespace Vantor.Tests.MatchEngine.Input;

/// <summary>A scripted person plays whole matches through each device, at home and away.</summary>
public sealed class ScriptedMatchTests
{
    public static TheoryData<string, bool> Devices => new()
    {
        { "keyboard", false },
        { "gamepad", true },
        { "touch", false },
        { "touch", true },
    };

    [Theory]
    [MemberData(nameof(Devices))]
    public void A_scripted_player_finishes_a_match(string device, bool away)
    {
        using var match = ControlledMatch.Created(seed: 11, away: away);
        var hand = Hand(device);
        var player = new ScriptedPlayer(match, hand);
        var kicks = 0;
        // Kicks by anyone in his side count, not just those of the footballer he controls.
        EventManager.Subscribe<PlayerPassEvent>(pass => kicks += pass.Player.GameTeam == match.User ? 1 : 0);
        EventManager.Subscribe<PlayerShootEvent>(shot => kicks += shot.Player.GameTeam == match.User ? 1 : 0);
        for (var frames = 0; match.Manager.MatchFlags != MatchStatus.Special; frames++)
        {
            Assert.True(frames < ScriptedSeasonTests.MatchFrameCap, $"Going at minute {match.Manager.minutes:0.#}");
            player.Frame();
        }

        Assert.True(player.Presses > 20);
        Assert.True(kicks > 10, $"His side kicked {kicks} times.");
        Assert.Equal(hand.Scheme, GameInput.ActiveSchema);
    }

    /// <summary>
    /// Any other name gives the keyboard.
    /// </summary>
    private static DeviceHand Hand(string device) => device switch
    {
        "gamepad" => new GamepadHand(),
        "touch" => new TouchHand(),
        _ => new KeyboardHand(),
    };
}
