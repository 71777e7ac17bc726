/*
 * Writes a running match to a file, one JSON object a line. The constructor subscribes to match
 * events, which write their lines through Kick and Mark; the owner calls Frame after each step to
 * look for landings and dives and, on sample frames, to write all the positions. Event lines take
 * their time from the last Frame call, so an event raised during a step carries the number of the
 * step before. Dispose ends the subscriptions and closes the file.
 */
using Vantor.MatchEngine.Players;
using Vantor.MatchEngine.Players.Behaviours;

namespace Vantor.Lab.Commands;

/// <summary>
/// An optional trace of one simulated match for plotting: every footballer and the ball twice a second, and each
/// kick, save, restart and goal with where it happened. One JSON object a line.
/// </summary>
public sealed class MatchTrace : IDisposable
{
    /// <summary>Frames between two position samples.</summary>
    private const int SampleFrames = 30;

    private readonly StreamWriter writer;
    /// <summary>
    /// One undo action for each subscription, run by Dispose.
    /// </summary>
    private readonly List<Action> unsubscribe = [];
    private int frame;
    private Vector3 crossAimed;
    private bool crossFlying;
    /// <summary>
    /// Set by the cross event and turned into crossFlying by the next Landing call. A new cross
    /// clears crossFlying, so an earlier one still in the air gets no landing line.
    /// </summary>
    private bool crossStarted;
    /// <summary>
    /// Each keeper's guard behaviour, looked up once; null is stored too, so a keeper without one
    /// is not searched again.
    /// </summary>
    private readonly Dictionary<PlayerBase, GKShieldBehaviour?> guards = [];
    private readonly Dictionary<PlayerBase, bool> diving = [];

    public MatchTrace(string path)
    {
        writer = new StreamWriter(path);
        On<PlayerPassEvent>(e => Kick("pass", e.Player, e.Power));
        On<PlayerCrossEvent>(e =>
        {
            Kick("cross", e.Player, e.Power);
            (crossStarted, crossFlying) = (true, false);
        });
        On<PlayerShootEvent>(e => Kick("shot", e.Player, e.Power));
        On<PlayerChipShootEvent>(e => Kick("chip", e.Player, 0));
        On<KeeperSavesTheBallEvent>(e => Kick("save", e.Player, e.Power));
        On<PlayerControlBallEvent>(e => Kick("control", e.Player, e.Power));
        On<PlayerWinTheBallEvent>(e => Kick("won", e.Player, 0));
        On<CornerEvent>(_ => Mark("corner"));
        On<ThrowInEvent>(_ => Mark("throw"));
        On<ShootWentOutEvent>(_ => Mark("goalkick"));
        On<GoalEvent>(_ => Mark("goal"));
    }

    public void Frame(int frames)
    {
        // Stored first, because Landing and Dives stamp their lines with it. Both run on every
        // frame, ahead of the sampling test, or they would miss what happens between samples.
        frame = frames;
        Landing();
        Dives();
        if (frames % SampleFrames != 0 || MatchManager.Current is not { } manager)
        {
            return;
        }

        writer.Write("{\"t\":");
        writer.Write(Num(frames / 60f));
        writer.Write(",\"ball\":");
        writer.Write(Point(manager.ball.Position));
        writer.Write(",\"holder\":");
        writer.Write(manager.ball.HolderPlayer is { } h ? h.GameTeam.TeamId.ToString(CultureInfo.InvariantCulture)
            : "-1");
        writer.Write(",\"p\":[");
        var first = true;
        foreach (var player in MatchManager.AllPlayers)
        {
            writer.Write(first ? "" : ",");
            first = false;
            // Team, keeper flag, X, Y, Z, position, current act and the X of his place in the
            // shape. The slice cuts the brackets off the point, so [5,0,34] goes in as three plain
            // numbers.
            writer.Write($"[{player.GameTeam.TeamId},{(player.IsGK ? 1 : 0)},{Point(player.Position)[1..^1]}," +
                $"\"{player.MatchPlayer.Position}\",\"{player.CurrentAct}\",{Num(Spot(manager, player).X)}]");
        }

        writer.WriteLine("]}");
    }

    public void Dispose()
    {
        // Unsubscribed before the writer closes, so that no later event writes to a closed file.
        foreach (var off in unsubscribe)
        {
            off();
        }

        writer.Dispose();
    }

    private void On<T>(Action<T> callback)
        where T : IBaseEvent
    {
        EventManager.Subscribe(callback);
        // The closure keeps the very delegate that was subscribed, which is the one to take off
        // again.
        unsubscribe.Add(() => EventManager.UnSubscribe(callback));
    }

