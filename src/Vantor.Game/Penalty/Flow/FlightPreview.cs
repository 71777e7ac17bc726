namespace Vantor.Penalty.Flow;

/// <summary>The flight line of a half: the points the ball will pass, drawn as a line while it is shown.</summary>
public sealed class FlightPreview : Component
{
    public List<Vector3> Points { get; } = [];

    public bool Shown { get; set; }

    /// <summary>Physics steps between two points of the line.</summary>
    public int stepsPerPoint { get; set; } = 2;

    public int pointCount { get; set; } = 60;

    /// <summary>Shows the flight of a ball struck from start with this velocity, as far as the target.</summary>
    public void Draw(Vector3 start, Vector3 velocity, Vector3 target)
    {
        Ballistics.FlightLine(start, velocity, target, pointCount, stepsPerPoint, Points);
        Shown = true;
    }

    public void Hide() => Shown = false;
}
