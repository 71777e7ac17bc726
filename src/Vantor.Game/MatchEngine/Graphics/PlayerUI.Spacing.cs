using CameraView = Vantor.Platform.Rendering.Camera;

namespace Vantor.MatchEngine.Graphics;

// Name tags of footballers in a crowd would cover one another: once a frame the tags shown are sized to the screen
// and laid out on it, the one lowest in the picture where it hangs, and each one above it lifted until it clears
// them all. A tag sized up grows upward from where its bottom edge hangs, so that it never sinks onto his head.
// A footballer near the picture's edge keeps his whole tag in the picture: it slides along the edge, as far in as
// it must, and back over his head as he comes in. Once the point it hangs from has left the picture it goes with
// him, so that no tag is left standing at the edge over someone out of sight.
public sealed partial class PlayerUI
{
    /// <summary>
    /// The most a tag is lifted over its place, metres at the tag's own size (and as much more as it is sized up);
    /// a crowd beyond that may still overlap.
    /// </summary>
    public const float MaxLift = 2.5f;

    // Pixels left clear between two tags.
    private const float Gap = 2;

    // Share of the way to a new lift taken each frame, so that tags glide rather than jump as play moves.

    // Share of the picture's height left clear between a tag and the picture's edge.
    private const float EdgeMargin = 0.01f;
    private const float LiftEasing = 0.2f;

    private static readonly List<PlayerUI> placed = [];
    private static long arrangedFrame = -1;

    private Vector3 restPosition;
    private Vector3 tagRestPosition;
    private Vector3 tagRestScale;
    private Quaternion tagRestRotation;
    private float lift;
    private float wantedLift;
    private bool lifted;

    // Where the tag shows at its wanted lift: pixels, y up; and the pixels a metre of lift moves it up.
    private float left, right, bottom, top, liftRate;

    // The unlifted box's height above the picture's bottom (pixels), the pixels a metre across the picture spans
    // at the tag's depth and the pixels the tag is slid in from a side edge, for keeping it inside the picture; and
    // the world offset that does so this frame.
    private float restBottom, perMetre, across;
    private Vector3 edgeShift;

    /// <summary>Metres across and up of the name tag with its plate; zero leaves the tag where it hangs.</summary>
    public Vector2 tagSize { get; set; }

    /// <summary>The tag's height as a share of the picture's height; zero keeps it at its size in metres.</summary>
    public float screenHeight { get; set; }

    /// <summary>How many times its own size the tag is drawn this frame, to hold its height on the screen.</summary>
    public float tagScale { get; private set; } = 1;

    private void KeepApart(CameraView camera)
    {
        if (arrangedFrame != Clock.Frame)
        {
            arrangedFrame = Clock.Frame;
            Arrange(camera);
        }

        if (tagSize == default || Owner.Parent is not { } body)
        {
            return;
        }

        var showing = IsShowing(UIAnimatorVariable.ShowName);
        var goal = showing ? wantedLift : 0;
        lift = showing && !lifted ? goal : lift + (goal - lift) * LiftEasing;
        lifted = showing;
        Owner.Position = body.ToWorld(restPosition) + Vector3.UnitY * lift;
        if (nameTag is not null)
        {
            nameTag.LocalScale = tagRestScale * new Vector3(tagScale, 1, tagScale);
            nameTag.LocalPosition = tagRestPosition + Vector3.UnitY * Grown();
            edgeShift = showing ? KeepInside(camera) : Vector3.Zero;
        }
    }

    // The world offset across and up the picture, at the tag's depth, that brings its box inside the picture's
    // edges; none when it is inside already or was not measured this frame.
    private Vector3 KeepInside(CameraView camera)
    {
        if (perMetre <= 0 || !placed.Contains(this))
        {
            return Vector3.Zero;
        }

        var margin = EdgeMargin * camera.PixelHeight;
        var low = restBottom + (lift * liftRate);
        var high = low + (top - bottom);
        var up = Math.Clamp(Inside(low, high, margin, camera.PixelHeight - margin), -(high - low) - margin,
            (high - low) + margin);
        return across == 0 && up == 0 ? Vector3.Zero
            : ((camera.Owner.Right * across) + (camera.Owner.Up * up)) / perMetre;
    }

    // Pixels to move a span by to bring it between two bounds; a span wider than them is kept to the low one.
    private static float Inside(float from, float to, float low, float high) =>
        from < low ? low - from : to > high ? MathF.Max(high - to, low - from) : 0;

    // Metres the tag's centre rises as it is sized up, so that its bottom edge stays where it hangs.
    private float Grown() => (tagScale - 1) * tagSize.Y / 2;

    private static void Arrange(CameraView camera)
    {
        placed.Clear();
        foreach (var ui in list)
        {
            ui.wantedLift = 0;
            if (ui.tagSize != default && ui.Owner.Parent is not null && ui.IsShowing(UIAnimatorVariable.ShowName) &&
                ui.Measure(camera))
            {
                var at = placed.Count;
                while (at > 0 && placed[at - 1].bottom > ui.bottom)
                {
                    at--;
                }

                placed.Insert(at, ui);
            }
        }

        for (var i = 1; i < placed.Count; i++)
        {
            placed[i].Clear(i);
        }
    }

    // Lifts this tag past every tag below it in the layout that it overlaps, and past any it then meets.
    private void Clear(int count)
    {
        for (var moved = true; moved;)
        {
            moved = false;
            for (var j = 0; j < count; j++)
            {
                var other = placed[j];
                if (left < other.right && other.left < right && bottom < other.top + Gap && other.bottom < top + Gap)
                {
                    var metres = (other.top + Gap - bottom) / liftRate;
                    if (wantedLift + metres > MaxLift * MathF.Max(1, tagScale))
                    {
                        return;
                    }

                    wantedLift += metres;
                    (bottom, top) = (other.top + Gap, top + other.top + Gap - bottom);
                    moved = true;
                }
            }
        }
    }

    // The tag's box on the screen where it hangs unlifted; false when it is behind the camera or seen from above.
    private bool Measure(CameraView camera)
    {
        var restWorld = Owner.Parent!.ToWorld(restPosition);
        var at = camera.WorldToScreenPoint(restWorld);
        var up = camera.WorldToScreenPoint(restWorld + Vector3.UnitY);
        liftRate = up.Y - at.Y;
        if (at.Z <= camera.Near || liftRate < 1)
        {
            return false;
        }

        perMetre = camera.PixelHeight / (2 * at.Z * MathF.Tan(camera.FieldOfView * Scalar.DegreesToRadians / 2));
        tagScale = screenHeight > 0 ? screenHeight * camera.PixelHeight / (tagSize.Y * perMetre) : 1;
        var (halfWidth, halfHeight) = (tagSize.X * tagScale * perMetre / 2, tagSize.Y * tagScale * perMetre / 2);
        var middle = at.Y + Grown() * liftRate;
        // Laid out where it will show: slid in from the side edges first, so that tags kept in clear each other.
        var margin = EdgeMargin * camera.PixelHeight;
        across = Math.Clamp(Inside(at.X - halfWidth, at.X + halfWidth, margin, camera.PixelWidth - margin),
            -halfWidth - margin, halfWidth + margin);
        (left, right, bottom, top) = (at.X - halfWidth + across, at.X + halfWidth + across, middle - halfHeight,
            middle + halfHeight);
        restBottom = bottom;
        return true;
    }
}
