using Vantor.Ads;
using Vantor.Ads.House;
using Vantor.Content.Footballer;
using Vantor.Content.Scenes;
using Vantor.Content.Screens.Ads;
using Vantor.Content.Sounds;
using Vantor.Data;
using Vantor.Database;
using Vantor.Loaders;
using Vantor.MatchEngine;
using Vantor.MatchEngine.FieldPositions;
using Vantor.MatchEngine.Tactics;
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
        InstallMatchEngine();
        InstallSound();
        InstallHumanControl();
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
        InstallMatchScreens();
    }

    // The match's screens: from the pre-match panel through the broadcast graphics and the pause to the statistics.
    private static void InstallMatchScreens() => Screens.Match.MatchScreens.Register();

    // The match engine: its tuning, tactics and field positions, the footballer's body and the match scene.
    private static void InstallMatchEngine()
    {
        const string folder = "MatchEngine";
        ContentFiles.RegisterSingleton<EngineSettings>(folder);
        ContentFiles.RegisterSingleton<PlayerSkillCurves>(folder);
        ContentFiles.RegisterSingleton<GKSettings>(folder);
        ContentFiles.RegisterSingleton<EngineOptions_BallDropPrediction>(folder);
        ContentFiles.RegisterSingleton<EngineOptions_BallDropPredictionForCrosses>(folder);
        ContentFiles.RegisterSingleton<EngineOptions_BallHitAnimations>(folder);
        ContentFiles.RegisterSingleton<EngineOptions_CrossBallSettings>(folder);
        ContentFiles.RegisterSingleton<EngineOptions_ShootingSettings>(folder);
        ContentFiles.RegisterSingleton<ManagerTactics>(folder);
        ContentFiles.RegisterSingleton<PlayableFormations>(folder);
        ContentFiles.RegisterSingleton<FormalPositioning>(folder);
        ContentFiles.RegisterSingleton<KickOffPositioning>(folder);
        ContentFiles.RegisterSingleton<KickOffPositioning_Starter>(folder);
        ContentFiles.RegisterSingleton<AttackerCornerPositioning>(folder);
        ContentFiles.RegisterSingleton<DefenderCornerPositioning>(folder);
        FootballerBody.Register();
        MatchScene.Register();
    }


    // Sound: every cue, the stands, the music and the commentary, and the players that play them.
    private static void InstallSound() => SoundContent.Install();


    // The person at the controls: the ring and arrow of his footballer, and the touch overlay.
    private static void InstallHumanControl()
    {
        Match.InputMarks.Register();
        Screens.Match.TouchOverlay.Register();

        // The overlay is made once, when the first scene is in, and stays for the whole run.
        void MakeOverlay(string scene)
        {
            SceneDirector.Loaded -= MakeOverlay;
            Input.InputMobile.Load();
        }

        SceneDirector.Loaded += MakeOverlay;
    }
}
