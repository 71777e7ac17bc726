using Vantor.MatchEngine.Players;
using Vantor.MatchEngine.Players.PlayerController;

namespace Vantor.MatchEngine;

// Where a footballer should run to meet the ball: ahead of it along its course, further the faster it goes, the
// wider the angle it makes with him and the further he is; for a cross, from its marker along its course.
public sealed partial class Ball
{
    private EngineOptions_BallDropPrediction? predictionSettings;
    private EngineOptions_BallDropPredictionForCrosses? crossPredictionSettings;

    /// <summary>The meeting point for a footballer; a larger relaxation asks for a nearer point.</summary>
    public Vector3 BallPosition(PlayerBase player, float relaxation)
    {
        var height = player.PlayerController is CodeBasedController body ? body.Height : 1.8f;
        return IsOnCrossMode
            ? CrossModePredicter(player.Position, player.Velocity, height)
            : Predicter(player.Position, height, relaxation);
    }

    private Vector3 Predicter(Vector3 p, float height, float relaxation)
    {
        var s = predictionSettings ??= EngineOptions_BallDropPrediction.Current!;
        var b = Position;
        var w = s.RelaxationToVelocityCurve.Evaluate(relaxation) * Velocity;
        var speed = w.Length();
        var r = new Vector3(p.X - b.X, p.Y, p.Z - b.Z);
        var d = r.Length();
        var theta = MathF.Abs(Vectors.SignedAngle(w, r));
        var m = MathF.Pow(d * speed * theta, s.BallPrediction_Angle_Pow) * s.BallPrediction_Angle_Mod *
            s.BallPrediction_Angle_Effect_DistanceCurve.Evaluate(d);
        var f = (MathF.Pow(speed, s.BallPrediction_Velocity_Pow) +
            speed * d * s.BallPrediction_Velocity_Per_Distance_Mod) * s.BallPrediction_Velocity_Mod;
        var u = new Vector3(w.X, 0, w.Z).Normalized();
        var o = m * f * u;
        var oLength = o.Length();
        var oUnit = oLength <= 0.00001f ? Vector3.Zero : o / oLength;
        var y = MathF.Pow(MathF.Abs(w.Y) * oLength, s.BallPrediction_Velocity_YPow);
        var factor = MathF.Max(0,
            s.BallPrediction_Velocity_YMod - height * s.BallPrediction_Velocity_Height_Mod_As_Minus);
        return new Vector3(b.X + o.X + oUnit.X * y * factor, 0, b.Z + o.Z + oUnit.Z * y * factor);
    }

    private Vector3 CrossModePredicter(Vector3 p, Vector3 playerVelocity, float height)
    {
        var s = crossPredictionSettings ??= EngineOptions_BallDropPredictionForCrosses.Current!;
        var target = CrossTarget;
        var d = Velocity.Normalized();
        var r = (p - target).Length();
        var theta = MathF.Abs(Vectors.SignedAngle(d, p - target));
        var a = s.Angle_Mod * MathF.Pow(theta * MathF.Pow(r, s.DistToAngle_Pow), s.Angle_Pow);
        var v = a * s.PlayerVelocityDivider / (playerVelocity.Length() + 1) * s.PlayerVelocityMul;
        var along = a - height * s.Velocity_Height_Mod_As_Minus +
            MathF.Pow(MathF.Max(CrossHeight, 0), s.CrossHeight_Pow) * s.CrossHeight_Mod +
            MathF.Pow(r, s.DistanceToBallPow) * s.DistanceToBallMod + v;
        return target + d * along;
    }
}
