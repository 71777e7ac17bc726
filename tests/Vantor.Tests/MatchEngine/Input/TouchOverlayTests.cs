/*
 * Checks the touch overlay inside a match that has been kicked off and run past the stadium delay,
 * before which the overlay stays hidden. Each test pins a control scheme with UseScheme and then
 * steps, since the overlay shows or hides only as the match runs. The detector and the pause
 * button are called directly, while the two-thumb test posts finger events in window pixels, which
 * Centre works out from a widget's place on its canvas.
 */
using Vantor.Input;
using Vantor.MatchEngine;
using Vantor.Platform.Input;
using Vantor.Platform.Input.Actions;
using Vantor.Platform.Widgets;

namespace Vantor.Tests.MatchEngine.Input;

/// <summary>The touch overlay: when it shows, its stick's hold, its pause button, and two thumbs at once.</summary>
public sealed class TouchOverlayTests
{
    /// <summary>
    /// The second release restarts the wait. At 0.25 s after the first release the flag is still
    /// false, as only 0.15 s have passed since the second; 0.1 s later it turns true.
    /// </summary>
    [Fact]
    public void A_released_stick_counts_as_held_again_a_fifth_of_a_second_later_unless_touched_first()
    {
        using var match = KickedOffInStadium();
        Log.Level = LogLevel.Info;
        UseScheme("Touch");
        // Looked up before the first step under the new scheme, when the canvas may still be
        // inactive, hence includeInactive.
        var detector = Overlay().canvas!.FindBelow<JoystickTouchDetector>(includeInactive: true)!;
        match.Step();
        // The handlers get null for their event data, so they must work without reading it.
        detector.OnPressed(null!);
        detector.OnReleased(null!);
        Assert.False(JoystickTouchDetector.IsTouchingBlob);
        match.Run(0.1f);
        detector.OnPressed(null!);
        detector.OnReleased(null!);
        match.Run(0.15f);
        Assert.False(JoystickTouchDetector.IsTouchingBlob);
        match.Run(0.1f);
        Assert.True(JoystickTouchDetector.IsTouchingBlob);
        // A single line shows that the first wait was dropped, not merely run to its end
        // unnoticed.
        Assert.Equal(1, match.Lines.Count(line => line.ToString().Contains("Forcing IsTouchingBlob")));
    }

    /// <summary>
    /// The canvas and the strip exclude each other: in each case just one of them is showing.
    /// </summary>
    [Theory]
    [InlineData("Touch", true, false)]
    [InlineData("Keyboard&Mouse", false, true)]
    [InlineData("Gamepad", false, true)]
    public void In_a_match_touch_gets_the_controls_and_keys_or_a_pad_the_strip(string scheme, bool canvas, bool strip)
    {
        using var match = KickedOffInStadium();
        UseScheme(scheme);
        var overlay = Overlay();
        match.Step();
        Assert.Equal(canvas, overlay.canvas!.Active);
        Assert.Equal(canvas, overlay.cancelButton!.Active);
        Assert.Equal(strip, overlay.strip!.Active);

        // In the stadium the overlay keeps to its delay alone, whatever the map.
        GameInput.SwitchToUI();
        match.Step();
        Assert.Equal(canvas, overlay.canvas.Active);
        Assert.Equal(strip, overlay.strip.Active);
    }

    [Fact]
    public void The_pause_button_pauses_hides_the_overlay_and_a_second_tap_does_not_resume()
    {
        using var match = KickedOffInStadium();
        UseScheme("Touch");
        var overlay = Overlay();
        match.Step();
        overlay.OnCancelButtonClicked();
        match.Step();
        Assert.True(MatchPause.IsPaused);
        Assert.False(overlay.canvas!.Active);
        // The handler is called although the overlay is hidden, as a late tap would do, and the
        // match must stay paused.
        overlay.OnCancelButtonClicked();
        Assert.True(MatchPause.IsPaused);
        // After this second call to Pause the forced hiding must lapse within 1.1 s and the
        // controls come back.
        MatchPause.Pause();
        match.Run(1.1f);
        Assert.False(overlay.ForceHidden);
        Assert.True(overlay.canvas.Active);
    }

    [Fact]
    public void The_stick_and_a_button_work_with_two_thumbs_at_once()
    {
        using var match = KickedOffInStadium();
        UseScheme("Touch");
        var canvas = Overlay().canvas!;
        match.Step(2);
        var stick = canvas.FindBelow<TouchStick>()!;
        var pass = canvas.FindAllBelow<TouchButton>().Single(b => b.ControlPath == "<Keyboard>/s");
        var padAt = Centre(stick.Owner);
        InputQueue.Post(new InputEvent(InputEventKind.FingerDown, 1, Position: padAt));
        match.Step();
        // The first move gets the drag going and the second carries the thumb well out to the
        // side. Finger 1 stays down throughout, so the button needs an id of its own.
        InputQueue.Post(new InputEvent(InputEventKind.FingerMove, 1, Position: padAt + new Vector2(40, 0)));
        InputQueue.Post(new InputEvent(InputEventKind.FingerMove, 1, Position: padAt + new Vector2(90, 0)));
        InputQueue.Post(new InputEvent(InputEventKind.FingerDown, 2, Position: Centre(pass.Owner)));
        match.Step();
        Assert.True(stick.Value.X > 0.9f);
        Assert.True(pass.IsPressed);
        InputQueue.Post(new InputEvent(InputEventKind.FingerUp, 2, Position: Centre(pass.Owner)));
        match.Step();
        Assert.False(pass.IsPressed);
        // Lifting finger 2 must release only the button, as finger 1 still rests on the stick.
        Assert.True(stick.IsHeld);
    }

    // The overlay holds back for a while after the stadium is in, as when a match starts.
    private static ControlledMatch KickedOffInStadium()
    {
        var match = ControlledMatch.KickedOff();
        match.Run(InputMobile.StadiumDelay);
        return match;
    }

    // Made at the first scene load in the game; a match built straight into a test has none yet.
    private static InputMobile Overlay() => World.Find<InputMobile>() ?? InputMobile.Load()!;

    // Window pixels of a widget's middle.
    private static Vector2 Centre(SceneObject owner)
    {
        var widget = owner.Get<Widget>();
        var canvas = owner.FindAbove<Canvas>()!;
        // ToCanvas takes the box's middle into canvas units; the canvas scale and then the pixels
        // per point turn those into the window pixels that finger events carry.
        return Vector2.Transform(widget.Box.Center, widget.ToCanvas) * canvas.Scale * Display.PixelsPerPoint;
    }

    /// <summary>
    /// Following the last device is turned off first, so that later input does not undo the choice.
    /// A misspelt scheme throws here rather than failing an assertion further on.
    /// </summary>
    private static void UseScheme(string scheme)
    {
        var player = PlayerInput.All[0];
        player.FollowsLastDevice = false;
        player.SwitchScheme(player.Actions.FindControlScheme(scheme, throwIfNotFound: true));
    }
}
