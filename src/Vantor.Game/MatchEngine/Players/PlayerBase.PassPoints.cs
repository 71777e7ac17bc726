/*
 * Turns the enabled through-pass templates into points on the pitch for one receiver, then judges
 * whether a short or a long ball to such a point gets past the opponents. ScoreReceiver drives
 * both halves: it asks FindPassPositions for the points, then runs CanSeeTarget on each with the
 * opponents' places that RefreshPassCache has predicted. Passer, receiver and opponents are all
 * moved ahead by the same velocity modifier, so the angles and distances compare like with like.
 * The scored results are reused within a frame, so a new input that can change mid-frame has to
 * join that cache's comparison too.
 */
using Vantor.MatchEngine.Input;

namespace Vantor.MatchEngine.Players;

// The candidate points for one receiver and the test of a point against the opponents.
public abstract partial class PlayerBase
{
    /// <summary>
    /// Refilled by each call of the public CanSeeTarget; kept apart from blockerPoints so that such
    /// a call leaves the search's own points alone.
    /// </summary>
    private readonly List<Vector3> colliderPoints = new(11);

    /// <summary>
    /// The receiver's valid points, in template order; null when none. The list is refilled by the next call, so
    /// the points of one receiver are used up before the next one's are asked for.
    /// </summary>
    public IReadOnlyList<PassCandidate>? FindPassPositions(PlayerBase targetPlayer)
    {
        var settings = EngineSettings.Current!;
        var mod = settings.CanSeePredictPositionVelocityMod;
        var p = PredictPositionWithVelocityMod(mod);
        var r = targetPlayer.PredictPositionWithVelocityMod(mod);
        // The curve is read from 0, when the receiver faces the passer, to 1, when he faces
        // straight away (180 / 180).
        var angleFactor = settings.PassingAngleCurve.Evaluate(
            Vectors.Angle(Position - r, targetPlayer.Direction) / 180);
        var toVelocity = angleFactor * targetPlayer.Velocity *
            (settings.PassingPlayerVelocityModifier + Vector3.Distance(p, r) * settings.PassingDistancePlayerVelocityModifier);
        var options = settings.ThroughtPassOptions;
        var count = 0;
        for (var i = 0; i < options.Length; i++)
        {
            count += options[i].IsEnabled ? 1 : 0;
        }

        // Counted before anything is written, since the loop below fills a fixed array; 14 enabled
        // templates pass, 15 give up on the receiver.
        if (count >= PassPointSlots)
        {
            Log.Error($"Pass points has {count} on engine settings, but constantly has {PassPointSlots} length on " +
                "PlayerBase script.");
            return null;
        }

        var slot = 0;
        for (var i = 0; i < options.Length; i++)
        {
            if (options[i].IsEnabled)
            {
                passPoints[slot++] = new ThroughtPassPoint(options[i], r, toVelocity, targetPlayer.TargetGoalNet);
            }
        }

        var field = MatchManager.Current!.SizeOfField;
        var check = settings.PassingFieldBoundCheck;
        var runsBack = targetPlayer.Direction.X * targetPlayer.toGoalXDirection < 0;
        passCandidates.Clear();
        // Only the first slot entries belong to this receiver; those beyond may be left from an
        // earlier one.
        for (var i = 0; i < slot; i++)
        {
            var point = passPoints[i];
            var at = point.Position;
            // The pitch runs from 0 to field.X along x and 0 to field.Y along z. A point exactly
            // on the margin stays: with a check of 2, x = 2 is kept and x = 1.9 dropped.
            if (point.OnlyWhenRunningForward && runsBack ||
                at.X - check < 0 || at.Z - check < 0 || at.Z + check > field.Y || at.X + check > field.X)
            {
                continue;
            }

            passCandidates.Add(new PassCandidate(point.OptionName, targetPlayer, at, point.Priority,
                point.EnableUserInput, point.PassTypes, point.DebugColor));
        }

        return passCandidates.Count == 0 ? null : passCandidates;
    }

    /// <summary>Whether a short and whether a long ball to the point gets past every opponent.</summary>
    public (bool CanShort, bool CanLong) CanSeeTarget(PassType[] passTypes, PlayerBase actualTarget, Vector3 target,
        PlayerBase[] colliders)
    {
        var mod = EngineSettings.Current!.CanSeePredictPositionVelocityMod;
        colliderPoints.Clear();
        foreach (var opponent in colliders)
        {
            colliderPoints.Add(opponent.PredictPositionWithVelocityMod(mod));
        }

        return CanSeeTarget(passTypes, actualTarget, target, colliderPoints);
    }

    // The same test against the opponents' predicted places; it stops at the first opponent who closes both balls.
    private (bool CanShort, bool CanLong) CanSeeTarget(PassType[] passTypes, PlayerBase actualTarget, Vector3 target,
        List<Vector3> colliders)
    {
        var settings = EngineSettings.Current!;
        var mod = settings.CanSeePredictPositionVelocityMod;
        var p = PredictPositionWithVelocityMod(mod);
        var r = actualTarget.PredictPositionWithVelocityMod(mod);
        var pt = target - p;
        var pr = r - p;
        var receiverGap = Vector3.Distance(target, r);
        var passLength = pt.Length();
        var progress = actualTarget.PlayerFieldProgress;
        var secureAngle = settings.CanSeeSecureAngleModifierByBallProgressCurve.Evaluate(progress) *
            settings.CanSeeSecureAngleBetweenPasserAndThread;
        // Added to each opponent's distance from both passer and target, so a positive value makes
        // him count as further from the ball's path.
        var add = settings.CanSeeThreadDistanceAdditionByBallProgress.Evaluate(progress);
        var behindLimit = settings.CrossingBehindDistanceByFieldProgress.Evaluate(progress);
        var nearPasser = settings.PassingCrossBlockApproveDistanceToPasserByDistance.Evaluate(passLength);
        var nearTarget = settings.PassingCrossBlockApproveDistanceToTargetByDistance.Evaluate(passLength);
        var hasShort = Array.IndexOf(passTypes, PassType.ShortPass) >= 0;
        var hasLong = Array.IndexOf(passTypes, PassType.LongPass) >= 0;
        var lateral = toGoalXDirection > 0 ? -pt.Z : pt.Z;
        var a2 = Vectors.Angle(pr, pt);
        // With no opponents the loop never runs, and the answer is just what the template's pass
        // types allow.
        var canShort = hasShort;
        var canLong = hasLong;
        for (var i = 0; i < colliders.Count && (canShort || canLong); i++)
        {
            var q = colliders[i];
            var a1 = Vectors.Angle(pt, q - p);
            var dO = Vector3.Distance(q, p) + add;
            var dOT = Vector3.Distance(q, target) + add;
            // A short ball is closed when the opponent is turned less from the pass line than the
            // receiver is (receiver 20 degrees off, opponent 10), when he stands nearer than the
            // point inside the secure angle, or when he is closer to the point than the receiver.
            if (a2 > a1 || dO < passLength && a1 < settings.CanSeeAngleModByDistanceCurve.Evaluate(dO) * secureAngle ||
                dOT < receiverGap || !hasShort)
            {
                canShort = false;
            }

            // A long ball passes over an opponent midway: within twice the secure angle he closes
            // it only when near the passer or near the target. Being as close to the point as the
            // receiver is enough here, while a short ball survives that tie.
            if (!hasLong || receiverGap >= dOT || lateral >= behindLimit ||
                a1 <= 2 * secureAngle && (dO <= nearPasser || dOT <= nearTarget))
            {
                canLong = false;
            }
        }

        return (canShort, canLong);
    }
}
