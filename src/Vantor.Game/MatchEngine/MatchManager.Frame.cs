/*
 * Steps a running match in OnLateFrame and feeds the statistics in OnFixedStep, with MatchFlags
 * deciding how much of either runs. Each side's Behave gets a situation from GetTeamEvent, which
 * looks at the ball's holder, and a density from Density, which blends outfield positions with the
 * ball. At 90 minutes play goes on until the ball is in midfield; then DoFinalWhistle changes the
 * status, halts everybody and raises FinalWhistle. GetTeamEvent and CanIMove are static and read
 * the hub through Current, so they need a live one.
 */
using Vantor.Events;
using Vantor.MatchEngine.Camera;
using Vantor.MatchEngine.Enums;
using Vantor.MatchEngine.Events;
using Vantor.MatchEngine.MatchScenes;
using Vantor.MatchEngine.Tactics;

namespace Vantor.MatchEngine;

// The frame of a match: match scenes, offside lines, the clock and the final whistle, each side's situation and
// density, both sides and the officials, in that order.
public sealed partial class MatchManager
{
    /// <summary>Told once, at the final whistle.</summary>
    public event Action? FinalWhistle;

    protected override void OnLateFrame()
    {
        // Scenes are updated before the status is tested, so they also run while no match is
        // playing; a blocking one holds up the clock too.
        if (matchSceneManager is not null && matchSceneManager.UpdateScenes() == ESceneResult.BlockLogic)
        {
            return;
        }

        if ((MatchFlags & MatchStatus.NotPlaying) != 0 || AllPlayers.Length == 0)
        {
            return;
        }

        var mid = fieldEndX * 0.5f;
        // While frozen, the lines keep their last place, and PlaceSide reads them there when it
        // sets up a restart.
        if ((MatchFlags & MatchStatus.Freeze) == 0)
        {
            CalculateOffsideLine(mid, ball.Position.X, offsideLine1, goalNet1, GameTeam1.GamePlayers);
            CalculateOffsideLine(mid, ball.Position.X, offsideLine2, goalNet2, GameTeam2.GamePlayers);
        }

        var deltaTime = Clock.Delta;
        var time = Clock.Time;
        // An exact comparison: any further bit beside Playing stops the clock, whereas OnFixedStep
        // tests the one bit and goes on.
        if (MatchFlags == MatchStatus.Playing)
        {
            if (m_minutes < 90)
            {
                // Capped so that 89.995 plus a step of 0.01 gives exactly 90, and the next frame
                // takes the other branch.
                minutes = MathF.Min(m_minutes + deltaTime * matchSpeed, 90);
            }
            else if (ball.Position.X > fieldEndX / 2.25f && ball.Position.X < fieldEndX - fieldEndX / 2.25f)
            {
                // On a pitch 105 long the ball must lie between X 46.67 and 58.33, so an attack
                // near either goal is played out first.
                DoFinalWhistle();
                return;
            }
        }

        // Situations and densities of both sides are taken before either behaves, so GameTeam1's
        // step cannot alter these inputs for GameTeam2.
        var s1 = GetTeamEvent(GameTeam1);
        var s2 = GetTeamEvent(GameTeam2);
        var d1 = Density(GameTeam1);
        var d2 = Density(GameTeam2);
        densityPoint1.Position = new Vector3(d1, 0, fieldEndY * 0.5f);
        densityPoint2.Position = new Vector3(d2, 0, fieldEndY * 0.5f);
        // GameTeam1 plays towards goalNet2, so the line drawn from GameTeam2's players comes
        // first; the second call mirrors this.
        GameTeam1.Behave(time, deltaTime, fieldEndX, fieldEndY, MatchFlags, s1, d1, offsideLine2.Position.X,
            offsideLine1.Position.X, ball, goalNet1, goalNet2, GameTeam2.GamePlayers);
        GameTeam2.Behave(time, deltaTime, fieldEndX, fieldEndY, MatchFlags, s2, d2, offsideLine1.Position.X,
            offsideLine2.Position.X, ball, goalNet2, goalNet1, GameTeam1.GamePlayers);
        if (Referees is { } referees)
        {
            foreach (var referee in referees)
            {
                referee.RefereeBehave(fieldEndX, fieldEndY, MatchFlags, deltaTime, offsideLine2.Position.X,
                    offsideLine1.Position.X, ball);
            }
        }
    }

    private float Density(GameTeam team)
    {
        float sum = 0;
        var count = 0;
        foreach (var player in team.GamePlayers)
        {
            if (!player.IsGK)
            {
                sum += player.Position.X;
                count++;
            }
        }

        // The mean X is moved halfway to the ball: a mean of 40 and a ball at 60 give 50. Without
        // outfield players the result is the ball's own X.
        var d = count == 0 ? ball.Position.X : sum / count;
        return d + (ball.Position.X - d) * 0.5f;
    }

    private void DoFinalWhistle()
    {
        minutes = 0;
        Log.Info($"[MatchManager] FinalWhistle");
        EventManager.Trigger(new RefereeLastWhistleEvent());
        EventManager.Trigger(new FinalWhistleEvent(GameTeam1.Team.Team, GameTeam2.Team.Team));
        MatchAds.ShowInterstitial("Show Ad on Whistle");
        // No longer Playing, so the clock branch that led here is not entered again.
        MatchFlags = MatchStatus.Special;
        foreach (var player in AllPlayers)
        {
            player.PlayerController.Animator.Halt();
        }

        foreach (var referee in Referees ?? [])
        {
            referee.PlayerController.Animator.Halt();
        }

        if (CameraSystem.Current is { } camera)
        {
            camera.target = null;
        }

        FinalWhistle?.Invoke();
    }

    protected override void OnFixedStep()
    {
        if ((MatchFlags & MatchStatus.Playing) == 0)
        {
            return;
        }

        if (Statistics is null)
        {
            Log.Error($"Statistics is null");
            return;
        }

        Statistics.Update();
    }

    /// <summary>A side's situation this frame, from who holds the ball or held it last.</summary>
    public static TeamBehaviour GetTeamEvent(GameTeam gameTeam)
    {
        var ball = Current!.ball;
        var holder = ball.HolderPlayer;
        if (holder is not null && holder.IsGKUntouchable)
        {
            return holder.GameTeam == gameTeam ? TeamBehaviour.WaitingForTeamGK : TeamBehaviour.WaitingForOpponentGK;
        }

        if (holder is not null)
        {
            return holder.GameTeam == gameTeam ? TeamBehaviour.Attacking : TeamBehaviour.Defending;
        }

        // A loose ball still counts for the side that held it last, so a pass in flight does not
        // turn attackers into chasers. BallChasing is left for a ball with neither holder nor last
        // holder.
        if (ball.LastHolder is { } last)
        {
            return last.GameTeam == gameTeam ? TeamBehaviour.Attacking : TeamBehaviour.Defending;
        }

        return TeamBehaviour.BallChasing;
    }

    /// <summary>Whether a footballer who does not hold the ball may decide.</summary>
    public static bool CanIMove(TeamBehaviour tactics) =>
        (Current!.MatchFlags & MatchStatus.Playing) != 0 && tactics != TeamBehaviour.TeamThrowIn &&
        tactics != TeamBehaviour.OpponentThrowIn;
}