    private void Kick(string kind, PlayerBase player, float power)
    {
        var ball = MatchManager.Current!.ball;
        // Both forms end in a comma because the next field follows directly. Without a valid pass
        // target the option is an empty string and "to" is left out.
        var option = player.ActiveBehaviour is PassingBehaviour { Target: { IsValid: true } target }
            ? $"\"{target.OptionName}\",\"to\":{Point(target.Position)}," : "\"\",";
        writer.WriteLine($"{{\"t\":{Num(frame / 60f)},\"e\":\"{kind}\",\"team\":{player.GameTeam.TeamId}," +
            $"\"option\":{option}" +
            $"\"pos\":\"{player.MatchPlayer.Position}\",\"at\":{Point(player.Position)}," +
            $"\"h\":{Num(ball.Height)},\"bp\":{Point(ball.Position)},\"bv\":{Point(ball.Velocity)},\"v\":{Num(power)},\"dir\":{Num(player.toGoalXDirection)}," +
            $"\"clip\":\"{player.latestHitAnim}\",\"act\":\"{player.ActiveBehaviour?.GetType().Name}\"}}");
    }

    // A keeper's dive, the frame it starts.
    private void Dives()
    {
        foreach (var player in MatchManager.AllPlayers)
        {
            if (!player.IsGK)
            {
                continue;
            }

            if (!guards.TryGetValue(player, out var guard))
            {
                guard = null;
                foreach (var behaviour in player.Behaviours)
                {
                    guard ??= behaviour as GKShieldBehaviour;
                }

                guards[player] = guard;
                diving[player] = false;
            }

            // Only the change from not jumping to jumping writes a line, so a jump of 40 frames
            // gives one dive.
            var now = guard?.IsOnJump ?? false;
            if (now && !diving[player])
            {
                var ball = MatchManager.Current!.ball;
                writer.WriteLine($"{{\"t\":{Num(frame / 60f)},\"e\":\"dive\",\"team\":{player.GameTeam.TeamId}," +
                    $"\"at\":{Point(player.Position)},\"bp\":{Point(ball.Position)},\"bv\":{Point(ball.Velocity)}}}");
            }

            diving[player] = now;
        }
    }

    // Where a long ball first comes down or is met, against where it was aimed to land.
    private void Landing()
    {
        if (MatchManager.Current is not { } manager)
        {
            return;
        }

        var ball = manager.ball;
        if (crossStarted)
        {
            // The kick's event comes before the ball takes its target.
            (crossAimed, crossStarted, crossFlying) = (ball.crossIndicator?.Position ?? ball.CrossTarget, false, true);
        }

        if (!crossFlying)
        {
            return;
        }

        // Low and not rising: a ball at 0.1 just kicked upwards has not landed. The flight also
        // ends when someone holds the ball or it leaves cross mode, which the line reports as held
        // and met.
        var down = ball.Height < 0.15f && ball.Velocity.Y <= 0;
        if (!down && ball.HolderPlayer is null && ball.IsOnCrossMode)
        {
            return;
        }

        // Cleared so that a cross gets one landing line at most.
        crossFlying = false;
        writer.WriteLine($"{{\"t\":{Num(frame / 60f)},\"e\":\"land\",\"at\":{Point(ball.Position)}," +
            $"\"aim\":{Point(crossAimed)},\"held\":{(ball.HolderPlayer is null ? 0 : 1)}," +
            $"\"met\":{(ball.IsOnCrossMode ? 0 : 1)}}}");
    }

    private void Mark(string kind)
    {
        var ball = MatchManager.Current!.ball;
        // -1 when nobody has touched the ball yet.
        var team = ball.LastTouchedPlayer?.GameTeam.TeamId ?? -1;
        writer.WriteLine(
            $"{{\"t\":{Num(frame / 60f)},\"e\":\"{kind}\",\"last\":{team},\"at\":{Point(ball.Position)}}}");
    }

    // Where his side's shape puts him now, as though his side held the ball.
    private static Vector3 Spot(MatchManager manager, PlayerBase player)
    {
        var home = player.GameTeam == manager.GameTeam1;
        // The two sides mirror each other: the home side defends goalNet1 and is given
        // offsideLine2, the away side the reverse.
        var (own, target) = home ? (manager.goalNet1, manager.goalNet2) : (manager.goalNet2, manager.goalNet1);
        var line = home ? manager.offsideLine2.Position.X : manager.offsideLine1.Position.X;
        return player.GetFieldPosition(true, Vantor.MatchEngine.Tactics.TeamBehaviour.Attacking, manager.fieldEndX,
            manager.fieldEndY, manager.ball.Position, null, line, own, target);
    }

    private static string Point(Vector3 p) => $"[{Num(p.X)},{Num(p.Y)},{Num(p.Z)}]";

    /// <summary>
    /// The invariant culture keeps the decimal point on every machine, as a decimal comma would
    /// break the JSON. Two decimals at most: 12.5 stays 12.5 and 3.004 becomes 3.
    /// </summary>
    private static string Num(float v) => v.ToString("0.##", CultureInfo.InvariantCulture);
}
