using Vantor.MatchEngine.Input;

namespace Vantor.MatchEngine.Players;

// The pass-point search: candidate points for every team-mate from the through-pass templates, each tested against
// the opponents for a short and a long ball, scored, best first.
public abstract partial class PlayerBase
{
    /// <summary>Slots for the points of one receiver; at most one fewer templates may be enabled.</summary>
    public const int PassPointSlots = 15;

    /// <summary>A receiver's point from one template, as the search hands it on.</summary>
    public readonly record struct PassCandidate(string OptionName, PlayerBase Receiver, Vector3 Point, int Priority,
        bool EnableUserInput, PassType[] PassTypes, Color DebugColor);

    /// <summary>A scored way to pass: one point as a short or a long ball.</summary>
    public readonly record struct PassOption(PassType PassType, string OptionName, Vector3 Point, int Priority,
        PlayerBase Receiver, float Score);

    private readonly ThroughtPassPoint[] passPoints = new ThroughtPassPoint[PassPointSlots];
    private readonly List<PassCandidate> passCandidates = new(PassPointSlots);
    private readonly List<PassOption> passOptions = new(20 * PassPointSlots);
    private readonly List<ReceiverOptions> passReceiverOptions = new(11);
    private readonly List<PlayerBase> passReceivers = new(11);

    /// <summary>The best pass to one of the team-mates, or an invalid target.</summary>
    public PassTarget FindPassTarget(IReadOnlyList<PlayerBase> teammates, Vector3 targetGoalNetPosition,
        bool ignoreChecks)
    {
        passReceivers.Clear();
        for (var i = 0; i < teammates.Count; i++)
        {
            var mate = teammates[i];
            if (mate != this && (ignoreChecks || DoesItMakeSenseToFindThisTeammate(mate)))
            {
                passReceivers.Add(mate);
            }
        }

        return BestPassTarget(passReceivers, targetGoalNetPosition);
    }

    /// <summary>Level with him or ahead, or not too far behind.</summary>
    public bool DoesItMakeSenseToFindThisTeammate(PlayerBase teammate) =>
        (teammate.Position.X - Position.X) * toGoalXDirection >= 0 ||
        MathF.Abs(teammate.Position.X - Position.X) < EngineSettings.Current!.PassingBackwardMaxDistance;

    public PassTarget BestPassTarget(IReadOnlyList<PlayerBase> possibleTeammates, Vector3 targetGoalNetPosition)
    {
        var options = AvailablePassTargets(possibleTeammates, targetGoalNetPosition);
        if (options is null)
        {
            return default;
        }

        var best = options[0];
        var toPoint = best.Point - Position;
        var angle = Vectors.Angle(best.Receiver.Position - Position, toPoint);
        var settings = EngineSettings.Current!;
        var power = settings.PassPowerByPassAngleCurve.Evaluate(angle) *
            settings.PassPowerByAngledPassDistanceCurve.Evaluate(toPoint.Length());
        return new PassTarget(best.PassType, best.OptionName, best.Point, best.Receiver, power);
    }

    /// <summary>
    /// Every way to pass to the team-mates that no opponent can cut, best first; null when there is none. The list
    /// is his own and is refilled by the next search.
    /// </summary>
    public IReadOnlyList<PassOption>? AvailablePassTargets(IReadOnlyList<PlayerBase> possibleTeammates,
        Vector3 targetGoalNetPosition)
    {
        var settings = EngineSettings.Current!;
        var manager = MatchManager.Current!;
        var blockers = (GameTeam == manager.GameTeam1 ? manager.GameTeam2 : manager.GameTeam1).GamePlayers;
        RefreshPassCache(blockers, settings.CanSeePredictPositionVelocityMod);
        passOptions.Clear();
        var anyPoint = false;
        passReceiverOptions.Clear();
        for (var i = 0; i < possibleTeammates.Count; i++)
        {
            var mate = possibleTeammates[i];
            if (!mate.PlayerController.IsPhysicsEnabled || mate.IsInOffside || mate is GK { Shield.IsOnJump: true })
            {
                continue;
            }

            var kept = KeptOptions(mate, out var slot) ?? ScoreReceiver(slot);
            anyPoint |= kept.HasPoints;
            passReceiverOptions.Add(kept);
            passOptions.AddRange(kept.Shorts);
        }

        if (!anyPoint)
        {
            return null;
        }

        // Every long ball after every short one, so that equal scores keep the shorts first.
        for (var i = 0; i < passReceiverOptions.Count; i++)
        {
            passOptions.AddRange(passReceiverOptions[i].Longs);
        }

        if (passOptions.Count == 0)
        {
            return null;
        }

        SortByScore(passOptions);
        return passOptions;
    }

    // Works out one receiver's options afresh and keeps them for the rest of the frame; a keeper takes no long ball.
    private ReceiverOptions ScoreReceiver(ReceiverOptions slot)
    {
        var mate = slot.Receiver;
        slot.Shorts.Clear();
        slot.Longs.Clear();
        slot.HasPoints = false;
        var minimum = EngineSettings.Current!.MinimumPassDistance;
        var points = FindPassPositions(mate);
        for (var j = 0; points is not null && j < points.Count; j++)
        {
            var c = points[j];
            if (Vector3.Distance(c.Point, Position) <= minimum)
            {
                continue;
            }

            slot.HasPoints = true;
            var (canShort, canLong) = CanSeeTarget(c.PassTypes, c.Receiver, c.Point, blockerPoints);
            if (canShort)
            {
                AddOption(slot.Shorts, PassType.ShortPass, c);
            }

            if (canLong && !mate.IsGK)
            {
                AddOption(slot.Longs, PassType.LongPass, c);
            }
        }

        (slot.Generation, slot.Position, slot.Direction) = (generation, mate.Position, mate.Direction);
        (slot.MoveSpeed, slot.FieldProgress) = (mate.MoveSpeed, mate.PlayerFieldProgress);
        return slot;
    }

    private void AddOption(List<PassOption> into, PassType type, PassCandidate c)
    {
        var settings = EngineSettings.Current!;
        var toPoint = Vector3.Distance(Position, c.Point);
        if (toPoint <= Vector3.Distance(c.Receiver.Position, c.Point))
        {
            return;
        }

        var field = MatchManager.Current!.SizeOfField;
        var score = MathF.Pow(XPower(field.X, c.Point), settings.XPowerPow) +
            (type == PassType.LongPass ? settings.PassingCrossPriority : 0) +
            MathF.Abs((int)field.Y / 2 - c.Point.Z) * GameTeam.BallProgress * settings.PassingMiddlePriority +
            toPoint * settings.PassingOptionDistanceToPriority + settings.PassingOptionPriorityPower * c.Priority;
        into.Add(new PassOption(type, c.OptionName, c.Point, c.Priority, c.Receiver, score));
    }

    // Highest first; an insertion sort keeps equal scores in the order they were added.
    private static void SortByScore(List<PassOption> options)
    {
        for (var i = 1; i < options.Count; i++)
        {
            var item = options[i];
            var j = i - 1;
            while (j >= 0 && options[j].Score < item.Score)
            {
                options[j + 1] = options[j];
                j--;
            }

            options[j + 1] = item;
        }
    }
}
