namespace Vantor.Platform.Rendering;

// Space is left-handed and screen points have y up, so the view looks along +z and pixels count from the bottom left.
// Matrices are for row vectors (v * M), as System.Numerics has them.
public sealed partial class Camera
{
    /// <summary>World to the camera's own space: x right, y up, z ahead.</summary>
    public Matrix4x4 ViewMatrix
    {
        get
        {
            var placement = Matrix4x4.CreateFromQuaternion(Owner.Rotation)
                * Matrix4x4.CreateTranslation(Owner.Position);
            Matrix4x4.Invert(placement, out var view);
            return view;
        }
    }

    /// <summary>
    /// Camera space to OpenGL's clip space, depth from -1 at <see cref="Near"/> to 1 at <see cref="Far"/>.
    /// </summary>
    public Matrix4x4 ProjectionMatrix => Projection(Aspect);

    public Matrix4x4 ViewProjection => ViewMatrix * ProjectionMatrix;

    /// <inheritdoc cref="ProjectionMatrix"/>
    public Matrix4x4 Projection(float aspect)
    {
        var depth = Far - Near;
        if (Orthographic)
        {
            var half = OrthographicSize;
            return new Matrix4x4(
                1 / (half * aspect), 0, 0, 0,
                0, 1 / half, 0, 0,
                0, 0, 2 / depth, 0,
                0, 0, -(Far + Near) / depth, 1);
        }

        var focal = 1 / MathF.Tan(FieldOfView * Scalar.DegreesToRadians / 2);
        return new Matrix4x4(
            focal / aspect, 0, 0, 0,
            0, focal, 0, 0,
            0, 0, (Far + Near) / depth, 1,
            0, 0, -2 * Far * Near / depth, 0);
    }

    /// <summary>
    /// The ray from the camera through a pixel of the screen (or target), counted from its bottom left. It starts on
    /// the near plane; its direction has length 1.
    /// </summary>
    public (Vector3 Origin, Vector3 Direction) ScreenPointToRay(Vector2 pixel)
    {
        var (x, y) = ToViewFractions(pixel);
        var rotation = Owner.Rotation;
        if (Orthographic)
        {
            var local = new Vector3(x * OrthographicSize * Aspect, y * OrthographicSize, Near);
            return (Owner.Position + rotation.Rotate(local), Owner.Forward);
        }

        var slope = MathF.Tan(FieldOfView * Scalar.DegreesToRadians / 2);
        var direction = Vector3.Normalize(rotation.Rotate(new Vector3(x * slope * Aspect, y * slope, 1)));
        var alongForward = Vector3.Dot(direction, Owner.Forward);
        return (Owner.Position + direction * (Near / alongForward), direction);
    }

    /// <summary>
    /// Where a world point shows: x and y in pixels of the screen (or target) from its bottom left, z its distance
    /// ahead of the camera in metres (negative behind it).
    /// </summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var local = Owner.Rotation.Unrotate(world - Owner.Position);
        float x, y;
        if (Orthographic)
        {
            (x, y) = (local.X / (OrthographicSize * Aspect), local.Y / OrthographicSize);
        }
        else
        {
            var slope = MathF.Tan(FieldOfView * Scalar.DegreesToRadians / 2);
            var depth = MathF.Abs(local.Z) < 1e-6f ? 1e-6f : local.Z;
            (x, y) = (local.X / (depth * slope * Aspect), local.Y / (depth * slope));
        }

        var (left, bottom) = PixelOrigin();
        return new Vector3(left + (x + 1) / 2 * PixelWidth, bottom + (y + 1) / 2 * PixelHeight, local.Z);
    }

    // -1 to 1 across the camera's part of the screen.
    private (float X, float Y) ToViewFractions(Vector2 pixel)
    {
        var (left, bottom) = PixelOrigin();
        return ((pixel.X - left) / PixelWidth * 2 - 1, (pixel.Y - bottom) / PixelHeight * 2 - 1);
    }

    private (float Left, float Bottom) PixelOrigin() =>
        ((Target?.Width ?? Display.Width) * Viewport.X, (Target?.Height ?? Display.Height) * Viewport.Y);
}
