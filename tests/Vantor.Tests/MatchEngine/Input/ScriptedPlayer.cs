using Vantor.MatchEngine;
using Vantor.MatchEngine.Enums;
using Vantor.MatchEngine.Players;
using Vantor.MatchEngine.Players.Behaviours;
using Vantor.MatchEngine.Players.InputBehaviours;

namespace Vantor.Tests.MatchEngine.Input;

/// <summary>
/// A simple person at the controls, who sees the pitch and acts only through a device: he chases the ball,
/// tackles the holder, runs at goal, passes when pressed, shoots in range, and takes his restarts.
/// </summary>
public sealed class ScriptedPlayer(ControlledMatch match, DeviceHand hand)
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

    // The free team-mate ahead of him, or the nearest one when nobody is ahead.
    private PlayerBase? BestMate(PlayerBase me)
    {
        PlayerBase? best = null;
        var bestScore = float.MinValue;
        foreach (var mate in me.GameTeam.GamePlayers)
        {
            if (mate == me || mate.IsGK || !mate.PlayerController.IsPhysicsEnabled)
            {
                continue;
            }

            var distance = (mate.Position - me.Position).Flat().Length();
            var ahead = (mate.Position.X - me.Position.X) * me.toGoalXDirection;
            var room = mate.NearestOf(match.Opponent.GamePlayers, mate.Position).Distance;
            var score = ahead * 0.5f + MathF.Min(room, 8) - MathF.Abs(distance - 15) * 0.3f;
            if (score > bestScore)
            {
                (best, bestScore) = (mate, score);
            }
        }

        return best;
    }

    // A team-mate well ahead with room around him and a clear lane to him.
    private PlayerBase? RunnerAhead(PlayerBase me)
    {
        foreach (var mate in me.GameTeam.GamePlayers)
        {
            var ahead = (mate.Position.X - me.Position.X) * me.toGoalXDirection;
            if (mate == me || mate.IsGK || ahead < 8 || (mate.Position - me.Position).Flat().Length() > 30 ||
                mate.IsInOffside)
            {
                continue;
            }

            var room = mate.NearestOf(match.Opponent.GamePlayers, mate.Position).Distance;
            if (room > 4 && LaneIsClear(me.Position, mate.Position, match.Opponent.GamePlayers))
            {
                return mate;
            }
        }

        return null;
    }

    // No opponent within 1.3 m of the line, plus 8 % of his distance along it.
    private static bool LaneIsClear(Vector3 from, Vector3 to, PlayerBase[] opponents)
    {
        var line = (to - from).Flat();
        var length = line.Length();
        if (length < 0.01f)
        {
            return true;
        }

        var along = line / length;
        foreach (var opponent in opponents)
        {
            var rel = (opponent.Position - from).Flat();
            var t = Vector3.Dot(rel, along);
            if (t >= 0 && t <= length + 1 && (rel - along * t).Length() < 1.3f + t * 0.08f)
            {
                return false;
            }
        }

        return true;
    }

    private PlayerBase? NearestToBall()
    {
        PlayerBase? best = null;
        var bestTime = float.MaxValue;
        foreach (var player in match.User.GamePlayers)
        {
            if (player.IsGK || !player.PlayerController.IsPhysicsEnabled)
            {
                continue;
            }

            var time = player.ReachTime(match.Ball.BallPosition(player, 0));
            if (time < bestTime)
            {
                (best, bestTime) = (player, time);
            }
        }

        return best;
    }

    private static bool Facing(PlayerBase me, Vector3 toward, float degrees) =>
        Vectors.Angle(me.PlayerController.Forward.Flat(), toward) <= degrees;

    // He leans the stick the way the place he wants shows from his footballer on the screen.
    private void Aim(Vector3 toward)
    {
        var length = MathF.Min(toward.Length(), 1);
        if (length < 0.05f)
        {
            hand.Stick(Vector2.Zero);
            return;
        }

        var way = Vector3.Normalize(toward.Flat());
        var screen = new Vector2(way.X, way.Z);
        if (CameraSystem.Current?.Camera is { } camera && match.Controlled is { } me)
        {
            var here = camera.WorldToScreenPoint(me.Position);
            var there = camera.WorldToScreenPoint(me.Position + way);
            screen = Vector2.Normalize(new Vector2(there.X - here.X, there.Y - here.Y));
        }

        hand.Stick(screen * MathF.Max(length, 0.9f));
    }

    private void PressKick(MatchButton button, PlayerBase me, Vector3 toward)
    {
        // Timed only from a first press, with no command or kick of his under way: a press that repeats one
        // already running would time the rest of that kick. The press goes in with this frame's step, which
        // counts as the first frame of the wait; a press that never kicks is forgotten after a second.
        if (kickPress.Frame >= 0 && frame - kickPress.Frame > 60)
        {
            kickPress = (-1, false);
        }

        if (!releaseAt.ContainsKey(button) && kickPress.Frame < 0 &&
            me.ballHitAnimationEvent == BallHitAnimationEvent.None &&
            me.ActiveBehaviour is not IInputBehaviour)
        {
            kickPress = (frame - 1, Facing(me, toward.Flat(), 20));
        }

        Press(button);
    }

    private void Press(MatchButton button, int frames = 3)
    {
        if (releaseAt.ContainsKey(button))
        {
            return;
        }

        Presses++;
        hand.Down(button);
        releaseAt[button] = frame + frames;
    }
}
