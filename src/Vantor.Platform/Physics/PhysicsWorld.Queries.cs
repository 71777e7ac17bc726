using System.Runtime.InteropServices;

namespace Vantor.Platform.Physics;

// Questions about what stands where: rays and overlaps, the ball included. Colliders that contain a ray's origin
// are not hit by it. Triggers answer only when asked for.
public static partial class PhysicsWorld
{
    /// <summary>Metres: the reach of a ray that was given none.</summary>
    private const float LongestRay = 10_000;

    /// <inheritdoc cref="RayCast(Vector3, Vector3, float, LayerSet, out RayHit, bool)"/>
    public static bool RayCast(Vector3 origin, Vector3 direction, float maxDistance, out RayHit hit) =>
        RayCast(origin, direction, maxDistance, LayerSet.All, out hit);

    /// <summary>The nearest collider on a ray, within a distance and on the given layers.</summary>
    public static bool RayCast(Vector3 origin, Vector3 direction, float maxDistance, LayerSet layers, out RayHit hit,
        bool hitTriggers = false)
    {
        hit = default;
        var found = false;
        for (var i = 0; i < Colliders.Count; i++)
        {
            if (RayHits(Colliders[i], origin, direction, maxDistance, layers, hitTriggers, out var candidate) &&
                (!found || candidate.Distance < hit.Distance))
            {
                (hit, found) = (candidate, true);
            }
        }

        return found;
    }

    /// <summary>Every collider on a ray, nearest first; equally near ones in order of their ids.</summary>
    public static void RayCastAll(Vector3 origin, Vector3 direction, float maxDistance, LayerSet layers,
        List<RayHit> results, bool hitTriggers = false)
    {
        results.Clear();
        for (var i = 0; i < Colliders.Count; i++)
        {
            if (RayHits(Colliders[i], origin, direction, maxDistance, layers, hitTriggers, out var hit))
            {
                results.Add(hit);
            }
        }

        CollectionsMarshal.AsSpan(results).Sort(static (a, b) =>
            a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : a.Collider.Id.CompareTo(b.Collider.Id));
    }

    /// <summary>Every collider that shares a point with a sphere, in order of their ids.</summary>
    public static void OverlapSphere(Vector3 center, float radius, LayerSet layers, List<Collider> results,
        bool hitTriggers = false) =>
        Overlap(ShapePose.Sphere(center, radius), layers, results, hitTriggers);

    /// <summary>Every collider that shares a point with a box, in order of their ids.</summary>
    /// <param name="halfSize">Metres, half of each side along the box's own axes.</param>
    public static void OverlapBox(Vector3 center, Vector3 halfSize, Quaternion rotation, LayerSet layers,
        List<Collider> results, bool hitTriggers = false) =>
        Overlap(ShapePose.Box(center, rotation, Vector3.Abs(halfSize)), layers, results, hitTriggers);

    private static void Overlap(in ShapePose probe, LayerSet layers, List<Collider> results, bool hitTriggers)
    {
        results.Clear();
        for (var i = 0; i < Colliders.Count; i++)
        {
            var collider = Colliders[i];
            if (Answers(collider, layers, hitTriggers) && probe.Touches(collider.Pose.Min, collider.Pose.Max) &&
                Geometry.Overlap(probe, collider.Pose))
            {
                results.Add(collider);
            }
        }
    }

    private static bool Answers(Collider collider, LayerSet layers, bool hitTriggers) =>
        (hitTriggers || !collider.IsTrigger) && IsInWorld(collider) && layers.Contains(collider.Layer);

    private static bool RayHits(Collider collider, Vector3 origin, Vector3 direction, float maxDistance,
        LayerSet layers, bool hitTriggers, out RayHit hit)
    {
        hit = default;
        var unit = direction.Normalized();
        var reach = float.IsFinite(maxDistance) ? MathF.Min(maxDistance, LongestRay) : LongestRay;
        if (unit == Vector3.Zero || reach <= 0 || !Answers(collider, layers, hitTriggers))
        {
            return false;
        }

        var delta = unit * reach;
        ref readonly var pose = ref collider.Pose;
        if (!pose.Touches(Vector3.Min(origin, origin + delta), Vector3.Max(origin, origin + delta)) ||
            Vector3.DistanceSquared(pose.ClosestPoint(origin), origin) < 1e-12f ||
            !Geometry.Ray(pose, origin, delta, 0, out var fraction, out var normal))
        {
            return false;
        }

        hit = new RayHit(collider, origin + delta * fraction, normal, fraction * reach);
        return true;
    }
}
