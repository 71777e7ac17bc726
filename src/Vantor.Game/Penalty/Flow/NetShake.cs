namespace Vantor.Penalty.Flow;

/// <summary>Pushes a net back a little where a ball hits it, and lets it spring back.</summary>
public sealed class NetShake : Component
{
    public float pushDepth { get; set; } = 0.3f;

    public float pushTime { get; set; } = 0.3f;

    public float returnTime { get; set; } = 0.5f;

    public Vector3 originalPosition { get; private set; }

    public bool isPushing { get; private set; }

    /// <summary>Starts a push along a world direction of any length, unless one is running.</summary>
    public void Push(Vector3 direction)
    {
        if (!isPushing)
        {
            Run(PushRoutine(direction));
        }
    }

    protected override void OnStart() => originalPosition = Owner.LocalPosition;

    private IEnumerable<Wait> PushRoutine(Vector3 direction)
    {
        isPushing = true;
        var offset = Ballistics.SafeNormal(direction) * pushDepth;
        for (var elapsed = 0f; elapsed < pushTime; elapsed += Clock.Delta)
        {
            Owner.LocalPosition = originalPosition + (offset * Math.Clamp(elapsed / pushTime, 0, 1));
            yield return Wait.NextFrame;
        }

        for (var elapsed = 0f; elapsed < returnTime; elapsed += Clock.Delta)
        {
            Owner.LocalPosition = originalPosition + offset - (offset * Math.Clamp(elapsed / returnTime, 0, 1));
            yield return Wait.NextFrame;
        }

        Owner.LocalPosition = originalPosition;
        isPushing = false;
    }
}
