using Vantor.Utilities;

namespace Vantor.MatchEngine;

/// <summary>
/// The match engine's tuning: skill scales, kick tuning, the computer's shot decision and the curves of running and
/// chasing. Read afresh at every use. Distances are metres, speeds metres per second, angles degrees.
/// </summary>
public sealed class EngineSettings : SerializedSingletonScriptable<EngineSettings>
{
    public KeyframeCurve BallControlDifficultyCurveByImpactPulseCurve = KeyframeCurve.Constant(1);
    public KeyframeCurve BallControlHeightMultiplierCurve = KeyframeCurve.Constant(1);

    /// <summary>Newton-seconds: cap on the contact impulse in the ball-control roll.</summary>
    public float BallControlMaxBallImpulse = 2;

    /// <summary>Launch angle of a pass, degrees, by its distance.</summary>
    public KeyframeCurve passHeightDistanceCurve = KeyframeCurve.Constant(5);

    /// <summary>Launch angle of a cross, degrees, by its distance.</summary>
    public KeyframeCurve crossHeightDistanceCurve = KeyframeCurve.Constant(30);

    public KeyframeCurve ShootHeightByBallHeightCurve = KeyframeCurve.Constant(0);

    /// <summary>Metres a cross's target is pushed beyond the receiver, by the pass distance.</summary>
    public KeyframeCurve CrossTargetAdditionNormalByDistance = KeyframeCurve.Constant(0);

    /// <summary>Metres behind the receiver a long pass may be aimed, by his field progress.</summary>
    public KeyframeCurve CrossingBehindDistanceByFieldProgress = KeyframeCurve.Constant(0);

    public float PositioningMistakeModifier = 0.1f;
    public float PositioningMistakeUpdateInPerSeconds = 3;
    public float LongBallSkillActivationDistanceMin = 15;
    public float LongBallSkillActivationDistanceMax = 25;
    public float StrengthModifier = 1;
    public float AccerelationModifier = 0.05f;
    public float TopSpeedModifier = 0.05f;
    public float AgilityModifier = 1;
    public float ShootingModifier = 1;
    public float PassingModifier = 1;
    public float DribbleModifier = 1;
    public float AI_ShootTolerance = 25;
    public KeyframeCurve AI_ShootToleranceDistanceCurveMod = KeyframeCurve.Constant(1);
    public KeyframeCurve AI_ShootToleranceDividerAngleCurveMod = KeyframeCurve.Constant(1);
    public KeyframeCurve AI_DistanceToAngleCurveMod = KeyframeCurve.Constant(1);

    /// <summary>Smallest launch speed of a kicked ball.</summary>
    public float Ball_MinHitVelocity = 5;

    public float Tackling_Difficulty = 2;

    /// <summary>Exponent and factor of the queries' angle penalty, and exponent of their distance term.</summary>
    public float Angle_Power = 1.25f;
    public float Angle_Multi = 0.002f;
    public float Angle_Distance_Power = 0.8f;
    public KeyframeCurve Angle_PlayerProgress = KeyframeCurve.Constant(0.04f);

    /// <summary>Weight of a pass point by an angle of the pass as a share of 180 degrees.</summary>
    public KeyframeCurve PassingAngleCurve = KeyframeCurve.Constant(1);

    /// <summary>Seconds of the receiver's run, and per metre of pass, in the through-pass point search.</summary>
    public float PassingPlayerVelocityModifier = 0.25f;
    public float PassingDistancePlayerVelocityModifier = 0.01f;

    public float PassingBackwardMaxDistance = 20;
    public float PassingOptionPriorityPower = 5;
    public float PassingOptionDistanceToPriority = 0.1f;
    public float PassingCrossPriority = 10;
    public float MinimumPassDistance = 3;

    /// <summary>Metres of margin to the pitch's bounds in the pass-point search.</summary>
    public float PassingFieldBoundCheck = 5;
    public float PassingMiddlePriority = 0.2f;
    public float XPowerPow = 1;

    /// <summary>The through-pass templates the pass-point search tries, in order.</summary>
    public Input.ThroughtPassOption[] ThroughtPassOptions = [];

    /// <summary>Factor of a pass's ideal launch speed by its distance.</summary>
    public KeyframeCurve PassPowerDistanceCurve = KeyframeCurve.Constant(1);

