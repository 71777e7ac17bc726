/*
 * Checks the menu sounds of UINavigationAudio: hover and click share the POINTER_ENTER bucket, and
 * a named cue can be played through the static PlayCue. Tests with a player wait until it is
 * initialized, then call it directly or through EventManager and read the peak or the bucket's
 * nextPlay. Enabling and disabling the component governs both its response to events and the
 * loading of its buckets.
 */
using Vantor.Audio;
using Vantor.Events;
using Vantor.UI.Events;

namespace Vantor.Tests.Audio;

public class UINavigationAudioTests
{
    [Fact]
    public void A_click_right_after_a_hover_sounds_once_and_panels_play_their_cues_through_it()
    {
        using var rig = new AudioRig();
        var screens = new SceneObject("ScreenSound").Add(new UINavigationAudio
        {
            audioCollection = new AudioCollection(AudioRig.Bucket(UINavigationAudio.POINTER_ENTER, "t/tick"),
                AudioRig.Bucket("PanelOpen", "t/open")),
        });
        rig.RunUntil(() => screens.isInitialized);

        screens.PointerEnter();
        rig.Step(3);
        var gate = screens.audioManager!.FindInCollection(UINavigationAudio.POINTER_ENTER)!.nextPlay;
        screens.Click();
        // The click comes three steps after the hover, inside the gate the hover set, so it is
        // dropped and nextPlay stays where it was.
        Assert.Equal(gate, screens.audioManager.FindInCollection(UINavigationAudio.POINTER_ENTER)!.nextPlay);

        UINavigationAudio.PlayCue("PanelOpen", 1);
        Assert.True(screens.audioManager.FindInCollection("PanelOpen")!.nextPlay > 0);
    }

    [Fact]
    public void Hover_and_click_events_sound_while_the_player_is_enabled_and_not_after()
    {
        using var rig = new AudioRig();
        var screens = new SceneObject("ScreenSound").Add(new UINavigationAudio
        {
            audioCollection = new AudioCollection(AudioRig.Bucket(UINavigationAudio.POINTER_ENTER, "t/tick")),
        });
        rig.RunUntil(() => screens.isInitialized);

        EventManager.Trigger(new UIPointerEnterEvent());
        Assert.Equal(0.5f, rig.Play(0.6f), 2);
        // The 0.6 s played above carry the click past the hover's gate, so it sounds at full level
        // although it uses the same bucket.
        EventManager.Trigger(new UIClickEvent());
        Assert.Equal(0.5f, rig.Play(0.6f), 2);

        screens.Enabled = false;
        EventManager.Trigger(new UIPointerEnterEvent());
        EventManager.Trigger(new UIClickEvent());
        Assert.Equal(0, rig.Play(0.6f));
    }

    [Fact]
    public void Without_the_player_a_cue_is_skipped()
    {
        using var rig = new AudioRig();

        UINavigationAudio.PlayCue("PanelOpen", 1);

        Assert.Empty(rig.Warnings);
        Assert.Equal(0, rig.Play(0.2f));
    }

    [Fact]
    public void Disabling_unloads_and_enabling_loads_again_with_a_fresh_manager()
    {
        using var rig = new AudioRig();
        var bucket = AudioRig.Bucket(UINavigationAudio.POINTER_ENTER, "t/tick");
        var screens = new SceneObject("ScreenSound").Add(new UINavigationAudio
        {
            audioCollection = new AudioCollection(bucket),
        });
        rig.RunUntil(() => screens.isInitialized);
        var first = screens.audioManager;

        screens.Enabled = false;
        // The bucket must be unloaded as soon as Enabled is cleared, with no frame in between;
        // loading it again is waited for.
        Assert.False(bucket.IsLoaded);
        screens.Enabled = true;
        rig.RunUntil(() => bucket.IsLoaded);

        Assert.NotSame(first, screens.audioManager);
    }
}
