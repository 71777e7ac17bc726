using Vantor.Platform.Widgets;

namespace Vantor.Desktop.Painting;

/// <summary>
/// Which widgets' looks keep changing, from their fingerprints frame by frame: a widget is changing while its look
/// has changed at least twice, each time within <see cref="Within"/> frames of the time before, the last of them
/// within that many frames of now.
/// </summary>
internal sealed class LookChanges
{
    /// <summary>Frames between changes that still make a run of them: a clock of whole seconds fits.</summary>
    private const int Within = 90;

    private readonly Dictionary<Widget, Look> looks = [];
    private readonly List<Widget> gone = [];
    private int frame;

    public void NextFrame() => frame++;

    /// <summary>Takes the widget's look this frame; true while it keeps changing.</summary>
    public bool Changing(Widget widget, ulong look)
    {
        if (!looks.TryGetValue(widget, out var seen))
        {
            looks[widget] = new Look(look, frame - Within - 1, 0, frame);
            return false;
        }

        if (seen.Print != look)
        {
            var run = frame - seen.Changed <= Within ? seen.Run + 1 : 1;
            seen = seen with { Print = look, Changed = frame, Run = run };
        }

        looks[widget] = seen with { Seen = frame };
        return seen.Run >= 2 && frame - seen.Changed <= Within;
    }

    /// <summary>Now and then lets go of widgets not seen for a while.</summary>
    public void Forget()
    {
        if (frame % Within != 0)
        {
            return;
        }

        gone.Clear();
        foreach (var (widget, seen) in looks)
        {
            if (frame - seen.Seen > Within)
            {
                gone.Add(widget);
            }
        }

        foreach (var widget in gone)
        {
            looks.Remove(widget);
        }
    }

    private readonly record struct Look(ulong Print, int Changed, int Run, int Seen);
}
