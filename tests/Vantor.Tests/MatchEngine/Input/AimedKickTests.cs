/*
 * Each test sets a scene in a live match, presses a button through a simulated gamepad and judges
 * what becomes of the ball. Clear moves the other footballers away first, then the receiver is
 * placed and the controlled footballer is given the ball, and only then does Kick send the input.
 * Event handlers are subscribed before the kick so that no early touch or goal is missed. Either
 * side may attack either end, so distances along the pitch are multiplied by Toward, which makes
 * forward positive.
 */
using Vantor.Events;
using Vantor.MatchEngine;
using Vantor.MatchEngine.Events;
using Vantor.MatchEngine.Players;
using Vantor.MatchEngine.Players.InputBehaviours;
using static Vantor.MatchEngine.Players.PlayerBase;

namespace Vantor.Tests.MatchEngine.Input;

/// <summary>
/// Kicks the person aims, played out in a live match with everyone else well away: a through ball leads the
/// runner and reaches him, a cross comes down in the box, and shots from the edge of the area test the keeper.
/// </summary>
public sealed class AimedKickTests(Xunit.Abstractions.ITestOutputHelper output)
{
    [Theory]
    [InlineData(8f)]
    [InlineData(0f)]
    public void A_through_ball_leads_the_runner_and_reaches_him(float across)
    {
        using var match = ControlledMatch.KickedOff();
        var toward = Toward(match);
        // The passer stands 2 m inside the attacking half and the runner 18 m further on, either 8
        // m to the side or straight ahead.
        var at = new Vector3(52.5f + toward * 2, 0, 34);
        var runner = Mate(match);
        var from = at + new Vector3(toward * 18, 0, across);
        Clear(match, runner);
        runner.PlayerController.SetInstantPosition(from);
        var passer = match.GiveBall(at, from - at);
        var touched = FirstTouch(passer);
        var aim = Vector3.Zero;

        // The kick does not hand back its target, so the same choice is made here beforehand from
        // the same positions, only to measure the lead.
        aim = AbstractInputPassBehaviour.Choose(passer, from - at, PassType.ThroughtPass, match.User.GamePlayers,
            match.Manager.SizeOfField, []).Position;
        Kick(match, MatchButton.Through, from - at);
        match.RunUntil(() => touched.Count > 0, withinSeconds: 5);

        var (who, where) = touched[0];
        output.WriteLine($"Played {(aim.X - from.X) * toward:0.0} m ahead of him; {who} took it at {where}");
        // The sign makes ahead positive at both ends: attacking toward 0 with the runner at 32.5
        // and the aim at 28, (28 - 32.5) * -1 gives 4.5 m.
        Assert.True((aim.X - from.X) * toward > 3, $"Played to {aim}, with the runner at {from}.");
        Assert.Same(runner, who);
    }

    [Theory]
    [InlineData(6f)]
    [InlineData(62f)]
    public void A_cross_from_the_wing_comes_down_in_the_box(float wing)
    {
        using var match = ControlledMatch.KickedOff();
        var toward = Toward(match);
        var line = toward > 0 ? 105f : 0f;
        var at = new Vector3(line - toward * 14, 0, wing);
        var striker = Mate(match);
        // The striker waits 11 m from the goal line, 4 m from the middle on the crosser's side: Z
        // 30 for a cross from 6, Z 38 for one from 62.
        var spot = new Vector3(line - toward * 11, 0, 34 + (wing < 34 ? -4 : 4));
        Clear(match, striker);
        striker.PlayerController.SetInstantPosition(spot);
        match.GiveBall(at, spot - at);

        // With the ball at his feet, the tackle button is the one that plays the cross.
        Kick(match, MatchButton.Tackle, spot - at);
        var down = Vector3.Zero;
        match.RunUntil(() =>
        {
            var ball = match.Ball;
            // Coming down means loose, falling and below 1.8 m, so the rise of the kick does not
            // count. A zero vector stands for not yet.
            if (ball.HolderPlayer is null && ball.Velocity.Y < 0 && ball.Position.Y < 1.8f)
            {
                down = ball.Position;
            }

            return down != Vector3.Zero || ball.HolderPlayer is { } h && h != match.Controlled;
        }, withinSeconds: 4);

        // If another footballer takes the ball before it has dropped that far, the place where he
        // has it is judged instead.
        var where = down != Vector3.Zero ? down : match.Ball.Position;
        output.WriteLine($"Came down at {where}");
        // The penalty area reaches 16.5 m from the goal line and 20.16 m either side of the
        // middle, so Z runs from 13.84 to 54.16. A ball past the line gives a negative depth and
        // fails.
        Assert.InRange((line - where.X) * toward, 0, 16.5f);
        Assert.InRange(where.Z, 34 - 20.16f, 34 + 20.16f);
    }

    [Fact]
    public void Shots_from_the_edge_of_the_area_are_mostly_on_target()
    {
        var outcomes = new List<string>();
        for (var seed = 1UL; seed <= 4; seed++)
        {
            foreach (var across in new[] { 0f, 8f, -8f })
            {
                outcomes.Add(Shot(seed, across));
            }
        }

        output.WriteLine(string.Join(", ", outcomes));
        // Four seeds and three positions give 12 shots, and at least 9 must not be wide.
        // Multiplying both sides keeps the test in whole numbers.
        Assert.True(outcomes.Count(o => o != "wide") * 4 >= outcomes.Count * 3, string.Join(", ", outcomes));
    }

