namespace Vantor.Loaders;

/// <summary>
/// Keeps its object across scene loads, one object of each name: a later object of a kept name destroys itself. Loading
/// "Menu" destroys them all and frees their names.
/// </summary>
public sealed class DontDestroy : Component
{
    private const string MenuScene = "Menu";

    private static readonly HashSet<string> ExistingObjects = [];
    private static bool sceneHooked;

    private string objKey = "";

    static DontDestroy() => Runtime.OnReset(static () =>
    {
        ExistingObjects.Clear();
        sceneHooked = false;
    });

    protected override void OnCreated()
    {
        objKey = Owner.Name;
        if (!ExistingObjects.Add(objKey))
        {
            Owner.Destroy();
            return;
        }

        Owner.SurvivesSceneChange = true;
        if (!sceneHooked)
        {
            SceneDirector.Loaded += OnSceneLoaded;
            sceneHooked = true;
        }
    }

    private static void OnSceneLoaded(string sceneName)
    {
        if (sceneName != MenuScene)
        {
            return;
        }

        foreach (var kept in World.FindAll<DontDestroy>())
        {
            kept.Owner.Destroy();
        }

        ExistingObjects.Clear();
        sceneHooked = false;
        SceneDirector.Loaded -= OnSceneLoaded;
    }
}
