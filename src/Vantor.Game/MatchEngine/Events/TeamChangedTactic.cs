/*
 * Pairs a side with the preset passed in, so a listener can handle both from the event.
 */
using Vantor.Events;
using Vantor.MatchEngine.Tactics;

namespace Vantor.MatchEngine.Events;

/// <summary>A side's tactic preset changed.</summary>
public sealed class TeamChangedTactic(GameTeam team, TacticPresetTypes tacticPreset) : IBaseEvent
{
    public readonly GameTeam Team = team;
    public readonly TacticPresetTypes TacticPreset = tacticPreset;
}
