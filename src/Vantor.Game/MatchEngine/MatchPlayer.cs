using Vantor.Data;

namespace Vantor.MatchEngine;

/// <summary>
/// One footballer's record for one match: his entry, position and number, and the fifteen effective skills that
/// every roll, speed and kick of the match reads, made once from the raw skills through the skill curves.
/// </summary>
public sealed class MatchPlayer
{
    public MatchPlayer(int number, PlayerEntry player, Positions position)
    {
        Player = player;
        Position = position;
        Number = number;
        var curves = PlayerSkillCurves.Current!;
        ActualStrength = ModifySkill(player.strength, curves.StrengthCurve);
        ActualAcceleration = ModifySkill(player.acceleration, curves.SpeedCurve);
        ActualTopSpeed = ModifySkill(player.topSpeed, curves.SpeedCurve);
        ActualDribbleSpeed = ModifySkill(player.dribbleSpeed, curves.DribbleSpeedCurve);
        ActualPassing = ModifySkill(player.passing, curves.PassingCurve);
        ActualLongBall = ModifySkill(player.longBall, curves.PassingCurve);
        ActualAgility = ModifySkill(player.agility, curves.AgilityCurve);
        ActualShooting = ModifySkill(player.shooting, curves.ShootingCurve);
        ActualShootPower = ModifySkill(player.shootPower, curves.ShootingCurve);
        ActualPositioning = ModifySkill(player.positioning, curves.PositioningCurve);
        ActualReaction = ModifySkill(player.reaction, curves.ReactionCurve);
        ActualBallControl = ModifySkill(player.ballControl, curves.BallControlCurve);
        ActualTackling = ModifySkill(player.tackling, curves.TacklingCurve);
        ActualBallKeeping = ModifySkill(player.ballKeeping, curves.TacklingCurve);
        ActualJump = ModifySkill(player.jump, curves.JumpingCurve);
    }

    public PlayerEntry Player { get; }
    public Positions Position { get; }

    /// <summary>Slot index + 1; 0 for officials.</summary>
    public int Number { get; }

    public int ActualStrength { get; private set; }
    public int ActualAcceleration { get; private set; }
    public int ActualTopSpeed { get; private set; }
    public int ActualDribbleSpeed { get; private set; }
    public int ActualPassing { get; private set; }
    public int ActualLongBall { get; private set; }
    public int ActualAgility { get; private set; }
    public int ActualShooting { get; private set; }
    public int ActualShootPower { get; private set; }
    public int ActualPositioning { get; private set; }
    public int ActualReaction { get; private set; }
    public int ActualBallControl { get; private set; }
    public int ActualTackling { get; private set; }
    public int ActualBallKeeping { get; private set; }
    public int ActualJump { get; private set; }

    private static EngineSettings Settings => EngineSettings.Current!;

    /// <summary>One raw skill through one curve, in whole points; halves go to the even integer.</summary>
    public static int ModifySkill(int skill, KeyframeCurve curve) =>
        (int)MathF.Round(curve.Evaluate(skill / 100f) * 100, MidpointRounding.ToEven);

    public float GetStrength() => ActualStrength * Settings.StrengthModifier;

    /// <summary>Metres per second squared.</summary>
    public float GetAcceleration() => ActualAcceleration * Settings.AccerelationModifier;

    /// <summary>Metres per second.</summary>
    public float GetTopSpeed() => ActualTopSpeed * Settings.TopSpeedModifier;

    public float GetDribbleSpeed() => ActualDribbleSpeed * Settings.DribbleModifier;

    public float GetLongBall() => ActualLongBall * Settings.PassingModifier;

    public float GetAgility() => ActualAgility * Settings.AgilityModifier;

    public float GetShooting() => ActualShooting * Settings.ShootingModifier;

    /// <summary>0.75 at no dribbling skill to 1 at full; the body's speed factor while holding the ball.</summary>
    public float GetDribbleSpeedModifier() => GetDribbleSpeed() / 100 * 0.25f + 0.75f;
}
