using Vantor.Ads;
using Vantor.Ads.House;
using Vantor.Content.Scenes;
using Vantor.Content.Screens.Ads;
using Vantor.Data;
using Vantor.Database;
using Vantor.Loaders;
using Vantor.UI;

namespace Vantor.Content;

/// <summary>Everything the game ships with: its data, templates and scenes.</summary>
public static class GameContent
{
    /// <summary>The scene the game starts in: the splash, which hands over to the menu.</summary>
    public const string FirstScene = SplashScene.Name;

    /// <summary>Tells a freshly reset runtime about all content. Nothing is made until it is asked for.</summary>
    public static void Install()
    {
        InstallFoundations();
        InputContent.Install();
        InstallFrontEnd();
        InstallAdverts();
        InstallPenalty();
    }

    // The penalty shoot-out: its scenes, scene values and kicker skins.
    private static void InstallPenalty() => PenaltyModeScenes.Register();

    // The house adverts' screens, and the advert services, made at the first scene load and kept for the process.
    private static void InstallAdverts()
    {
        HouseAdServer.Screens = new HouseAdScreens();
        SceneDirector.Loaded += static _ => AdsRoot.Ensure();
    }

    // The splash, the mode menu and the general screens.
    private static void InstallFrontEnd()
    {
        SplashScene.Register();
        MenuScene.Register();
        GeneralScreens.Register();
    }

    // The team database, the rating templates, the set-up scenes and the match's set of screens.
    private static void InstallFoundations()
    {
        TeamFiles.RegisterAll(ContentFiles.PathOf("Data/Teams"));
        ContentFiles.RegisterSingleton<PositionSkillRules>("Ratings");
        SetupScenes.Register();

        // Kept across scene loads like the screens it will hold.
        AssetStore.RegisterTemplate(UILoader.MatchSetPath, static () => KeptRoot("MatchUI"));
    }

    private static SceneObject KeptRoot(string name)
    {
        var root = new SceneObject(name);
        root.Add(new DontDestroy());
        return root;
    }
}
