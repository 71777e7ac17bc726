using Vantor.Events;
using Vantor.Input;
using Vantor.MatchEngine;
using Vantor.MatchEngine.Events;
using Vantor.MatchEngine.Input;
using Vantor.MatchEngine.Tactics;
using Vantor.Platform.Input;
using Vantor.Platform.Input.Actions;

namespace Vantor.Tests.MatchEngine.Input;

/// <summary>The person's listener: what the buttons do, paused or not, and where the stick sends him.</summary>
public sealed class TeamInputListenerTests
{
    [Theory]
    [InlineData(TacticPresetTypes.Offensive, true, TacticPresetTypes.ParkTheBus)]
    [InlineData(TacticPresetTypes.ParkTheBus, false, TacticPresetTypes.Offensive)]
    [InlineData(TacticPresetTypes.Balanced, true, TacticPresetTypes.HighPressure)]
    public void Tactic_steps_wrap_round_and_are_announced(TacticPresetTypes from, bool up, TacticPresetTypes to)
    {
        using var match = ControlledMatch.Created();
        match.User.Team.TacticPresetType = from;
        TacticPresetTypes? heard = null;
        EventManager.Subscribe<TeamChangedTactic>(change => heard = change.TacticPreset);
        Press(match, up ? Key.X : Key.Z);
        Assert.Equal(to, match.User.Team.TacticPresetType);
        Assert.Equal(to, heard);
    }

    [Fact]
    public void While_paused_only_the_tactic_keys_act()
    {
        using var match = ControlledMatch.KickedOff();
        match.Step();
        var holder = match.Ball.HolderPlayer!;
        match.Listener.ActivePlayer = holder.GameTeam == match.User ? holder : match.User.GamePlayers[5];
        Press(match, Key.Escape);
        Assert.True(MatchPause.IsPaused);
        var before = match.User.Team.TacticPresetType;
        Press(match, Key.S);
        Press(match, Key.X);
        Assert.Null(match.Controlled!.ActiveBehaviour as Vantor.MatchEngine.Players.InputBehaviours.IInputBehaviour);
        Assert.NotEqual(before, match.User.Team.TacticPresetType);
        Press(match, Key.Escape);
        Assert.False(MatchPause.IsPaused);
    }

    [Fact]
    public void The_stick_points_the_way_it_does_on_screen_whatever_the_camera_s_turn()
    {
        using var match = ControlledMatch.KickedOff();
        match.Listener.ActivePlayer = match.User.GamePlayers[5];
        var rig = CameraSystem.Current!.Owner;
        rig.Rotation = Rotations.FromAngles(30, 90, 0);
        InputQueue.Post(new InputEvent(InputEventKind.KeyDown, Code: (int)Key.UpArrow));
        match.Step();
        var direction = match.Listener.Direction;
        Assert.Equal(1, direction.X, 3);
        Assert.Equal(0, direction.Z, 3);
    }

    [Theory]
    [InlineData("Keyboard&Mouse", false, true)]
    [InlineData("Gamepad", false, true)]
    [InlineData("Touch", false, false)]
    [InlineData("Touch", true, true)]
    public void Only_the_untouched_on_screen_stick_holds_him_still(string scheme, bool touching, bool moves)
    {
        using var match = ControlledMatch.KickedOff();
        var player = PlayerInput.All[0];
        player.FollowsLastDevice = false;
        player.SwitchScheme(player.Actions.FindControlScheme(scheme, throwIfNotFound: true));
        match.Listener.ActivePlayer = match.User.GamePlayers[5];
        JoystickTouchDetector.IsTouchingBlob = touching;
        switch (scheme)
        {
            case "Keyboard&Mouse":
                InputQueue.Post(new InputEvent(InputEventKind.KeyDown, Code: (int)Key.RightArrow));
                break;
            case "Gamepad":
                InputQueue.Post(new InputEvent(InputEventKind.GamepadAdded, 3));
                InputQueue.Post(new InputEvent(InputEventKind.GamepadAxis, 3, (int)GamepadAxis.LeftX, Value: 1));
                break;
            default:
                var stick = new OnScreenStick();
                stick.Press(Vector2.Zero);
                stick.Drag(new Vector2(60, 0));
                break;
        }

        match.Step();
        match.Listener.Update(Clock.Delta);
        Assert.Equal(moves, match.Listener.Direction.Length() > 0.5f);
    }

    [Theory]
    [InlineData(640, 360, 640, 360, -90)]
    [InlineData(1400, 360, 1230, 360, 0)]
    [InlineData(640, -300, 640, 49, -90)]
    public void The_arrow_hangs_over_him_or_waits_at_the_edge_pointing_his_way(float x, float y, float atX,
        float atY, float degrees)
    {
        var (position, angle) = TeamInputListener.GetArrowIndicatorPositionAndAngle(new Vector3(x, y, 10),
            new Vector3(640, 360, 20), 1280, 720);
        // The edge point is the first step past the inset, a step being at most a pixel.
        Assert.InRange(position.X, atX - 1.5f, atX + 1.5f);
        Assert.InRange(position.Y, atY - 1.5f, atY + 1.5f);
        Assert.Equal(degrees, angle, 1);
    }

    private static void Press(ControlledMatch match, Key key)
    {
        InputQueue.Post(new InputEvent(InputEventKind.KeyDown, Code: (int)key));
        match.Step();
        InputQueue.Post(new InputEvent(InputEventKind.KeyUp, Code: (int)key));
        match.Step();
    }
}
