namespace Vantor.Loaders;

/// <summary>
/// Keeps a root of screens alive through the set-up and the match that follows, until "Menu" is loaded again,
/// which destroys every active one. One subscription to the scene loads serves all of them.
/// </summary>
public sealed class DontDestoryUiSystem : Component
{
    private const string MenuScene = "Menu";

    private static bool sceneHooked;

    static DontDestoryUiSystem() => Runtime.OnReset(static () => sceneHooked = false);

    protected override void OnCreated()
    {
        Owner.SurvivesSceneChange = true;
        if (!sceneHooked)
        {
            SceneDirector.Loaded += OnSceneLoaded;
            sceneHooked = true;
        }
    }

    protected override void OnDestroyed() => Unhook();

    private static void OnSceneLoaded(string sceneName)
    {
        if (sceneName == MenuScene)
        {
            SceneCleanupHelper.CleanupOnMenuScene();
            Unhook();
        }
    }

    private static void Unhook()
    {
        if (sceneHooked)
        {
            SceneDirector.Loaded -= OnSceneLoaded;
            sceneHooked = false;
        }
    }
}
