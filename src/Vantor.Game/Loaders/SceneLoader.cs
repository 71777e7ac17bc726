namespace Vantor.Loaders;

/// <summary>Replaces whatever scene is loaded; objects kept across scene loads survive.</summary>
public static class SceneLoader
{
    /// <summary>The empty scene, loaded to clear a stadium or a set-up scene away.</summary>
    public const string DEFAULT_SCENE_NAME = "DefaultScene";

    /// <summary>Starts the load within the call and completes once the scene is in.</summary>
    /// <exception cref="InvalidOperationException">There is no such scene, or it could not be built.</exception>
    public static async Task<SceneLoad> LoadScene(SceneLink sceneAsset)
    {
        Log.Info($"[SceneLoader] Load scene {sceneAsset}");
        var load = sceneAsset.Load();
        await load;
        return load;
    }

    /// <summary>Loads "DefaultScene", looking once a frame whether it is in.</summary>
    public static async Task LoadDefaultScene()
    {
        var load = SceneDirector.Load(DEFAULT_SCENE_NAME);
        while (!load.IsDone)
        {
            await Wait.NextFrame;
        }

        // Throws what the load threw.
        await load;
    }
}
