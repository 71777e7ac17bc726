using Vantor.Platform.Widgets;

namespace Vantor.Input;

/// <summary>
/// Sits on the on-screen stick and tells the match whether a thumb is on it. Untouched since launch, or for a
/// fifth of a second after a release, the steered footballer stands still under the touch controls.
/// </summary>
public sealed class JoystickTouchDetector : Component, IPressable
{
    /// <summary>Game seconds after a release before the stick counts as held again.</summary>
    public const float ResetDelay = 0.2f;

    private Routine? resetTouchRoutine;

    static JoystickTouchDetector() => Runtime.OnReset(static () => IsTouchingBlob = false);

    public static bool IsTouchingBlob { get; set; }

    public void OnPressed(Pointer pointer)
    {
        IsTouchingBlob = true;
        Log.Info($"[JoystickTouchDetector] Touch STARTED on blob.");
        resetTouchRoutine?.Stop();
        resetTouchRoutine = null;
    }

    public void OnReleased(Pointer pointer)
    {
        IsTouchingBlob = false;
        Log.Info($"[JoystickTouchDetector] Touch ENDED on blob.");
        resetTouchRoutine = Run(ResetTouch());
    }

    private static IEnumerable<Wait> ResetTouch()
    {
        yield return Wait.Seconds(ResetDelay);
        if (!IsTouchingBlob)
        {
            Log.Info($"[JoystickTouchDetector] Forcing IsTouchingBlob = true after delay.");
            IsTouchingBlob = true;
        }
    }
}
