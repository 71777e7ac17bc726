/*
 * Sends one team-mate on a short supporting run toward the ball holder. Behave runs each frame: on
 * the first it calls Start, which checks the delay, elects the runner and picks a free spot, and
 * on later frames it only carries the run on. The chosen spot lives in targetPosition between
 * frames, and nextPassOption holds back the next run. A run ends on arrival, or when the runner
 * takes the ball, is offside, or the ball is leaving the pitch.
 */
using Vantor.MatchEngine.Players.PlayerController;

namespace Vantor.MatchEngine.Players.Behaviours;

/// <summary>
/// The team-mate nearest the holder among those a fair way off comes to a free spot 10 m from him, so that the
/// holder has someone to pass to. At most one such run in 10 s.
/// </summary>
public sealed class BecomeAPassOptionBehaviour : BaseBehaviour
{
    public const float RANGE_FOR_PASS_OPTION = 10;
    public const float MIN_DISTANCE_FOR_PASS_OPTION = 15;
    public const float MAX_DISTANCE_FOR_PASS_OPTION = 35;
    /// <summary>
    /// Counted from the start of a run, not from its end.
    /// </summary>
    public const float PASS_OPTION_DELAY_AS_SECONDS = 10;
    public const float MIN_X_DIFFERENCE = 10;
    public const int DIRECTION_COUNT = 8;

    /// <summary>Half extents of the box in which a spot must hold nobody but the holder.</summary>
    public static readonly Vector3 BOX_CAST_SIZE_FOR_CHECK = new(3, 1, 3);

    /// <summary>
    /// The diagonals are not of unit length, so their spots lie about 14.1 m from the holder and
    /// the straight ones 10 m.
    /// </summary>
    public static readonly Vector3[] DIRECTIONS =
    [
        new(1, 0, 0), new(1, 0, 1), new(1, 0, -1), new(-1, 0, 0), new(-1, 0, 1), new(-1, 0, -1), new(0, 0, 1),
        new(0, 0, -1),
    ];

    /// <summary>
    /// Reused by each search to spare an allocation; its contents mean nothing outside Start.
    /// </summary>
    private readonly Vector3[] spots = new Vector3[DIRECTION_COUNT];
    private float nextPassOption;
    private Vector3 targetPosition;

    /// <summary>The spot he is making for.</summary>
    public Vector3 Target => targetPosition;

    public bool IsInBounds(Vector3 position) =>
        position.X > 0 && position.X < fieldEndX && position.Z >= 0 && position.Z < fieldEndY;

    public override bool Behave(bool isAlreadyActive)
    {
        if (Player.IsHoldingBall)
        {
            return false;
        }

        // Start is asked only when no run is on, so a run goes on even if the holder passes or
        // loses the ball meanwhile.
        if (!isAlreadyActive && !Start())
        {
            return false;
        }

        // Also tested on the frame a run starts; a run dropped here has already used up its delay.
        if (Player.IsInOffside || IsTheBallGoingOutside())
        {
            return false;
        }

        // Passed by reference, so a shift away from markers is kept for the following frames.
        Player.AvoidMarkers(teammates, ref targetPosition, 5);
        Player.CurrentAct = Acts.BecomeAPassOption;
        if (!Player.MoveTo(deltaTime, targetPosition, false, MovementType.BestHeCanDo))
        {
            return true;
        }

        Log.Info("[BECOMEAPASSOPTION] Become a pass option reached.");
        return false;
    }

    private bool Start()
    {
        var holder = ball.HolderPlayer;
        if (holder is null || holder.GameTeam != Player.GameTeam || !(nextPassOption < time))
        {
            return false;
        }

        // Each team-mate makes this same search and only the one who finds himself goes, so two do
        // not answer the same holder. Distances are strict: at 15 m or 35 m exactly he is not
        // considered.
        PlayerBase? nearest = null;
        var best = float.MaxValue;
        foreach (var mate in teammates)
        {
            var d = Vector3.Distance(mate.Position, holder.Position);
            if (mate != holder && !mate.IsGK && d > MIN_DISTANCE_FOR_PASS_OPTION && d < MAX_DISTANCE_FOR_PASS_OPTION &&
                MathF.Abs(mate.Position.X - holder.Position.X) > MIN_X_DIFFERENCE && d < best)
            {
                (nearest, best) = (mate, d);
            }
        }

        // Also covers the case where nobody qualifies, as nearest is then null.
        if (nearest != Player)
        {
            return false;
        }

        // The three spots nearest him, nearest first; squad order of the directions among equals.
        for (var i = 0; i < DIRECTION_COUNT; i++)
        {
            spots[i] = holder.Position + DIRECTIONS[i] * RANGE_FOR_PASS_OPTION;
        }

        // Insertion sort by distance from the runner; the strict comparison leaves equal spots in
        // the order of DIRECTIONS.
        for (var i = 1; i < DIRECTION_COUNT; i++)
        {
            var spot = spots[i];
            var d = Vector3.Distance(spot, Player.Position);
            var at = i;
            while (at > 0 && Vector3.Distance(spots[at - 1], Player.Position) > d)
            {
                spots[at] = spots[at - 1];
                at--;
            }

            spots[at] = spot;
        }

        // If all three fail, the delay is not set and the search may be repeated on the next
        // frame.
        for (var i = 0; i < 3; i++)
        {
            if (IsInBounds(spots[i]) && IsFree(spots[i], holder))
            {
                Log.Info("[BECOMEAPASSOPTION] Become a pass option started.");
                targetPosition = spots[i] with { Y = 0 };
                nextPassOption = time + PASS_OPTION_DELAY_AS_SECONDS;
                Player.CurrentAct = Acts.BecomeAPassOption;
                return true;
            }
        }

        return false;
    }

    /// <summary>Nobody's body but the holder's overlaps the box around the spot.</summary>
    private bool IsFree(Vector3 spot, PlayerBase holder)
    {
        // Widening the box by a body's radius lets each player be tested as a point. Height plays
        // no part, and the runner himself counts as an occupant.
        var reach = BOX_CAST_SIZE_FOR_CHECK + new Vector3(PlayerBase.ArrivalRadius, 1, PlayerBase.ArrivalRadius);
        foreach (var side in (ReadOnlySpan<PlayerBase[]>)[teammates, opponents])
        {
            foreach (var other in side)
            {
                var d = other.Position - spot;
                if (other != holder && other.PlayerController.IsPhysicsEnabled && MathF.Abs(d.X) < reach.X &&
                    MathF.Abs(d.Z) < reach.Z)
                {
                    return false;
                }
            }
        }

        return true;
    }
}
