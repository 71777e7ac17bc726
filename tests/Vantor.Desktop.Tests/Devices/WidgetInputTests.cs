/*
 * Drives a button and a text field with window input, one frame at a time, and checks what the
 * widgets made of it. Block builds a pinned widget on a new canvas, and KickOffButton and
 * TextFieldAt put the control on it and step once before handing it back. The tests then send an
 * event, call Step so the window handles it, and only then assert.
 */
using Vantor.Platform.Widgets;

namespace Vantor.Desktop.Tests.Devices;

/// <summary>Real mouse clicks, finger taps and keys, through the window, reach the widgets.</summary>
public sealed class WidgetInputTests
{
    [Fact]
    public void A_mouse_click_and_a_finger_tap_press_a_button()
    {
        using var game = new TestWindow(withContent: false);
        var (button, centre) = KickOffButton(game);
        var clicks = 0;
        button.Clicked.Add(() => clicks++);

        // Move, press and release each get a frame of their own, so the button meets them as
        // separate states. The counter is never reset: 1 after the mouse, 2 after the finger.
        game.MouseMove(centre);
        game.Step();
        game.MouseDown(centre);
        game.Step();
        game.MouseUp(centre);
        game.Step();
        Assert.Equal(1, clicks);

        game.FingerDown(3, centre + new Vector2(20, 5));
        game.Step();
        game.FingerUp(3, centre + new Vector2(20, 5));
        game.Step();
        Assert.Equal(2, clicks);

        // A tap beside the button is no click.
        game.FingerDown(4, centre + new Vector2(400, 0));
        game.Step();
        game.FingerUp(4, centre + new Vector2(400, 0));
        game.Step();
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void Typed_text_and_editing_keys_reach_the_focused_field()
    {
        using var game = new TestWindow(withContent: false);
        var field = TextFieldAt(game);
        // Editing starts before the text is pushed, so the field is already the one taking keys.
        field.StartEdit();

        var typed = PushText(game, "Golo");
        game.Step();
        // Freed only after Step, because the queued event still points at this memory until the
        // frame has handled it.
        System.Runtime.InteropServices.Marshal.FreeCoTaskMem(typed);
        game.TapKey(SDL.SDL_Scancode.SDL_SCANCODE_BACKSPACE);

        Assert.Equal("Gol", field.Text);
    }

    private static (Button Button, Vector2 Centre) KickOffButton(TestWindow game)
    {
        var widget = Block("Kick off");
        var button = widget.Owner.Add(new Button());
        game.Step();
        return (button, widget.ScreenCenter);
    }

    private static TextField TextFieldAt(TestWindow game)
    {
        var field = Block("Name").Owner.Add(new TextField());
        game.Step();
        return field;
    }

    private static Widget Block(string name)
    {
        var canvas = Canvas.Create("Screen");
        var widget = canvas.Widget.AddChild(name).Pin(Alignment.BottomLeft, new Vector2(240, 80));
        widget.Position = new Vector2(500, 300);
        widget.Owner.Add(new Image());
        return widget;
    }

    /// <summary>Pushes typed text; the memory it returns holds the text until the event has been handled.</summary>
    private static unsafe nint PushText(TestWindow game, string text)
    {
        var memory = System.Runtime.InteropServices.Marshal.StringToCoTaskMemUTF8(text);
        var report = new SDL.SDL_Event();
        report.text.type = SDL.SDL_EventType.SDL_EVENT_TEXT_INPUT;
        report.text.windowID = game.Window.Id;
        report.text.text = (byte*)memory;
        // SDL copies the event struct into its queue but not the text behind the pointer, so the
        // caller must keep and later free the returned memory.
        Assert.True(SDL.SDL3.SDL_PushEvent(&report), SDL.SDL3.SDL_GetError());
        return memory;
    }
}
