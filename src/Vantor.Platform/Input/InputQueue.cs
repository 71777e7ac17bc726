using System.Collections.Concurrent;

namespace Vantor.Platform.Input;

/// <summary>Device reports wait here until the input phase of the next frame applies them, in order.</summary>
public static class InputQueue
{
    private static readonly ConcurrentQueue<InputEvent> Waiting = new();

    public static void Post(InputEvent report) => Waiting.Enqueue(report);

    internal static bool TryTake(out InputEvent report) => Waiting.TryDequeue(out report);

    internal static void Clear() => Waiting.Clear();
}
