namespace Vantor.Penalty.Flow;

/// <summary>
/// The close camera of a half as the rules see it: turns screen pixels (y up, origin bottom left) into rays and
/// world points into screen pixels. The drawn camera is placed from the same values; the field of view is vertical,
/// in degrees.
/// </summary>
public sealed record PenaltyView(Vector3 Eye, Vector3 LookAt, float FieldOfView)
{
    /// <summary>Pixels of the screen the half is shown on.</summary>
    public static Vector2 ScreenSize => new(Display.Width, Display.Height);

    public Vector3 Forward => Vector3.Normalize(LookAt - Eye);

    /// <summary>The screen's right in the world; in this left-handed space it is up × forward.</summary>
    public Vector3 Right => Vector3.Normalize(Vector3.Cross(Vector3.UnitY, Forward));

    public Vector3 Up => Vector3.Cross(Forward, Right);

    /// <summary>The world direction that a "left" key or button means: the screen's left, level.</summary>
    public Vector3 ScreenLeft => Vector3.Normalize(new Vector3(-Right.X, 0, -Right.Z));

    public (Vector3 Origin, Vector3 Direction) Ray(Vector2 pixels)
    {
        var (x, y) = Normalised(pixels);
        var tan = MathF.Tan(FieldOfView * MathF.PI / 360);
        var aspect = ScreenSize.X / ScreenSize.Y;
        var direction = Forward + (Right * (x * tan * aspect)) + (Up * (y * tan));
        return (Eye, Vector3.Normalize(direction));
    }

    /// <summary>Screen pixels of a world point, and its depth in front of the eye in metres.</summary>
    public Vector3 ToScreen(Vector3 world)
    {
        var offset = world - Eye;
        var depth = Vector3.Dot(offset, Forward);
        var tan = MathF.Tan(FieldOfView * MathF.PI / 360);
        var aspect = ScreenSize.X / ScreenSize.Y;
        var x = Vector3.Dot(offset, Right) / (depth * tan * aspect);
        var y = Vector3.Dot(offset, Up) / (depth * tan);
        return new Vector3((x + 1) * ScreenSize.X / 2, (y + 1) * ScreenSize.Y / 2, depth);
    }

    private (float X, float Y) Normalised(Vector2 pixels) =>
        ((pixels.X / ScreenSize.X * 2) - 1, (pixels.Y / ScreenSize.Y * 2) - 1);
}
