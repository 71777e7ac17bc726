/*
 * Builds the popup with the three match choices. Build lays out the title, a column of selectors
 * and the DONE button; Choice ties each selector to one MatchSettings key. A change is stored the
 * moment it is made, so DONE and cancel both merely hide the popup, and there is nothing to
 * confirm or undo.
 */
using Vantor.Content.Theme;
using Vantor.Menu;
using Vantor.Platform.Widgets;

namespace Vantor.Content.Screens;

/// <summary>The match settings over the set-up screen: time of day, the computer's level, and your side.</summary>
public static class MatchSettingsPopup
{
    public static Screen Build(Widget parent)
    {
        var screen = Screen.Popup(parent, "MatchSettings", 2, new Vector2(680, 420));
        Ui.Headline(screen.Area, "Title", "MATCH SETTINGS", 36).Widget.Band(1, 48, 0);
        var column = screen.Area.AddChild("Choices").Stretch(new Edges(0, 72, 0, 72));
        Ui.Stack(column, LayoutDirection.Column, 16);
        var first = Choice(column, "DayTime", "Time of day", MatchSettings.DayTimeNames, MatchSettings.SETTING_DAYTIME);
        Choice(column, "Level", "Opponent level", MatchSettings.AILevelNames, MatchSettings.SETTING_AILEVEL);
        Choice(column, "Side", "You play", MatchSettings.SideNames, MatchSettings.SETTING_SIDE);
        var done = Ui.Button(screen.Area, "Done", "DONE", screen.Hide, ButtonKind.Main);
        done.Widget.Pin(Alignment.BottomRight, new Vector2(200, Sizes.Touch));
        // The first selector, not DONE, is made the screen's main control.
        screen.Main(first.Owner.Get<Vantor.UI.Utilities.InteractiveSelector>());
        screen.Cancel.Back.Add(screen.Hide);
        return screen;
    }

    // Each selector starts on its stored value, which is written back and published at once.
    private static Vantor.UI.Selector Choice(Widget column, string name, string text, string[] names, string key)
    {
        var stored = MatchSettings.Stored(key);
        MatchSettings.Choose(key, stored);
        var selector = Ui.Choice(column, name, text, names, stored, value => MatchSettings.Choose(key, value));
        // The selector sits inside a wider row, its parent, and it is the row that the column has
        // to measure.
        Ui.Sized(selector.Owner.Parent!.Get<Widget>(), 616, Sizes.Touch);
        return selector;
    }
}
