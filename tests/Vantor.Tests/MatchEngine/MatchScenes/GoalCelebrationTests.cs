/*
 * Stages a goal from fixed positions and watches the celebration frame by frame until the Special
 * status ends. The loop gathers the most team-mates near the scorer in any one frame, whether the
 * camera ever followed him, and how long it lasted; the assertions afterwards judge these, with
 * the score and the camera's return to the ball.
 */
using Vantor.MatchEngine;
using Vantor.MatchEngine.Enums;
using Vantor.MatchEngine.MatchScenes;

namespace Vantor.Tests.MatchEngine.MatchScenes;

/// <summary>
/// The goal's joy as a viewer sees it: the scorer runs off with the camera on him, and his team-mates gather round.
/// </summary>
public sealed class GoalCelebrationTests
{
    [Theory]
    [InlineData(7UL)]
    [InlineData(21UL)]
    public void Team_mates_run_to_the_scorer_and_gather_round_him_before_the_restart(ulong seed)
    {
        using var match = TestMatch.Playing(seed);
        var scorer = Array.FindLast(match.Home.GamePlayers, p => !p.IsGK)!;
        scorer.PlayerController.SetInstantPosition(new Vector3(99, 0, 38));

        // The attack's other men where a move into the box leaves them: the nearest 12 m off, the furthest 30.
        (float X, float Z)[] attack = [(88, 30), (84, 46), (80, 22), (76, 38), (72, 56)];
        var others = Array.FindAll(match.Home.GamePlayers, p => !p.IsGK && p != scorer);
        for (var i = 0; i < attack.Length; i++)
        {
            others[i].PlayerController.SetInstantPosition(new Vector3(attack[i].X, 0, attack[i].Z));
        }

        // X 105.6 is just past the goal line at 105. Touched comes after the reset, so that the
        // scorer is the last man on the ball when the goal is given.
        match.Ball.ResetBall(new Vector3(105.6f, 1, 35));
        match.Ball.Touched(scorer);
        match.RunUntil(() => (match.Manager.MatchFlags & MatchStatus.Special) != 0, withinSeconds: 1);
        var goalAt = match.Ball.Position;

        var most = 0;
        var watched = false;
        var frames = 0;
        // The cap of 720 frames, 12 s at 60 a second, ends the loop if the celebration never does.
        while ((match.Manager.MatchFlags & MatchStatus.Special) != 0 && frames++ < 12 * 60)
        {
            match.Step();
            var near = 0;
            foreach (var mate in match.Home.GamePlayers)
            {
                // The scorer is left out, as he is always at no distance from himself.
                near += mate != scorer && (mate.Position - scorer.Position).Flat().Length() < 2.2f ? 1 : 0;
            }

            most = Math.Max(most, near);
            watched |= CameraSystem.Current?.target == ((Component)scorer.PlayerController).Owner;
        }

        Assert.Equal(1, match.Manager.homeTeamScore);
        Assert.True(most >= 3, $"at most {most} team-mates round the scorer");
        Assert.True((scorer.Position - goalAt).Flat().Length() > 5, "the scorer never ran off");
        Assert.True(watched, "the camera never followed the scorer");
        Assert.Equal(match.Ball.Owner, CameraSystem.Current?.target);
        Assert.InRange(frames / 60f, 1, GoalCelebrationScene.CELEBRATION_TIME + 2);
    }
}
