namespace Vantor.Platform.Assets;

/// <summary>
/// Makes assets' data on worker threads while the main thread goes on loading, such as the long sounds a match
/// needs, so that independent pieces are made at once. The work must touch only the data it makes: no scene, no
/// dice, no log. What it hands back is finished on the main thread. A loader that needs it all calls
/// <see cref="FinishAll"/>, which waits within the frame, so that how fast the workers were never changes how many
/// frames a load takes.
/// </summary>
public static class Preparation
{
    private static readonly List<Piece> Running = [];

    static Preparation() => Runtime.OnReset(static () => Running.Clear());

    /// <summary>True while some work started has not been finished on the main thread.</summary>
    public static bool IsBusy => Running.Count > 0;

    /// <summary>
    /// Starts <paramref name="work"/> on a worker; its result goes to <paramref name="finish"/> on the main thread,
    /// in a later frame or in <see cref="FinishAll"/>, whichever comes first. Called on the main thread. What either
    /// throws is logged there.
    /// </summary>
    public static void Start<T>(Func<T> work, Action<T>? finish = null)
    {
        var made = Task.Run(work);
        var piece = new Piece(made, () => finish?.Invoke(made.Result));
        Running.Add(piece);
        _ = FinishLater(piece);
    }

    /// <summary>Waits for all the work started so far, and finishes it, before it returns.</summary>
    public static void FinishAll()
    {
        while (Running.Count > 0)
        {
            var piece = Running[0];
            try
            {
                piece.Made.Wait();
            }
            catch (AggregateException)
            {
                // Logged as the piece is finished.
            }

            Finish(piece);
        }
    }

    // Awaited on the main thread, whose context the continuation comes back to.
    private static async Task FinishLater(Piece piece)
    {
        try
        {
            await piece.Made;
        }
        catch (Exception)
        {
            // Logged as the piece is finished.
        }

        Finish(piece);
    }

    private static void Finish(Piece piece)
    {
        // Finished once: by the frame that saw it done or by a wait for all, and not at all after a reset.
        if (!Running.Remove(piece))
        {
            return;
        }

        try
        {
            piece.Finish();
        }
        catch (Exception exception)
        {
            var cause = exception is AggregateException { InnerException: { } inner } ? inner : exception;
            Log.Error($"[Assets] Work on a worker failed: {cause.Message}", cause);
        }
    }

    private sealed record Piece(Task Made, Action Finish);
}
