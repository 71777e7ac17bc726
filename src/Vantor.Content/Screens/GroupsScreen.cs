/*
 * Builds the group choice as a grid of tiles made from the menu's tournament data, one per group,
 * with a row for each team inside. The data is read once while building, so later changes to it do
 * not reach the tiles. Pressing a tile passes the group's name to the menu's OnGroup, and Back
 * returns to the tournament screen.
 */
using Vantor.Content.Theme;
using Vantor.Menu;
using Vantor.Platform.Widgets;
using Vantor.UI.Utilities;

namespace Vantor.Content.Screens;

/// <summary>The eight groups, each a card of its four teams: choosing one starts a new tournament in it.</summary>
public static class GroupsScreen
{
    public static Screen Build(Widget parent, UiManager menu)
    {
        var screen = Screen.Make(parent, MenuScreens.Groups, 0);
        screen.Back(() => menu.Show(MenuScreens.Tournament));
        screen.Title("CHOOSE A GROUP");
        var grid = screen.Area.AddChild("Groups").Stretch(new Edges(0, 48, 0, 80));
        grid.Owner.Add(new GridLayout
        {
            CellSize = new Vector2(284, 236),
            Spacing = new Vector2(16, 16),
            Columns = 4,
            ChildAlignment = Alignment.Top,
        });
        // The first group's tile becomes the main one; with no groups the screen gets no main
        // control.
        var first = true;
        foreach (var group in menu.TournamentData.groups)
        {
            var (tile, picture, line) = Ui.Tile(grid, group.groupName, $"GROUP {group.Letter}", "",
                () => menu.OnGroup(group.groupName), 0, main: first);
            // The shared tile comes with a picture and a second line; both are switched off to
            // make room for the teams.
            picture.Owner.Active = false;
            line.Owner.Active = false;
            tile.Owner.FindChild("Title")!.Get<Label>().Widget.Band(1, 40, -12, new Edges(20, 0, 20, 0));
            // The edges run left, bottom, right, top. The title ends at 12 + 40 = 52, so the list
            // starts at 56 and has 236 - 56 - 12 = 168 units, enough for four rows of 38 with gaps
            // of 4 (164).
            var list = tile.Widget.AddChild("Teams").Stretch(new Edges(16, 12, 16, 56));
            Ui.Stack(list, LayoutDirection.Column, 4, Alignment.TopLeft);
            foreach (var team in group.teamsInGroup)
            {
                var row = list.AddChild(team.TeamName);
                Ui.Sized(row, 252, 38);
                Ui.Stack(row, LayoutDirection.Row, 10, Alignment.Left);
                var crest = row.AddChild("Crest");
                crest.Owner.Add(new Image
                {
                    Texture = TintedMask.Crest(team),
                    Color = Color.White,
                    KeepsAspect = true,
                });
                Ui.Sized(crest, 32, 32);
                Ui.Sized(Ui.Text(row, "Name", team.TeamName, Sizes.Small, FontWeight.SemiBold), 150, 32);
                Ui.Sized(Ui.Text(row, "Overall", $"{team.Overall}", Sizes.Small, FontWeight.Bold, Palette.Muted,
                    Alignment.Right), 44, 32);
            }

            if (first)
            {
                screen.Main(tile);
                first = false;
            }
        }

        screen.Hints(("Arrows / D-pad", "Move"), ("Enter / A", "Start"), ("Esc / B", "Back"));
        return screen;
    }
}
