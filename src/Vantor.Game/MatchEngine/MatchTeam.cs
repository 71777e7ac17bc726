using Vantor.Data;
using Vantor.MatchEngine.Tactics;

namespace Vantor.MatchEngine;

/// <summary>One side's record for one match: its team, formation, players, tactics, kit and computer level.</summary>
public sealed class MatchTeam
{
    public TeamEntry Team = null!;
    public Formations Formation;
    public MatchPlayer[] Players = [];
    public TeamTactics TeamTactics = null!;

    /// <summary><see cref="TacticPresetTypes.ParameterCount"/> until a preset is chosen.</summary>
    public TacticPresetTypes TacticPresetType = TacticPresetTypes.ParameterCount;

    /// <summary>False for the team's home kit, true for its away kit.</summary>
    public bool Kit;
    public AILevel AILevel;
}
