using Vantor.Utilities;

namespace Vantor.MatchEngine;

/// <summary>Where a goalkeeper stands to guard his goal.</summary>
public sealed class GKSettings : SerializedSingletonScriptable<GKSettings>
{
    /// <summary>Metres sideways from the goal's middle, by the ball's z as a share of the width.</summary>
    public KeyframeCurve shieldSideLengthCurve = KeyframeCurve.Straight(0, -3, 1, 3);

    /// <summary>Metres out of his goal, by his side's ball progress.</summary>
    public KeyframeCurve shieldForwardRadiusCurve = KeyframeCurve.Straight(0, 1, 1, 8);

    /// <summary>Factor of the sideways offset, by his side's ball progress.</summary>
    public KeyframeCurve shieldSideByForwardCurve = KeyframeCurve.Constant(1);

    /// <summary>(forward radius, side position): metres out of the goal and the z of his spot.</summary>
    public (float ForwardRadius, float SidePosition) GKPosition(Vector3 ballPosition, float teamBallProgress,
        float fieldYSize)
    {
        var forward = shieldForwardRadiusCurve.Evaluate(teamBallProgress);
        var side = shieldSideLengthCurve.Evaluate(ballPosition.Z / fieldYSize) *
            shieldSideByForwardCurve.Evaluate(teamBallProgress) + fieldYSize * 0.5f;
        return (forward, side);
    }
}
