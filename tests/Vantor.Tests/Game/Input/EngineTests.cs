/*
 * Exercises the game's action set, Engine, against simulated devices. InputTest supplies the
 * devices and the registered action text that an Engine is built from, so it has to be created
 * first. Its maps start disabled, and a test hears nothing from a map until it enables it. Two
 * tests take away or damage the action text and expect the constructor to throw, so such a fault
 * appears at once and not at the first lookup.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Vantor.Input;
using Vantor.Platform.Input;
using Vantor.Platform.Input.Actions;
using Vantor.Tests.Input;

namespace Vantor.Tests.Game.Input;

public class EngineTests
{
    [Fact]
    public void Two_engines_start_disabled_and_switch_their_maps_independently()
    {
        using var game = new InputTest(joinPlayer: false);
        using var shooter = new Engine();
        using var keeper = new Engine();
        Assert.All(shooter, action => Assert.False(action.IsEnabled));
        var clicks = new List<string>();
        shooter.Gameplay.Click.Started += _ => clicks.Add("shooter");
        keeper.Gameplay.Click.Started += _ => clicks.Add("keeper");

        shooter.Gameplay.Enable();
        keeper.Gameplay.Enable();
        // The second engine is enabled and then disabled again, so its silence shows that
        // switching one engine's map leaves the same map of the other alone.
        keeper.Gameplay.Disable();
        game.MouseDown(new(10, 10));

        Assert.Equal(["shooter"], clicks);
        Assert.True(shooter.Gameplay.enabled);
        Assert.False(keeper.Gameplay.enabled);
    }

    [Fact]
    public void The_goalkeeper_dives_on_a_press_and_steps_while_a_key_is_held()
    {
        using var game = new InputTest(joinPlayer: false);
        using var engine = new Engine();
        var goalkeeper = engine.Goalkeeper;
        var seen = new List<string>();
        goalkeeper.DownDiveLeft.Performed += _ => seen.Add("down dive left");
        goalkeeper.MoveRight.Started += _ => seen.Add("step right");
        goalkeeper.MoveRight.Canceled += _ => seen.Add("stop");
        goalkeeper.Enable();

        // The dive needs no release: the digit key is still down while X is pressed and let go. X
        // reports a start on the way down and a cancel on the way up.
        game.KeyDown(Key.Digit1);
        game.KeyDown(Key.X);
        game.KeyUp(Key.X);

        Assert.Equal(["down dive left", "step right", "stop"], seen);
    }

    [Fact]
    public void A_touch_press_clicks_and_points_the_shooter()
    {
        using var game = new InputTest(joinPlayer: false);
        using var engine = new Engine();
        // Recording is set up before the map is enabled, so no phase is missed.
        var click = InputTest.Record(engine.Gameplay.Click);
        var point = InputTest.Record(engine.Gameplay.Point);
        engine.Gameplay.Enable();

        game.FingerDown(4, new(300, 200));
        game.FingerUp(4, new(300, 200));

        // Lifting the finger does not cancel the click: press and release together give one start
        // and one perform.
        Assert.Equal("Started:1 Performed:1 Canceled:0", InputTest.Phases(click));
        Assert.Equal(new Vector2(300, 200), point[^1].ReadVector2());
    }

    [Fact]
    public void Adding_callbacks_twice_attaches_once_and_setting_them_again_reattaches_once()
    {
        using var game = new InputTest(joinPlayer: false);
        using var engine = new Engine();
        var shooter = new CountingShooter();
        engine.Gameplay.Enable();

        engine.Gameplay.AddCallbacks(shooter);
        engine.Gameplay.AddCallbacks(shooter);
        // Setting replaces what was attached, while adding the same object twice has no further
        // effect. A double attachment would list each phase twice.
        engine.Gameplay.SetCallbacks(shooter);
        game.MouseDown(new(1, 1));
        // Detached before the button comes up, so nothing that the release raises may reach the
        // list.
        engine.Gameplay.RemoveCallbacks(shooter);
        game.MouseUp(new(1, 1));

        Assert.Equal(["Started", "Performed"], shooter.Clicks);
    }

    [Fact]
    public void Schemes_are_found_by_name_and_kept()
    {
        using var game = new InputTest(joinPlayer: false);
        using var engine = new Engine();

        Assert.Equal(["Keyboard&Mouse", "Gamepad", "Touch", "Joystick", "XR", "XBoxController"],
            new[]
            {
                engine.KeyboardMouseScheme, engine.GamepadScheme, engine.TouchScheme, engine.JoystickScheme,
                engine.XRScheme, engine.XBoxControllerScheme,
            }.Select(scheme => scheme.Name));
        // Each read must return the very same scheme object, not an equal one built anew.
        Assert.Same(engine.TouchScheme, engine.TouchScheme);
        Assert.Same(engine.Gameplay.Point, engine.FindAction("Gameplay/Point"));
        // The mask gives both a scheme and a key path. The search returns 2 and hands back the
        // action that owns the binding.
        Assert.Equal(2, engine.FindBinding(new BindingMask("Keyboard&Mouse", "<Keyboard>/upArrow"), out var up));
        Assert.Same(engine.MatchEngine.Move, up);
    }

    [Fact]
    public void Without_the_set_registered_an_engine_cannot_be_built()
    {
        // A plain TestRuntime without content is used on purpose, because InputTest would provide
        // the action set.
        using var game = new TestRuntime(withContent: false);

        Assert.Throws<InvalidOperationException>(() => new Engine());
    }

    [Fact]
    public void A_set_that_lacks_an_action_of_the_game_cannot_be_built()
    {
        using var game = new InputTest(joinPlayer: false);
        var commented = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip };
        var text = JsonNode.Parse(Engine.LoadText(), documentOptions: commented)!;
        // The entries are found by position, so map 3 and its action 6 must stay the goalkeeper's
        // MoveRight. Reordering the action file means changing these indexes.
        var goalkeeper = text["maps"]![3]!;
        goalkeeper["actions"]!.AsArray().RemoveAt(6);
        goalkeeper["bindings"]!.AsArray().RemoveAt(6);
        // The text has to be read through LoadText before this line, because from here on the same
        // asset name yields the damaged version.
        AssetStore.Register(Engine.TextAsset, () => text.ToJsonString());

        var fault = Assert.Throws<KeyNotFoundException>(() => new Engine());

        Assert.Contains("MoveRight", fault.Message);
    }

    /// <summary>
    /// Lists the phase of each click in order. OnPoint is empty because the interface demands it
    /// and the test only looks at clicks.
    /// </summary>
    private sealed class CountingShooter : Engine.IGameplayActions
    {
        public List<string> Clicks { get; } = [];

        public void OnClick(CallbackContext context) => Clicks.Add(context.Phase.ToString());

        public void OnPoint(CallbackContext context)
        {
        }
    }
}
