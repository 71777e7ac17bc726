using Vantor.Content;

namespace Vantor.Tests.Harness;

/// <summary>A just-started game for one test. Disposing it fails the test on any error that was not expected.</summary>
public class TestRuntime : IDisposable
{
    private readonly SynchronizationContext? testContext = SynchronizationContext.Current;
    private readonly LogLevel levelBefore = Log.Level;
    private readonly ThrowAwayProfile? profile;

    /// <param name="seed">Seeds both random streams.</param>
    /// <param name="withContent">False gives the bare runtime, without the game's scenes and assets.</param>
    public TestRuntime(ulong seed = 1, bool withContent = true)
    {
        // Every test plays in a profile of its own, so that nothing it saves reaches the player's or another test's.
        if (ThrowAwayProfile.Active is null)
        {
            profile = new ThrowAwayProfile();
        }

        Runtime.Reset(seed);
        Log.Written += Lines.Add;
        if (withContent)
        {
            GameContent.Install();
        }
    }

    /// <summary>What has been logged. Set <see cref="Log.Level"/> to see information lines too.</summary>
    public List<LogLine> Lines { get; } = [];

    public virtual void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Runtime.Step();
        }
    }

    /// <summary>Steps through some real seconds.</summary>
    public void Run(float seconds) => Step(Scalar.Round(seconds * Clock.FramesPerSecond));

    public void RunUntil(Func<bool> condition, float withinSeconds = 5)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames >= withinSeconds * Clock.FramesPerSecond)
            {
                Assert.Fail($"Still waiting after {withinSeconds} s.\n{string.Join('\n', Lines.TakeLast(5))}");
            }

            Step();
        }
    }

    /// <summary>Steps until a task has ended, and throws what it threw.</summary>
    public void Finish(Task task, float withinSeconds = 5)
    {
        RunUntil(() => task.IsCompleted, withinSeconds);
        task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Finish(Task, float)"/>
    public T Finish<T>(Task<T> task, float withinSeconds = 5)
    {
        Finish((Task)task, withinSeconds);
        return task.Result;
    }

    /// <summary>Asserts that an error with this text was logged, and forgives it.</summary>
    public void ExpectError(string text) => Assert.True(
        Lines.RemoveAll(line => line.Level == LogLevel.Error && line.ToString().Contains(text)) > 0,
        $"No error with '{text}' among:\n{string.Join('\n', Lines)}");

    public virtual void Dispose()
    {
        Runtime.Reset(0);
        Log.Written -= Lines.Add;
        Log.Level = levelBefore;
        SynchronizationContext.SetSynchronizationContext(testContext);
        profile?.Dispose();
        GC.SuppressFinalize(this);

        var errors = Lines.FindAll(line => line.Level == LogLevel.Error);
        Assert.True(errors.Count == 0, $"{errors.Count} errors were logged:\n{string.Join('\n', errors.Take(3))}");
    }
}
