namespace Vantor.Platform.Animation;

// Parameters are found by the hash of their name (see AnimationHash), so a caller may keep the hash and skip the
// hashing. A name the controller lacks is warned about once and otherwise ignored: sets do nothing, gets give 0.
public sealed partial class Animator
{
    private HashSet<int>? warnedParameters;

    public void SetFloat(string name, float value) => SetFloat(AnimationHash.Of(name), value, name);

    public void SetFloat(int hash, float value) => SetFloat(hash, value, null);

    public float GetFloat(string name) => Get(AnimationHash.Of(name), name);

    public float GetFloat(int hash) => Get(hash, null);

    public void SetBool(string name, bool value) => SetFloat(AnimationHash.Of(name), value ? 1 : 0, name);

    public void SetBool(int hash, bool value) => SetFloat(hash, value ? 1 : 0, null);

    public bool GetBool(string name) => Get(AnimationHash.Of(name), name) != 0;

    public bool GetBool(int hash) => Get(hash, null) != 0;

    /// <summary>Sets a trigger until a transition that needs it is taken.</summary>
    public void SetTrigger(string name) => SetFloat(AnimationHash.Of(name), 1, name);

    /// <inheritdoc cref="SetTrigger(string)"/>
    public void SetTrigger(int hash) => SetFloat(hash, 1, null);

    public void ResetTrigger(string name) => SetFloat(AnimationHash.Of(name), 0, name);

    public void ResetTrigger(int hash) => SetFloat(hash, 0, null);

    /// <summary>Whether a trigger is set and not yet spent.</summary>
    public bool IsTriggerSet(string name) => GetBool(name);

    public bool HasParameter(string name) => Controller.IndexOf(name) >= 0;

    public bool HasParameter(int hash) => Controller.IndexOf(hash) >= 0;

    private void SetFloat(int hash, float value, string? name)
    {
        if (Index(hash, name) is >= 0 and var index)
        {
            Values[index] = value;
        }
    }

    private float Get(int hash, string? name) => Index(hash, name) is >= 0 and var index ? Values[index] : 0;

    private int Index(int hash, string? name)
    {
        var index = Controller.IndexOf(hash);
        if (index < 0 && (warnedParameters ??= []).Add(hash))
        {
            Log.Warning($"[Animator] The controller '{Controller.Name}' has no parameter {name ?? hash.ToString()}.");
        }

        return index;
    }
}
