using Vantor.Content.Data.Penalty;
using Vantor.Content.Penalty;
using Vantor.Content.Screens.Penalty;
using Vantor.Penalty.Flow;
using Vantor.Platform.Animation;
using Vantor.Platform.Physics;

namespace Vantor.Content.Scenes;

/// <summary>
/// What both halves of the shoot-out are built on: the pitch, the goal with its counting net, the wide-shot
/// triggers, the sounds, the script object with the half's screen, and the kicker, the keeper and the ball bound
/// together the same way. Each half adds only who shoots, who keeps and how the ball is struck.
/// </summary>
internal sealed class PenaltyHalf
{
    private PenaltyHalf(string netName)
    {
        Values = PenaltySceneValues.Current;
        Mouth = PenaltyPitch.Mouth(Values);
        View = PenaltyPitch.View(Values);
        NetName = netName;
    }

    public PenaltySceneValues Values { get; }

    public GoalMouth Mouth { get; }

    public PenaltyView View { get; }

    /// <summary>The net whose touch counts a goal in this half.</summary>
    private string NetName { get; }

    public SceneObject Script { get; private set; } = null!;

    public PenaltyHalfScreen Screen { get; private set; } = null!;

    /// <summary>Opens a half, with its two wide-shot triggers of the given kinds.</summary>
    public static PenaltyHalf Open<TLeft, TRight>(string netName, string title)
        where TLeft : WideShotTrigger, new()
        where TRight : WideShotTrigger, new()
    {
        var half = new PenaltyHalf(netName);
        PenaltyPitch.Ground();
        PenaltyPitch.Goal(half.Mouth, netName);
        WideTriggers<TLeft, TRight>(half.Mouth);
        PenaltyPitch.Sounds();
        half.Script = new SceneObject("Script");
        half.Screen = PenaltyHalfScreen.Build(title, half.Script);
        PenaltyPitch.GoalText(half.Mouth, half.Screen.GoalText);
        return half;
    }

    /// <summary>The half's kicker at his spot, with his strike point, run-up, result flash and animator.</summary>
    public T Kicker<T>(T kicker)
        where T : PenaltyKicker
    {
        kicker.kickTarget = KickerStrike.Spot(new Vector3(0, Values.ballRadius, 0), Values.ballRadius);
        kicker.moveDuration = Values.runUpSeconds;
        kicker.resultPanel = Screen.ResultFlash;
        PenaltyPitch.Kicker(Values).Add(kicker);
        kicker.animator = kicker.Owner.Add(new Animator(PenaltyAnimators.Kicker()));
        return kicker;
    }

    /// <summary>The shot count of the half, which leads on to the next scene after the last shot.</summary>
    public GoalManager1 Goals(string nextScene) =>
        Script.Add(new GoalManager1 { nextSceneName = nextScene, shotsRemainingText = Screen.ShotsLeft });

    /// <summary>The half's ball on the spot: goals in the half's own net count towards its score.</summary>
    public T Ball<T>(Ball1Parts parts, T ball, GoalManager1 goals)
        where T : PenaltyBall
    {
        ball.mouth = Mouth;
        ball.scoreCollectorScript = Screen.Score;
        ball.goalManager = goals;
        ball.countingNetName = NetName;
        return parts.Object.Add(ball);
    }

    /// <summary>Gives the keeper's hands the ball to reach for, and returns his animator.</summary>
    public static Animator KeeperReachesFor(SceneObject keeper, PenaltyBall ball)
    {
        keeper.Get<KeeperHands>().ball = ball;
        return keeper.Add(new Animator(PenaltyAnimators.Keeper()));
    }

    /// <summary>The stadium, ball, camera and flight line round the half, and the effects of a goal.</summary>
    public void Dress(Ball1Parts parts, PenaltyBall ball, PenaltyKicker kicker, FlightPreview line)
    {
        PenaltyDressing.Dress(View, Mouth, parts.Object, Values.ballRadius, line);
        PenaltyDressing.Effects(ball, kicker, Mouth);
    }

    /// <summary>The two wide-shot triggers, beyond the line on each side of the goal and over the bar.</summary>
    private static void WideTriggers<TLeft, TRight>(GoalMouth mouth)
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
