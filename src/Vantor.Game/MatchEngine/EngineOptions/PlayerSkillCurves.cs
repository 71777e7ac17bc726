/*
 * Gives each footballer skill its own tuning curve, read as a share from 0 to 1. A skill passes
 * through unchanged until its curve is replaced.
 */
using Vantor.Utilities;

namespace Vantor.MatchEngine;

/// <summary>The curves from a raw skill / 100 to an effective skill / 100.</summary>
public sealed class PlayerSkillCurves : SerializedSingletonScriptable<PlayerSkillCurves>
{
    /// <summary>
    /// Straight line from (0, 0) to (1, 1), so a raw 70 goes in as 0.7 and comes out as 0.7.
    /// </summary>
    private static readonly KeyframeCurve Identity = KeyframeCurve.Straight(0, 0, 1, 1);

    public KeyframeCurve SpeedCurve = Identity;
    public KeyframeCurve PassingCurve = Identity;
    public KeyframeCurve ShootingCurve = Identity;
    public KeyframeCurve DribbleSpeedCurve = Identity;
    public KeyframeCurve AgilityCurve = Identity;
    public KeyframeCurve StrengthCurve = Identity;
    public KeyframeCurve TacklingCurve = Identity;
    public KeyframeCurve PositioningCurve = Identity;
    public KeyframeCurve ReactionCurve = Identity;
    public KeyframeCurve BallControlCurve = Identity;
    public KeyframeCurve JumpingCurve = Identity;
}
