using Vantor.Platform.Widgets;

namespace Vantor.UI.GamepadInput;

// Choosing where the focus goes: by a push, or to the best element of the active layer.
public sealed partial class SnapManager
{
    /// <summary>
    /// Makes sure the focus is on an element of the active layer, preferring <paramref name="snapTo"/>. False when the
    /// target was declined or the focus was already fine.
    /// </summary>
    public static bool AutoSnap(ISnappable? snapTo = null, bool force = false)
    {
        if (!layers.TryGetValue(ActiveLayer, out var layer) || layer.List.Count == 0)
        {
            return false;
        }

        if (snapTo is not null)
        {
            if (!(force || snapTo.isSnappable) || !layer.List.Contains(snapTo))
            {
                return false;
            }
        }
        else if (Pointed is { isSnappable: true } && Pointed.gObject is { IsActiveInScene: true }
            && ActiveLayer == PointedLayer && layer.List.Contains(Pointed))
        {
            return false;
        }

        var left = Pointed;
        if (left?.gObject is not null)
        {
            Log.Info("[SnapManager] Old pointed leaving.");
            if (layers.TryGetValue(PointedLayer, out var old))
            {
                old.LastPointed = left;
            }

            left.OnSnapLeft();
        }

        Pointed = null;
        var target = snapTo;
        if (target is null && layer.LastPointed is { isSnappable: true } last && layer.List.Contains(last))
        {
            target = last;
        }

        target ??= FirstPreferred(layer);
        target ??= Nearest(layer.List, left);
        if (target is null)
        {
            return false;
        }

        SnapTo(Clock.RealTime, target, lockRepeat: false);
        return true;
    }

    // A loop, not a lambda: the closure over the layer would be made on every call, which runs each frame.
    private static ISnappable? FirstPreferred(LAYER layer)
    {
        foreach (var preferred in layer.Preferred)
        {
            if (preferred.isSnappable && layer.List.Contains(preferred))
            {
                return preferred;
            }
        }

        return null;
    }

    /// <summary>The element lying best along a push: the lowest mix of angle (degrees) and distance (points).</summary>
    private ISnappable? Best(Vector2 push)
    {
        candidates.Clear();
        if (!layers.TryGetValue(ActiveLayer, out var layer))
        {
            return null;
        }

        ISnappable? winner = null;
        var best = float.MaxValue;
        foreach (var member in layer.List)
        {
            if (member == Pointed || member.gObject is null || !member.isSnappable)
            {
                continue;
            }

            var score = Score(member.position - PointerPosition, push);
            if (score >= 0 && score < best)
            {
                (best, winner) = (score, member);
            }
        }

        return winner;
    }

    /// <summary>-1 for a candidate more than the largest angle away from the push.</summary>
    public float Score(Vector2 offset, Vector2 push)
    {
        var lengths = offset.Length() * push.Length();
        var angle = lengths < 1e-15f ? 0
            : MathF.Acos(Math.Clamp(Vector2.Dot(offset, push) / lengths, -1, 1)) * 180 / MathF.PI;
        return angle > MinSnapAngle ? -1
            : (angle * DistanceOrAnglePower) + (offset.Length() * (1 - DistanceOrAnglePower));
    }

    private void Snap(float now, ISnappable target)
    {
        if (Pointed is { } left)
        {
            if (layers.TryGetValue(PointedLayer, out var old))
            {
                old.LastPointed = left;
            }

            left.OnSnapLeft();
        }

        SnapTo(now, target, lockRepeat: true);
    }

    private static void SnapTo(float now, ISnappable target, bool lockRepeat)
    {
        var from = PointerPosition;
        PointedLayer = ActiveLayer;
        Log.Info($"Snapped: {target.gObject}");
        Pointed = target;
        var view = target.OnSnap();
        if (view is not null && target.gObject?.Find<Widget>() is { } widget && widget.Owner.IsWithin(view.Owner))
        {
            Current?.Follow(view, now);
        }

        PointerPosition = target.position;
        if (lockRepeat && Current is { } manager)
        {
            var gap = Vector2.Distance(from, target.position);
            manager.nextSnap = now + Math.Clamp(manager.SnapFrequencyByDistance * gap, manager.MinSnapFrequency,
                manager.MaxSnapFrequency);
        }
    }

    private static ISnappable? Nearest(List<ISnappable> members, ISnappable? except)
    {
        ISnappable? nearest = null;
        var best = float.MaxValue;
        foreach (var member in members)
        {
            if (member == except || member.gObject is null || !member.isSnappable)
            {
                continue;
            }

            var distance = Vector2.Distance(member.position, PointerPosition);
            if (distance < best)
            {
                (best, nearest) = (distance, member);
            }
        }

        return nearest;
    }
}
