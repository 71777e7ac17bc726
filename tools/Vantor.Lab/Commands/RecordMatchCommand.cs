using Vantor.Content.Scenes;
using Vantor.Loaders;
using Vantor.UI.MatchThemes;

namespace Vantor.Lab.Commands;

/// <summary>
/// Plays a whole match, computer against computer, heard, through the game's own road: the set-up scene, the hand-off
/// to the match screens, the stadium scene with the commentary, the score bar's cheer and goal line, and the
/// statistics' Continue back to the menu. The mix is pulled a frame at a time as the sound output would, and
/// written as a WAV with its waveform and spectrogram, with every sounding event and every line the commentator
/// began. A few seconds are kept after leaving, the menu's music muted, to show that nothing of the match sounds on.
/// One line of results: the events by kind and how many the recording shows rising out of the crowd, the peak,
/// clipped samples, the commentary's spacing and its level over the crowd, and the level after leaving.
/// </summary>
public sealed partial class RecordMatchCommand : LabCommand
{
    private readonly Option<string> outFolder = LabOptions.OutFolder();
    private readonly Option<ulong> seed = LabOptions.Seed("The match's seed.", byDefault: 7);

    private readonly Option<bool> silentKicks = new("--silent-kicks")
    {
        Description = "Silence the kicks' cues: the bed that --bed judges the kicks against.",
    };

    private readonly Option<string?> bed = new("--bed")
    {
        Description = "Folder of a --silent-kicks run of the same seed: judge each kick against that mix.",
    };

    public override string Name => "record-match";

    public override string Description => "Play a match heard, write the mix as a WAV and check it against the events.";

    public override void Define(Command command)
    {
        command.Options.Add(outFolder);
        command.Options.Add(seed);
        command.Options.Add(silentKicks);
        command.Options.Add(bed);
    }

    public override int Run(ParseResult parsed, LabOutput output)
    {
        var folder = parsed.MadeFolder(outFolder);

        // The set-up scene is loaded below in place of the first: the match needs no splash.
        LabGame.Start(parsed.GetValue(seed), atFirstScene: false);
        Mixer.IsHeard = true;
        if (parsed.GetValue(silentKicks))
        {
            SilenceKicks();
        }

        var recording = new Recording();
        ListenForEvents(recording);
        try
        {
            var finished = PlayToFullTime(recording);
            recording.Run(4);

            // Continue on the statistics, as the player leaves; the menu's music is muted so that only what
            // remains of the match could be heard.
            Mixer.SetMuted(SoundBus.Music, true);
            var left = recording.Frames;
            World.Find<MatchStatistics>()?.QuitMatch();
            var inMenu = recording.RunUntil(() => SceneDirector.CurrentName == "Menu", 10);
            recording.Run(4);
            recording.Write(Path.Combine(folder, "match.wav"));
            recording.Draw(Path.Combine(folder, "match-wave.png"));
            recording.DrawSpectrogram(Path.Combine(folder, "match-spectrogram.png"));
            File.WriteAllLines(Path.Combine(folder, "events.txt"), recording.Events.Select(e =>
                string.Create(CultureInfo.InvariantCulture, $"{e.Seconds:0.000} {e.Name} {e.Power:0.###}")));
            File.WriteAllLines(Path.Combine(folder, "commentary.txt"), recording.VoiceLines());
            var judged = recording.Judge(left + (Mixer.SampleRate / 2), finished && inMenu);
            output.Result(parsed.GetValue(bed) is { } against ? new { judged, kicks = JudgeKicks(recording, against) }
                : judged);
            return finished && inMenu ? 0 : 1;
        }
        finally
        {
            Mixer.IsHeard = false;
        }
    }

    // The set-up scene holds the screens' loader; the hand-off swaps in the match screens and opens the pre-match
    // panel, whose kick-off is taken here without a side for the player, so that both teams play themselves.
    private static bool PlayToFullTime(Recording recording)
    {
        SceneDirector.Load(SetupScenes.Club);
        recording.RunUntil(() => SceneDirector.CurrentName == SceneLoader.DEFAULT_SCENE_NAME, 10);
        recording.Run(1);
        var teams = DatabaseService.LoadTeams();
        var handOff = MatchHandOff.Request(new MatchSetup(teams[0], teams[1], (int)MatchCreateRequest.UserTeam.None));
        recording.RunUntil(() => handOff.IsCompleted && World.Find<UpcomingMatchPanel>() is { IsActive: true }, 10);
        handOff.GetAwaiter().GetResult();
        var request = MatchEngineLoader.LastMatchRequest;
        var start = MatchEngineLoader.Current!.StartMatchEngine(new UpcomingMatchEvent(request), false, false);
        recording.RunUntil(() => start.IsCompleted, 30);
        start.GetAwaiter().GetResult();

        var finished = false;
        MatchManager.Current!.FinalWhistle += () => finished = true;
        recording.RunUntil(() => finished, SimulateCommand.MostGameSeconds);
        return finished;
    }
}
