using Vantor.MatchEngine.Players.PlayerController;

namespace Vantor.MatchEngine.Players.Behaviours;

/// <summary>
/// The pressing: the few of the side best placed to reach the opponent who holds the ball run at him, a little
/// goal-side of his path, and go in when they meet him face to face.
/// </summary>
public sealed class TryToTackleBehaviour : BaseBehaviour
{
    /// <summary>Share of his positioning error per metre of way.</summary>
    public const float POSITIONING_MISTAKE_MOD = 0.05f;

    /// <summary>Metres: a ball held higher is not pressed.</summary>
    public const float MAX_BALL_HEIGHT = 0.5f;

    /// <summary>Metres within which a presser facing the holder goes in.</summary>
    public const float TackleReach = 4f / 3f;

    private static readonly List<PlayerBase> pressers = new(11);
    private readonly KeyframeCurve dotCurve = new(new CurveKey(-0.8f, 0), new CurveKey(-0.5f, 0.05f),
        new CurveKey(0, 0.1f), new CurveKey(1, 0.3f));

    private int index;

    /// <summary>Full effort for the first presser, a run for the others; the human control reads it.</summary>
    public MovementType MovementType { get; private set; } = MovementType.Normal;

    public override bool Behave(bool isAlreadyActive)
    {
        var holder = ball.HolderPlayer;
        if (holder is null || holder.GameTeam == Player.GameTeam || !IsRoughValidated() ||
            ball.Height > MAX_BALL_HEIGHT)
        {
            return false;
        }

        if (!isAlreadyActive)
        {
            var team = Player.GameTeam.Team;
            var n = team.TeamTactics.GetTacticSettings(team.TacticPresetType, teamBehaviour)
                .HowManyPlayersWillChaseTheBall(BallProgress);
            if (n < 0)
            {
                return false;
            }

            PlayerBase.BestOptionsToTargetPlayer(holder, teammates, BallProgress, n, true, pressers);
            index = pressers.IndexOf(Player);

            // A shared buffer: it must not keep a left match's footballers alive.
            pressers.Clear();
            if (index < 0 || Player.IsGK && index > 0)
            {
                return false;
            }

            MovementType = index == 0 ? MovementType.BestHeCanDo : MovementType.Normal;
        }

        var h = holder.Direction.Flat();
        h = h.Length() <= 1e-5f ? Vector3.Zero : Vector3.Normalize(h);
        var toGoal = Vector3.Dot(h, (goalNet.Position - holder.Position).Normalized());
        var e = dotCurve.Evaluate(toGoal);
        var facing = Vector3.Dot(h, (holder.Position - Player.Position).Normalized());
        var m = dotCurve.Evaluate(facing);
        var p = PlayerBase.Predicter(Player, holder);
        var dist = Vector3.Distance(Player.Position, p);
        p += Player.PositioningMistake * dist * POSITIONING_MISTAKE_MOD;
        var target = p + (goalNet.Position - p) * Scalar.Clamp01(e * m);
        Player.CurrentAct = Acts.GoingToTackle;
        if (index > 0)
        {
            Player.AvoidMarkers(teammates, ref target, 3);
        }

        Player.MoveTo(deltaTime, target with { Y = 0 }, true, MovementType.BestHeCanDo);
        if (facing < -0.25f && Vector3.Distance(Player.Position, holder.Position) < TackleReach)
        {
            Player.Tackle(ball);
            return false;
        }

        return true;
    }
}
