using Vantor.Content.Data.Penalty;
using Vantor.Content.Penalty;
using Vantor.Content.Screens.Penalty;
using Vantor.Penalty.Flow;
using Vantor.Penalty.Keeping;
using Vantor.Platform.Animation;

namespace Vantor.Content.Scenes;

/// <summary>The keeping half: the computer takes five penalties against the user's keeper.</summary>
public static class PenaltyKeepingScene
{
    public static void Build()
    {
        var values = PenaltySceneValues.Current;
        var mouth = PenaltyPitch.Mouth(values);
        var view = PenaltyPitch.View(values);
        PenaltyPitch.Ground();
        PenaltyPitch.Goal(mouth, "Net");
        PenaltyShootingScene.WideTriggers<defenceGroundSidecollider1, defenceGroundSidecollider1>(mouth);
        PenaltyPitch.Sounds();

        var script = new SceneObject("Script");
        var screen = PenaltyHalfScreen.Build("THEIR SHOTS", script);
        PenaltyPitch.GoalText(mouth, screen.GoalText);
        var kicker = PenaltyPitch.Kicker(values).Add(new PlayerAi1
        {
            kickTarget = KickerStrike.Spot(new Vector3(0, values.ballRadius, 0), values.ballRadius),
            moveDuration = values.runUpSeconds,
            resultPanel = screen.ResultFlash,
        });
        kicker.animator = kicker.Owner.Add(new Animator(PenaltyAnimators.Kicker()));

        // Off until the first run-up, so that nothing moves him before the first shot is on its way.
        var keeper = PenaltyPitch.Keeper(mouth).Add(new GoalKeeperControl1
        {
            Enabled = false,
            diveDuration = values.userDiveSeconds,
            DiveCoverDistance = values.userDiveDistance,
            moveSpeed = values.userStepSpeed,
            screenLeft = view.ScreenLeft,
        });

        var goals = script.Add(new GoalManager1
        {
            nextSceneName = PenaltyScenes.Result,
            shotsRemainingText = screen.ShotsLeft
        });
        var controls = PenaltyKeeperControls.Build(screen.Canvas, keeper);
        var parts = PenaltyPitch.Ball(values);
        var targets = values.computerTargets.ConvertAll(point => new Vector3(point.X, point.Y, mouth.LineZ));
        var ball = parts.Object.Add(new BallTrajectory1
        {
            mouth = mouth,
            netTargetPoints = targets,
            playerAi = kicker,
            delaySlider = controls.Countdown,
            shotSpeed = values.computerShotSpeed,
            curveStrength = values.spin,
            decisionDelay = values.countdownSeconds,
            trajectoryLineRenderer = script.Add(new FlightPreview()),
            goalKeeperControl = keeper,
            scoreCollectorScript = screen.Score,
            goalManager = goals,
            countingNetName = "Net",
        });
        keeper.ball = ball;
        keeper.Owner.Get<KeeperHands>().ball = ball;
        keeper.animator = keeper.Owner.Add(new Animator(PenaltyAnimators.Keeper()));
        var userSkin = PlayerSkinManager.SelectedSkin?.characterTexture;
        kicker.Owner.Add(new PenaltyFigure()).ApplySkin(PenaltyKits.ComputerAgainst(userSkin));
        keeper.Owner.Add(new PlayerTextureLoader
        {
            targetRenderer = keeper.Owner.Add(new PenaltyFigure { keeper = true, yaw = 180 }),
        });
        PenaltyDressing.Dress(view, mouth, parts.Object, values.ballRadius, ball.trajectoryLineRenderer!);
        PenaltyDressing.Effects(ball, kicker, mouth);
        script.Add(new KeeperCatchDetector1
        {
            ball = ball,
            textTostopGoal = screen.SavedCaption,
            goalText = screen.SavedText,
        });
    }
}
