namespace Vantor.MatchEngine.FieldPositions;

/// <summary>Turns a field position into a point of the pitch for one side.</summary>
public static class FieldPositionUtility
{
    /// <summary>The far side's places are the near side's turned half about the centre spot.</summary>
    public static Vector3 PositionToVector3(Vector3 netDirection, int fieldEndX, int fieldEndY, FieldPosition position)
    {
        float length = fieldEndX, width = fieldEndY;
        var v = position.VerticalPlacement;
        var h = position.HorizontalPlacement;
        return netDirection.X < 0
            ? new Vector3(length - v * length, 0, width - h * width)
            : new Vector3(v * length, 0, h * width);
    }
}
