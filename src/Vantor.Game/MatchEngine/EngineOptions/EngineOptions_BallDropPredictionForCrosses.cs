using Vantor.Utilities;

namespace Vantor.MatchEngine;

/// <summary>
/// Tuning of where a footballer runs to meet a cross: from its marker along its course, by the angle he makes with
/// it, his distance and speed, and how high the cross was sent.
/// </summary>
public sealed class EngineOptions_BallDropPredictionForCrosses
    : SerializedSingletonScriptable<EngineOptions_BallDropPredictionForCrosses>
{
    /// <summary>Exponent and factor of the angle term.</summary>
    public float Angle_Pow = 2;
    public float Angle_Mod = 0.01f;

    /// <summary>Exponent of the footballer-to-marker distance inside the angle term.</summary>
    public float DistToAngle_Pow = 1.2f;

    /// <summary>Exponent and factor of the cross's upward launch speed, metres per second.</summary>
    public float CrossHeight_Pow = 0.01f;
    public float CrossHeight_Mod = 1;

    /// <summary>Exponent and factor of the footballer-to-marker distance term.</summary>
    public float DistanceToBallPow = 1;
    public float DistanceToBallMod = 1;

    /// <summary>Numerator and factor of the footballer-speed term.</summary>
    public float PlayerVelocityDivider = 7;
    public float PlayerVelocityMul = 2;

    /// <summary>Metres taken off per metre of the footballer's body height.</summary>
    public float Velocity_Height_Mod_As_Minus = 0.1f;
}
