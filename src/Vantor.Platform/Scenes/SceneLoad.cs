using System.Runtime.CompilerServices;

namespace Vantor.Platform.Scenes;

/// <summary>One request for a scene, which can be watched, held back and awaited.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which a held-back scene waits to be let in.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly TaskCompletionSource completion = new();

    internal SceneLoad(string name) => Name = name;

    public string Name { get; }

    /// <summary>0 to 1.</summary>
    public float Progress { get; internal set; }

    /// <summary>While set, the scene does not replace the current one.</summary>
    public bool IsHeldBack { get; set; }

    public bool IsDone => completion.Task.IsCompleted;

    public TaskAwaiter GetAwaiter() => completion.Task.GetAwaiter();

    internal void Finish()
    {
        Progress = 1;
        completion.SetResult();
    }

    internal void Fail(Exception cause) => completion.SetException(cause);
}
