namespace Vantor.Animation;

/// <summary>
/// One step action of an <see cref="AnimationQuery"/>: it advances its <see cref="Progress"/> from 0 to 1 by the frame
/// time times its speed, and sets its target to match.
/// </summary>
public abstract class BaseAction
{
    // Lets sixty steps of 1/60 s make exactly one second although neither number is exact in binary.
    private const float Slack = 1e-4f;

    /// <summary>0 when built, 1 at the end.</summary>
    public float Progress { get; protected set; }

    /// <summary>Advances one step of <paramref name="deltaTime"/> real seconds; true once the action is done.</summary>
    public abstract bool Update(ref float deltaTime);

    /// <summary>Jumps to the end value.</summary>
    public abstract void Finish();

    /// <summary>A new query that holds only this action.</summary>
    public AnimationQuery GetQuery()
    {
        var query = new AnimationQuery();
        query.AddToQuery(this);
        return query;
    }

    /// <inheritdoc cref="GetQuery()"/>
    public AnimationQuery GetQuery(AnimationQuery.ProgressEvent[] progressEvents)
    {
        var query = new AnimationQuery(progressEvents);
        query.AddToQuery(this);
        return query;
    }

    /// <summary>Moves <see cref="Progress"/> on by a step, capped at 1, and returns it.</summary>
    protected float Advance(float deltaTime, float speed)
    {
        var progress = Progress + deltaTime * speed;
        Progress = progress >= 1 - Slack ? 1 : progress;
        return Progress;
    }

    /// <summary>A curve's value, or the progress itself without a curve.</summary>
    protected static float Shape(KeyframeCurve? curve, float progress) => curve?.Evaluate(progress) ?? progress;
}
