namespace Vantor.Loaders;

/// <summary>Ends the screens kept for a set-up and a match, when the way leads back to the menu.</summary>
public static class SceneCleanupHelper
{
    /// <summary>Destroys the object of every active <see cref="DontDestoryUiSystem"/>; an inactive one stays.</summary>
    public static void CleanupOnMenuScene()
    {
        foreach (var kept in World.FindAll<DontDestoryUiSystem>())
        {
            kept.Owner.Destroy();
        }
    }
}
