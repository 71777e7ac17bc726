using Vantor.MatchEngine;
using Vantor.MatchEngine.Enums;
using Vantor.MatchEngine.Players;
using Vantor.MatchEngine.Players.InputBehaviours;

namespace Vantor.Tests.MatchEngine.Input;

/// <summary>
/// A simple person at the controls, who sees the pitch and acts only through a device: he chases the ball,
/// tackles the holder, runs at goal, passes when pressed, shoots in range, and takes his restarts.
/// </summary>
public sealed partial class ScriptedPlayer(ControlledMatch match, DeviceHand hand)
{
    /// <summary>Metres from the goal within which he shoots.</summary>
    public const float ShootRange = 18;

    /// <summary>Frames between looks at the pitch, a person's reaction.</summary>
    private const int LookEvery = 6;

    private readonly Dictionary<MatchButton, int> releaseAt = [];
    private int frame;
    private int nextLook;
    private int restartSince = -1;
    private int nextChange;
    private int nextThrough;
    private (int Frame, bool Facing) kickPress = (-1, false);

    public int Presses { get; private set; }

    /// <summary>Metres: the nearest he came to the goal with the ball at his feet.</summary>
    public float NearestWithBall { get; private set; } = float.MaxValue;

    /// <summary>Seconds he had the ball in open play.</summary>
    public float SecondsOnBall { get; private set; }

    /// <summary>Frames from each press of a kicking button to the ball leaving his foot, and whether he faced
    /// the target (within 20 degrees) at the press.</summary>
    public List<(int Frames, bool Facing)> PressToKick { get; } = [];

    /// <summary>Tells him a ball was kicked, so that he can time his last press.</summary>
    public void Kicked(PlayerBase by)
    {
        if (kickPress.Frame >= 0 && by == match.Controlled && frame - kickPress.Frame <= 60)
        {
            PressToKick.Add((frame - kickPress.Frame, kickPress.Facing));
        }

        kickPress = (-1, false);
    }

    /// <summary>Looks, acts through the hand, and lets the frame run.</summary>
    public void Frame()
    {
        frame++;
        foreach (var (button, at) in releaseAt.ToArray())
        {
            if (frame >= at)
            {
                hand.Up(button);
                releaseAt.Remove(button);
            }
        }

        if (frame >= nextLook)
        {
            nextLook = frame + LookEvery;
            Decide();
        }

        match.Frame();
    }

    private void Decide()
    {
        var me = match.Controlled;
        var ball = match.Ball;
        if (me is null || MatchPause.IsPaused)
        {
            hand.Stick(Vector2.Zero);
            return;
        }

        var status = match.Manager.MatchFlags;
        var goal = me.TargetGoalNet;
        if (ball.HolderPlayer == me)
        {
            if ((status & MatchStatus.Playing) == 0)
            {
                TakeRestart(me);
                return;
            }

            restartSince = -1;
            var toGoal = (goal - me.Position).Flat();
            NearestWithBall = MathF.Min(NearestWithBall, toGoal.Length());
            SecondsOnBall += LookEvery / 60f;
            if (toGoal.Length() < ShootRange)
            {
                Aim(toGoal);
                if (Facing(me, toGoal, 30))
                {
                    PressKick(MatchButton.Shoot, me, toGoal);
                }

                return;
            }

            var (opponent, distance) = me.NearestOf(match.Opponent.GamePlayers, me.Position);
            if (opponent is not null && distance < 3 && me.IsFrontOfMe(opponent.Position) && BestMate(me) is { } mate)
            {
                Aim(mate.Position - me.Position);
                PressKick(MatchButton.Pass, me, mate.Position - me.Position);
                return;
            }

            if (frame >= nextThrough && RunnerAhead(me) is { } runner)
            {
                nextThrough = frame + 90;
                Aim(runner.Position - me.Position);
                PressKick(MatchButton.Through, me, runner.Position - me.Position);
                return;
            }

            // Toward goal, bending away from the nearest opponent ahead.
            var way = toGoal.Normalized();
            if (opponent is not null && distance < 9 && me.IsFrontOfMe(opponent.Position))
            {
                var side = Vector3.Cross(Vectors.Up, way);
                var away = Vector3.Dot(opponent.Position - me.Position, side) > 0 ? -side : side;
                way = (way + away * 0.8f).Normalized();
            }

            Aim(way);
            return;
        }

        restartSince = -1;
        if (ball.HolderPlayer is { } holder && holder.GameTeam != me.GameTeam)
        {
            var to = holder.Position - me.Position;
            if (frame >= nextChange && NearestToBall() is { } closer && closer != me &&
                me.ReachTime(holder.Position) > closer.ReachTime(holder.Position) + 1)
            {
                nextChange = frame + 45;
                Press(MatchButton.Change);
            }

            Aim(to.Flat());
            if (to.Flat().Length() < 2.5f)
            {
                Press(MatchButton.Tackle, frames: 20);
            }

            return;
        }

        if (ball.HolderPlayer is not null)
        {
            // A team-mate, the keeper most likely: go forward and wait for the ball.
            Aim((goal - me.Position).Flat() * 0.3f);
            return;
        }

        var meet = ball.BallPosition(me, 0);
        if (frame >= nextChange && NearestToBall() is { } nearer && nearer != me &&
            me.ReachTime(meet) > nearer.ReachTime(ball.BallPosition(nearer, 0)) + 1.5f)
        {
            nextChange = frame + 60;
            Press(MatchButton.Change);
        }

        Aim((meet - me.Position).Flat());
    }

    private void TakeRestart(PlayerBase me)
    {
        if (restartSince < 0)
        {
            restartSince = frame;
        }

        var corner = me.IsCornerHolder;
        var mate = BestMate(me);
        if (mate is not null)
        {
            Aim((mate.Position - me.Position).Flat());
        }

        if (frame - restartSince > 40)
        {
            Press(corner ? MatchButton.Tackle : MatchButton.Pass);
        }
    }

}
