/*
 * The rig is tested inside a running match, because it follows the live ball and reacts to the
 * match's state. Each test waits for SwitchCamera to finish, then steps the match and compares the
 * rig's owner and the main camera with what the chosen mode asks for.
 */
using Vantor.MatchEngine;
using Vantor.MatchEngine.Enums;
using Vantor.Platform.Rendering;

namespace Vantor.Tests.MatchEngine.Cameras;

/// <summary>The match camera rig: jumps after a switch, eases after, zooms for a goal, stops at the whistle.</summary>
public sealed class CameraSystemTests
{
    [Fact]
    public void After_a_switch_the_rig_jumps_to_the_mode_and_then_eases_after_the_ball()
    {
        using var match = TestMatch.Playing();
        var rig = CameraSystem.Current!;
        var camera = MainCamera.Current!.Camera!;
        match.Finish(rig.SwitchCamera("Tele"));
        match.Step();
        var dt = Clock.Step;
        // The mode is asked for its own pose at the ball's present place, which gives the rig's
        // position something independent to be measured against.
        var (position, _, fov) = rig.CurrentCamera!.Behave(ref dt, match.Ball.Position);
        Assert.Equal("Tele", rig.CurrentCameraType);
        Assert.True(Vector3.Distance(position, rig.Owner.Position) < 0.5f, $"{rig.Owner.Position} for {position}");
        Assert.Equal(fov, camera.FieldOfView, 2);

        rig.ZoomMultiplier = 0.1f;
        match.Run(3);
        // The multiplier narrows the view by 1 plus its value: at 0.1, a field of view of 30 would
        // become about 27.3. Three seconds give the easing time to arrive.
        Assert.Equal(fov / 1.1f, camera.FieldOfView, 1);
    }

    [Fact]
    public void A_mode_of_no_name_holds_the_camera_and_the_final_whistle_leaves_it_where_it_is()
    {
        using var match = TestMatch.Playing();
        var rig = CameraSystem.Current!;
        match.Finish(rig.SwitchCamera("Blimp"));
        Assert.Null(rig.CurrentCamera);
        Assert.Equal("Blimp", rig.CurrentCameraType);
        var held = rig.Owner.Position;
        match.Run(1);
        Assert.Equal(held, rig.Owner.Position);

        match.Finish(rig.SwitchCamera("Stadium"));
        // Starting just short of 90 minutes brings the final whistle within the wait, and the
        // rig's target turning null is the sign that it has let go of the ball.
        match.Manager.minutes = 89.99f;
        match.Ball.ResetBall(match.Manager.CentreSpot);
        match.RunUntil(() => rig.target is null, withinSeconds: 3);
        held = rig.Owner.Position;
        // The ball has to move here, or a rig that still followed it could also stand still and
        // pass.
        match.Ball.ResetBall(new Vector3(10, 0, 10));
        match.Run(1);
        Assert.Equal(held, rig.Owner.Position);
    }

    [Fact]
    public void A_corner_switches_to_the_corner_camera_and_back_to_the_mode_before()
    {
        using var match = TestMatch.Playing();
        var rig = CameraSystem.Current!;
        match.Finish(rig.SwitchCamera("StadiumHigh"));
        // The ball goes 0.6 m behind the goal line at X 0, and its Z of 20 is well clear of the
        // goal around 34, so it is out for a corner and not a goal.
        match.SendBall(new Vector3(-0.6f, 0.3f, 20), match.Outfielder(match.Home));
        match.RunUntil(() => rig.CurrentCameraType == "Corner", withinSeconds: 3);
        match.RunUntil(() => match.Manager.MatchFlags == MatchStatus.Playing, withinSeconds: 6);
        // The switch back is given a moment after play resumes before the mode is read.
        match.Run(0.2f);
        Assert.Equal("StadiumHigh", rig.CurrentCameraType);
        Assert.Equal(CameraClear.Sky, MainCamera.Current!.Camera!.Clear);
    }
}
