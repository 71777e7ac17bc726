namespace Vantor.MatchEngine.Graphics;

/// <summary>Hands out the small shadows under footballers' feet, two a body (left, then right).</summary>
public sealed class FootShadowRenderer : AbstractEventRenderer<FootShadowRenderer>
{
    public Template? footShadowTemplate;

    protected override Template[] Templates => footShadowTemplate is null ? [] : [footShadowTemplate];

    /// <summary>The next foot shadow in turn.</summary>
    public SceneObject Get() => pool.Length > 0
        ? pool[0].Get()
        : throw new InvalidOperationException($"{GetType().Name} has no template, or has not started.");
}
