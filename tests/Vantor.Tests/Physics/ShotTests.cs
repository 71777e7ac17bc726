using Vantor.Platform.Physics;

namespace Vantor.Tests.Physics;

/// <summary>
/// Fast shots at a goal from everywhere around it. Posts and crossbar are rods on one goal and boxes on the other;
/// the nets are thin boxes, and thin trigger zones lie on the goal lines. The checks are independent of the sweep:
/// the path between two steps is walked in centimetres, and the goal is a closed room that may only be entered and
/// left through its mouth.
/// </summary>
public class ShotTests
{
    private const float Radius = PhysicsFixture.BallRadius;
    private const float WoodBounce = 0.8f;
    private const float BallBounce = 0.6f;

    [Fact]
    public void Ten_thousand_shots_never_pass_through_a_post_a_net_or_a_trigger_zone_and_rebound_exactly()
    {
        using var scene = new PhysicsFixture(seed: 2026);
        PhysicsFixture.Ground(bounce: 0.5f, friction: 0.6f);
        var goals = new[] { new Goal(0, 1, rods: true), new Goal(60, -1, rods: false) };
        var ball = PhysicsFixture.Ball(new Vector3(30, Radius, 0), bounce: BallBounce, friction: 0.5f);
        ball.Drag = 0.1f;
        var heard = ball.Owner.Add(new StepTouches());
        var dice = new RandomStream(7);
        var (woodHits, goalEntries, triggerCrossings) = (0, 0, 0);

        for (var shot = 0; shot < 10_000; shot++)
        {
            var goal = goals[shot % 2];
            var (start, velocity) = goal.Shot(dice);
            ball.Teleport(start, Quaternion.Identity);
            ball.Velocity = velocity;
            ball.AngularVelocity = Vector3.Zero;
            var before = start;
            for (var frame = 0; frame < 150 && ball.Velocity.Length() > 0.5f && !goal.Behind(ball); frame++)
            {
                heard.Touches.Clear();
                heard.Triggers.Clear();
                scene.Step();
                var after = ball.Position;
                var context = $"shot {shot} frame {frame}: {before} -> {after}";
                foreach (var solid in goal.Solids)
                {
                    Assert.True(Distance(solid, after) >= Radius - 1e-3f, $"Inside {solid.Owner.Name}, {context}");
                }

                // With at most one touch the way is known exactly: straight to the touch, and straight on from it.
                if (heard.Touches.Count <= 1)
                {
                    var path = heard.Touches is [var touch]
                        ? new[] { before, touch.Point + touch.Normal * Radius, after }
                        : new[] { before, after };
                    for (var leg = 1; leg < path.Length; leg++)
                    {
                        triggerCrossings += CheckLeg(goal, path[leg - 1], path[leg], heard.Triggers, context);
                        goalEntries += goal.Inside(path[leg]) && !goal.Inside(path[leg - 1]) ? 1 : 0;
                    }
                }

                if (heard.Touches is [{ Other.Owner.Tag: "Woodwork" } hit] && hit.RelativeVelocity.Length() > 2)
                {
                    woodHits++;
                    ExpectRebound(hit, ball.Velocity, context);
                }

                before = after;
            }
        }

        // The seeds aim enough shots at the frame and into the goal for the checks above to mean something.
        Assert.True(woodHits > 300, $"{woodHits} hits of the woodwork");
        Assert.True(goalEntries > 2000, $"{goalEntries} shots into the goal");
        Assert.True(triggerCrossings > 2000, $"{triggerCrossings} flights through trigger zones");
    }

    /// <summary>Checks one straight leg of the ball's way, and counts the trigger zones it passed.</summary>
    private static int CheckLeg(Goal goal, Vector3 from, Vector3 to, HashSet<Collider> heard, string context)
    {
        if (goal.Inside(from) != goal.Inside(to))
        {
            Assert.True(goal.ThroughMouth(from, to), $"Through a net from {from} to {to}, {context}");
        }

        foreach (var solid in goal.Solids)
        {
            Assert.False(Crosses(solid, from, to), $"Through {solid.Owner.Name} from {from} to {to}, {context}");
        }

        var crossings = 0;
        foreach (var zone in goal.Zones)
        {
            if (Crosses(zone, from, to))
            {
                crossings++;
                Assert.True(heard.Contains(zone), $"Missed {zone.Owner.Name} from {from} to {to}, {context}");
            }
        }

        return crossings;
    }

    /// <summary>A rebound off still, slick wood mirrors the closing speed by the combined bounce.</summary>
    private static void ExpectRebound(Collision hit, Vector3 velocityAfter, string context)
    {
        var wood = hit.Other;
        var incoming = hit.RelativeVelocity;
        var closing = Vector3.Dot(incoming, hit.Normal);
        var mirrored = incoming - (1 + (WoodBounce + BallBounce) / 2) * closing * hit.Normal;
        Assert.True(closing < 0, $"Not closing on {wood.Owner.Name}, {context}");
        Assert.True(Vector3.Distance(mirrored, velocityAfter) < 1e-3f * incoming.Length() + 1e-3f,
            $"Rebound {velocityAfter}, mirror {mirrored}, {context}");

        // The ball touched the wood exactly: its middle lay one radius off the surface, along the normal.
        var middle = hit.Point + hit.Normal * Radius;
        Assert.Equal(Radius, Distance(wood, middle), 2e-3f);
        Assert.True(Vector3.Distance(wood.ClosestPoint(middle), hit.Point) < 2e-3f, $"Touch point, {context}");
    }

    private static float Distance(Collider solid, Vector3 point) => Vector3.Distance(solid.ClosestPoint(point), point);

    /// <summary>Whether a ball flying straight between two points comes within its radius of a solid.</summary>
    private static bool Crosses(Collider solid, Vector3 from, Vector3 to)
    {
        var (min, max) = solid.Bounds;
        if (Vector3.Min(from, to).X > max.X + Radius || Vector3.Max(from, to).X < min.X - Radius ||
            Vector3.Min(from, to).Y > max.Y + Radius || Vector3.Max(from, to).Y < min.Y - Radius ||
            Vector3.Min(from, to).Z > max.Z + Radius || Vector3.Max(from, to).Z < min.Z - Radius)
        {
            return false;
        }

        var samples = (int)MathF.Ceiling(Vector3.Distance(from, to) / 0.005f) + 1;
        for (var i = 0; i <= samples; i++)
        {
            if (Distance(solid, Vector3.Lerp(from, to, i / (float)samples)) < Radius - 2e-3f)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Hears what the ball touched in the step just taken.</summary>
    private sealed class StepTouches : Component, ICollisionEnterHandler, ICollisionStayHandler, ITriggerEnterHandler,
        ITriggerStayHandler
    {
        public List<Collision> Touches { get; } = [];

        public HashSet<Collider> Triggers { get; } = [];

        public void OnCollisionEnter(in Collision collision) => Touches.Add(collision);

        public void OnCollisionStay(in Collision collision) => Touches.Add(collision);

        public void OnTriggerEnter(Collider own, Collider other) => Triggers.Add(other);

        public void OnTriggerStay(Collider own, Collider other) => Triggers.Add(other);
    }
}
