/*
 * Plays mouse and finger input against a 1280×720 canvas and checks which widget answers. Each
 * test opens its own WidgetFixture, queues pointer events with Send, and calls Step to run the
 * frame that handles them; Click does both. States, click counts and hit tests are read only after
 * that step. Points are in pixels from the lower left, so a default button at (100, 100) spans 100
 * to 200 across and 100 to 150 up. The two private components at the end record hover and press
 * calls in the order they arrive.
 */
using System.Runtime.CompilerServices;
using Vantor.Platform.Input;
using Vantor.Platform.Widgets;

namespace Vantor.Tests.Widgets;

public class PointerTests
{
    [Fact]
    public void The_mouse_hovers_presses_and_clicks_a_button()
    {
        using var game = new WidgetFixture();
        var button = game.ButtonAt("Play", 100, 100);
        var clicks = 0;
        button.Clicked.Add(() => clicks++);

        game.Send(PointerPhase.Hover, new Vector2(150, 125));
        game.Step();
        Assert.Equal(SelectableState.Hovered, button.State);

        // A press alone changes the state but must not click; the count stays 0 until the release.
        game.Send(PointerPhase.Down, new Vector2(150, 125));
        game.Step();
        Assert.Equal(SelectableState.Pressed, button.State);
        Assert.Equal(0, clicks);

        // The release lands two pixels from the press but still inside the button, so it clicks,
        // and the state falls back to Hovered rather than Normal because the mouse is still over
        // it.
        game.Send(PointerPhase.Up, new Vector2(152, 126));
        game.Step();
        Assert.Equal((1, SelectableState.Hovered), (clicks, button.State));

        game.Send(PointerPhase.Hover, new Vector2(500, 500));
        game.Step();
        Assert.Equal(SelectableState.Normal, button.State);
    }

    [Fact]
    public void A_closed_screen_that_the_mouse_last_clicked_is_not_kept_alive_by_the_mouse()
    {
        using var game = new WidgetFixture();
        var closed = ClickOnAScreenAndCloseIt(game);
        game.Step(2);
        // Objects waiting for their finalizers outlive the first collection, so a second one
        // follows once those have run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(closed.TryGetTarget(out _), "The mouse still holds the closed screen.");
    }

    // Apart, so that no local of the test keeps the screen.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<Canvas> ClickOnAScreenAndCloseIt(WidgetFixture game)
    {
        var screen = Canvas.Create("Popup", sortOrder: 1);
        var button = screen.Widget.AddChild("Close").Pin(Alignment.BottomLeft, new Vector2(100, 50)).Owner
            .Add(new Image()).Owner.Add(new Button());
        // The 100×50 button now spans 600 to 700 by 300 to 350, which puts the click below at its
        // centre.
        button.Widget.Position = new Vector2(600, 300);
        var clicks = 0;
        button.Clicked.Add(() => clicks++);
        game.Step();
        game.Click(new Vector2(650, 325));
        // Proves that the mouse really touched this screen; had the click missed, the check for a
        // leak would pass without testing anything.
        Assert.Equal(1, clicks);
        screen.Owner.Destroy();
        // Only a weak reference leaves the method, so the strong locals end with its stack frame
        // and cannot keep the canvas alive in the caller.
        return new WeakReference<Canvas>(screen);
    }

