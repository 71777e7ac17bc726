/*
 * Pins down the life of an event panel: which hooks run, in what order and how often, with and
 * without fades. Make builds a panel on a root object whose visual child starts inactive, and
 * Recording notes each hook by name, so a test compares the whole sequence as a list. The tests
 * open and close the panel by direct calls or through EventManager, and let game time pass where
 * fades are involved. The last test plays a single fade by itself, on a plain Panel.
 */
using Vantor.Events;
using Vantor.Platform.Widgets;
using Vantor.UI;
using Vantor.UI.Animators;
using Vantor.UI.Events;

namespace Vantor.Tests.UI;

public class PanelTests
{
    /// <summary>A panel that writes down its hooks.</summary>
    private sealed class Recording : EventPanel<LoadingEvent>
    {
        public List<string> Hooks { get; } = [];

        /// <summary>
        /// A null event closes the panel and any other opens it, so one event type serves both
        /// directions.
        /// </summary>
        public override void OnEventCalled(LoadingEvent? eventObject)
        {
            if (eventObject is null)
            {
                Disappear();
            }
            else
            {
                Appear();
            }
        }

        /// <summary>
        /// Each override calls the base first, so the panel's own work for the hook is done before
        /// the name is noted.
        /// </summary>
        protected override void OnAppearing()
        {
            base.OnAppearing();
            Hooks.Add("appearing");
        }

        protected override void OnAppeared()
        {
            base.OnAppeared();
            Hooks.Add("appeared");
        }

        protected override void Deactivated()
        {
            base.Deactivated();
            Hooks.Add("deactivated");
        }

        protected override void OnDisappeared()
        {
            base.OnDisappeared();
            Hooks.Add("disappeared");
        }
    }

    /// <summary>
    /// Zero seconds adds no animation at all, which makes opening and closing finish within the
    /// call.
    /// </summary>
    private static (Recording Panel, CanvasGroup Group) Make(float fadeSeconds)
    {
        var root = new SceneObject("Panel");
        var visual = new SceneObject("Visual", root) { Active = false };
        var group = visual.Add(new CanvasGroup());
        var panel = root.Add(new Recording { CanvasGroup = group });
        if (fadeSeconds > 0)
        {
            // Two opening fades of unequal length: the panel has appeared only when the longer is
            // over, not when the first one ends.
            panel.AppearAnimation.Add(UIAnimation.Fade(group, 1, fadeSeconds, from: 0));
            panel.AppearAnimation.Add(UIAnimation.Fade(group, 1, fadeSeconds / 2));
            panel.DisappearAnimation.Add(UIAnimation.Fade(group, 0, fadeSeconds));
        }

        return (panel, group);
    }

    [Fact]
    public void Without_fades_both_ways_finish_inside_the_call_and_a_second_call_changes_nothing()
    {
        using var game = new TestRuntime(withContent: false);
        var (panel, group) = Make(0);
        game.Step();
        panel.Appear();
        // Repeated calls must leave the list as it is; a hook run twice would show up as an extra
        // entry.
        panel.Appear();
        Assert.Equal(["appearing", "appeared"], panel.Hooks);
        Assert.True(group.Owner.Active);
        panel.Disappear();
        panel.Disappear();
        Assert.Equal(["appearing", "appeared", "deactivated", "disappeared"], panel.Hooks);
        Assert.False(group.Owner.Active);
    }

    [Fact]
    public void Appeared_runs_once_after_the_last_fade_and_never_for_an_opening_cut_short()
    {
        using var game = new TestRuntime(withContent: false);
        var (panel, group) = Make(0.5f);
        game.Step();
        panel.Appear();
        // At 0.3 seconds the shorter fade of 0.25 is over and the longer of 0.5 is not, so only
        // the first hook may have run.
        game.Run(0.3f);
        Assert.Equal(["appearing"], panel.Hooks);
        panel.Disappear();
        // The group stops taking input as soon as closing begins, while it is still fading out.
        Assert.False(group.Interactable);
        // Long enough for the cut opening to have ended too, so a late "appeared" would be caught
        // here.
        game.Run(1);
        Assert.Equal(["appearing", "deactivated", "disappeared"], panel.Hooks);

        // The panel must open normally after the cut, with nothing left over from the abandoned
        // opening.
        panel.Hooks.Clear();
        panel.Appear();
        game.Run(1);
        Assert.Equal(["appearing", "appeared"], panel.Hooks);
        Assert.Equal(1, group.Alpha);
    }

    [Fact]
    public void The_bus_opens_closes_and_closes_all_while_the_panel_is_enabled()
    {
        using var game = new TestRuntime(withContent: false);
        var (panel, _) = Make(0);
        game.Step();
        EventManager.Trigger(new LoadingEvent("x"));
        Assert.True(panel.IsActive);
        EventManager.Trigger(new CloseAllPanelsEvent());
        Assert.False(panel.IsActive);
        EventManager.Trigger(new LoadingEvent());
        // The type is given because null alone does not tell the compiler which event is meant.
        EventManager.Trigger<LoadingEvent>(null!);
        Assert.False(panel.IsActive);

        // A disabled panel must no longer hear the bus, so the same event that opened it above now
        // does nothing.
        panel.Enabled = false;
        EventManager.Trigger(new LoadingEvent());
        Assert.False(panel.IsActive);
    }

    [Fact]
    public void A_fade_on_a_player_that_is_off_never_reports_and_a_replay_drops_the_first_report()
    {
        using var game = new TestRuntime(withContent: false);
        var holder = new SceneObject("Holder");
        var group = holder.Add(new CanvasGroup { Alpha = 0 });
        var player = holder.Add(new Panel());
        game.Step();
        var fade = UIAnimation.Fade(group, 1, 0.5f);
        var reports = new List<string>();
        fade.Play(player, () => reports.Add("first"));
        game.Run(0.2f);
        // The replay starts 0.2 seconds into a fade of 0.5, so the first report is still pending
        // and must be dropped, not delayed.
        fade.Play(player, () => reports.Add("second"));
        game.Run(1);
        Assert.Equal(["second"], reports);

        // With its player disabled the fade does not finish, so code that waits for the report
        // would wait on.
        player.Enabled = false;
        fade.Play(player, () => reports.Add("off"));
        game.Run(1);
        Assert.Equal(["second"], reports);
    }
}
