/*
 * Follows input from the event queue to the widgets: typed text and editing keys to a text field,
 * and finger taps to a button. Both tests build a small canvas, step a frame, and only then send
 * events.
 */
using Vantor.Platform.Input;
using Vantor.Platform.Widgets;

namespace Vantor.Tests.Input;

public class WidgetForwardingTests
{
    [Fact]
    public void Text_and_held_editing_keys_reach_the_field_being_edited_without_pressing_again()
    {
        using var game = new InputTest();
        var widget = Canvas.Create("Screen").Widget.AddChild("Name").Pin(Alignment.BottomLeft, new(200, 40));
        widget.Owner.Add(new Image());
        var field = widget.Owner.Add(new TextField());
        game.Step();
        field.StartEdit();

        game.Send(new InputEvent(InputEventKind.Text, Text: "Gols"));
        game.KeyDown(Key.Backspace);
        // The press cuts "Gols" to "Gol" and the repeat cuts it to "Go". The repeat has a frame of
        // its own, so the check below shows that it does not count as a new press.
        game.Send(new InputEvent(InputEventKind.KeyRepeat, Code: (int)Key.Backspace));
        Assert.False(InputSystem.Keyboard.WasPressedThisFrame(Key.Backspace));
        game.KeyUp(Key.Backspace);

        Assert.Equal("Go", field.Text);
    }

    [Fact]
    public void A_finger_tap_on_a_button_clicks_it()
    {
        using var game = new InputTest();
        Display.Resize(2560, 1440, 2);
        var widget = Canvas.Create("Screen").Widget.AddChild("Play").Pin(Alignment.BottomLeft, new(100, 50));
        widget.Position = new(300, 200);
        widget.Owner.Add(new Image());
        var clicks = 0;
        widget.Owner.Add(new Button()).Clicked.Add(() => clicks++);
        game.Step();

        // Window pixels: twice the button's points.
        game.FingerDown(5, new(700, 450));
        game.FingerUp(5, new(700, 450));
        // At scale 2 this is (250, 150) in points, short of the button's position (300, 200) on
        // both axes, so it must not click. The first tap, at (350, 225), does.
        game.FingerDown(6, new(500, 300));
        game.FingerUp(6, new(500, 300));

        Assert.Equal(1, clicks);
    }
}
