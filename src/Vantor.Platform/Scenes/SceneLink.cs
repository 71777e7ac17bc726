namespace Vantor.Platform.Scenes;

/// <summary>Points at a scene of the <see cref="SceneDirector"/> by name, as data refers to one.</summary>
public sealed record SceneLink(string Name)
{
    /// <inheritdoc cref="SceneDirector.Load"/>
    public SceneLoad Load(bool holdBack = false) => SceneDirector.Load(Name, holdBack);

    public override string ToString() => Name;
}
