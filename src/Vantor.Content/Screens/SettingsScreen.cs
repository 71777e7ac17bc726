/*
 * Builds the settings screen with one slider each for music and effects. The sliders start from
 * the stored volumes, read once while building, and pass each change straight to VolumeSettings.
 * Going back runs Leave, the one place here that saves, so another way out would have to go
 * through it too.
 */
using Vantor.Content.Theme;
using Vantor.Menu;
using Vantor.Platform.Sound;
using Vantor.Platform.Storage;
using Vantor.Platform.Widgets;

namespace Vantor.Content.Screens;

/// <summary>The music and effects volumes.</summary>
public static class SettingsScreen
{
    public static Screen Build(Widget parent, UiManager menu)
    {
        var screen = Screen.Make(parent, MenuScreens.Settings, 0);
        screen.Back(() => Leave(menu));
        screen.Title("SETTINGS");
        var card = Ui.Card(screen.Area, "Sound");
        card.Pin(Alignment.Top, new Vector2(640, 300), new Vector2(0, -96));
        var column = card.AddChild("Column").Stretch(new Edges(40));
        Ui.Stack(column, LayoutDirection.Column, 24, Alignment.TopLeft);
        Ui.Sized(Ui.Headline(column, "Heading", "SOUND", 28), 560, 36);
        var music = Ui.VolumeSlider(column, "Music", "Music", VolumeSettings.Stored(SoundBus.Music),
            value => VolumeSettings.Changed(SoundBus.Music, value));
        // The slider sits inside a row, and it is the row that the column stacks, so the parent
        // gets the size. Its width of 560 is the card's 640 less 40 on each side.
        Ui.Sized(music.Owner.Parent!.Get<Widget>(), 560, 72);
        var effects = Ui.VolumeSlider(column, "Effects", "Effects", VolumeSettings.Stored(SoundBus.Effects),
            value => VolumeSettings.Changed(SoundBus.Effects, value));
        Ui.Sized(effects.Owner.Parent!.Get<Widget>(), 560, 72);
        screen.Main(music.Owner.Get<Vantor.UI.Utilities.InteractiveSlider>());
        screen.Hints(("Left / Right", "Adjust"), ("Esc / B", "Back"));
        return screen;
    }

    // The volumes are written as the sliders move; leaving the screen saves them.
    private static void Leave(UiManager menu)
    {
        SettingsStore.Save();
        menu.Show(MenuScreens.Modes);
    }
}
