namespace Vantor.Platform.Maths;

/// <summary>A colour of a <see cref="Gradient"/> and its place, 0 to 1.</summary>
public readonly record struct GradientStop(float At, Color Color);

/// <summary>Colours blended along 0..1, held at the ends. The stops are in rising order, and there is at least one.</summary>
public sealed record Gradient(params GradientStop[] Stops)
{
    public Color Evaluate(float at)
    {
        for (var i = 1; i < Stops.Length; i++)
        {
            var (a, b) = (Stops[i - 1], Stops[i]);
            if (at <= b.At)
            {
                return Color.Lerp(a.Color, b.Color, Scalar.Fraction(a.At, b.At, at));
            }
        }

        return Stops[^1].Color;
    }
}
