using Vantor.Events;
using Vantor.UI.Events;

namespace Vantor.Audio;

/// <summary>
/// The screens' sound player: the hover and click cue, and the manager through which panels and tab strips play
/// their own cues by name.
/// </summary>
public sealed class UINavigationAudio : AudioMaster<UINavigationAudio>
{
    /// <summary>The bucket of hover and click alike, so that a click right after a hover sounds once.</summary>
    public const string POINTER_ENTER = "POINTER_ENTER";

    /// <summary>Plays a cue of the screens at a volume, when the player is there; what panels and tabs call.</summary>
    public static void PlayCue(string id, float volume)
    {
        if (Current?.audioManager is { } manager)
        {
            manager.Play(id, volume);
        }
    }

    public void PointerEnter() => audioManager?.Play(POINTER_ENTER, 1.0f);

    public void Click() => audioManager?.Play(POINTER_ENTER, 1.0f);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        EventManager.Subscribe<UIPointerEnterEvent>(OnPointerEnter);
        EventManager.Subscribe<UIClickEvent>(OnClick);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EventManager.UnSubscribe<UIPointerEnterEvent>(OnPointerEnter);
        EventManager.UnSubscribe<UIClickEvent>(OnClick);
    }

    private void OnPointerEnter(UIPointerEnterEvent _) => PointerEnter();

    private void OnClick(UIClickEvent _) => Click();
}
