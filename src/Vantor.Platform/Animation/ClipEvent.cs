namespace Vantor.Platform.Animation;

/// <summary>
/// A moment of a clip that calls a method by name on the components of the animated object, such as the hit frame
/// of a kick. <see cref="MustFire"/> marks a moment the game waits for: it fires even when the state is left or
/// cut before playback reaches it, at the moment it is left, so that a kick cut short still strikes the ball.
/// </summary>
/// <param name="Time">Seconds from the clip's start.</param>
public readonly record struct ClipEvent(
    float Time,
    string Name,
    string? Text = null,
    float Number = 0,
    bool MustFire = false);
