using Vantor.Platform.Animation;
using Vantor.Platform.Input;
using Vantor.Platform.Physics;
using Vantor.Platform.Rendering;
using Vantor.Platform.Sound;
using Vantor.Platform.Storage;
using Vantor.Platform.Widgets;

namespace Vantor.Platform;

/// <summary>Steps the game one frame at a time. A window, a test and the lab all drive it through here.</summary>
public static class Runtime
{
    private static readonly List<Action> Resets = [];

    /// <summary>
    /// Registers how a class returns its static state to what it was at launch. Call it from the class's static
    /// constructor; the registration lasts for the process.
    /// </summary>
    public static void OnReset(Action reset)
    {
        lock (Resets)
        {
            Resets.Add(reset);
        }
    }

    /// <summary>Returns the process to its just-started state and makes the calling thread the main thread.</summary>
    public static void Reset(ulong seed)
    {
        World.DestroyEverything();
        Scheduler.Reset();
        SceneDirector.Reset();
        AssetStore.Reset();
        Clock.Reset();
        Dice.Seed(seed);
        InputSystem.Reset();
        WidgetSystem.Reset();
        PhysicsWorld.Reset();
        AnimationSystem.Reset();
        RenderSettings.Reset();
        Mixer.Reset();
        SettingsStore.Reset();
        Application.Reset();

        // By index: a reset may touch a class for the first time, which registers another.
        for (var i = 0; i < Resets.Count; i++)
        {
            Resets[i]();
        }
    }

    /// <summary>Runs one game frame of <see cref="Clock.Step"/> real seconds.</summary>
    public static void Step()
    {
        Scheduler.ClaimThread();
        var fixedSteps = Clock.Advance();

        InputSystem.Update();
        WidgetSystem.Update();

        for (var i = 0; i < fixedSteps; i++)
        {
            World.RunStarts();
            World.FixedSteps.Run();
            PhysicsWorld.Step();
            Scheduler.Resume(ResumePoint.FixedStep);
        }

        World.RunStarts();
        World.Frames.Run();
        Scheduler.Resume(ResumePoint.Frame);

        AnimationSystem.Update();

        World.RunStarts();
        World.LateFrames.Run();
        Scheduler.Resume(ResumePoint.EndOfFrame);

        World.RemoveDestroyed();
        SceneDirector.ApplyLoads();
        Mixer.Update();
    }
}
