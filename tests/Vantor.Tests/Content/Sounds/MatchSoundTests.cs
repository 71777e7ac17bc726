/*
 * Measures the sound of a match, of the music bus and of the players that outlive a scene. The
 * level tests switch the mixer on through Mixer.IsHeard, then let Rms step the game and pull the
 * mix frame by frame, so sound time and game time advance together. Changes are made between Rms
 * calls, and a short call whose result is dropped gives each change time to settle.
 */
using Vantor.Audio;
using Vantor.Content.Sounds;
using Vantor.Events;
using Vantor.MatchEngine.Events;
using Vantor.Platform.Sound;
using Vantor.Tests.MatchEngine;

namespace Vantor.Tests.Content.Sounds;

public class MatchSoundTests
{
    /// <summary>
    /// One game frame of the mix, refilled by each Render call, so it has to be read before the
    /// next one.
    /// </summary>
    private static readonly float[] Block = new float[Mixer.FramesPerGameFrame * 2];

    [Fact]
    public void The_stands_murmur_through_play_rise_for_a_goal_and_nothing_of_the_match_sounds_after_leaving_it()
    {
        // This switch is static and would outlast the test; the finally block turns it off even
        // when an assertion fails.
        Mixer.IsHeard = true;
        try
        {
            using var match = TestMatch.Created();
            // Fetched while the match is loaded and kept, since the unloading further down goes
            // through it.
            var loader = Vantor.MatchEngine.MatchEngineLoader.Current!;

            // Made on workers while the match loaded, and ready before it was built.
            foreach (var path in new[] { GameSounds.CrowdMurmur, GameSounds.CrowdRoar, GameSounds.GoalCheer })
            {
                Assert.True(AssetStore.Load<SoundClip>(path)!.IsMade, path);
            }

            // Before the kick-off whistle: the stands alone.
            var calm = Rms(match, 0.9f);
            Assert.InRange(calm, 0.01f, 0.08f);

            EventManager.Trigger(new GoalEvent(false));
            // The result is dropped: this half second lets the roar rise before it is measured.
            Rms(match, 0.5f);
            var roar = Rms(match, 2);
            Assert.True(roar > calm * 2, $"calm {calm}, roar {roar}");

            match.Finish(loader.UnloadMatch());
            // Lets what is still sounding die away, because the next check asks for exactly 0 and
            // not merely for quiet.
            Rms(match, 0.5f);
            Assert.Equal(0, Rms(match, 1));
        }
        finally
        {
            Mixer.IsHeard = false;
        }
    }

    [Fact]
    public void The_music_slider_sets_the_measured_level_and_mutes_at_its_floor()
    {
        using var game = new TestRuntime();
        Mixer.IsHeard = true;
        try
        {
            var music = new SceneObject("MenuMusic").Add(new SoundSource
            {
                Clip = AssetStore.Load<SoundClip>(GameSounds.MenuMusic),
                Bus = SoundBus.Music,
                Loop = true,
            });
            music.Play();
            // The reference level. The later reading spans the same 4 seconds of game time, and
            // only their ratio is judged, so the loudness of the track itself does not matter.
            var full = Rms(game, 4);

            Mixer.SetFromSlider(SoundBus.Music, 0.5f);
            Rms(game, 0.2f);
            var half = Rms(game, 4);
            // A slider value just above zero already has to give full silence, not a very faint
            // sound.
            Mixer.SetFromSlider(SoundBus.Music, 0.001f);
            Rms(game, 0.2f);

            Assert.InRange(half / full, 0.4f, 0.6f);
            Assert.Equal(0, Rms(game, 1));
        }
        finally
        {
            Mixer.IsHeard = false;
        }
    }

    [Fact]
    public void The_commentary_and_the_screens_player_are_made_with_the_first_scene_and_stay()
    {
        using var game = new TestRuntime();
        // Both scenes are empty, so the players found below cannot have come from a scene's own
        // content.
        SceneDirector.Register("First", static () => { });
        SceneDirector.Register("Second", static () => { });
        SceneDirector.Load("First");
        game.Step();
        var commentary = CommentaryManager.Instance;
        var screens = UINavigationAudio.Current;

        SceneDirector.Load("Second");
        game.Step(30);

        // Needed before the Same check, which would also pass if both sides were null.
        Assert.NotNull(commentary);
        Assert.Same(commentary, CommentaryManager.Instance);
        Assert.Same(screens, UINavigationAudio.Current);
        Assert.True(commentary!.randomCommentaryClips!.Length >= 24);
        Assert.Equal(CommentaryLine.Opening, commentary.matchStartClip!.Name);
        Assert.NotNull(screens!.audioManager!.FindInCollection(UINavigationAudio.POINTER_ENTER));
    }

    /// <summary>Steps and renders some seconds; the loudness of what was heard.</summary>
    private static float Rms(TestRuntime game, float seconds)
    {
        var (sum, count) = (0.0, 0);
        // A fractional product rounds up to a whole frame: 2.5 runs three frames. The span has to
        // be above zero, or the division at the end is 0 by 0 and gives NaN.
        for (var frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
        {
            game.Step();
            Mixer.Render(Block);
            foreach (var sample in Block)
            {
                sum += sample * sample;
                count++;
            }
        }

        return (float)Math.Sqrt(sum / count);
    }
}
