namespace Vantor.Tournament;

/// <summary>What the menu offers for the tournament.</summary>
public enum TournamentStage
{
    /// <summary>No tournament under way: only a new one.</summary>
    NoTournament,

    /// <summary>Between the group matches: resume.</summary>
    GroupStage,
    Round2,
    Round3,
    Round4,
    Round5,
}
