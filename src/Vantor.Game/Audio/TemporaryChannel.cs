namespace Vantor.Audio;

/// <summary>Takes away the object of a one-take channel once its take has sounded.</summary>
internal sealed class TemporaryChannel : Component
{
    /// <summary>Game seconds the take lasts.</summary>
    public float Seconds { get; init; }

    protected override void OnStart() => CallAfter(Seconds, Owner.Destroy);
}
