using Vantor.Content.Footballer;
using Vantor.Content.Scenes;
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
    /// <summary>Tells a freshly reset runtime about all content. Nothing is made until it is asked for.</summary>
    public static void Install()
    {
        InstallFoundations();
        InputContent.Install();
        InstallMatchEngine();
        InstallHumanControl();
    }

    // The team database, the rating templates, the set-up scenes and the two sets of screens.
    private static void InstallFoundations()
    {
        TeamFiles.RegisterAll(ContentFiles.PathOf("Data/Teams"));
        ContentFiles.RegisterSingleton<PositionSkillRules>("Ratings");
        SetupScenes.Register();

        // Empty until the screens are composed; each is kept across scene loads like the screens it will hold.
        AssetStore.RegisterTemplate(UILoader.GeneralSetPath, static () => KeptRoot("GeneralUI"));
        AssetStore.RegisterTemplate(UILoader.MatchSetPath, static () => KeptRoot("MatchUI"));
    }

    // ---- The match engine: its tuning, tactics and field positions, the footballer's body and the match scene. ----
    private static void InstallMatchEngine()
    {
        const string folder = "MatchEngine";
        ContentFiles.RegisterSingleton<EngineSettings>(folder);
        ContentFiles.RegisterSingleton<PlayerSkillCurves>(folder);
        ContentFiles.RegisterSingleton<GKSettings>(folder);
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

    // ---- End of the match engine. ----

    // ---- The person at the controls: the ring and arrow of his footballer, and the touch overlay. ----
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

    // ---- End of the person at the controls. ----
    private static SceneObject KeptRoot(string name)
    {
        var root = new SceneObject(name);
        root.Add(new DontDestroy());
        return root;
    }
}
