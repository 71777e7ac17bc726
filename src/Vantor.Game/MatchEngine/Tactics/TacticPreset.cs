namespace Vantor.MatchEngine.Tactics;

/// <summary>One preset: a shape for every situation. A missing situation takes the first listed.</summary>
public sealed class TacticPreset
{
    public Dictionary<TeamBehaviour, BehaviourPreset> behaviours = [];

    public BehaviourPreset Find(TeamBehaviour behaviour)
    {
        if (behaviours.TryGetValue(behaviour, out var found))
        {
            return found;
        }

        foreach (var first in behaviours.Values)
        {
            return first;
        }

        throw new InvalidOperationException("A tactic preset holds no situation.");
    }
}
