/*
 * Runs the real menu and checks its sound in two ways. The first test switches the mixer on and
 * measures loudness with Rms and Peak while it moves the sliders, raises click events and leaves
 * the menu. The second listens to nothing: it reads the nextPlay times of two cue buckets before
 * and after a screen opens. The first test's steps build on each other, as each slider keeps its
 * value until it is set again.
 */
using Vantor.Audio;
using Vantor.Content.Sounds;
using Vantor.Events;
using Vantor.Menu;
using Vantor.Platform.Sound;
using Vantor.Platform.Widgets;
using Vantor.UI.Events;
using static Vantor.Tests.Content.Sounds.HeardMix;

namespace Vantor.Tests.Content.Sounds;

/// <summary>The real menu, heard: its music, its cues and the settings screen's two sliders.</summary>
public class MenuSoundTests
{
    [Fact]
    public void The_menu_loops_its_music_which_the_sliders_set_and_mute_and_which_ends_with_the_menu()
    {
        using var game = new TestRuntime();
        Mixer.IsHeard = true;
        try
        {
            // An empty scene to leave for, so that any sound after the change would be left over
            // from the menu.
            SceneDirector.Register("Elsewhere", static () => { });
            SceneDirector.Load("Menu");
            game.Step();
            var music = World.Find<MenuMusicPlayer>()!.Source;
            Assert.True(music.Loop);
            Assert.Equal(SoundBus.Music, music.Bus);

            // Dropped, so that the start of the music does not pull down the reference level taken
            // next.
            Rms(game, 2);
            var full = Rms(game, 4);
            Assert.InRange(full, 0.03f, 0.4f);

            var slider = Slider("Music");
            slider.Value = 0.5f;
            Rms(game, 0.2f);
            // Judged against the full level, so the check holds however loud the track is: half
            // the slider has to give 0.4 to 0.6 of it.
            Assert.InRange(Rms(game, 4) / full, 0.4f, 0.6f);
            slider.Value = 0;
            Rms(game, 0.2f);
            Assert.Equal(0, Rms(game, 1));

            // With the music muted, the screens' cue alone; the effects slider mutes that in turn.
            Assert.True(Loudest(game, new UIClickEvent()) > 0.01f);
            Slider("Effects").Value = 0;
            Assert.Equal(0, Loudest(game, new UIClickEvent()));

            // Coming back to within a fifth of the first level shows that muting did not end the
            // loop. The effects stay muted, so this is the music alone.
            Slider("Music").Value = 1;
            Rms(game, 0.2f);
            Assert.InRange(Rms(game, 2) / full, 0.8f, 1.2f);
            SceneDirector.Load("Elsewhere");
            Rms(game, 0.2f);
            Assert.Equal(0, Rms(game, 1));
        }
        finally
        {
            Mixer.IsHeard = false;
        }
    }

    [Fact]
    public void A_screen_that_opens_plays_its_sweep_and_a_tab_its_cue_through_the_screens_player()
    {
        using var game = new TestRuntime();
        SceneDirector.Load("Splash");
        // Waits for the player to be initialised under the splash scene; its buckets are looked up
        // only after the menu has loaded.
        game.RunUntil(() => UINavigationAudio.Current is { isInitialized: true });
        SceneDirector.Load("Menu");
        game.Step(5);
        var cues = UINavigationAudio.Current!.audioManager!;
        var sweep = cues.FindInCollection(GameSounds.PanelAppearCue)!;
        var tab = cues.FindInCollection(GameSounds.TabSelectCue)!;
        game.Run(0.3f);
        // Copied before the screen opens, because playing a cue changes these fields on the same
        // bucket objects.
        var (sweepGate, tabGate) = (sweep.nextPlay, tab.nextPlay);

        World.Find<UiManager>()!.Show(MenuScreens.Shop);
        game.Step();

        // A gate that has moved on is the sign that its cue was played; opening the shop has to
        // move both.
        Assert.True(sweep.nextPlay > sweepGate);
        Assert.True(tab.nextPlay > tabGate);
    }

    /// <summary>
    /// Finds a slider by the name of its parent row. Inactive ones are searched too, so the
    /// settings screen need not be open.
    /// </summary>
    private static Slider Slider(string row) =>
        World.FindAll<Slider>(includeInactive: true).Single(slider => slider.Owner.Parent?.Name == row);

    // The loudest sample within half a second of an event, after the bucket's gate has passed, heard all along.
    private static float Loudest<T>(TestRuntime game, T raised)
        where T : IBaseEvent
    {
        // These frames are rendered as well as stepped, so the mix has no gap before the event.
        Rms(game, 0.3f);
        EventManager.Trigger(raised);
        return Peak(game, 30);
    }
}
