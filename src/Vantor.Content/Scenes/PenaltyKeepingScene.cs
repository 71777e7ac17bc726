/*
 * Builds the keeping half on top of PenaltyHalf, which supplies pitch, goal, screen and script
 * object. The computer's kicker, the user's keeper, the shot count and the ball are made in that
 * order, because the ball's initializer refers to the others. Links back to the ball, the skins,
 * the dressing and the catch detector follow once it exists.
 */
using Vantor.Content.Penalty;
using Vantor.Content.Screens.Penalty;
using Vantor.Penalty.Flow;
using Vantor.Penalty.Keeping;

namespace Vantor.Content.Scenes;

/// <summary>The keeping half: the computer takes five penalties against the user's keeper.</summary>
public static class PenaltyKeepingScene
{
    public static void Build()
    {
        // Both type arguments are the same, so left, right and over the bar all get one kind of
        // wide trigger.
        var half = PenaltyHalf.Open<defenceGroundSidecollider1, defenceGroundSidecollider1>("Net", "THEIR SHOTS");
        var (values, mouth, screen) = (half.Values, half.Mouth, half.Screen);
        var kicker = half.Kicker(new PlayerAi1());

        // Off until the first run-up, so that nothing moves him before the first shot is on its way.
        var keeper = PenaltyPitch.Keeper(mouth).Add(new GoalKeeperControl1
        {
            Enabled = false,
            diveDuration = values.userDiveSeconds,
            DiveCoverDistance = values.userDiveDistance,
            moveSpeed = values.userStepSpeed,
            screenLeft = half.View.ScreenLeft,
        });

        var goals = half.Goals(PenaltyScenes.Result);
        var controls = PenaltyKeeperControls.Build(screen.Canvas, keeper);
        var parts = PenaltyPitch.Ball(values);
        // Only X and Y come from the values; Z is set to the goal line. With the line at 11, a
        // point (2, 1) becomes (2, 1, 11).
        var targets = values.computerTargets.ConvertAll(point => new Vector3(point.X, point.Y, mouth.LineZ));
        var ball = half.Ball(parts, new BallTrajectory1
        {
            netTargetPoints = targets,
            playerAi = kicker,
            delaySlider = controls.Countdown,
            shotSpeed = values.computerShotSpeed,
            curveStrength = values.spin,
            decisionDelay = values.countdownSeconds,
            trajectoryLineRenderer = half.Script.Add(new FlightPreview()),
            goalKeeperControl = keeper,
        }, goals);
        // Set only now because keeper and ball refer to each other, and the keeper had to be made
        // first.
        keeper.ball = ball;
        keeper.animator = PenaltyHalf.KeeperReachesFor(keeper.Owner, ball);
        // With no skin selected this is null, and ComputerAgainst then returns the standard
        // Computer kit.
        var userSkin = PlayerSkinManager.SelectedSkin?.characterTexture;
        // The kicker's animator was added in half.Kicker, so ApplySkin finds it and gives it the
        // new figure's skeleton.
        kicker.Owner.Add(new PenaltyFigure()).ApplySkin(PenaltyKits.ComputerAgainst(userSkin));
        keeper.Owner.Add(new PlayerTextureLoader
        {
            targetRenderer = keeper.Owner.Add(new PenaltyFigure { keeper = true, yaw = 180 }),
        });
        // Passes the ball's own FlightPreview, so the drawn line is the one the ball holds.
        half.Dress(parts, ball, kicker, ball.trajectoryLineRenderer!);
        half.Script.Add(new KeeperCatchDetector1
        {
            ball = ball,
            textTostopGoal = screen.SavedCaption,
            goalText = screen.SavedText,
        });
    }
}
