using Vantor.Content.Stadium;

namespace Vantor.Lab.Commands.Graphics;

/// <summary>
/// What the picture-taking commands share: the folder, the ground, the time of day and the camera mode to look
/// through, and the start of a computer-against-computer match in a real window, seen through that mode.
/// </summary>
public sealed class MatchViewOptions
{
    public Option<string> Folder { get; } = new("--out") { Description = "Folder for the pictures.", Required = true };

    public Option<StadiumVariant> Ground { get; } = new("--stadium")
    {
        DefaultValueFactory = _ => StadiumVariant.CrownPark,
    };

    public Option<DayTimes> Time { get; } = new("--time") { DefaultValueFactory = _ => DayTimes.Afternoon };

    public Option<string> Mode { get; } = new("--camera")
    {
        Description = "The camera mode to look through.",
        DefaultValueFactory = _ => CameraSystem.StartingMode,
    };

    public void Define(Command command)
    {
        foreach (var option in (Option[])[Folder, Ground, Time, Mode])
        {
            command.Options.Add(option);
        }
    }

    /// <summary>
    /// A 1280 × 720 window with the match kicked off in the chosen ground and light, the chosen camera mode
    /// switched to; null (and a line of progress) when the match did not start.
    /// </summary>
    public MatchView? Start(ParseResult parsed, LabOutput output, string command, ulong seed, Action? beforeMatch = null)
    {
        var window = LabMatchWindow.Open(seed, 1280, 720);
        beforeMatch?.Invoke();
        var (variant, light) = (parsed.GetValue(Ground), parsed.GetValue(Time));
        if (window.StartMatch(variant, light) is not { } match || CameraSystem.Current is not { } rig)
        {
            output.Progress($"{command}: the match did not start.");
            window.Dispose();
            return null;
        }

        window.Finish(rig.SwitchCamera(parsed.GetValue(Mode)!));
        var folder = parsed.GetValue(Folder)!;
        Directory.CreateDirectory(folder);
        return new MatchView(window, match, rig, variant, light, folder);
    }
}

/// <summary>A started match in a lab window, with where its pictures go and what they show.</summary>
public sealed record MatchView(LabMatchWindow Window, MatchManager Match, CameraSystem Rig, StadiumVariant Ground,
    DayTimes Time, string Folder) : IDisposable
{
    public void Dispose() => Window.Dispose();
}
