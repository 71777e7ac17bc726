using static Vantor.MatchEngine.Players.PlayerBase;

namespace Vantor.MatchEngine.Input;

/// <summary>
/// A template of a pass point: from the receiver's place, a share of his run, of the way toward the goal he
/// attacks along and across the pitch, and of the rest of the way straight at it.
/// </summary>
public sealed class ThroughtPassOption
{
    public string Name = "";
    public bool DisableCrossing;

    /// <summary>The point is offered to the person passing.</summary>
    public bool EnableUserInput;

    /// <summary>Seconds of the receiver's run added to his place.</summary>
    public float TakerVelocityMultiplier;

    /// <summary>Shares, 0 to 1, of the way toward the attacked goal.</summary>
    public float ToTargetGoalNetOnXAxis;
    public float ToTargetGoalNetOnZAxis;
    public float ToAttackMultiplier;

    /// <summary>Higher wins among a receiver's points.</summary>
    public int Priority;
    public bool OnlyWhenRunningForward;
    public bool IsEnabled;
    public PassType[] PassTypes = [PassType.ShortPass, PassType.LongPass];

    /// <summary>Only for drawing the points while tuning; no effect on play.</summary>
    public Color DebugColor;

    /// <summary>The point for a receiver at a place with a run, toward a goal.</summary>
    public Vector3 PointFor(Vector3 position, Vector3 velocity, Vector3 targetGoalNet)
    {
        var g = targetGoalNet;
        var m = TakerVelocityMultiplier;
        var x = position.X + (g.X - position.X) * Scalar.Clamp01(ToTargetGoalNetOnXAxis) + velocity.X * m;
        var y = position.Y + velocity.Y * m;
        var z = position.Z + (g.Z - position.Z) * Scalar.Clamp01(ToTargetGoalNetOnZAxis) + velocity.Z * m;
        var t = Scalar.Clamp01(ToAttackMultiplier);
        return new Vector3(x + (g.X - x) * t, y + (g.Y - y) * t, z + (g.Z - z) * t);
    }

    public bool Allows(PassType passType) => Array.IndexOf(PassTypes, passType) >= 0;
}
