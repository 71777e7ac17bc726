/*
 * Builds the pause popup and wires its controls to a MatchPausePanel, which holds what they do.
 * The two selectors are made with empty callbacks and handed to the panel together with their
 * value labels, while the buttons call the panel's methods directly. Resume and cancel share one
 * handler, so both leave the pause in the same way.
 */
using Vantor.Content.Theme;
using Vantor.Platform.Rendering;
using Vantor.Platform.Widgets;
using Vantor.UI;
using Vantor.UI.MatchThemes;

namespace Vantor.Content.Screens.Match;

/// <summary>
/// The pause: picture quality and camera, Resume (the main action, also Escape and the pad's cancel) and Quit match.
/// </summary>
public static class PauseScreen
{
    public static MatchPausePanel Build(Widget parent)
    {
        var screen = Screen.Popup(parent, "PauseMenu", 20, new Vector2(640, 440), new MatchPausePanel());
        var panel = (MatchPausePanel)screen.Panel;
        Ui.Headline(screen.Area, "Title", "PAUSED", 40).Widget.Band(1, 52, 0);
        var column = screen.Area.AddChild("Choices").Stretch(new Edges(0, 120, 0, 88));
        Ui.Stack(column, LayoutDirection.Column, 16);
        // Names are taken in the order of QualityLevels, so a selector index is also the index of
        // the level.
        var qualityNames = RenderSettings.QualityLevels.Select(level => level.Name).ToArray();
        var quality = Ui.Choice(column, "Quality", "Picture", qualityNames, 0, static _ => { });
        var camera = Ui.Choice(column, "Camera", "Camera", MatchPausePanel.cameraTypes, 1, static _ => { });
        foreach (var choice in new[] { quality, camera })
        {
            // The selector sits inside a row that also holds its caption, so the size goes on the
            // parent, which the column lays out.
            Ui.Sized(choice.Owner.Parent!.Get<Widget>(), 576, Sizes.Touch);
        }

        // The selectors' own labels show the names; the panel's callbacks are added to theirs.
        (panel.QualitySelector, panel.MatchCameraSelector) = (quality, camera);
        // Relies on the selector having a child named Value; if that name changes, building the
        // pause fails here.
        panel.QualityText = quality.Owner.FindChild("Value")!.Get<Label>();
        panel.CameraText = camera.Owner.FindChild("Value")!.Get<Label>();
        var actions = screen.Area.AddChild("Actions").Band(0, Sizes.Touch, 40);
        Ui.Stack(actions, LayoutDirection.Row, 16, Alignment.Center);
        var quit = Ui.Button(actions, "Quit", "QUIT MATCH", panel.LoadMenu, ButtonKind.Plain, Icons.Door);
        Ui.Sized(quit.Widget, 260, Sizes.Touch);
        var resume = Ui.Button(actions, "Resume", "RESUME", panel.OnClose, ButtonKind.Main, Icons.Play);
        Ui.Sized(resume.Widget, 260, Sizes.Touch);
        screen.Main(resume);
        screen.Cancel.Back.Add(panel.OnClose);
        // The hints fill the lowest 28 units and the buttons start at 40, which keeps 12 between
        // them.
        var hints = screen.Area.AddChild("Keys").Band(0, 28, 0);
        hints.Owner.Add(new KeyHints());
        MatchHud.Text(hints, "Text", "Esc / B  Resume     ·     Left / Right  Change     ·     Enter / A  Choose",
            13, FontWeight.Medium, Palette.Muted, Alignment.Center).Widget.Stretch();
        return panel;
    }
}
