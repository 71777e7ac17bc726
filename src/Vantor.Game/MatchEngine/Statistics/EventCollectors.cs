/*
 * Turns match events into running counts per side and per player id. Each collector subscribes its
 * handlers in its constructor and counts until Dispose takes the same handlers off, so its owner
 * must dispose it with the match. Passing and Shooting also carry a pending passer or shooter from
 * one event to the next, and a later event settles or drops it; the other collectors count each
 * event by itself. Side arrays are indexed by team id, 0 home and 1 away, and they grow even when
 * the player's id is missing from the player tables.
 */
using Vantor.Events;
using Vantor.MatchEngine.Events;

namespace Vantor.MatchEngine.Statistics;

/// <summary>Passes and crosses, and how many reach a team-mate.</summary>
public sealed class Passing : AbstractPlayerStatistics, IDisposable
{
    /// <summary>
    /// Side of the pass still in flight, or -1 when there is none; set and cleared together with
    /// passerId.
    /// </summary>
    public int passerTeamId = -1;
    public int passerId = -1;
    public readonly int[] SuccesfulPasses = new int[2];
    public readonly int[] Passes = new int[2];
    /// <summary>
    /// Whole percent, refreshed only when a footballer controls the ball, so it lags behind Passes
    /// while a pass is in flight.
    /// </summary>
    public readonly int[] PassingPercentage = new int[2];
    public readonly Dictionary<int, int> PlayerPassing;
    public readonly Dictionary<int, int> PlayerSuccesfulPasses;

    public Passing(int[] ids)
    {
        PlayerPassing = InitList<int>(ids);
        PlayerSuccesfulPasses = InitList<int>(ids);
        EventManager.Subscribe<PlayerPassEvent>(OnPass);
        EventManager.Subscribe<PlayerCrossEvent>(OnCross);
        EventManager.Subscribe<PlayerControlBallEvent>(OnControl);
    }

    private void OnPass(PlayerPassEvent pass) => Count(pass.Player);

    private void OnCross(PlayerCrossEvent cross) => Count(cross.Player);

    /// <summary>
    /// Makes this the pending pass. An earlier one still pending is overwritten and stays an
    /// attempt without success. The side's count rises before the id is checked, so an unknown id
    /// still counts for the side.
    /// </summary>
    private void Count(Players.PlayerBase passer)
    {
        passerTeamId = Side(passer);
        passerId = Id(passer);
        Log.Info($"Process Pass: {passerId}");
        Passes[passerTeamId]++;
        if (!PlayerPassing.ContainsKey(passerId))
        {
            // The ids the table does know, so that a record numbered outside the match can be traced.
            Log.Error($"Pass failed.");
            Log.Error($"Passer id : {passerId}");
            foreach (var id in PlayerPassing.Keys)
            {
                Log.Error($"{id}");
            }

            return;
        }

        Add(PlayerPassing, passerId);
    }

    private void OnControl(PlayerControlBallEvent control)
    {
        // The side alone decides success. With no pass pending, as on a second touch, nothing is
        // added.
        if (passerTeamId >= 0 && Side(control.Player) == passerTeamId)
        {
            SuccesfulPasses[passerTeamId]++;
            Add(PlayerSuccesfulPasses, passerId);
        }

        // Cleared whichever side took the ball, so an intercepted pass cannot be completed by a
        // later touch.
        passerTeamId = passerId = -1;
        for (var side = 0; side < 2; side++)
        {
            // A side without passes gets 0 instead of dividing by zero. The float 100 keeps the
            // fraction for rounding: 2 of 3 gives 66.67, where integer division would cut it to
            // 66.
            PassingPercentage[side] = Passes[side] == 0 ? 0 : Scalar.Round(SuccesfulPasses[side] * 100f / Passes[side]);
        }
    }

    public void Dispose()
    {
        EventManager.UnSubscribe<PlayerPassEvent>(OnPass);
        EventManager.UnSubscribe<PlayerCrossEvent>(OnCross);
        EventManager.UnSubscribe<PlayerControlBallEvent>(OnControl);
    }
}

