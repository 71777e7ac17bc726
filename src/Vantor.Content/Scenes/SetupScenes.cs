using Vantor.Loaders;
using Vantor.UI;

namespace Vantor.Content.Scenes;

/// <summary>
/// The scenes that a friendly or a tournament starts from, and the empty scene that replaces them. Each set-up scene
/// holds the loader of the screens, kept across scene loads, and the boot that opens the set-up screen.
/// </summary>
public static class SetupScenes
{
    public const string Club = "_StartingScene";
    public const string Countries = "_StartingSceneSpectate";
    public const string Tournament = "_StartingSceneTournament";

    public static void Register()
    {
        SceneDirector.Register(SceneLoader.DEFAULT_SCENE_NAME, static () => { });
        foreach (var name in new[] { Club, Countries, Tournament })
        {
            SceneDirector.Register(name, Build);
        }
    }

    private static void Build()
    {
        var screens = new SceneObject("UILoader");
        screens.Add(new UILoader());
        screens.Add(new DontDestroy());
        new SceneObject("Boot").Add(new Boot());
    }
}
