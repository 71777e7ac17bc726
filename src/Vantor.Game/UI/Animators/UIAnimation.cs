using Vantor.Animation;
using Vantor.Platform.Widgets;

namespace Vantor.UI.Animators;

/// <summary>
/// A fade of one canvas group: waits for a delay, then takes the group's alpha to a target along a curve, on real
/// time so that it also runs while the game is paused. Panels, buttons and tabs play these side by side.
/// </summary>
public sealed class UIAnimation
{
    private readonly List<AnimationQuery> animations = [];
    private int play;

    public string Name { get; set; } = "AppearAnimation";

    public bool PlayAlphaAnimation { get; set; }

    public CanvasGroup? CanvasGroup { get; set; }

    /// <summary>Fade progress per second of real time; the fade lasts 1 / this.</summary>
    public float AlphaSpeed { get; set; }

    public KeyframeCurve? AlphaCurve { get; set; }

    /// <summary>Seconds of real time before the fade starts.</summary>
    public float AlphaDelay { get; set; }

    public bool UseStartingAlpha { get; set; }

    public float StartingAlpha { get; set; }

    public float TargetAlpha { get; set; } = 1;

    public bool IsPlaying => animations.Exists(static query => query.IsRunning);

    /// <summary>A fade of a group to an alpha over some seconds, eased at both ends.</summary>
    public static UIAnimation Fade(CanvasGroup group, float to, float seconds, float delay = 0, float? from = null) =>
        new()
        {
            PlayAlphaAnimation = true,
            CanvasGroup = group,
            AlphaSpeed = 1 / MathF.Max(seconds, 1e-4f),
            AlphaCurve = KeyframeCurve.Eased(0, 0, 1, 1),
            AlphaDelay = delay,
            UseStartingAlpha = from is not null,
            StartingAlpha = from ?? 0,
            TargetAlpha = to,
        };

    /// <summary>
    /// Plays on a component's frames; nothing happens on one that is off, and the completion never comes.
    /// </summary>
    public void Play(Component player, Action? onCompleted)
    {
        if (!player.IsAlive || !player.IsLive)
        {
            return;
        }

        Stop();
        var mine = ++play;
        if (!PlayAlphaAnimation || CanvasGroup is null)
        {
            onCompleted?.Invoke();
            return;
        }

        var group = CanvasGroup;
        if (UseStartingAlpha)
        {
            group.Alpha = StartingAlpha;
        }

        var delay = new TimerAction(AlphaDelay).GetQuery();
        animations.Add(delay);
        delay.Start(player, () =>
        {
            if (mine != play)
            {
                return;
            }

            var fade = new DynamicFloatAction(new UIAlphaAnimation(group), group.Alpha, TargetAlpha, AlphaSpeed,
                AlphaCurve).GetQuery();
            animations.Add(fade);
            fade.Start(player, () =>
            {
                if (mine == play)
                {
                    onCompleted?.Invoke();
                }
            });
        });
    }

    /// <summary>Stops where it is, without the completion.</summary>
    public void Stop()
    {
        play++;
        foreach (var query in animations)
        {
            query.Stop();
        }

        animations.Clear();
    }

    /// <summary>Takes every running step to its end at once.</summary>
    public void StopWithInstantFinish()
    {
        var copy = animations.ToArray();
        animations.Clear();
        foreach (var query in copy)
        {
            query.StopWithInstantFinish();
        }
    }

    /// <summary>Plays a set of animations side by side; the completion comes once, after the last.</summary>
    public static void PlayAll(IReadOnlyList<UIAnimation> set, Component player, Action? onCompleted)
    {
        if (set.Count == 0)
        {
            onCompleted?.Invoke();
            return;
        }

        var pending = set.Count;
        foreach (var animation in set.ToArray())
        {
            animation.Play(player, () =>
            {
                if (--pending == 0)
                {
                    onCompleted?.Invoke();
                }
            });
        }
    }

    public static void StopAll(IReadOnlyList<UIAnimation> set)
    {
        foreach (var animation in set)
        {
            animation.Stop();
        }
    }
}
