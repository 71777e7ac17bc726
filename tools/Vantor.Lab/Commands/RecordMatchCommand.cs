using System.CommandLine;
using System.Globalization;
using Vantor.Audio;
using Vantor.Content;
using Vantor.Content.Sounds;
using Vantor.Database;
using Vantor.Events;
using Vantor.MatchEngine;
using Vantor.MatchEngine.Events;
using Vantor.Platform.Sound;
using Vantor.UI.Events;

namespace Vantor.Lab.Commands;

/// <summary>
/// Plays a whole match, computer against computer, heard: the mix is pulled a frame at a time as the sound output
/// would, and written as a WAV, with every sounding event and when it came. After the final whistle the match is
/// left, and a few more seconds are kept to show that nothing of it sounds on. One line of results: the events by
/// kind and how many the recording shows rising out of the crowd, the peak, clipped samples, and the level after.
/// </summary>
public sealed partial class RecordMatchCommand : LabCommand
{
    private readonly Option<string> outFolder = new("--out") { Required = true, Description = "Folder for the files." };
    private readonly Option<ulong> seed = new("--seed")
    {
        DefaultValueFactory = _ => 7,
        Description = "The match's seed.",
    };

    public override string Name => "record-match";

    public override string Description => "Play a match heard, write the mix as a WAV and check it against the events.";

    public override void Define(Command command)
    {
        command.Options.Add(outFolder);
        command.Options.Add(seed);
    }

    public override int Run(ParseResult parsed, LabOutput output)
    {
        var folder = Directory.CreateDirectory(parsed.GetValue(outFolder)!).FullName;
        Runtime.Reset(parsed.GetValue(seed));
        GameContent.Install();
        Mixer.IsHeard = true;
        var recording = new Recording();
        ListenForEvents(recording);

        // Until the stadium scene is composed, an empty one of its name stands in, so that the commentary runs.
        if (!SceneDirector.Names.Contains(CommentaryManager.STADIUM_SCENE))
        {
            SceneDirector.Register(CommentaryManager.STADIUM_SCENE, static () => { });
        }

        SceneDirector.Load(CommentaryManager.STADIUM_SCENE);
        recording.Step();
        var teams = DatabaseService.LoadTeams();
        var request = new MatchCreateRequest(teams[0], teams[1]) { userTeam = MatchCreateRequest.UserTeam.None };
        var loader = new SceneObject("MatchEngineLoader").Add(new MatchEngineLoader());
        var start = loader.StartMatchEngine(new UpcomingMatchEvent(request), false, false);
        while (!start.IsCompleted)
        {
            recording.Step();
        }

        var finished = false;
        MatchManager.Current!.FinalWhistle += () => finished = true;
        StandInForScoreboard(recording);
        for (var frame = 0; !finished && frame < SimulateCommand.MostGameSeconds * Clock.FramesPerSecond; frame++)
        {
            recording.Step();
        }

        recording.Run(4);
        var left = recording.Frames;
        var unload = loader.UnloadMatch();
        SceneDirector.Load("DefaultScene");
        recording.Run(4);
        recording.Write(Path.Combine(folder, "match.wav"));
        recording.Draw(Path.Combine(folder, "match-wave.png"));
        File.WriteAllLines(Path.Combine(folder, "events.txt"), recording.Events.Select(e =>
            string.Create(CultureInfo.InvariantCulture, $"{e.Seconds:0.000} {e.Name} {e.Power:0.###}")));
        output.Result(recording.Judge(left + (Mixer.SampleRate / 2), finished && unload.IsCompleted));
        Mixer.IsHeard = false;
        return finished ? 0 : 1;
    }
}
