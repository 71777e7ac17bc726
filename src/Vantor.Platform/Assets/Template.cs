namespace Vantor.Platform.Assets;

/// <summary>A recipe for a tree of objects, of which any number of copies can be made.</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>Makes a copy, which keeps its own local placement under the parent. It is awake on return.</summary>
    public SceneObject Spawn(SceneObject? parent = null)
    {
        using (World.Composing())
        {
            var copy = build();
            if (parent is not null)
            {
                copy.SetParent(parent);
            }

            return copy;
        }
    }
}
