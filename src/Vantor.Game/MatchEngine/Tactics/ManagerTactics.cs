using Vantor.Utilities;

namespace Vantor.MatchEngine.Tactics;

/// <summary>The six presets a manager chooses from. A missing preset takes the first listed.</summary>
public sealed class ManagerTactics : SerializedSingletonScriptable<ManagerTactics>
{
    public Dictionary<TacticPresetTypes, TacticPreset> Presets = [];

    public TacticPreset Find(TacticPresetTypes type)
    {
        if (Presets.TryGetValue(type, out var found))
        {
            return found;
        }

        foreach (var first in Presets.Values)
        {
            return first;
        }

        throw new InvalidOperationException("The manager tactics hold no preset.");
    }
}
