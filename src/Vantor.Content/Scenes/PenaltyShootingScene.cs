/*
 * Builds the scene in which the user shoots: one method opens the shared half, creates the kicker,
 * keeper and ball, and hands each object to those that use it. The order follows the references.
 * The ball needs the kicker and the goals, the keeper needs the ball, the shoot-out needs all
 * three plus the flight line, and CatchDetector1 in turn takes the shoot-out.
 */
using Vantor.Content.Penalty;
using Vantor.Penalty.Flow;
using Vantor.Penalty.Shooting;

namespace Vantor.Content.Scenes;

/// <summary>The shooting half: the user takes five penalties against the computer's keeper.</summary>
public static class PenaltyShootingScene
{
    public static void Build()
    {
        var half = PenaltyHalf.Open<LeftGroundSideCollider1, GroundSideCollider1>("Net01", "YOUR SHOTS");
        var (values, mouth, screen) = (half.Values, half.Mouth, half.Screen);
        var kicker = half.Kicker(new PlayerController1());
        kicker.Owner.Add(new PlayerTextureLoader { targetRenderer = kicker.Owner.Add(new PenaltyFigure()) });

        var keeper = PenaltyPitch.Keeper(mouth).Add(new KeeperTest1
        {
            diveDistance = values.keeperDiveDistance,
            diveSpeed = values.keeperDiveSpeed,
            waitAfterDiveDuration = values.keeperWaitAfterDive,
        });

        var goals = half.Goals(PenaltyScenes.Keeping);
        var parts = PenaltyPitch.Ball(values);
        var ball = half.Ball(parts, new Ball1 { PlayerController = kicker }, goals);

        // The keeper was added before the ball existed, so its ball and animator can only be
        // filled in here.
        keeper.ball = ball;
        keeper.animator = PenaltyHalf.KeeperReachesFor(keeper.Owner, ball);
        keeper.Owner.Add(new PenaltyFigure { keeper = true, yaw = 180 }).ApplySkin(PenaltyKits.Keeper);
        // Made before Dress and the shoot-out because both take this same line.
        var line = half.Script.Add(new FlightPreview());
        half.Dress(parts, ball, kicker, line);
        var shooter = half.Script.Add(new PenaltyShootOut1
        {
            mainCamera = half.View,
            ball = ball,
            playerController = kicker,
            KeeperTest = keeper,
            trajectoryLineRenderer = line,
            shootForce = values.shotSpeed,
            curveStrength = values.spin,
            goalLayer = LayerSet.Of("GoalMouth"),
        });
        half.Script.Add(new CatchDetector1
        {
            Ball = ball,
            scripts = shooter,
            textTostopGoal = screen.SavedCaption,
            goalText = screen.SavedText,
        });
        PenaltyGuide.Add(screen.Canvas, half.Script, half.View, parts.Object.Position,
            new Vector3(1.8f, 1.2f, mouth.LineZ));
    }
}
