/*
 * Checks the touch controls drawn on the screen: buttons that stand in for a key named by a path,
 * and a stick that turns a drag into a vector. The button test goes through a running match map
 * and its recorded actions, while the stick is read directly from its Value.
 */
using Vantor.Platform.Input;
using Vantor.Platform.Input.Actions;

namespace Vantor.Tests.Input;

public class OnScreenControlTests
{
    [Fact]
    public void On_screen_buttons_feed_the_match_keys_under_touch_without_leaving_it()
    {
        using var game = new InputTest();
        game.Player.SwitchCurrentMap("MatchEngine");
        // The finger lands before Record is called, so whatever it triggers stays out of both
        // lists.
        game.FingerDown(2, new(900, 100));
        var pass = InputTest.Record(game.Player.Actions.FindAction("MatchEngine/Pass")!);
        var tackle = InputTest.Record(game.Player.Actions.FindAction("MatchEngine/Tackle")!);
        var passButton = new OnScreenButton("<Keyboard>/s");
        var tackleButton = new OnScreenButton("<Keyboard>/a");

        // Pass goes down and up with no frame between, Tackle is held across one; both must still
        // give a press and a release.
        passButton.Press();
        passButton.Release();
        tackleButton.Press();
        game.Step();
        tackleButton.Release();
        game.Step();

        Assert.Equal("Performed:1 Performed:0", InputTest.Phases(pass));
        Assert.Equal("Performed:1 Performed:0", InputTest.Phases(tackle));
        Assert.Equal("Touch", game.Player.CurrentSchemeName);
        Assert.False(InputSystem.Keyboard.IsDown(Key.S));
    }

    [Fact]
    public void The_stick_is_pushed_fully_at_its_range_and_no_further()
    {
        using var game = new InputTest();
        var stick = new OnScreenStick(range: 40);

        stick.Press(new(100, 100));
        // 20 of a range of 40 gives 0.5; the later drag of 200 would give 5 and is held to 1.
        stick.Drag(new(120, 100));
        Assert.Equal(new Vector2(0.5f, 0), stick.Value);
        stick.Drag(new(100, 300));
        Assert.Equal(new Vector2(0, 1), stick.Value);
        stick.Release();
        Assert.Equal(Vector2.Zero, stick.Value);
    }

    /// <summary>
    /// In order: an unknown key, a wildcard that names no single key, a device the game lacks, and
    /// a stick instead of a button.
    /// </summary>
    [Theory]
    [InlineData("<Keyboard>/nothing")]
    [InlineData("<Keyboard>/*")]
    [InlineData("<XRController>/trigger")]
    [InlineData("<Gamepad>/leftStick")]
    public void A_button_must_name_one_button_of_a_device_the_game_has(string path)
    {
        using var game = new InputTest();

        Assert.Throws<ArgumentException>(() => new OnScreenButton(path));
    }
}
