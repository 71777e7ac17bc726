namespace Vantor.Platform.Animation;

// Layers are numbered as they were added to the controller, the first being 0. States are named, or given by the
// hash of their name (AnimatorState.Hash). During a cross-fade, the current state is the one being left.
public sealed partial class Animator
{
    public int LayerCount => layers.Length;

    /// <summary>The layer with this name, or -1.</summary>
    public int LayerIndex(string name) => Array.FindIndex(layers, layer => layer.Layer.Name == name);

    /// <summary>0 to 1; the first layer always counts fully.</summary>
    public void SetLayerWeight(int layer, float weight) => layers[layer].Weight = Scalar.Clamp01(weight);

    /// <summary>Starts a state at once, at a fraction of its length; the state that played is left.</summary>
    public void Play(string state, int layer = 0, float normalizedTime = 0) =>
        Play(AnimationHash.Of(state), layer, normalizedTime, state);

    /// <inheritdoc cref="Play(string, int, float)"/>
    public void Play(int stateHash, int layer = 0, float normalizedTime = 0) =>
        Play(stateHash, layer, normalizedTime, null);

    /// <summary>Fades into a state over some seconds, starting it at a fraction of its length.</summary>
    public void CrossFade(string state, float seconds, int layer = 0, float normalizedTime = 0) =>
        CrossFade(AnimationHash.Of(state), seconds, layer, normalizedTime, state);

    /// <inheritdoc cref="CrossFade(string, float, int, float)"/>
    public void CrossFade(int stateHash, float seconds, int layer = 0, float normalizedTime = 0) =>
        CrossFade(stateHash, seconds, layer, normalizedTime, null);

    /// <summary>The id (name hash) of the state playing on a layer.</summary>
    public int CurrentState(int layer = 0) => layers[layer].Current.State!.Hash;

    public string CurrentStateName(int layer = 0) => layers[layer].Current.State!.Name;

    /// <summary>Whether the state playing (or the one left by a cross-fade) has this name.</summary>
    public bool IsPlaying(string state, int layer = 0) => CurrentState(layer) == AnimationHash.Of(state);

    /// <summary>The id of the state being faded into, or 0.</summary>
    public int NextState(int layer = 0) => layers[layer].IsFading ? layers[layer].Next.State!.Hash : 0;

    public bool IsInTransition(int layer = 0) => layers[layer].IsFading;

    /// <summary>The name of the transition fading on a layer; null outside one, and for a fade asked by code.</summary>
    public string? TransitionName(int layer = 0) => layers[layer].TransitionName;

    /// <summary>The hash of <see cref="TransitionName"/>, or 0.</summary>
    public int TransitionHash(int layer = 0) => layers[layer].TransitionHash;

    /// <summary>How far the current state has played: 1 is once through; a looping state counts on past it.</summary>
    public float NormalizedTime(int layer = 0) => (float)layers[layer].Current.Time;

    private void Play(int hash, int layer, float normalizedTime, string? name)
    {
        if (Find(hash, layer, name) is { } found)
        {
            layers[layer].Play(found, MathF.Max(0, normalizedTime));
        }
    }

    private void CrossFade(int hash, float seconds, int layer, float normalizedTime, string? name)
    {
        if (Find(hash, layer, name) is { } found)
        {
            layers[layer].FadeTo(found, seconds, MathF.Max(0, normalizedTime));
        }
    }

    private AnimatorState? Find(int hash, int layer, string? name)
    {
        if ((uint)layer >= (uint)layers.Length)
        {
            Log.Warning($"[Animator] '{Owner?.Name}' has no layer {layer}.");
            return null;
        }

        var found = layers[layer].Layer.FindState(hash);
        if (found is null)
        {
            Log.Warning(
                $"[Animator] The layer '{layers[layer].Layer.Name}' of '{Controller.Name}' has no state " +
                (name ?? hash.ToString()) + ".");
        }

        return found;
    }
}
