/*
 * Drives CommentaryManager through an AudioRig and checks which clip plays, how loud it is, and
 * when the loop starts, holds or ends. Commentator builds the manager over a pool of 1.5 s tones
 * named line0, line1 and so on, with an optional opening clip, and the tests tell lines apart by
 * clip name. Heard follows the loop by watching isSourceAPlaying flip between sourceA and sourceB.
 * Tests move time on by stepping or playing the rig and read the manager's state in between.
 */
using Vantor.Audio;
using Vantor.Platform.Sound;

namespace Vantor.Tests.Audio;

public class CommentaryTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void The_pool_never_repeats_a_line_at_once_unless_it_holds_one(int count)
    {
        using var rig = new AudioRig();
        var commentary = Commentator(rig, count, opening: false);
        var heard = new List<string>();
        commentary.StartCommentaryLoop();
        // The first line is read straight from sourceA because Heard reports only flips that come
        // after its call; with the 11 it collects, 12 lines are compared.
        heard.Add(commentary.sourceA.Clip!.Name);
        heard.AddRange(Heard(rig, commentary, lines: 11));

        for (var i = 1; i < heard.Count; i++)
        {
            Assert.True(count == 1 || heard[i] != heard[i - 1], string.Join(' ', heard));
            Assert.True(count != 2 || heard[i] != heard[i - 1]);
        }

        Assert.Equal(Math.Min(count, 12), heard.Distinct().Count());
    }

    [Fact]
    public void The_opening_line_comes_first_and_each_line_fades_in_over_a_second()
    {
        using var rig = new AudioRig();
        var commentary = Commentator(rig, 3, opening: true);
        commentary.StartCommentaryLoop();
        rig.Step();
        Assert.Equal("opening", commentary.sourceA.Clip!.Name);

        var rising = new List<float>();
        for (var i = 0; i < 70; i++)
        {
            rising.Add(commentary.sourceA.Volume);
            rig.Step();
        }

        // Sample 30 is taken 31 steps after the start, so about half volume there puts the full
        // fade near 60 steps; the last of the 70 samples lies past that and must be exactly 1.
        Assert.InRange(rising[30], 0.45f, 0.55f);
        Assert.Equal(1, rising[^1]);
        Assert.Equal(0, commentary.sourceB.Volume);
    }

    [Fact]
    public void Loading_the_stadium_starts_it_once_and_any_other_scene_stops_it()
    {
        using var rig = new AudioRig();
        SceneDirector.Register(CommentaryManager.STADIUM_SCENE, static () => { });
        SceneDirector.Register("Menu", static () => { });
        var commentary = Commentator(rig, 2, opening: true);
        rig.Step();

        SceneDirector.Load(CommentaryManager.STADIUM_SCENE);
        rig.Step();
        var running = commentary.commentaryRoutine;
        Assert.NotNull(running);
        // A second load of the same scene must leave the running routine object in place; a
        // restart would put a new one there.
        SceneDirector.Load(CommentaryManager.STADIUM_SCENE);
        rig.Step();
        Assert.Same(running, commentary.commentaryRoutine);

        SceneDirector.Load("Menu");
        rig.Step();
        Assert.Null(commentary.commentaryRoutine);
        Assert.False(commentary.sourceA.IsPlaying || commentary.sourceB.IsPlaying);

        SceneDirector.Load(CommentaryManager.STADIUM_SCENE);
        rig.Step(2);
        Assert.Equal("opening", (commentary.isSourceAPlaying ? commentary.sourceB : commentary.sourceA).Clip!.Name);
    }

    [Fact]
    public void A_second_player_removes_itself_and_the_first_lives_across_scenes()
    {
        using var rig = new AudioRig();
        SceneDirector.Register("Menu", static () => { });
        var first = Commentator(rig, 1, opening: false);
        var second = new SceneObject("Again").Add(new CommentaryManager());
        SceneDirector.Load("Menu");
        rig.Step(2);

        Assert.Same(first, CommentaryManager.Instance);
        Assert.True(first.IsAlive);
        Assert.False(second.IsAlive);
    }

    [Fact]
    public void Pausing_holds_the_voice_where_it_stands_and_resuming_goes_on()
    {
        using var rig = new AudioRig();
        var commentary = Commentator(rig, 1, opening: false);
        commentary.StartCommentaryLoop();
        rig.Play(0.8f);

        commentary.PauseCommentary();
        var held = commentary.sourceA.Time;
        // The 0.2 s played here are not judged, so sound from before the pause can die away ahead
        // of the silence check.
        rig.Play(0.2f);
        Assert.True(rig.Play(0.3f) < 0.01f);
        Assert.Equal(held, commentary.sourceA.Time);

        commentary.ResumeCommentary();
        // A voice begun again from silence would be only 0.3 of the way into its one second fade,
        // so a peak above 0.4 shows it went on from where it was held.
        Assert.True(rig.Play(0.3f) > 0.4f);
    }

    [Fact]
    public void A_paused_game_holds_the_voice_and_its_wait_so_no_line_is_cut_short()
    {
        using var rig = new AudioRig();
        var commentary = Commentator(rig, 2, opening: false);
        commentary.StartCommentaryLoop();
        rig.Play(1.2f);
        var line = commentary.sourceA.Clip;

        Clock.Scale = 0;
        rig.Play(0.2f);
        Assert.True(rig.Play(2) < 0.01f);
        Clock.Scale = 1;

        // The line is 1.2 + 0.2 = 1.4 s into its 1.5 s here. Had its wait run on through the 2.2 s
        // freeze, the other line would have taken over.
        Assert.True(rig.Play(0.2f) > 0.4f);
        Assert.Same(line, commentary.sourceA.Clip);
        Assert.True(commentary.isSourceAPlaying);
    }

    [Fact]
    public void A_fade_of_no_time_leaves_the_voice_silent()
    {
        using var rig = new AudioRig();
        var commentary = Commentator(rig, 2, opening: false);
        commentary.crossfadeTime = 0;
        commentary.StartCommentaryLoop();

        // Two seconds outlast the first 1.5 s line, so the check does not end with it.
        Assert.Equal(0, rig.Play(2));
    }

    private static CommentaryManager Commentator(AudioRig rig, int count, bool opening)
    {
        var pool = new SoundClip[count];
        for (var i = 0; i < count; i++)
        {
            pool[i] = AssetStore.Load<SoundClip>(AudioRig.Tone($"line{i}", 1.5f, hertz: 300 + (50 * i)).Path)!;
        }

        var commentary = new SceneObject("CommentaryManager").Add(new CommentaryManager
        {
            matchStartClip = opening ? AssetStore.Load<SoundClip>(AudioRig.Tone("opening", 1.5f).Path) : null,
            randomCommentaryClips = pool,
        });
        rig.Step();
        return commentary;
    }

    /// <summary>The lines in the order they were started: each start flips the channel that carries the line.</summary>
    private static List<string> Heard(AudioRig rig, CommentaryManager commentary, int lines)
    {
        var heard = new List<string>();
        var carrier = commentary.isSourceAPlaying;
        // The limit allows 2 s for each 1.5 s line, so 11 lines get 22 s.
        rig.RunUntil(() =>
        {
            if (commentary.isSourceAPlaying != carrier)
            {
                carrier = commentary.isSourceAPlaying;
                heard.Add((carrier ? commentary.sourceA : commentary.sourceB).Clip!.Name);
            }

            return heard.Count >= lines;
        }, withinSeconds: lines * 2);
        return heard;
    }
}
