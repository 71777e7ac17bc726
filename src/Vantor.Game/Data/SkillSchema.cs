using System.Text.Json.Serialization;

namespace Vantor.Data;

/// <summary>
/// The rating template of a position: its fifteen skills say how much each of a player's skills counts toward his
/// rating there. His other fields are not read.
/// </summary>
public sealed class SkillSchema : PlayerEntry
{
    /// <summary>The positions the template holds for.</summary>
    [JsonPropertyName("position")]
    public Positions position;

    [JsonIgnore]
    public override Positions Position => position;

    public override void Check(DataCheck check)
    {
        check.That(position != 0, "position", "is missing.");
        CheckSkills(check);
    }
}
