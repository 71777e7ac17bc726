/*
 * Feeds chosen axis values to a small action set built from text and compares the recorded phases
 * and values with results worked out by hand. No player is joined, so a test enables the set
 * itself, and it starts recording before that so that no event is missed.
 */
using Vantor.Platform.Input;
using Vantor.Platform.Input.Actions;

namespace Vantor.Tests.Input;

/// <summary>How actions read analogue controls: press points, dead zones and the most pushed control.</summary>
public class ActionSemanticsTests
{
    /// <summary>
    /// The settings sit in different places on purpose: Shoot has its press point on the action,
    /// Aim has its dead zone on the binding, and Lean names a dead zone without numbers and so gets
    /// the default limits. The ids must be 36 characters long and differ from one another, or
    /// loading fails.
    /// </summary>
    private const string Text = """
        {
          "name": "test",
          "maps": [{
            "name": "Play", "id": "00000000-0000-0000-0000-000000000001",
            "actions": [
              { "name": "Shoot", "type": "Button", "id": "00000000-0000-0000-0000-000000000002",
                "interactions": "Press(pressPoint=0.8)" },
              { "name": "Aim", "type": "Value", "id": "00000000-0000-0000-0000-000000000003",
                "expectedControlType": "Vector2" },
              { "name": "Lean", "type": "Value", "id": "00000000-0000-0000-0000-000000000004",
                "processors": "AxisDeadzone" }
            ],
            "bindings": [
              { "id": "00000000-0000-0000-0000-000000000005", "path": "<Gamepad>/rightTrigger", "action": "Shoot" },
              { "id": "00000000-0000-0000-0000-000000000006", "path": "<Gamepad>/leftStick", "action": "Aim",
                "processors": "StickDeadzone(min=0.2,max=0.8)" },
              { "id": "00000000-0000-0000-0000-000000000007", "path": "<Gamepad>/rightStick/x", "action": "Lean" }
            ]
          }]
        }
        """;

    [Fact]
    public void A_button_presses_past_its_press_point_and_lets_go_a_little_below_it()
    {
        using var game = new InputTest(joinPlayer: false);
        using var set = ActionSet.FromText(Text);
        var shoot = InputTest.Record(set.FindAction("Shoot")!);
        set.Enable();

        // 0.7 is short of the press point 0.8 and 0.85 passes it. 0.65 is below it again but still
        // counts as held, and 0.55 lets go, so the release point lies between those two. 0 adds
        // nothing, and 1 starts a new press.
        foreach (var pull in new[] { 0.7f, 0.85f, 0.65f, 0.55f, 0f, 1f })
        {
            game.PadAxis(GamepadAxis.RightTrigger, pull);
        }

        Assert.Equal("Started:0.85 Performed:0.85 Canceled:0.55 Started:1 Performed:1", InputTest.Phases(shoot));
    }

    [Fact]
    public void A_stick_dead_zone_keeps_the_direction_and_stretches_what_is_left_to_a_full_push()
    {
        using var game = new InputTest(joinPlayer: false);
        using var set = ActionSet.FromText(Text);
        var aim = InputTest.Record(set.FindAction("Aim")!);
        set.Enable();

        // 0.15 is under the minimum 0.2 and reports nothing. 0.5 becomes (0.5 - 0.2) / (0.8 - 0.2)
        // = 0.5, 0.9 is over the maximum and becomes 1, and 0 cancels.
        game.PadAxis(GamepadAxis.LeftX, 0.15f);
        game.PadAxis(GamepadAxis.LeftX, 0.5f);
        game.PadAxis(GamepadAxis.LeftX, 0.9f);
        game.PadAxis(GamepadAxis.LeftX, 0);

        Assert.Equal("Started:0.5 Performed:0.5 Performed:1 Canceled:0", InputTest.Phases(aim));
    }

    [Theory]
    [InlineData(0.1f, 0f)]
    [InlineData(-0.525f, -0.5f)]
    [InlineData(0.95f, 1f)]
    public void An_axis_dead_zone_keeps_the_sign(float push, float value)
    {
        using var game = new InputTest(joinPlayer: false);
        using var set = ActionSet.FromText(Text);
        set.Enable();

        game.PadAxis(GamepadAxis.RightX, push);

        // Compared to three decimals, since the scaling is done in floating point.
        Assert.Equal(value, set.FindAction("Lean")!.ReadFloat(), 3);
    }

    [Fact]
    public void A_disposed_set_hears_nothing()
    {
        using var game = new InputTest(joinPlayer: false);
        var set = ActionSet.FromText(Text);
        var aim = InputTest.Record(set.FindAction("Aim")!);
        set.Enable();
        set.Dispose();
        // Enabling after disposal must neither throw nor bring the bindings back to life.
        set.Enable();

        game.PadAxis(GamepadAxis.LeftX, 1);

        Assert.Empty(aim);
    }
}
