namespace Vantor.Animation;

/// <summary>Drives nothing: it only takes its time, which makes a query with it a short real-time wait.</summary>
public sealed class TimerAction(float time) : BaseAction
{
    /// <summary>Progress per second.</summary>
    private readonly float speed = 1 / time;

    public override bool Update(ref float deltaTime) => Advance(deltaTime, speed) >= 1;

    public override void Finish() => Progress = 1;
}
