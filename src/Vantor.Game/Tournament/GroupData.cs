using Vantor.Data;

namespace Vantor.Tournament;

/// <summary>One group of the country tournament: its name ("GroupA" to "GroupH") and its four national teams.</summary>
public sealed record GroupData(string groupName, IReadOnlyList<TeamEntry> teamsInGroup)
{
    /// <summary>The letter the player sees: "A" for "GroupA".</summary>
    public string Letter => groupName.StartsWith("Group", StringComparison.Ordinal) ? groupName[5..] : groupName;
}