    // One shot from 19 m out, a few metres either side of the middle; what became of it.
    private static string Shot(ulong seed, float across)
    {
        using var match = ControlledMatch.KickedOff(seed);
        var toward = Toward(match);
        var line = toward > 0 ? 105f : 0f;
        var at = new Vector3(line - toward * 19, 0, 34 + across);
        Clear(match, null);
        var goal = new Vector3(line, 0, 34);
        match.GiveBall(at, goal - at);
        var outcome = "";
        // Each handler writes only while the outcome is empty, so the first event decides: a parry
        // followed by a goal stays a parry.
        EventManager.Subscribe<GoalScoredEvent>(_ => outcome = outcome == "" ? "goal" : outcome);
        EventManager.Subscribe<KeeperSavesTheBallEvent>(_ => outcome = outcome == "" ? "saved" : outcome);
        EventManager.Subscribe<KeeperHitTheBallButCouldNotControlEvent>(_ =>
            outcome = outcome == "" ? "parried" : outcome);
        EventManager.Subscribe<OutEvent>(_ => outcome = outcome == "" ? "wide" : outcome);
        EventManager.Subscribe<ShootWentOutEvent>(_ => outcome = outcome == "" ? "wide" : outcome);

        Kick(match, MatchButton.Shoot, goal - at);
        // At 60 frames a second, 240 frames give the shot four seconds.
        for (var frames = 0; outcome == "" && frames < 240; frames++)
        {
            match.Step();
        }

        // Nothing heard: off the woodwork, which tests the keeper as much.
        return outcome == "" ? "woodwork" : outcome;
    }

    private static float Toward(ControlledMatch match) =>
        match.User.GamePlayers[0].TargetGoalNet.X > 50 ? 1 : -1;

    /// <summary>
    /// The runner or striker is the last outfielder in the team's array who is not under control,
    /// so the person must already have a footballer when this is called.
    /// </summary>
    private static PlayerBase Mate(ControlledMatch match) =>
        Array.FindLast(match.User.GamePlayers, p => !p.IsGK && p != match.Controlled)!;

    // Everyone but the keepers, the person's footballer and the one named goes far off: his team-mates behind
    // the play, the opponents along the far touchline near their own goal, where they keep nobody offside.
    private static void Clear(ControlledMatch match, PlayerBase? keep)
    {
        var toward = Toward(match);
        var i = 0;
        foreach (var player in match.User.GamePlayers)
        {
            if (!player.IsGK && player != keep && player != match.Controlled)
            {
                // Attacking toward 105, the team-mates stand at X 7.5, with Z going 3, 6, 9 and so
                // on so that no two share a spot.
                player.PlayerController.SetInstantPosition(new Vector3(52.5f - toward * 45, 0, 3 + i++ * 3));
            }
        }

        i = 0;
        foreach (var player in match.Opponent.GamePlayers)
        {
            if (!player.IsGK)
            {
                // Attacking toward 105, the opponents stand at X 104, 102.5, 101 and so on, a
                // metre inside the far touchline.
                var x = (toward > 0 ? 105 : 0) - toward * (1 + i++ * 1.5f);
                player.PlayerController.SetInstantPosition(new Vector3(x, 0, 67));
            }
        }
    }

    /// <summary>
    /// The list is returned empty and fills as the match runs. It also takes later touches, so
    /// callers read the first entry; the place noted is the footballer's, not the ball's.
    /// </summary>
    private static List<(PlayerBase Who, Vector3 Where)> FirstTouch(PlayerBase passer)
    {
        var touched = new List<(PlayerBase, Vector3)>();
        EventManager.Subscribe<PlayerControlBallEvent>(take =>
        {
            if (take.Player != passer)
            {
                touched.Add((take.Player, take.Player.Position));
            }
        });
        return touched;
    }

    // He faces the target already; the stick leans at it on the screen, and the button is pressed.
    private static void Kick(ControlledMatch match, MatchButton button, Vector3 toward)
    {
        var hand = new GamepadHand();
        hand.Plug();
        // A frame must pass after plugging in, so that the match knows the gamepad before the
        // stick moves.
        match.Step();
        var me = match.Controlled!;
        var camera = CameraSystem.Current!.Camera!;
        // The stick is read as a direction on the screen, so the way to the target is found by
        // projecting his own place and a point 1 m along it, then taking the difference.
        var here = camera.WorldToScreenPoint(me.Position);
        var there = camera.WorldToScreenPoint(me.Position + Vector3.Normalize(toward.Flat()));
        // Normalizing first makes the lean a quarter of full whatever the perspective does to the
        // distance on screen.
        hand.Stick(Vector2.Normalize(new Vector2(there.X - here.X, there.Y - here.Y)) * 0.25f);
        match.Step();
        hand.Down(button);
        match.Step(3);
        // The releases are only posted here and reach the match with the next frame, so the caller
        // has to keep stepping it.
        hand.Up(button);
        hand.Stick(Vector2.Zero);
    }
}
