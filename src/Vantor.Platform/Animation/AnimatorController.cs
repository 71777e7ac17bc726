namespace Vantor.Platform.Animation;

/// <summary>
/// The shared description of how a kind of figure moves: its parameters and its layers of state machines. Build it
/// once in code, then give it to any number of <see cref="Animator"/>s; it cannot change after the first.
/// <code>
/// var controller = new AnimatorController("Footballer");
/// controller.AddFloat("Horizontal").AddFloat("Vertical").AddTrigger("Pass_R");
/// var body = controller.AddLayer("Base");
/// var run = body.AddState("Locomotion", new Blend2D("Horizontal", "Vertical").Add(idle, 0, 0).Add(jog, 0, 1));
/// var pass = body.AddState("Pass_R", passClip);
/// body.AddTransitionFromAny(pass, "Pass_RTransition").When("Pass_R").Fading(0.1f);
/// pass.AddTransition(run).AfterExitTime(0.9f).Fading(0.2f);
/// </code>
/// </summary>
public sealed class AnimatorController(string name)
{
    private readonly List<AnimatorParameter> parameters = [];
    private readonly Dictionary<int, int> parameterByHash = [];
    private readonly List<AnimatorLayer> layers = [];
    private readonly List<AnimationClip> clips = [];
    private readonly Dictionary<AnimationClip, int> clipIndex = [];

    public string Name => name;

    public IReadOnlyList<AnimatorParameter> Parameters => parameters;

    public IReadOnlyList<AnimatorLayer> Layers => layers;

    /// <summary>Once an animator uses it.</summary>
    public bool IsFrozen { get; private set; }

    /// <summary>Every clip of every state, each once, in the order first met.</summary>
    internal IReadOnlyList<AnimationClip> Clips => clips;

    public AnimatorController AddFloat(string parameter, float value = 0) =>
        Add(new(parameter, ParameterKind.Float, value));

    public AnimatorController AddBool(string parameter, bool value = false) =>
        Add(new(parameter, ParameterKind.Bool, value ? 1 : 0));

    public AnimatorController AddTrigger(string parameter) => Add(new(parameter, ParameterKind.Trigger, 0));

    public AnimatorLayer AddLayer(
        string layer, float weight = 1, LayerBlending blending = LayerBlending.Override, BoneMask? mask = null)
    {
        Unfrozen();
        var added = new AnimatorLayer(this, layers.Count, layer, Scalar.Clamp01(weight), blending, mask);
        layers.Add(added);
        return added;
    }

    /// <summary>The parameter's place, or -1.</summary>
    public int IndexOf(int hash) => parameterByHash.GetValueOrDefault(hash, -1);

    public int IndexOf(string parameter) => IndexOf(AnimationHash.Of(parameter));

    internal void Freeze()
    {
        if (IsFrozen)
        {
            return;
        }

        if (layers.Count == 0)
        {
            throw new InvalidOperationException($"The controller '{name}' has no layers.");
        }

        foreach (var layer in layers)
        {
            layer.Freeze(this);
            foreach (var motion in layer.States.Select(static state => state.Motion))
            {
                foreach (var clip in motion.ClipArray)
                {
                    if (clipIndex.TryAdd(clip, clips.Count))
                    {
                        clips.Add(clip);
                    }
                }

                motion.ClipIndices = [.. motion.ClipArray.Select(clip => clipIndex[clip])];
            }
        }

        IsFrozen = true;
    }

    internal int FloatIndex(string parameter, string user) => ParameterIndex(parameter, ConditionTest.Above, user);

    /// <summary>Checks that a name used by a blend, a speed or a condition is a parameter of a fitting kind.</summary>
    internal int ParameterIndex(string parameter, ConditionTest test, string user)
    {
        var index = IndexOf(parameter);
        var kind = index >= 0 ? parameters[index].Kind : ParameterKind.Float;
        var fits = index >= 0 && (kind == ParameterKind.Float
            ? test is ConditionTest.Above or ConditionTest.Below
            : test == ConditionTest.IsSet || (test == ConditionTest.IsClear && kind == ParameterKind.Bool));
        return fits
            ? index
            : throw new InvalidOperationException(index < 0
                ? $"'{user}' of the controller '{name}' uses the unknown parameter '{parameter}'."
                : $"'{user}' of the controller '{name}' cannot test the {parameters[index].Kind} '{parameter}' so.");
    }

    private AnimatorController Add(AnimatorParameter parameter)
    {
        Unfrozen();
        if (!parameterByHash.TryAdd(parameter.Hash, parameters.Count))
        {
            throw new InvalidOperationException($"The controller '{name}' already has a parameter '{parameter.Name}'.");
        }

        parameters.Add(parameter);
        return this;
    }

    internal void Unfrozen()
    {
        if (IsFrozen)
        {
            throw new InvalidOperationException($"The controller '{name}' is in use and can no longer change.");
        }
    }
}
