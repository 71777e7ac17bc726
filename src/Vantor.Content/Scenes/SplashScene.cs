using Vantor.Content.Theme;
using Vantor.Data;
using Vantor.Database;
using Vantor.Menu;
using Vantor.Platform.Rendering;
using Vantor.Platform.Storage;
using Vantor.Platform.Widgets;
using Vantor.UI.MatchThemes;
using Vantor.UI.Utilities;

namespace Vantor.Content.Scenes;

/// <summary>
/// The first scene: the game's name, a progress bar and its stepping message. Its ten seconds make the menus'
/// pictures, crests and kits, a few each frame, so that the menu opens without a stall.
/// </summary>
public static class SplashScene
{
    public const string Name = "Splash";

    public static void Register() => SceneDirector.Register(Name, Build);

    private static void Build()
    {
        Backdrop.Make(0);
        var root = Ui.Canvas("Splash", 10).Widget;
        var middle = root.AddChild("Middle").Pin(Alignment.Center, new Vector2(720, 320));
        Ui.Headline(middle, "Name", "VANTOR", 120, Alignment.Center).Widget.Band(1, 130, 0);
        Ui.Headline(middle, "Football", "FOOTBALL", 44, Alignment.Center, Palette.Lime).Widget.Band(1, 56, -124);
        var bar = Ui.Bar(middle, "Progress", Palette.Lime, 0);
        bar.Owner.Parent!.Get<Widget>().Band(0, 12, 64);
        var message = Ui.Text(middle, "Message", "", Sizes.Body, FontWeight.Medium, Palette.Muted);
        message.Widget.Band(0, 36, 16, new Edges(0, 0, 96, 0));
        var percent = Ui.Text(middle, "Percent", "0%", Sizes.Body, FontWeight.Bold, Palette.Text, Alignment.Right);
        (percent.FixedDigits, percent.Widget.Size) = (true, percent.Widget.Size);
        percent.Widget.Band(0, 36, 16, new Edges(560, 0, 0, 0));

        new SceneObject("Splash").Add(new Splash
        {
            loadingSlider = bar,
            loadingMessageText = message,
            loadingProgressText = percent,
            Prepare = Preparation(),
        });
    }

    /// <summary>
    /// What the splash makes before the menu, a little each call, true once all is ready: the teams' crests and
    /// kits, the menus' pictures, and the renderer's warm-up of what a match draws when one has been asked for
    /// (<see cref="DrawingWarmUp"/>), which the renderer does in its frames.
    /// </summary>
    public static Func<bool> Preparation()
    {
        var teams = DatabaseService.LoadTeams();
        var (team, picture) = (0, 0);

        // The level the player's match will draw at, which the match's pause panel applies from the same setting.
        var stored = SettingsStore.GetInt(MatchPausePanel.SETTING_QUALITY, MatchPausePanel.DEFAULT_QUALIY);
        DrawingWarmUp.Request(stored >= 0 && stored < RenderSettings.QualityLevels.Count ? stored : 0);
        return () =>
        {
            // A few teams and one picture a frame: well inside a frame's time, done in well under ten seconds.
            for (var i = 0; i < 4 && team < teams.Length; i++, team++)
            {
                PrepareTeam(teams[team]);
            }

            return Pictures.PrepareSome(ref picture) && team >= teams.Length && DrawingWarmUp.IsReady;
        };
    }

    private static void PrepareTeam(TeamEntry team)
    {
        if (team.TeamLogo is not null && team.HomeKit is not null)
        {
            TintedMask.Prepare(team);
        }
    }
}
