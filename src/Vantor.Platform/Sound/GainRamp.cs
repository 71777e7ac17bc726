namespace Vantor.Platform.Sound;

/// <summary>A gain that moves to a new value in a straight line over 5 ms, so that no change clicks.</summary>
internal struct GainRamp
{
    /// <summary>Frames of a change: 5 ms.</summary>
    public const int Frames = 240;

    public float Value;
    public float Target;
    private float step;
    private int left;

    public readonly bool IsSilent => Value == 0 && left == 0;

    public void Jump(float value) => (Value, Target, left) = (value, value, 0);

    public void MoveTo(float target)
    {
        if (target == Target)
        {
            return;
        }

        Target = target;
        left = Frames;
        step = (target - Value) / Frames;
    }

    public float Next()
    {
        if (left > 0 && --left == 0)
        {
            Value = Target;
        }
        else if (left > 0)
        {
            Value += step;
        }

        return Value;
    }
}
