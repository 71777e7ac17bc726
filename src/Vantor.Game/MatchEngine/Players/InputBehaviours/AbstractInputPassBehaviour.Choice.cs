using Vantor.MatchEngine.Input;
using static Vantor.MatchEngine.Players.PlayerBase;

namespace Vantor.MatchEngine.Players.InputBehaviours;

// Choosing the pass: a cone around the stick's direction widens until it holds a team-mate, and that team-mate's
// best point for the kind of pass is taken.
public abstract partial class AbstractInputPassBehaviour
{
    /// <summary>The pass for a direction, or an invalid target when the team-mate nearest it offers no point.</summary>
    public static PassTarget Choose(PlayerBase passer, Vector3 direction, PassType passType, PlayerBase[] teammates,
        Vector2 field, List<PassPosition> scratch)
    {
        var from = passer.Position;
        var aim = direction.Flat();
        if (aim.LengthSquared() < 1e-10f)
        {
            aim = passer.PlayerController.Forward.Flat();
        }

        for (var activeAngle = START_ANGLE; activeAngle < 180; activeAngle += INCLUDE_ANGLE)
        {
            var candidate = NearestInCone(passer, aim, teammates, activeAngle);
            if (candidate is null)
            {
                continue;
            }

            PassPositions.Find(candidate, field, scratch);
            PassPosition? best = null;
            foreach (var position in scratch)
            {
                if (position.EnableUserInput && Array.IndexOf(position.PassTypes, passType) >= 0 &&
                    (best is null || position.Priority > best.Value.Priority))
                {
                    best = position;
                }
            }

            if (best is not { } chosen)
            {
                continue;
            }

            var settings = InputPassSettings.Current;
            var angle = Vectors.Angle((candidate.Position - from).Flat(), (chosen.Point - from).Flat());
            var distance = (chosen.Point - from).Flat().Length();
            var power = settings.PassPowerByPassAngleCurve.Evaluate(angle) *
                settings.PassPowerByAngledPassDistanceCurve.Evaluate(distance);
            var type = chosen.PassTypes.Length > 0 ? chosen.PassTypes[0] : PassType.ShortPass;
            return new PassTarget(type, chosen.OptionName, chosen.Point, candidate, power);
        }

        return default;
    }

    // The team-mate whose bearing is nearest the aim, if it lies inside the cone; squad order among equals.
    private static PlayerBase? NearestInCone(PlayerBase passer, Vector3 aim, PlayerBase[] teammates, float cone)
    {
        PlayerBase? nearest = null;
        var best = float.MaxValue;
        foreach (var mate in teammates)
        {
            if (mate == passer || !mate.PlayerController.IsPhysicsEnabled)
            {
                continue;
            }

            var angle = Vectors.Angle(aim, (mate.Position - passer.Position).Flat());
            if (angle < best)
            {
                (nearest, best) = (mate, angle);
            }
        }

        return best < cone ? nearest : null;
    }
}
