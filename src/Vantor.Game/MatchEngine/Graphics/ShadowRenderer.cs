namespace Vantor.MatchEngine.Graphics;

/// <summary>Hands out the soft blob shadow under each footballer's body, one for each body on the pitch.</summary>
public sealed class ShadowRenderer : AbstractEventRenderer<ShadowRenderer>
{
    public Template? shadowTemplate;

    protected override Template[] Templates => shadowTemplate is null ? [] : [shadowTemplate];

    /// <summary>The next body shadow in turn.</summary>
    public SceneObject Get() => pool.Length > 0
        ? pool[0].Get()
        : throw new InvalidOperationException($"{GetType().Name} has no template, or has not started.");
}
