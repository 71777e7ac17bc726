using Vantor.Platform.Widgets;

namespace Vantor.Penalty.Flow;

/// <summary>A tutorial hand that sweeps a few times along a sagging curve from ball to goal, then hides.</summary>
public sealed class HandGuide : Component
{
    public Widget? handImage { get; set; }

    public SceneObject? handCanvas { get; set; }

    public Vector3 dragStart { get; set; }

    public Vector3 dragEnd { get; set; }

    /// <summary>Turns a world point into canvas points (y up) and its depth; the scene sets it.</summary>
    public Func<Vector3, Vector3> toScreen { get; set; } = static point => point;

    /// <summary>Points by which the curve's middle control point lies below the middle of the sweep.</summary>
    public float curveHeight { get; set; } = 100;

    public float moveDuration { get; set; } = 1;

    public float delayBetweenLoops { get; set; } = 0.5f;

    public int loopCount { get; set; } = 3;

    public static Vector3 GetQuadraticBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2)
    {
        var u = 1 - t;
        return (u * u * p0) + (2 * u * t * p1) + (t * t * p2);
    }

    protected override void OnStart() => Run(PlayHandAnimation());

    private IEnumerable<Wait> PlayHandAnimation()
    {
        var p0 = toScreen(dragStart);
        var p2 = toScreen(dragEnd);
        var p1 = ((p0 + p2) / 2) - new Vector3(0, curveHeight, 0);
        for (var loop = 0; loop < loopCount; loop++)
        {
            for (var elapsed = 0f; elapsed < moveDuration; elapsed += Clock.Delta)
            {
                var point = GetQuadraticBezierPoint(elapsed / moveDuration, p0, p1, p2);
                if (handImage is not null)
                {
                    handImage.Position = new Vector2(point.X, point.Y);
                }

                yield return Wait.NextFrame;
            }

            yield return Wait.Seconds(delayBetweenLoops);
        }

        if (handImage is not null)
        {
            handImage.Owner.Active = false;
        }

        if (handCanvas is not null)
        {
            handCanvas.Active = false;
        }
    }
}
