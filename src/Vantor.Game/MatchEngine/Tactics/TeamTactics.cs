using Vantor.Data;
using Vantor.MatchEngine.FieldPositions;
using Vantor.MatchEngine.Players;

namespace Vantor.MatchEngine.Tactics;

/// <summary>
/// The tactics of one formation: how its formal spots are spread, and where a footballer should stand in a
/// situation under a preset, pulled toward the ball and his marked opponent.
/// </summary>
public sealed class TeamTactics
{
    /// <summary>Attached on load from the shared presets unless the file gives its own.</summary>
    public ManagerTactics? managerTactics;
    public KeyframeCurve sliderPowerCurveByDistanceToTarget = KeyframeCurve.Constant(1);
    public float verticalDispersion = 0.5f;
    public float defenseHorizontalDispersion = 0.5f;
    public float midfieldHorizontalDispersion = 0.5f;
    public float attackHorizontalDispersion = 0.5f;
    public float fullBacksPositioningAddition;

    /// <summary>Metres kept from a marked opponent, by 1 minus his field progress.</summary>
    public KeyframeCurve MarkingDistanceByPlayerFieldProgress = KeyframeCurve.Constant(2);
    public float wingPositioningAddition;
    public int passAndRunChance = 20;
    public KeyframeCurve passAndRunChanceModifierByBallProgress = KeyframeCurve.Constant(1);
    public KeyframeCurve JoinAttackPowerByFieldProgressCurve = KeyframeCurve.Constant(0.5f);

    public BehaviourPreset GetTacticSettings(TacticPresetTypes type, TeamBehaviour behaviour) =>
        managerTactics!.Find(type).Find(behaviour);

    /// <summary>The formal spot of a position, spread by this formation's dispersions.</summary>
    public FieldPosition GetPosition(FormalPositioning fieldPositioning, Positions playerPosition)
    {
        var f = fieldPositioning.GetPosition(playerPosition);
        var dispersion = PositionRules.GetBasePosition(playerPosition) switch
        {
            Positions.RB or Positions.LB or Positions.CB => defenseHorizontalDispersion,
            Positions.DMF => (defenseHorizontalDispersion + midfieldHorizontalDispersion) * 0.5f,
            Positions.CM or Positions.RMF or Positions.LMF => midfieldHorizontalDispersion,
            Positions.AMF => (midfieldHorizontalDispersion + attackHorizontalDispersion) * 0.5f,
            Positions.LW or Positions.RW or Positions.ST => attackHorizontalDispersion,
            _ => 0.5f,
        };
        var h = f.HorizontalPlacement;
        var v = f.VerticalPlacement;
        f.HorizontalPlacement = Scalar.Clamp01(h + (h - 0.5f) * dispersion);
        var vertical = v + (1 - v) * verticalDispersion;
        if (playerPosition is Positions.RB or Positions.LB)
        {
            vertical += (1 - v) * fullBacksPositioningAddition;
        }
        else if (playerPosition is Positions.RMF or Positions.LMF or Positions.LW or Positions.RW)
        {
            vertical += (1 - v) * wingPositioningAddition;
        }

        f.VerticalPlacement = vertical;
        return f;
    }

    /// <summary>The tactical spot of a footballer: his formal spot reshaped by the preset and the situation.</summary>
    public Vector3 GetFieldPosition(Positions playerPosition, TacticPresetTypes tacticPresetType,
        TeamBehaviour teamBehaviour, float ballProgress, int fieldXLength, int fieldYLength, Vector3 ballPosition,
        PlayerBase? markingTarget, GoalNet goalNet)
    {
        float length = fieldXLength, width = fieldYLength;
        var dir = goalNet.Direction.X;
        var preset = GetTacticSettings(tacticPresetType, teamBehaviour);
        var f = GetPosition(FormalPositioning.Current!, playerPosition);
        var vertical = f.VerticalPlacement;
        var p = FieldPositionUtility.PositionToVector3(goalNet.Direction, fieldXLength, fieldYLength, f);
        // Toward the halfway line itself: a whole-metre half of an odd pitch would draw one side forward and the
        // other back by the same half metre.
        var x = p.X + preset.VerticalSuppress * (length * 0.5f - p.X);
        var s = Scalar.Clamp01(preset.DefenceAttackSlider +
            preset.DefenceAttackSliderAddByBallProgress.Evaluate(ballProgress));
        var toEnd = dir > 0 ? length - x : x;
        var toStart = dir > 0 ? x : length - x;
        if (s >= 0.5f)
        {
            var r = (s - 0.5f) * toEnd * sliderPowerCurveByDistanceToTarget.Evaluate(1 - toEnd / length);
            x += (0.5f + vertical * 0.5f) * r * dir;
        }
        else
        {
            var r = (0.5f - s) * 2 * toStart * sliderPowerCurveByDistanceToTarget.Evaluate(1 - toStart / length);
            x -= (0.5f + (1 - vertical) * 0.5f) * r * dir;
        }

        x += (ballPosition.X - x) * Scalar.Clamp01(preset.StayCloseToBallVertically);
        var a = preset.PlayCloseToBallByBallProgressCurve.Evaluate(ballProgress);
        x += (ballPosition.X - x) * a;
        var t = (dir > 0 ? length - x : x) / length;
        var cf = preset.HorizontalSupressGoingForwardCurve.Evaluate(1 - t);
        var cd = preset.HorizontalSupressGoingDefenseCurve.Evaluate(t);
        var y = p.Y + (ballPosition.Y - p.Y) * a;
        var g = fieldYLength / 2 - p.Z;
        var z = p.Z + preset.HorizontalSuppress * g;
        z += (ballPosition.Z - z) * a;
        z += g * cf * preset.HorizontalSupressWhenGoingForward + g * cd * preset.HorizontalSupressWhenGoingDefense;
        var spot = new Vector3(x, y, z);
        if (markingTarget is not null)
        {
            var progress = 1 - markingTarget.PlayerFieldProgress;
            var d = MarkingDistanceByPlayerFieldProgress.Evaluate(progress);
            var toGoal = goalNet.Position - markingTarget.Position;
            var u = toGoal.Length() < 1e-5f ? Vector3.Zero : Vector3.Normalize(toGoal);
            var q = markingTarget.Position + u * d;
            spot = Vector3.Lerp(spot, q, Scalar.Clamp01(preset.MarkOpponentByBallProgress.Evaluate(progress)));
        }

        return spot;
    }

    /// <summary>True when the passer should run on after his pass; a larger chance makes it rarer.</summary>
    public bool RollPassAndRunChance(float ballProgress) =>
        passAndRunChanceModifierByBallProgress.Evaluate(ballProgress) * passAndRunChance < Dice.Play.Integer(0, 100);
}
