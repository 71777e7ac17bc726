namespace Vantor.Lab.Commands.Graphics;

/// <summary>
/// Screenshots of a drawn match in play, through one camera mode, at a quality level: one every few seconds of
/// play, after an optional moment to start from (the ball set down somewhere, a corner, a goal), so that a mode,
/// a ground or a light can be judged where the play really goes.
/// </summary>
public sealed class MatchShotsCommand : LabCommand
{
    private readonly MatchViewOptions view = new();

    private readonly Option<int> quality = new("--quality")
    {
        Description = "The quality level, 0 to 4.",
        DefaultValueFactory = _ => 2,
    };

    private readonly Option<string> moment = new("--moment")
    {
        Description = "Where to start from: play, corner, goal, full-time (the walk-off), or a ball set down at X,Z "
            + "(metres).",
        DefaultValueFactory = _ => "play",
    };

    private readonly Option<int> corner = new("--corner")
    {
        Description = "Which corner a corner moment is taken from: 0 and 1 at the home end (near, far), 2 and 3 at "
            + "the away end.",
        DefaultValueFactory = _ => 3,
    };

    private readonly Option<int> count = new("--shots") { DefaultValueFactory = _ => 4 };

    private readonly Option<float> every = new("--every")
    {
        Description = "Game seconds between the pictures.",
        DefaultValueFactory = _ => 3,
    };

    private readonly Option<ulong> seed = new("--seed") { DefaultValueFactory = _ => 1UL };

    public override string Name => "match-shots";

    public override string Description => "Screenshots of a drawn match in play through a camera mode.";

    public override void Define(Command command)
    {
        view.Define(command);
        foreach (var option in (Option[])[quality, moment, corner, count, every, seed])
        {
            command.Options.Add(option);
        }
    }

    public override int Run(ParseResult parsed, LabOutput output)
    {
        if (view.Start(parsed, output, Name, parsed.GetValue(seed), () => RenderSettings.Quality =
            parsed.GetValue(quality)) is not { } started)
        {
            return 1;
        }

        using var _ = started;
        var (window, match, variant, light) = (started.Window, started.Match, started.Ground, started.Time);
        var camera = parsed.GetValue(view.Mode)!;
        // The kick-off pass leaves at its clip's hit frame: let it go before the ball is set anywhere.
        window.Step(90);
        var start = parsed.GetValue(moment)!;
        if (!Begin(match, start, parsed.GetValue(corner)))
        {
            output.Progress($"match-shots: no such moment as {start}.");
            return 1;
        }

        var frames = Math.Max(1, (int)(parsed.GetValue(every) * 60));
        var paths = new List<string>();
        for (var i = 0; i < parsed.GetValue(count); i++)
        {
            window.Step(i == 0 ? 20 : frames);
            var tag = start == "corner" ? $"corner{parsed.GetValue(corner)}" : Tag(start);
            var name = $"{variant}-{light}-{camera}-q{RenderSettings.Quality}-{tag}-{i}.png";
            var path = Path.Combine(started.Folder, name);
            var saving = Screenshots.Take(path);
            if (!window.Finish(saving, 120) || !saving.Result)
            {
                output.Progress("match-shots: a picture was not saved.");
                return 1;
            }

            paths.Add(path);
        }

        output.Result(new { stadium = variant.ToString(), time = light.ToString(), camera, pictures = paths });
        return 0;
    }

    private static string Tag(string moment) => moment.Replace(',', '_');

    private static bool Begin(MatchManager match, string moment, int corner)
    {
        switch (moment)
        {
            case "play":
                return true;
            case "corner":
                if (corner is < 0 or > 3)
                {
                    return false;
                }

                match.Corner(corner);
                return true;
            case "full-time":
                // The clock run out with the ball in the middle third, where the referee blows at once.
                match.ball.ResetBall(new Vector3(52.5f, 0.11f, 34));
                match.minutes = 90;
                return true;
            case "goal":
                // The ball just over the line off a forward close in, three team-mates where the move into the box
                // left them and the rest where play had them.
                var scorer = Array.FindLast(match.GameTeam1.GamePlayers, p => !p.IsGK)!;
                scorer.PlayerController.SetInstantPosition(new Vector3(99, 0, 38));
                var support = Array.FindAll(match.GameTeam1.GamePlayers, p => !p.IsGK && p != scorer);
                (float X, float Z)[] box = [(88, 30), (84, 47), (78, 38)];
                for (var i = 0; i < box.Length && i < support.Length; i++)
                {
                    support[^(i + 1)].PlayerController.SetInstantPosition(new Vector3(box[i].X, 0, box[i].Z));
                }

                match.ball.ResetBall(new Vector3(105.6f, 1, 35));
                match.ball.Touched(scorer);
                return true;
        }

        var parts = moment.Split(',');
        if (parts.Length != 2 || !float.TryParse(parts[0], System.Globalization.CultureInfo.InvariantCulture,
            out var x) || !float.TryParse(parts[1], System.Globalization.CultureInfo.InvariantCulture, out var z))
        {
            return false;
        }

        match.ball.ResetBall(new Vector3(x, 0.11f, z));
        return true;
    }
}
