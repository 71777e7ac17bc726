/*
 * Hands the director a build method for each shoot-out scene, without building any of them here.
 */
using Vantor.Content.Data.Penalty;
using Vantor.Penalty.Flow;

namespace Vantor.Content.Scenes;

/// <summary>The shoot-out's four scenes by name, with its values and kicker skins.</summary>
public static class PenaltyModeScenes
{
    public static void Register()
    {
        // Data goes in ahead of the scenes: a half reads PenaltySceneValues.Current as it is
        // built.
        PenaltySceneValues.Register();
        PenaltyProfileFile.RegisterAll();
        SceneDirector.Register(PenaltyScenes.Selection, PenaltySelectionScene.Build);
        SceneDirector.Register(PenaltyScenes.Shooting, PenaltyShootingScene.Build);
        SceneDirector.Register(PenaltyScenes.Keeping, PenaltyKeepingScene.Build);
        SceneDirector.Register(PenaltyScenes.Result, PenaltyResultScene.Build);
    }
}