/// <summary>
/// Shots, shots on target and goals. A shot is pending until it is saved, scored, goes out of play or an outfield
/// footballer takes the ball, so that a miss is never counted on target later.
/// </summary>
public sealed class Shooting : AbstractPlayerStatistics, IDisposable
{
    /// <summary>
    /// Side of the pending shot, or -1 when there is none; always changed together with shooterId.
    /// </summary>
    public int shooterTeamId = -1;
    public int shooterId = -1;
    public readonly int[] AttemptsOnTarget = new int[2];
    public readonly int[] Attempts = new int[2];
    public readonly int[] Goals = new int[2];
    public readonly Dictionary<int, int> PlayerAttempt;
    public readonly Dictionary<int, int> PlayerAttemptOnTarget;
    public readonly Dictionary<int, int> PlayerGoal;

    public Shooting(int[] ids)
    {
        PlayerAttempt = InitList<int>(ids);
        PlayerAttemptOnTarget = InitList<int>(ids);
        PlayerGoal = InitList<int>(ids);
        EventManager.Subscribe<PlayerShootEvent>(OnShoot);
        EventManager.Subscribe<KeeperSavesTheBallEvent>(OnSave);
        EventManager.Subscribe<KeeperHitTheBallButCouldNotControlEvent>(OnKeeperTouch);
        EventManager.Subscribe<GoalEvent>(OnGoal);
        EventManager.Subscribe<PlayerControlBallEvent>(OnControl);
        EventManager.Subscribe<OutEvent>(OnOut);
        EventManager.Subscribe<ThrowInEvent>(OnThrowIn);
    }

    /// <summary>
    /// A new shot replaces one still pending, which then stays an attempt that was not on target.
    /// </summary>
    private void OnShoot(PlayerShootEvent shot)
    {
        shooterTeamId = Side(shot.Player);
        shooterId = Id(shot.Player);
        Attempts[shooterTeamId]++;
        Add(PlayerAttempt, shooterId);
    }

    private void OnSave(KeeperSavesTheBallEvent save) => OnKeeper(save.Player);

    private void OnKeeperTouch(KeeperHitTheBallButCouldNotControlEvent touch) => OnKeeper(touch.Player);

    /// <summary>
    /// Only a keeper of the other side puts a shot on target; a touch by the shooter's own keeper
    /// leaves it pending.
    /// </summary>
    private void OnKeeper(Players.PlayerBase keeper)
    {
        if (shooterTeamId >= 0 && Side(keeper) != shooterTeamId)
        {
            OnTarget();
        }
    }

    /// <summary>
    /// The side's goal counts even with no shot pending, and the scorer comes from the match, not
    /// from shooterId. If a keeper touched the shot first, it is already on target and cleared, so
    /// the goal does not count it again.
    /// </summary>
    private void OnGoal(GoalEvent goal)
    {
        var side = goal.HomeOrAway ? 1 : 0;
        Goals[side]++;
        if (MatchManager.Current?.GoalScorer(side) is { } scorer)
        {
            Add(PlayerGoal, Id(scorer));
        }

        if (shooterTeamId == side)
        {
            OnTarget();
        }

        // Needed when the goal went to the side that did not shoot, as OnTarget has not cleared
        // the shot then.
        Clear();
    }

    /// <summary>
    /// Needs a pending shot, since -1 would index outside the array; both callers check that first.
    /// Clearing at the end limits each shot to one count.
    /// </summary>
    private void OnTarget()
    {
        AttemptsOnTarget[shooterTeamId]++;
        Add(PlayerAttemptOnTarget, shooterId);
        Clear();
    }

    /// <summary>
    /// Drops the shot whoever has the ball, so a save event arriving after this one finds nothing
    /// to put on target.
    /// </summary>
    private void OnControl(PlayerControlBallEvent control) => Clear();

    private void OnOut(OutEvent outEvent) => Clear();

    private void OnThrowIn(ThrowInEvent throwIn) => Clear();

    private void Clear() => shooterTeamId = shooterId = -1;

