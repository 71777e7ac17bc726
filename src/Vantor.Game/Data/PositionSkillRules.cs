using Vantor.Utilities;

namespace Vantor.Data;

/// <summary>The rating templates of the positions, searched in order.</summary>
public sealed class PositionSkillRules : SerializedSingletonScriptable<PositionSkillRules>, ICheckedData
{
    public SkillSchema[] PreferredSkillsForOverallCalc = [];

    /// <summary>The first template that holds for every bit of the position, or null.</summary>
    public SkillSchema? GetDefaultSkillSchema(Positions position)
    {
        foreach (var schema in PreferredSkillsForOverallCalc)
        {
            if ((position & ~schema.Position) == 0)
            {
                return schema;
            }
        }

        return null;
    }

    /// <summary>Every base position needs a template that weighs at least one skill.</summary>
    public void Check(DataCheck check)
    {
        for (var i = 0; i < PreferredSkillsForOverallCalc.Length; i++)
        {
            PreferredSkillsForOverallCalc[i].Check(check.Within($"preferredSkillsForOverallCalc[{i}]"));
        }

        foreach (var basePosition in PositionRules.GetAllPositions())
        {
            var schema = GetDefaultSkillSchema(basePosition);
            var weighs = false;
            for (var i = 0; schema is not null && i < PlayerEntry.SkillCount; i++)
            {
                weighs |= schema.GetSkill(i) > 0;
            }

            check.That(weighs, "preferredSkillsForOverallCalc",
                $"has no template that weighs a skill for {basePosition}.");
        }
    }
}
