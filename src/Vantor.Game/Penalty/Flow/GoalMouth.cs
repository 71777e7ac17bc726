namespace Vantor.Penalty.Flow;

/// <summary>
/// The goal the shots go at, in metres: its line lies across x at <see cref="LineZ"/>, its net behind at larger z.
/// </summary>
public readonly record struct GoalMouth(float LineZ, float HalfWidth, float BarHeight, float Depth)
{
    public static GoalMouth Standard(float lineZ) => new(lineZ, 3.66f, 2.44f, 2f);

    /// <summary>Whether a ball of this radius lies wholly over the line, between the posts and under the bar.</summary>
    public bool HasCrossed(Vector3 ball, float radius) =>
        ball.Z - radius > LineZ && MathF.Abs(ball.X) < HalfWidth && ball.Y < BarHeight && ball.Z < LineZ + Depth + 1;
}
