/*
 * Drives a match with one human-controlled side by posting raw input events to InputQueue and
 * stepping, then reads what the listener made of them: the side's tactic, its active player, or
 * its Direction. An event takes effect only on a following step, so each post is paired with one.
 * The stick tests fix or settle the camera first, because Direction is turned by the camera's
 * view. The arrow test needs no match: it hands plain screen points to a static method.
 */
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
    /// <summary>
    /// The first two cases cross the same seam both ways: X from Offensive lands on ParkTheBus, and
    /// Z from ParkTheBus goes back to Offensive. The third checks that X takes Balanced to
    /// HighPressure.
    /// </summary>
    [Theory]
    [InlineData(TacticPresetTypes.Offensive, true, TacticPresetTypes.ParkTheBus)]
    [InlineData(TacticPresetTypes.ParkTheBus, false, TacticPresetTypes.Offensive)]
    [InlineData(TacticPresetTypes.Balanced, true, TacticPresetTypes.HighPressure)]
    public void Tactic_steps_wrap_round_and_are_announced(TacticPresetTypes from, bool up, TacticPresetTypes to)
    {
        using var match = ControlledMatch.Created();
        match.User.Team.TacticPresetType = from;
        // Null until the event arrives, so a tactic that changes without being announced fails the
        // last assertion.
        TacticPresetTypes? heard = null;
        EventManager.Subscribe<TeamChangedTactic>(change => heard = change.TacticPreset);
        Press(match, up ? Key.X : Key.Z);
        Assert.Equal(to, match.User.Team.TacticPresetType);
        Assert.Equal(to, heard);
    }

    [Fact]
    public void A_side_keeps_one_listener_a_slot_and_refuses_a_slot_beyond_the_fourth()
    {
        using var match = ControlledMatch.Created();
        var first = match.Listener;
        // Slot 0 is already taken, so this must replace its listener: the count stays at one while
        // the instance differs.
        match.User.AddInputListener(0);
        Assert.Single(HumanControl.All);
        Assert.NotSame(first, match.Listener);
        // Slots run from 0 to 3. An index outside that range, 4 or -1, must neither throw nor
        // alter the listeners there are.
        match.User.AddInputListener(4);
        match.User.RemoveInputListener(-1);
        Assert.Single(HumanControl.All);

        match.Manager.ClearMatch();
        Assert.Empty(HumanControl.All);
        // Nothing is asserted after this call: removing from a slot already emptied by ClearMatch
        // passes by not throwing.
        match.User.RemoveInputListener(0);
    }

    [Fact]
    public void While_paused_only_the_tactic_keys_act()
    {
        using var match = ControlledMatch.KickedOff();
        match.Step();
        var holder = match.Ball.HolderPlayer!;
        // Either side may hold the ball at this point. The holder is taken if he is the user's,
        // otherwise a fixed team-mate, as the listener must have a man of its own side to act on.
        match.Listener.ActivePlayer = holder.GameTeam == match.User ? holder : match.User.GamePlayers[5];
        Press(match, Key.Escape);
        Assert.True(MatchPause.IsPaused);
        // Read once the pause is on, so that a difference can come only from the keys pressed
        // during it.
        var before = match.User.Team.TacticPresetType;
        Press(match, Key.S);
        Press(match, Key.X);
        // The cast gives null both for no behaviour and for one that is not an input behaviour, so
        // he may be doing something else as long as S did not start it.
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
        // The rig held where it is put, looking down the pitch from its middle.
        CameraSystem.Current!.target = null;
        var rig = CameraSystem.Current.Owner;
        rig.Position = new Vector3(20, 15, 34);
        // With a turn of 90 the camera looks along +X, so up on the stick must come out as (1, 0,
        // 0) on the pitch.
        rig.Rotation = Rotations.FromAngles(30, 90, 0);
        match.Listener.ActivePlayer!.PlayerController.SetInstantPosition(new Vector3(45, 0, 34));
        InputQueue.Post(new InputEvent(InputEventKind.KeyDown, Code: (int)Key.UpArrow));
        match.Step();
        var direction = match.Listener.Direction;
        // Rounding leaves a little slack: a unit direction two degrees off has X 0.9994 and Z
        // 0.035, which still pass as 1.00 and 0.0.
        Assert.Equal(1, direction.X, 2);
        Assert.Equal(0, direction.Z, 1);
    }

    /// <summary>
    /// Five modes by three leans give fifteen cases: right, up, and down-left. The diagonal's
    /// length is about 0.99, so it is nearly a full push.
    /// </summary>
    public static TheoryData<string, float, float> ModesAndWays()
    {
        var cases = new TheoryData<string, float, float>();
        foreach (var mode in new[] { "Broadcast", "Stadium", "Tele", "StadiumHigh", "Corner" })
        {
            cases.Add(mode, 1, 0);
            cases.Add(mode, 0, 1);
            cases.Add(mode, -0.7f, -0.7f);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(ModesAndWays))]
    public void On_screen_he_runs_the_way_the_stick_leans_in_every_camera_mode(string mode, float x, float y)
    {
        using var match = ControlledMatch.KickedOff();
        var goal = match.User.GamePlayers[0].TargetGoalNet;
        // He starts in the half away from his target goal, at X 30 or 75, which leaves him room to
        // run in any of the three ways.
        var player = match.GiveBall(new Vector3(goal.X > 50 ? 30 : 75, 0, 20), Vectors.Forward);
        var rig = CameraSystem.Current!;
        // The switch is run to its end and 20 more steps pass before the stick leans, so he does
        // not set off during the change of view.
        match.Finish(rig.SwitchCamera(mode));
        match.Step(20);
        var hand = new GamepadHand();
        hand.Stick(new Vector2(x, y));
        var from = player.Position;
        match.Step(90);

        // Both ends seen through the camera as it stands now: the way he went on the screen.
        var camera = rig.Camera!;
        var went = camera.WorldToScreenPoint(player.Position) - camera.WorldToScreenPoint(from);
        var angle = Vectors.Angle(new Vector3(went.X, went.Y, 0), new Vector3(x, y, 0));
        // Checked before the angle, because a man who hardly moved has no meaningful direction on
        // the screen.
        Assert.True((player.Position - from).Flat().Length() > 3, $"He went {(player.Position - from).Length()} m.");
        Assert.True(angle < 20, $"In {mode} he went {angle:0} degrees off the stick on the screen.");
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
        // Turned off so that the scheme chosen next stays in force when events from a device
        // arrive.
        player.FollowsLastDevice = false;
        player.SwitchScheme(player.Actions.FindControlScheme(scheme, throwIfNotFound: true));
        match.Listener.ActivePlayer = match.User.GamePlayers[5];
        // Set by hand for all schemes, though only Touch heeds it: the keyboard and gamepad cases
        // expect movement with it false.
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

    /// <summary>
    /// The screen is 1280 by 720. A point inside it keeps its place, with the arrow at -90. X 1400
    /// is off to the right, so the arrow stops near 1230, about 50 short of the edge, at 0 degrees.
    /// Y -300 is off the other way, so it stops near 49, again at -90.
    /// </summary>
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

    /// <summary>
    /// Down and up each get a step of their own, so the press is seen before the release. Leaving
    /// the key up also lets a test press the same one again, as with Escape.
    /// </summary>
    private static void Press(ControlledMatch match, Key key)
    {
        InputQueue.Post(new InputEvent(InputEventKind.KeyDown, Code: (int)key));
        match.Step();
        InputQueue.Post(new InputEvent(InputEventKind.KeyUp, Code: (int)key));
        match.Step();
    }
}
