using CameraView = Vantor.Platform.Rendering.Camera;

namespace Vantor.MatchEngine.Graphics;

// Name tags of footballers in a crowd would cover one another: once a frame the tags shown are sized to the screen
// and laid out on it, the one lowest in the picture where it hangs, and each one above it lifted until it clears
// them all. A tag sized up grows upward from where its bottom edge hangs, so that it never sinks onto his head.
// A footballer near the picture's edge keeps his whole tag in the picture, as a broadcast's captions do: it slides
// along the edge, as far in as it must, and back over his head as he comes in. It stays whole at the edge while any
// of him shows; once he is wholly out of the picture it fades there, so that no tag is ever cut by the edge or left
// over someone out of sight, and it fades in again as he comes back.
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
    private const float LiftEasing = 0.2f;

    // Share of the picture's height left clear between a tag and the picture's edge.
    private const float EdgeMargin = 0.01f;

    // Frames a tag takes to fade out as its footballer leaves the picture, or in as he comes back.
    private const int FadeFrames = 8;

    // The body a tag's footballer fills, for telling whether any of him shows: metres either side of him across the
    // picture, and how far up from his feet toward the point the tag hangs from.
    private const float BodyHalfWidth = 0.4f;
    private const float CrownShare = 0.9f;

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

    // Whether any of the footballer showed in the picture when last measured.
    private bool inView = true;

    /// <summary>Metres across and up of the name tag with its plate; zero leaves the tag where it hangs.</summary>
    public Vector2 tagSize { get; set; }

    /// <summary>The tag's height as a share of the picture's height; zero keeps it at its size in metres.</summary>
    public float screenHeight { get; set; }

    /// <summary>How many times its own size the tag is drawn this frame, to hold its height on the screen.</summary>
    public float tagScale { get; private set; } = 1;

    /// <summary>How opaque the tag is drawn: below one only while it fades at the picture's edge.</summary>
    public float tagOpacity { get; private set; } = 1;

    /// <summary>Told when <see cref="tagOpacity"/> changes, so that the tag is drawn so.</summary>
    public Action<float>? OpacityChanged { get; set; }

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
        // A tag shown anew appears at once, as the match shows it; one whose footballer leaves or enters fades.
        var seen = showing && inView ? 1f : 0f;
        Fade(showing && !lifted ? seen : Scalar.Approach(tagOpacity, seen, 1f / FadeFrames));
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
        var up = Inside(low, low + (top - bottom), margin, camera.PixelHeight - margin);
        return across == 0 && up == 0 ? Vector3.Zero
            : ((camera.Owner.Right * across) + (camera.Owner.Up * up)) / perMetre;
    }

    // Pixels to move a span by to bring it between two bounds; a span wider than them is kept to the low one.
    private static float Inside(float from, float to, float low, float high) =>
        from < low ? low - from : to > high ? MathF.Max(high - to, low - from) : 0;

    private void Fade(float opacity)
    {
        if (opacity != tagOpacity)
        {
            tagOpacity = opacity;
            OpacityChanged?.Invoke(opacity);
        }
    }

    // Metres the tag's centre rises as it is sized up, so that its bottom edge stays where it hangs.
    private float Grown() => (tagScale - 1) * tagSize.Y / 2;

    private static void Arrange(CameraView camera)
    {
        placed.Clear();
        foreach (var ui in list)
        {
            ui.wantedLift = 0;
            // A tag faded out with its footballer out of the picture takes no room from the others.
            if (ui.tagSize != default && ui.Owner.Parent is not null && ui.IsShowing(UIAnimatorVariable.ShowName) &&
                ui.Measure(camera) && (ui.inView || ui.tagOpacity > 0))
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

    // The tag's box on the screen where it hangs unlifted, and whether any of him shows; false when it is behind
    // the camera or seen from above.
    private bool Measure(CameraView camera)
    {
        var body = Owner.Parent!;
        var restWorld = body.ToWorld(restPosition);
        var at = camera.WorldToScreenPoint(restWorld);
        var up = camera.WorldToScreenPoint(restWorld + Vector3.UnitY);
        liftRate = up.Y - at.Y;
        if (at.Z <= camera.Near || liftRate < 1)
        {
            // Seen from straight above he is taken to show; behind the camera, not.
            inView = at.Z > camera.Near;
            return false;
        }

        inView = Shows(camera, body.Position, Vector3.Lerp(body.Position, restWorld, CrownShare));

        perMetre = camera.PixelHeight / (2 * at.Z * MathF.Tan(camera.FieldOfView * Scalar.DegreesToRadians / 2));
        tagScale = screenHeight > 0 ? screenHeight * camera.PixelHeight / (tagSize.Y * perMetre) : 1;
        var (halfWidth, halfHeight) = (tagSize.X * tagScale * perMetre / 2, tagSize.Y * tagScale * perMetre / 2);
        var middle = at.Y + Grown() * liftRate;
        // Laid out where it will show: slid in from the side edges first, so that tags kept in clear each other.
        var margin = EdgeMargin * camera.PixelHeight;
        across = Inside(at.X - halfWidth, at.X + halfWidth, margin, camera.PixelWidth - margin);
        (left, right, bottom, top) = (at.X - halfWidth + across, at.X + halfWidth + across, middle - halfHeight,
            middle + halfHeight);
        restBottom = bottom;
        return true;
    }

    // Whether any of an upright body from its feet to its crown, as wide as a footballer, lies in the picture.
    private static bool Shows(CameraView camera, Vector3 feet, Vector3 crown)
    {
        var side = camera.Owner.Right * BodyHalfWidth;
        var (left, right, low, high) = (float.MaxValue, float.MinValue, float.MaxValue, float.MinValue);
        foreach (var point in (ReadOnlySpan<Vector3>)[feet - side, feet + side, crown - side, crown + side])
        {
            var at = camera.WorldToScreenPoint(point);
            if (at.Z > camera.Near)
            {
                (left, right, low, high) =
                    (MathF.Min(left, at.X), MathF.Max(right, at.X), MathF.Min(low, at.Y), MathF.Max(high, at.Y));
            }
        }

        return right >= 0 && left <= camera.PixelWidth && high >= 0 && low <= camera.PixelHeight;
    }
}
