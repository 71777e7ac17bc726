using Vantor.Utilities;

namespace Vantor.MatchEngine;

/// <summary>
/// Tuning of where a footballer runs to meet a ball that is not a cross: how far ahead along its course, by its
/// speed, the angle it makes with him and his distance, and how its height pushes the point further.
/// </summary>
public sealed class EngineOptions_BallDropPrediction : SerializedSingletonScriptable<EngineOptions_BallDropPrediction>
{
    /// <summary>Exponent of the scaled ball speed in the distance term.</summary>
    public float BallPrediction_Velocity_Pow = 1.55f;

    /// <summary>Factor of the distance term, metres per unit of scaled speed.</summary>
    public float BallPrediction_Velocity_Mod = 0.22f;

    /// <summary>Factor of speed times distance inside the distance term.</summary>
    public float BallPrediction_Velocity_Per_Distance_Mod = -0.01f;

    /// <summary>Exponent of the angle term.</summary>
    public float BallPrediction_Angle_Pow = 0.9f;

    /// <summary>Factor of the angle term.</summary>
    public float BallPrediction_Angle_Mod = 0.0009f;

    /// <summary>Factor of the angle term by the ball-to-footballer distance, metres.</summary>
    public KeyframeCurve BallPrediction_Angle_Effect_DistanceCurve = KeyframeCurve.Constant(1);

    /// <summary>Scale of the ball's velocity by the asking footballer's relaxation.</summary>
    public KeyframeCurve RelaxationToVelocityCurve = KeyframeCurve.Constant(1);

    /// <summary>Exponent of the height term.</summary>
    public float BallPrediction_Velocity_YPow = 0.75f;

    /// <summary>Base of the height factor.</summary>
    public float BallPrediction_Velocity_YMod = 0.425f;

    /// <summary>Taken off the height factor per metre of the footballer's body height.</summary>
    public float BallPrediction_Velocity_Height_Mod_As_Minus = 0.08f;
}
