/*
 * Builds two popups, the fixture list and the group table, and hands the parts of both to one
 * GroupSchedulePopup, which sits on the fixture popup's root. The labels start empty and are
 * reached afterwards only through the arrays stored on that component, so the order in which rows
 * are built here is the order its code must fill them in.
 */
using Vantor.Content.Theme;
using Vantor.Platform.Widgets;
using Vantor.UI;

namespace Vantor.Content.Screens;

/// <summary>The group's six fixtures with your three results, then the group table while the match is made.</summary>
public static class SchedulePopup
{
    public static GroupSchedulePopup Build(Widget parent)
    {
        var schedule = Screen.Popup(parent, "Schedule", 3, new Vector2(760, 560));
        var popup = schedule.Root.Add(new GroupSchedulePopup { PopupPanel = schedule.Panel });
        popup.RoundTitle = Ui.Headline(schedule.Area, "Title", "", 34);
        popup.RoundTitle.Widget.Band(1, 48, 0);
        // Shares the title's strip at the top, set to the right so that the two stand at opposite
        // ends.
        popup.GroupName = Ui.Text(schedule.Area, "Group", "", Sizes.Body, FontWeight.Bold, Palette.Lime,
            Alignment.Right);
        popup.GroupName.Widget.Band(1, 48, 0);
        var rows = schedule.Area.AddChild("Fixtures").Stretch(new Edges(0, 80, 0, 64));
        Ui.Stack(rows, LayoutDirection.Column, 8);
        var (left, right, results) = (new List<Label>(), new List<Label>(), new List<Label>());
        // A group of four plays 4 * 3 / 2 = 6 matches, three of them the user's. Those take the
        // first three rows, which are raised and have a result label, so the result array has
        // three entries against six in the team arrays.
        for (var i = 0; i < 6; i++)
        {
            var row = Ui.Card(rows, $"Fixture{i}", i < 3 ? Palette.CardRaised : Palette.Navy);
            Ui.Sized(row, 696, 48);
            left.Add(Ui.Text(row, "Home", "", Sizes.Body, FontWeight.SemiBold, Palette.Text, Alignment.Right));
            // The columns are cut from the row's 696 by left and right insets: home runs from 16
            // to 296, the "v" to 336, away from 350 to 586 and the result from 590 to 680.
            // Changing the row's width shifts each right-hand edge.
            left[^1].Widget.Band(0.5f, 40, 0, new Edges(16, 0, 400, 0));
            Ui.Text(row, "Versus", "v", Sizes.Small, FontWeight.Bold, Palette.Muted, Alignment.Center)
                .Widget.Band(0.5f, 40, 0, new Edges(296, 0, 360, 0));
            right.Add(Ui.Text(row, "Away", "", Sizes.Body, FontWeight.SemiBold));
            right[^1].Widget.Band(0.5f, 40, 0, new Edges(350, 0, 110, 0));
            if (i < 3)
            {
                results.Add(Ui.Text(row, "Result", "--", Sizes.Body, FontWeight.Bold, Palette.Gold, Alignment.Right));
                results[^1].Widget.Band(0.5f, 40, 0, new Edges(590, 0, 16, 0));
            }
        }

        (popup.LeftTeamTexts, popup.RightTeamTexts, popup.UserResultTexts) = ([.. left], [.. right], [.. results]);
        // The click given here does nothing; the popup gets the button itself through
        // ContinueButton.
        var go = Ui.Button(schedule.Area, "Continue", "CONTINUE", static () => { }, ButtonKind.Main, Icons.Play);
        go.Widget.Pin(Alignment.BottomRight, new Vector2(260, Sizes.Touch));
        popup.ContinueButton = go;
        schedule.Main(go);

        var table = Screen.Popup(parent, "GroupTable", 3, new Vector2(520, 380));
        Ui.Headline(table.Area, "Title", "GROUP TABLE", 34).Widget.Band(1, 48, 0);
        var names = table.Area.AddChild("Teams").Stretch(new Edges(0, 40, 0, 72));
        Ui.Stack(names, LayoutDirection.Column, 8);
        var labels = new List<Label>();
        for (var i = 0; i < 4; i++)
        {
            var row = Ui.Card(names, $"Team{i}", i == 0 ? Palette.CardRaised : Palette.Navy);
            Ui.Sized(row, 456, 48);
            Ui.Text(row, "Place", $"{i + 1}", Sizes.Body, FontWeight.Bold, Palette.Muted).Widget.Band(0.5f, 40, 0,
                new Edges(16, 0, 400, 0));
            // Labels are added from first place down, so TeamNames[0] is the raised row numbered
            // 1.
            labels.Add(Ui.Text(row, "Name", "", Sizes.Body, FontWeight.SemiBold));
            labels[^1].Widget.Band(0.5f, 40, 0, new Edges(56, 0, 16, 0));
        }

        Ui.Text(table.Area, "Wait", "Preparing the match...", Sizes.Small, FontWeight.Medium, Palette.Muted,
            Alignment.Center).Widget.Band(0, 32);
        (popup.TablePanel, popup.TeamNames) = (table.Panel, [.. labels]);
        return popup;
    }
}