    public void Dispose()
    {
        // Must match the constructor's list; a handler left subscribed would go on changing these
        // counts after the match.
        EventManager.UnSubscribe<PlayerShootEvent>(OnShoot);
        EventManager.UnSubscribe<KeeperSavesTheBallEvent>(OnSave);
        EventManager.UnSubscribe<KeeperHitTheBallButCouldNotControlEvent>(OnKeeperTouch);
        EventManager.UnSubscribe<GoalEvent>(OnGoal);
        EventManager.UnSubscribe<PlayerControlBallEvent>(OnControl);
        EventManager.UnSubscribe<OutEvent>(OnOut);
        EventManager.UnSubscribe<ThrowInEvent>(OnThrowIn);
    }
}

/// <summary>Keeper saves: every ball a keeper takes or touches.</summary>
public sealed class Saves : AbstractPlayerStatistics, IDisposable
{
    public readonly int[] BallSaves = new int[2];
    public readonly Dictionary<int, int> PlayerBallSave;

    public Saves(int[] ids)
    {
        PlayerBallSave = InitList<int>(ids);
        EventManager.Subscribe<KeeperSavesTheBallEvent>(OnSave);
        EventManager.Subscribe<KeeperHitTheBallButCouldNotControlEvent>(OnTouch);
    }

    private void OnSave(KeeperSavesTheBallEvent save) => Count(save.Player);

    private void OnTouch(KeeperHitTheBallButCouldNotControlEvent touch) => Count(touch.Player);

    /// <summary>
    /// Asks for no pending shot, unlike Shooting: a touch event followed by a save event adds 2
    /// here, but at most 1 shot on target there.
    /// </summary>
    private void Count(Players.PlayerBase keeper)
    {
        BallSaves[Side(keeper)]++;
        Add(PlayerBallSave, Id(keeper));
    }

    public void Dispose()
    {
        EventManager.UnSubscribe<KeeperSavesTheBallEvent>(OnSave);
        EventManager.UnSubscribe<KeeperHitTheBallButCouldNotControlEvent>(OnTouch);
    }
}

/// <summary>Balls won in tackles and duels.</summary>
public sealed class BallWinning : AbstractPlayerStatistics, IDisposable
{
    public readonly int[] Winnings = new int[2];
    public readonly Dictionary<int, int> PlayerBallWinning;

    public BallWinning(int[] ids)
    {
        PlayerBallWinning = InitList<int>(ids);
        EventManager.Subscribe<PlayerWinTheBallEvent>(OnWin);
    }

    /// <summary>
    /// Each win counted here adds 0.5 to the player's rating in StatisticsManager.
    /// </summary>
    private void OnWin(PlayerWinTheBallEvent win)
    {
        Winnings[Side(win.Player)]++;
        Add(PlayerBallWinning, Id(win.Player));
    }

    public void Dispose() => EventManager.UnSubscribe<PlayerWinTheBallEvent>(OnWin);
}

/// <summary>Balls lost in tackles and duels.</summary>
public sealed class BallLosing : AbstractPlayerStatistics, IDisposable
{
    public readonly int[] Losing = new int[2];
    public readonly Dictionary<int, int> PlayerBallLosing;

    public BallLosing(int[] ids)
    {
        PlayerBallLosing = InitList<int>(ids);
        EventManager.Subscribe<PlayerLossTheBallEvent>(OnLoss);
    }

    /// <summary>
    /// Booked from its own event, independently of the winner's count; each loss takes 0.1 off the
    /// player's rating.
    /// </summary>
    private void OnLoss(PlayerLossTheBallEvent loss)
    {
        Losing[Side(loss.Player)]++;
        Add(PlayerBallLosing, Id(loss.Player));
    }

    public void Dispose() => EventManager.UnSubscribe<PlayerLossTheBallEvent>(OnLoss);
}

/// <summary>Corners awarded to each side.</summary>
public sealed class Corners : IDisposable
{
    public readonly int[] CornerCount = new int[2];

    public Corners() => EventManager.Subscribe<CornerEvent>(OnCorner);

    /// <summary>
    /// Parts below 2 credit side 1 and the rest side 0: part 1 raises the away count, part 2 the
    /// home count.
    /// </summary>
    private void OnCorner(CornerEvent corner) => CornerCount[corner.Part < 2 ? 1 : 0]++;

    public void Dispose() => EventManager.UnSubscribe<CornerEvent>(OnCorner);
}