    /// <summary>Pass power factor by 0.2 × acceleration + 0.8 × top speed of the passer.</summary>
    public KeyframeCurve PassPowerReceiverSpeedCurve = KeyframeCurve.Constant(1);
    public KeyframeCurve PassPowerByPassAngleCurve = KeyframeCurve.Constant(1);
    public KeyframeCurve PassPowerByAngledPassDistanceCurve = KeyframeCurve.Constant(1);

    /// <summary>Degrees off a pass's line within which an opponent counts as able to cut it.</summary>
    public KeyframeCurve CanSeeSecureAngleModifierByBallProgressCurve = KeyframeCurve.Constant(1);
    public float CanSeeSecureAngleBetweenPasserAndThread = 20;

    /// <summary>Seconds ahead at which positions are predicted in the pass checks.</summary>
    public float CanSeePredictPositionVelocityMod = 3;
    public KeyframeCurve CanSeeThreadDistanceAdditionByBallProgress = KeyframeCurve.Constant(0);
    public KeyframeCurve CanSeeAngleModByDistanceCurve = KeyframeCurve.Constant(1);

    /// <summary>Metres an opponent must keep from a long pass's target and passer, by the pass distance.</summary>
    public KeyframeCurve PassingCrossBlockApproveDistanceToTargetByDistance = KeyframeCurve.Constant(0);
    public KeyframeCurve PassingCrossBlockApproveDistanceToPasserByDistance = KeyframeCurve.Constant(0);


    public bool IsDirectionErrorEnabled;
    public KeyframeCurve DirectionErrorModByVelocityCurve = KeyframeCurve.Constant(0);
    public KeyframeCurve DirectionErrorSkillModCurve = KeyframeCurve.Constant(1);
    public float ShootingForwardAxisMultiplier = 2;
    public float ShootingUpAxisDistanceMultiplier = 4;
    public KeyframeCurve ShootPowerByDistanceCurve = KeyframeCurve.Constant(1);
    public KeyframeCurve ShootPowerBySkillCurve = KeyframeCurve.Constant(1);
    public KeyframeCurve ShootErrorRemoveByDistance = KeyframeCurve.Constant(0);

    public KeyframeCurve[] RunningForwardCurves = [];
    public KeyframeCurve AvoidanceCurve = KeyframeCurve.Constant(0);
    public KeyframeCurve BallChasingChaserToBallDistanceAdditionCurve = KeyframeCurve.Constant(0);
    public float AgileToDirectionWhenHoldingBallModifier = 2;

    /// <summary>Turning hardness by the angle still to turn, degrees, and by the running speed.</summary>
    public KeyframeCurve AgileToDirectionAngleDifferencyHardness = KeyframeCurve.Constant(0);
    public KeyframeCurve AgileToDirectionMoveSpeedHardness = KeyframeCurve.Constant(0);

    /// <summary>Metres of reach of the best-placed footballers, by the side's ball progress.</summary>
    public KeyframeCurve BestOptionToTargetMaxDistanceByBallProgressCurve = KeyframeCurve.Constant(45);
    public float BestOptionToTargetGKAddition = -10;
    public float BallChasingDistanceGKAddition = 15;
    public KeyframeCurve[] JoinTheAttackCurves = [];

    /// <summary>Peak height of a pass, degrees of launch angle, by its distance.</summary>
    public float PassHeight(float distance) => passHeightDistanceCurve.Evaluate(distance);

    public float CrossHeight(float distance) => crossHeightDistanceCurve.Evaluate(distance);

    /// <summary>The passing skill's share of a pass's aim: 0 up to the minimum distance, 1 from the maximum.</summary>
    public float LongBallSkillPercentageAtDistance(float distance)
    {
        var span = LongBallSkillActivationDistanceMax - LongBallSkillActivationDistanceMin;
        return span <= 0 ? 1 : Math.Clamp(distance - LongBallSkillActivationDistanceMin, 0, span) / span;
    }

    /// <summary>The computer's shot decision for an angle to goal and a distance.</summary>
    public bool ShootRoll(float angle, float distance, float toleranceMod)
    {
        var a = AI_ShootToleranceDistanceCurveMod.Evaluate(distance);
        var w = AI_DistanceToAngleCurveMod.Evaluate(distance);
        var d = AI_ShootToleranceDividerAngleCurveMod.Evaluate(angle * w);
        return Dice.Play.Between(0, 100) < a * (AI_ShootTolerance * toleranceMod) / MathF.Max(d, 1e-4f);
    }
}
