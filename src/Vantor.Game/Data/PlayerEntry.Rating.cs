using System.Text.Json.Serialization;

namespace Vantor.Data;

public partial class PlayerEntry
{
    /// <summary>The weight of one skill grows steeply with the template's value for it.</summary>
    private const float WeightPower = 2.25f;

    /// <summary>
    /// The rating, 0 to 100: the mean of his skills, each weighted by the template of his base position raised to
    /// the power 2.25, so that what the position needs most counts most.
    /// </summary>
    [JsonIgnore]
    public int Overall
    {
        get
        {
            var basePosition = PositionRules.GetBasePosition(Position);
            var template = PositionSkillRules.Current?.GetDefaultSkillSchema(basePosition);
            float weights = 0, sum = 0;
            for (var i = 0; template is not null && i < SkillCount; i++)
            {
                weights += MaxBaseSkill(template.GetSkill(i));
                sum += CalculateOverallEffect(GetSkill(i), template.GetSkill(i));
            }

            // Without a usable template every skill counts the same.
            return weights > 0 ? Scalar.Round(sum / weights) : Scalar.Round(PlainMean());
        }
    }

    private static float MaxBaseSkill(int baseSkill) => MathF.Pow(baseSkill, WeightPower);

    private static float CalculateOverallEffect(int mySkill, int baseSkill) => MaxBaseSkill(baseSkill) * mySkill;

    private float PlainMean()
    {
        var sum = 0;
        for (var i = 0; i < SkillCount; i++)
        {
            sum += GetSkill(i);
        }

        return sum / (float)SkillCount;
    }
}