    [Fact]
    public void A_press_let_go_elsewhere_or_dragged_away_does_not_click()
    {
        using var game = new WidgetFixture();
        var button = game.ButtonAt("Play", 100, 100);
        var other = game.ButtonAt("Other", 400, 100);
        var clicks = 0;
        button.Clicked.Add(() => clicks++);
        // Adding 100 rather than 1 lets a failing count tell which button clicked: 1 for Play, 100
        // for Other.
        other.Clicked.Add(() => clicks += 100);

        // Press and release are queued before a single step, so both are handled in one frame. The
        // release at x 450 is over Other, which was never pressed, so neither button may click,
        // and Play must still drop its press.
        game.Send(PointerPhase.Down, new Vector2(150, 125));
        game.Send(PointerPhase.Up, new Vector2(450, 125));
        game.Step();
        Assert.Equal(0, clicks);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void Hover_enter_and_exit_reach_every_handler_up_the_tree_once()
    {
        using var game = new WidgetFixture();
        var card = game.Block("Card", 100, 100, 300, 300);
        var hoverCard = card.Owner.Add(new HoverLog());
        // Block takes screen coordinates even with a parent, so Inner spans 150 to 250 inside a
        // card that spans 100 to 400.
        var inner = game.Block("Inner", 150, 150, 100, 100, card);
        var hoverInner = inner.Owner.Add(new HoverLog());

        // The path goes over the card only, into Inner, back to the card only, then off both. The
        // card must log a single "in out", since moving onto its child does not leave it. All four
        // events share one step, so skipping to the last position would lose Inner's pair.
        game.Send(PointerPhase.Hover, new Vector2(120, 120));
        game.Send(PointerPhase.Hover, new Vector2(200, 200));
        game.Send(PointerPhase.Hover, new Vector2(120, 120));
        game.Send(PointerPhase.Hover, new Vector2(900, 600));
        game.Step();

        Assert.Equal("in out", hoverInner.Events);
        Assert.Equal("in out", hoverCard.Events);
    }

    [Fact]
    public void Hover_follows_what_moves_under_a_still_mouse()
    {
        using var game = new WidgetFixture();
        // The only pointer event of the test. Each later change of hover has to come from a frame
        // looking again at what lies under (150, 125).
        game.Send(PointerPhase.Hover, new Vector2(150, 125));
        game.Step();
        var button = game.ButtonAt("Play", 100, 100);
        game.Step();
        Assert.True(button.IsHovered);

        button.Owner.Active = false;
        game.Step();
        button.Owner.Active = true;
        game.Step();
        Assert.True(button.IsHovered);

        // The button now spans 400 to 500 across, away from the mouse at x 150.
        button.Widget.Position += new Vector2(300, 0);
        game.Step();
        Assert.False(button.IsHovered);
    }

    [Fact]
    public void A_label_on_a_button_passes_the_click_to_it()
    {
        using var game = new WidgetFixture();
        var button = game.ButtonAt("Play", 100, 100, 200, 60);
        var label = button.Widget.AddChild("Label").Stretch();
        // The stretched label covers the button and catches the pointer itself, so the click
        // reaches the button only by passing from the label up to its parent.
        label.Owner.Add(new Label { Text = "PLAY", CatchesPointer = true });
        var clicks = 0;
        button.Clicked.Add(() => clicks++);

        game.Click(new Vector2(200, 130));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Two_fingers_hold_two_buttons_at_once_and_let_go_separately()
    {
        using var game = new WidgetFixture();
        var left = game.ButtonAt("Left", 50, 50);
        var right = game.ButtonAt("Right", 1100, 50);
        var log = new List<string>();
        left.Owner.Add(new PressLog(log, "left"));
        right.Owner.Add(new PressLog(log, "right"));
        left.Clicked.Add(() => log.Add("left click"));
        right.Clicked.Add(() => log.Add("right click"));

        // The ids tell the fingers apart: 11 stays with the left button and 12 with the right
        // until each lifts.
        game.Send(PointerPhase.Down, new Vector2(100, 75), id: 11, touch: true);
        game.Send(PointerPhase.Down, new Vector2(1150, 75), id: 12, touch: true);
        game.Step();
        Assert.True(left.IsPressed && right.IsPressed);

        // One finger moves in the same frame as the other lifts, which must not disturb the press
        // it holds.
        game.Send(PointerPhase.Move, new Vector2(1152, 76), id: 12, touch: true);
        game.Send(PointerPhase.Up, new Vector2(100, 75), id: 11, touch: true);
        game.Step();
        Assert.False(left.IsPressed);
        Assert.True(right.IsPressed);
        // A lifted finger leaves no hover behind, unlike the mouse, which still hovers after its
        // release.
        Assert.False(left.IsHovered);

        game.Send(PointerPhase.Up, new Vector2(1152, 76), id: 12, touch: true);
        game.Step();
        // OnReleased comes before Clicked for each button, so code that reacts to a click already
        // finds the press ended.
        Assert.Equal(["left down", "right down", "left up", "left click", "right up", "right click"], log);
        Assert.Empty(WidgetSystem.ActivePointers);
    }

    [Fact]
    public void A_canvas_group_that_lets_the_pointer_through_hands_it_to_what_lies_under()
    {
        using var game = new WidgetFixture();
        var under = game.ButtonAt("Under", 100, 100, 200, 200);
        // Added after Under and as large as the screen, the overlay lies on top and stops the
        // click although it has nothing to click.
        var overlay = game.Block("Overlay", 0, 0, 1280, 720);
        var group = overlay.Owner.Add(new CanvasGroup());
        var clicks = 0;
        under.Clicked.Add(() => clicks++);

        game.Click(new Vector2(150, 150));
        Assert.Equal(0, clicks);
        Assert.Equal(overlay.Owner, WidgetSystem.HitTest(new Vector2(150, 150)));

        group.BlocksPointer = false;
        game.Click(new Vector2(150, 150));
        Assert.Equal(1, clicks);

        // The overlay still lets the pointer through here; the count stays at 1 because the
        // button's own group is no longer interactable.
        under.Owner.Add(new CanvasGroup { Interactable = false });
        game.Click(new Vector2(150, 150));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_later_canvas_and_a_later_sibling_are_on_top()
    {
        using var game = new WidgetFixture();
        var back = game.Block("Back", 0, 0, 500, 500);
        var front = game.Block("Front", 0, 0, 500, 500);
        var popup = Canvas.Create("Popup", sortOrder: 5);
        var dialog = popup.Widget.AddChild("Dialog").Pin(Alignment.BottomLeft, new Vector2(100, 100));
        dialog.Owner.Add(new Image());
        game.Step();

        // (300, 300) lies outside the 100×100 dialog, so only the order of the two siblings
        // decides; (50, 50) lies inside it, where the higher sort order wins.
        Assert.Equal(front.Owner, WidgetSystem.HitTest(new Vector2(300, 300)));
        Assert.Equal(dialog.Owner, WidgetSystem.HitTest(new Vector2(50, 50)));
        // Index 0 puts Front before Back among the siblings, which leaves Back as the later one
        // and so on top.
        front.Owner.SiblingIndex = 0;
        game.Step();
        Assert.Equal(back.Owner, WidgetSystem.HitTest(new Vector2(300, 300)));
    }

    [Fact]
    public void The_pointer_follows_a_turned_widget_and_stops_at_a_clipping_parent()
    {
        using var game = new WidgetFixture();
        var bar = game.Block("Bar", 500, 340, 200, 40);
        (bar.Pivot, bar.Position, bar.Rotation) = (new Vector2(0.5f, 0.5f), new Vector2(600, 360), 90);
        game.Step();
        // Turned by 90 degrees about its centre (600, 360), the 200×40 bar covers 580 to 620 by
        // 260 to 460. The first point is inside only when turned, the second only when not.
        Assert.Equal(bar.Owner, WidgetSystem.HitTest(new Vector2(600, 440)));
        Assert.Null(WidgetSystem.HitTest(new Vector2(690, 360)));

        var window = game.Block("Window", 0, 0, 100, 100);
        window.ClipsChildren = true;
        var spill = game.Block("Spill", 50, 50, 200, 200, window);
        game.Step();
        // Spill reaches from 50 to 250 but its window ends at 100, so (90, 90) hits it and (150,
        // 150), though inside Spill, is clipped away.
        Assert.Equal(spill.Owner, WidgetSystem.HitTest(new Vector2(90, 90)));
        Assert.Null(WidgetSystem.HitTest(new Vector2(150, 150)));
    }

    [Fact]
    public void A_handler_that_throws_is_logged_and_the_others_still_run()
    {
        using var game = new WidgetFixture();
        var button = game.ButtonAt("Play", 100, 100);
        var ran = false;
        // The throwing handler is added first, so the second one runs only if the exception does
        // not end the round of calls.
        button.Clicked.Add(() => throw new InvalidOperationException("broken handler"));
        button.Clicked.Add(() => ran = true);

        game.Click(new Vector2(150, 125));
        Assert.True(ran);
        game.ExpectError("broken handler");
    }

    /// <summary>
    /// Joins the calls into one string, so a repeated enter would show as "in in" and fail the
    /// comparison.
    /// </summary>
    private sealed class HoverLog : Component, IHoverable
    {
        public string Events { get; private set; } = "";

        public void OnHoverStarted(Pointer pointer) => Events = (Events + " in").Trim();

        public void OnHoverEnded(Pointer pointer) => Events = (Events + " out").Trim();
    }

    /// <summary>
    /// Both buttons write to the same list, which makes the order across two fingers visible and
    /// not just the order within one.
    /// </summary>
    private sealed class PressLog(List<string> log, string name) : Component, IPressable
    {
        public void OnPressed(Pointer pointer) => log.Add($"{name} down");

        public void OnReleased(Pointer pointer) => log.Add($"{name} up");
    }
}
