using Vantor.Utilities;

namespace Vantor.MatchEngine.Camera;

/// <summary>
/// The cut between two views of a match: the screen fades from a still of the old view over some real seconds,
/// and then says so. Without a screen the fade still takes its time.
/// </summary>
public sealed class CameraTransition : SceneObjectSingleton<CameraTransition>
{
    /// <summary>Real seconds of the fade.</summary>
    public float FadeSeconds { get; set; } = 0.5f;

    public void StartTransition(Action onCompleted) => Run(Fade(onCompleted));

    private IEnumerable<Wait> Fade(Action onCompleted)
    {
        yield return Wait.RealSeconds(FadeSeconds);
        onCompleted();
    }
}
