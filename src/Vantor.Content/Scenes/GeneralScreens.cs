using Vantor.Content.Screens;
using Vantor.Content.Theme;
using Vantor.Loaders;
using Vantor.Tournament;
using Vantor.UI;

namespace Vantor.Content.Scenes;

/// <summary>
/// The general set of screens that a set-up scene loads and keeps until the menu returns: the match set-up screen,
/// the loading covers and the error panel, over a dimmed stadium, with their own focus.
/// </summary>
public static class GeneralScreens
{
    public static void Register() => AssetStore.RegisterTemplate(UILoader.GeneralSetPath, Build);

    private static SceneObject Build()
    {
        var root = new SceneObject("GeneralUI");
        root.Add(new DontDestoryUiSystem());

        // A knockout round's pool is drawn before the pickers fill.
        root.Add(new RoundInitializer());
        Backdrop.Make(0, root);
        var screens = Ui.Canvas("GeneralScreens", 10, root).Widget;
        SetupScreen.Build(screens);
        var overlay = Ui.Canvas("GeneralOverlay", 40, root).Widget;
        ServicePanels.Loading(overlay);
        ServicePanels.BigLoading(overlay);
        ServicePanels.Error(overlay);
        FocusCursor.Make(root);
        return root;
    }
}
