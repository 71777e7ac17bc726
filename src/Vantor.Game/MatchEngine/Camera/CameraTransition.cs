using Vantor.Animation;
using Vantor.Platform.Rendering;
using Vantor.Platform.Widgets;
using Vantor.Utilities;

namespace Vantor.MatchEngine;

/// <summary>
/// Hides a cut: freezes the match camera's picture into a full-screen overlay at full opacity, then fades it out
/// on real time while the new situation shows through, and calls back. Without a screen the snapshot stays blank
/// but the fade still takes its time.
/// </summary>
public sealed class CameraTransition : SceneObjectSingleton<CameraTransition>, IDynamicFloat
{
    /// <summary>The full-screen picture that shows the snapshot.</summary>
    public Image? rawImage;

    /// <summary>The overlay's group; its alpha is the overlay's opacity.</summary>
    public CanvasGroup? canvasGroup;

    /// <summary>From fade progress 0..1 to the share already faded, read held to 0..1.</summary>
    public KeyframeCurve fadeOutCurve = KeyframeCurve.Straight(0, 0, 1, 1);

    /// <summary>Fade progress per real second: the fade lasts one over this.</summary>
    public float fadeOutSpeed = 2;

    /// <summary>The picture of the last cut; one is alive at a time.</summary>
    public RenderTexture? Snapshot { get; private set; }

    public float GetFloat() => canvasGroup?.Alpha ?? 0;

    public void SetFloat(float value)
    {
        if (canvasGroup is not null)
        {
            canvasGroup.Alpha = value;
        }
    }

    /// <summary>Freezes the view and fades it out; the caller re-places ball and players right after.</summary>
    public void StartTransition(Action? onCompleted)
    {
        TakePicture();
        SetFloat(1);
        new DynamicFloatAction(this, 1, 0, MathF.Max(0.01f, fadeOutSpeed), fadeOutCurve).GetQuery()
            .Start(this, onCompleted);
    }

    /// <summary>Asks for the screen's picture as it stands, before this frame's moves are drawn.</summary>
    public void TakePicture()
    {
        Snapshot?.Release();
        Snapshot = new RenderTexture(Display.Width, Display.Height);
        Snapshot.RequestSnapshot();
        if (rawImage is not null)
        {
            rawImage.Texture = Snapshot;
        }
    }

    protected override void OnDestroyed()
    {
        Snapshot?.Release();
        Snapshot = null;
        base.OnDestroyed();
    }
}
