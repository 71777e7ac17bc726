namespace Vantor.Loaders;

/// <summary>Loads one scene as soon as its own scene starts.</summary>
public sealed class DefaultSceneLoader : Component
{
    public SceneLink? defaultSceneAsset;

    protected override void OnStart()
    {
        if (defaultSceneAsset is not null)
        {
            SceneLoader.LoadScene(defaultSceneAsset).Forget();
        }
    }
}
