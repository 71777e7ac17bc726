using Vantor.Data;
using Vantor.Utilities;

namespace Vantor.MatchEngine.Tactics;

/// <summary>The tactics of every formation a team may play.</summary>
public sealed class PlayableFormations : SerializedSingletonScriptable<PlayableFormations>
{
    public Dictionary<Formations, TeamTactics> Formations = [];

    /// <summary>The tactics of a formation, with the shared presets attached.</summary>
    /// <exception cref="KeyNotFoundException">The formation has no tactics.</exception>
    public TeamTactics Find(Formations formation)
    {
        var tactics = Formations[formation];
        tactics.managerTactics ??= ManagerTactics.Current!;
        return tactics;
    }
}
