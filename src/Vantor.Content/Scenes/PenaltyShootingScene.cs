using Vantor.Content.Data.Penalty;
using Vantor.Content.Penalty;
using Vantor.Content.Screens.Penalty;
using Vantor.Penalty.Flow;
using Vantor.Penalty.Shooting;
using Vantor.Platform.Animation;
using Vantor.Platform.Physics;

namespace Vantor.Content.Scenes;

/// <summary>The shooting half: the user takes five penalties against the computer's keeper.</summary>
public static class PenaltyShootingScene
{
    public static void Build()
    {
        var values = PenaltySceneValues.Current;
        var mouth = PenaltyPitch.Mouth(values);
        var view = PenaltyPitch.View(values);
        PenaltyPitch.Ground();
        PenaltyPitch.Goal(mouth, "Net01");
        WideTriggers<LeftGroundSideCollider1, GroundSideCollider1>(mouth);
        PenaltyPitch.Sounds();

        var script = new SceneObject("Script");
        var screen = PenaltyHalfScreen.Build("YOUR SHOTS", script);
        PenaltyPitch.GoalText(mouth, screen.GoalText);
        var kicker = PenaltyPitch.Kicker(values).Add(new PlayerController1
        {
            kickTarget = KickerStrike.Spot(new Vector3(0, values.ballRadius, 0), values.ballRadius),
            moveDuration = values.runUpSeconds,
            resultPanel = screen.ResultFlash,
        });
        kicker.animator = kicker.Owner.Add(new Animator(PenaltyAnimators.Kicker()));
        kicker.Owner.Add(new PlayerTextureLoader { targetRenderer = kicker.Owner.Add(new PenaltyFigure()) });

        var keeper = PenaltyPitch.Keeper(mouth).Add(new KeeperTest1
        {
            diveDistance = values.keeperDiveDistance,
            diveSpeed = values.keeperDiveSpeed,
            waitAfterDiveDuration = values.keeperWaitAfterDive,
        });

        var goals = script.Add(new GoalManager1
        {
            nextSceneName = PenaltyScenes.Keeping,
            shotsRemainingText = screen.ShotsLeft
        });
        var parts = PenaltyPitch.Ball(values);
        var ball = parts.Object.Add(new Ball1
        {
            mouth = mouth,
            PlayerController = kicker,
            scoreCollectorScript = screen.Score,
            goalManager = goals,
            countingNetName = "Net01",
        });

        keeper.ball = ball;
        keeper.Owner.Get<KeeperHands>().ball = ball;
        keeper.animator = keeper.Owner.Add(new Animator(PenaltyAnimators.Keeper()));
        keeper.Owner.Add(new PenaltyFigure { keeper = true, yaw = 180 }).ApplySkin(PenaltyKits.Keeper);
        var line = script.Add(new FlightPreview());
        PenaltyDressing.Dress(view, mouth, parts.Object, values.ballRadius, line);
        PenaltyDressing.Effects(ball, kicker, mouth);
        var shooter = script.Add(new PenaltyShootOut1
        {
            mainCamera = view,
            ball = ball,
            playerController = kicker,
            KeeperTest = keeper,
            trajectoryLineRenderer = line,
            shootForce = values.shotSpeed,
            curveStrength = values.spin,
            goalLayer = LayerSet.Of("GoalMouth"),
        });
        script.Add(new CatchDetector1
        {
            Ball = ball,
            scripts = shooter,
            textTostopGoal = screen.SavedCaption,
            goalText = screen.SavedText,
        });
        PenaltyGuide.Add(screen.Canvas, script, view, parts.Object.Position, new Vector3(1.8f, 1.2f, mouth.LineZ));
    }

    /// <summary>The two wide-shot triggers, beyond the line on each side of the goal and over the bar.</summary>
    internal static void WideTriggers<TLeft, TRight>(GoalMouth mouth)
        where TLeft : WideShotTrigger, new()
        where TRight : WideShotTrigger, new()
    {
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var wide = new SceneObject(side < 0 ? "LeftWide" : "RightWide")
            {
                Position = new Vector3(side * (mouth.HalfWidth + 4.4f), 3, mouth.LineZ + 2.5f),
            };
            wide.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(8, 6, 4) });
            wide.Add<WideShotTrigger>(side < 0 ? new TLeft() : new TRight());
        }

        var over = new SceneObject("OverTheBar") { Position = new Vector3(0, mouth.BarHeight + 2.4f, mouth.LineZ + 2) };
        over.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(2 * mouth.HalfWidth + 0.6f, 4, 3) });
        over.Add(new TRight());
    }
}
