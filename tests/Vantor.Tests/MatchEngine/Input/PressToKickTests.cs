/*
 * Times a gamepad press from the button going down to the kick event it causes. The footballer is
 * given the ball facing his target, the stick is leaned that way and let go, and only then is the
 * button pressed, with the match stepped after each input so that they arrive in separate frames.
 */
using Vantor.Events;
using Vantor.MatchEngine;
using Vantor.MatchEngine.Events;
using Vantor.MatchEngine.Players;
using Vantor.Platform.Input;

namespace Vantor.Tests.MatchEngine.Input;

/// <summary>A press of a kicking button, by a footballer who faces his target, sends the ball soon.</summary>
public sealed class PressToKickTests(Xunit.Abstractions.ITestOutputHelper output)
{
    public static TheoryData<MatchButton, string> Kicks => new()
    {
        { MatchButton.Shoot, nameof(PlayerShootEvent) },
        { MatchButton.Pass, nameof(PlayerPassEvent) },
        { MatchButton.Through, nameof(PlayerPassEvent) },
    };

    [Theory]
    [MemberData(nameof(Kicks))]
    public void A_press_kicks_within_four_tenths_of_a_second(MatchButton button, string kick)
    {
        using var match = ControlledMatch.KickedOff();
        match.Step(2);
        var goal = match.User.GamePlayers[0].TargetGoalNet;
        // The sign of the attack along X: for a goal at X 0 it is -1, which puts a shot at X 18
        // and a pass at X 75.
        var toward = goal.X > 50 ? 1 : -1;
        var at = new Vector3(goal.X - toward * (button == MatchButton.Shoot ? 18 : 75), 0, 34);
        var facing = button == MatchButton.Shoot ? goal - at : MateAhead(match, at, toward).Position - at;
        var player = match.GiveBall(at, facing);
        var heard = new List<string>();
        EventManager.Subscribe<PlayerShootEvent>(_ => heard.Add(nameof(PlayerShootEvent)));
        EventManager.Subscribe<PlayerPassEvent>(_ => heard.Add(nameof(PlayerPassEvent)));
        // He faces the target, and the stick, let go just before, last pointed at it.
        var hand = new GamepadHand();
        hand.Plug();
        match.Step();
        // The stick is read relative to the screen, so the camera's yaw is taken out of the pitch
        // direction before its X and Z become the stick's X and Y.
        var yaw = CameraSystem.Current!.Owner.Rotation.ToAngles().Y;
        var screen = Rotations.About(Vectors.Up, -yaw).Rotate(Vector3.Normalize(facing.Flat()));
        hand.Stick(new Vector2(screen.X, screen.Z) * 0.6f);
        match.Step();
        hand.Stick(Vector2.Zero);
        match.Step();
        Assert.Same(player, match.Controlled);
        hand.Down(button);
        var frames = 0;
        // The count rises after each step, so a kick in the first step counts as 1; with none, the
        // loop ends at 60 and the empty list fails below.
        for (; frames < 60 && heard.Count == 0; frames++)
        {
            if (frames == 3)
            {
                hand.Up(button);
            }

            match.Step();
        }

        output.WriteLine($"{button}: {frames} frames from the press to the kick");
        Assert.Equal([kick], heard);
        Assert.True(frames <= 24, $"{frames} frames from the press to the kick.");
    }

    /// <summary>
    /// Throws when no team-mate is more than 3 m ahead.
    /// </summary>
    private static PlayerBase MateAhead(ControlledMatch match, Vector3 at, float toward) =>
        match.User.GamePlayers.Where(p => !p.IsGK && p != match.Controlled && (p.Position.X - at.X) * toward > 3)
            .OrderBy(p => Vector3.Distance(p.Position, at)).First();
}
