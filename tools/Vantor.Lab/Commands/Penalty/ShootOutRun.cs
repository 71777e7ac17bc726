using Vantor.Content.Data.Penalty;

namespace Vantor.Lab.Commands.Penalty;

/// <summary>
/// Plays one seeded shoot-out from the skin choice to the result by device events alone: random drags at the goal,
/// a keeper who reads the line, stands still or presses at random, and random pauses. Watches every ball against
/// the goal line on its own, to hold the game's count to what crossed it.
/// </summary>
public sealed partial class ShootOutRun
{
    private const float MostSeconds = 400;
    private readonly RandomStream hands;
    private readonly string keeperStyle;
    private readonly List<ShotRecord> shots = [];
    private readonly ulong seed;
    private int userCrossed;
    private int computerCrossed;
    private bool watching = true;

    public ShootOutRun(ulong seed, string? keeper = null)
    {
        this.seed = seed;
        hands = new RandomStream(seed * 7919 + 17);
        keeperStyle = keeper ?? (seed % 3) switch { 0 => "reads", 1 => "still", _ => "random" };
    }

    /// <summary>Aims well: inside the posts and under the bar by more than a ball.</summary>
    public static bool AimsWell(float x, float y) => MathF.Abs(x) < 3.3f && y < 2.2f && y > 0.15f;

    /// <summary>Plays it in a runtime that the caller has reset and given the game's content.</summary>
    public ShootOutRecord Play()
    {
        if (!SceneDirector.Names.Contains(PenaltyScenes.Menu))
        {
            SceneDirector.Register(PenaltyScenes.Menu, static () => { });
        }

        // Every fourth run first abandons a game halfway, paused, to see that the next one starts clean.
        if (seed % 4 == 1)
        {
            Abandon();
        }

        SceneDirector.Load(PenaltyScenes.Selection);
        Step(3);
        for (var i = (int)(seed % 5); i > 0; i--)
        {
            Tap(Key.RightArrow);
        }

        Tap(Key.Enter);
        Step(2);
        var start = Clock.Time;
        while (SceneDirector.CurrentName != PenaltyScenes.Result && Clock.Time - start < MostSeconds)
        {
            if (SceneDirector.CurrentName == PenaltyScenes.Shooting)
            {
                ShootingFrame();
            }
            else if (SceneDirector.CurrentName == PenaltyScenes.Keeping)
            {
                KeepingFrame();
            }
            else
            {
                Step(1);
            }
        }

        Step(2);
        var result = World.Find<ResultManager1>();
        return new ShootOutRecord(
            seed, keeperStyle, result?.Scores.User ?? -1, result?.Scores.Computer ?? -1, userCrossed,
            computerCrossed, shots.Count(shot => shot.ByUser), shots.Count(shot => !shot.ByUser), result is not null,
            result?.resultText?.Text ?? "", Clock.Time, SceneDirector.CurrentName, shots);
    }

    private void Abandon()
    {
        SceneDirector.Load(PenaltyScenes.Selection);
        Step(3);
        Tap(Key.Enter);
        Step(3);
        watching = false;
        for (var frames = 0; frames < 60 * 12; frames++)
        {
            ShootingFrame();
        }

        watching = true;

        World.Find<GameplayButtons1>()!.onpause();
        Step(5);
        World.Find<GameplayButtons1>()!.OnMenu();
        Step(3);
        (userCrossed, watched) = (0, null);
        shots.Clear();
        if (Clock.Scale != 1 || SceneDirector.CurrentName != PenaltyScenes.Menu)
        {
            throw new InvalidOperationException("Leaving a paused half did not reach the menu at normal speed.");
        }
    }

    // Every frame of the run goes through here, so that the watch on the line misses none.
    private void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Runtime.Step();
            if (World.Find<PenaltyBall>() is { } ball && watching)
            {
                Watch(ball, ball is Ball1);
            }
        }
    }

    private void Tap(Key key)
    {
        ShootOutHands.KeyDown(key);
        Step(1);
        ShootOutHands.KeyUp(key);
        Step(1);
    }

    private static PenaltySceneValues Values => PenaltySceneValues.Current;
}
