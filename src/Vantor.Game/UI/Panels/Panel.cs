using Vantor.Events;
using Vantor.Platform.Widgets;
using Vantor.UI.Animators;
using Vantor.UI.Events;

namespace Vantor.UI;

/// <summary>
/// A screen or a part of one: opens with <see cref="Appear"/>, closes with <see cref="Disappear"/>, fades on the
/// way, and closes whenever every panel is told to. The component sits on an object that stays active; its visual
/// root (the object of <see cref="CanvasGroup"/>) is switched on to open and off once the closing fade is over.
/// </summary>
public class Panel : Component
{
    private int pendingAppear;
    private int pendingDisappear;

    public CanvasGroup? CanvasGroup { get; set; }

    public List<UIAnimation> AppearAnimation { get; } = [];

    public List<UIAnimation> DisappearAnimation { get; } = [];

    public bool DontDisableWhenDisappear { get; set; }

    public string? AppearSoundId { get; set; }

    public string? DisappearSoundId { get; set; }

    public Handlers AppearedEvent { get; } = new();

    public Handlers DisappearEvent { get; } = new();

    public Handlers OnAppearingEvent { get; } = new();

    public Handlers OnDisappearingEvent { get; } = new();

    /// <summary>The logical open state; closed at creation.</summary>
    public bool IsActive { get; private set; }

    public IEnumerable<UIAnimation> AppearAnimations => AppearAnimation;

    public IEnumerable<UIAnimation> DisappearAnimations => DisappearAnimation;

    /// <summary>Who plays a panel's sound cues; unset until the game's sound player is there.</summary>
    public static Action<string, float>? SoundPlayer { get; set; }

    public void Appear()
    {
        if (IsActive)
        {
            return;
        }

        IsActive = true;
        if (CanvasGroup is { } group && !group.Owner.Active)
        {
            group.Owner.Active = true;
        }

        if (!IsAlive || !IsLive)
        {
            return;
        }

        UIAnimation.StopAll(DisappearAnimation);
        OnAppearing();
        var mine = ++pendingAppear;
        UIAnimation.PlayAll(AppearAnimation, this, () =>
        {
            if (mine == pendingAppear && IsActive)
            {
                OnAppeared();
            }
        });
    }

    public void Disappear()
    {
        if (!IsActive || !IsAlive || !IsLive)
        {
            return;
        }

        IsActive = false;
        pendingAppear++;
        Deactivated();
        if (CanvasGroup is { } group && !group.Owner.IsActiveInScene)
        {
            return;
        }

        UIAnimation.StopAll(AppearAnimation);
        OnDisappearing();
        var mine = ++pendingDisappear;
        UIAnimation.PlayAll(DisappearAnimation, this, () =>
        {
            if (mine == pendingDisappear && !IsActive)
            {
                OnDisappeared();
            }
        });
    }

    public void CloseAll(CloseAllPanelsEvent? eventObject) => Disappear();

    protected override void OnEnabled() => EventManager.Subscribe<CloseAllPanelsEvent>(CloseAll);

    protected override void OnDisabled() => EventManager.UnSubscribe<CloseAllPanelsEvent>(CloseAll);

    protected virtual void OnAppearing()
    {
        if (CanvasGroup is { } group)
        {
            (group.BlocksPointer, group.Interactable) = (true, true);
        }

        OnAppearingEvent.Invoke();
        PlayCue(AppearSoundId);
    }

    protected virtual void OnDisappearing()
    {
        OnDisappearingEvent.Invoke();
        PlayCue(DisappearSoundId);
    }

    protected virtual void OnAppeared() => AppearedEvent.Invoke();

    /// <summary>A closing panel stops taking input at once, while its fade still runs.</summary>
    protected virtual void Deactivated()
    {
        if (CanvasGroup is { } group)
        {
            (group.BlocksPointer, group.Interactable) = (false, false);
        }
    }

    protected virtual void OnDisappeared()
    {
        if (!DontDisableWhenDisappear && CanvasGroup is { } group)
        {
            group.Owner.Active = false;
        }

        DisappearEvent.Invoke();
    }

    private static void PlayCue(string? id)
    {
        if (!string.IsNullOrEmpty(id))
        {
            SoundPlayer?.Invoke(id, 1.0f);
        }
    }
}
