using Vantor.Platform.Physics;

namespace Vantor.Tests.Physics;

/// <summary>
/// A goal for the shot tests, built in its own space (x out into the pitch, the goal line at x = 0): posts and a
/// crossbar of wood, nets of thin boxes, and thin trigger zones on the goal line, in and beside the mouth.
/// </summary>
internal sealed class Goal
{
    private const float Radius = PhysicsFixture.BallRadius;
    private const float HalfWidth = 3.66f;
    private const float Height = 2.44f;
    private const float Wood = 0.06f;
    private const float Depth = 2;
    private readonly SceneObject root;

    public Goal(float lineX, int facing, bool rods)
    {
        root = new SceneObject(rods ? "Rod goal" : "Box goal")
        {
            Position = new Vector3(lineX, 0, 0),
            Rotation = Rotations.FromAngles(0, facing > 0 ? 0 : 180, 0),
        };
        var wood = new PhysicsMaterial(0.8f, 0);
        var net = new PhysicsMaterial(0.1f, 0.8f);
        foreach (var side in new[] { -1, 1 })
        {
            var post = rods
                ? (Collider)new CapsuleCollider { Radius = Wood, Height = Height + 2 * Wood, Material = wood }
                : new BoxCollider { Size = new Vector3(2 * Wood, Height + 2 * Wood, 2 * Wood), Material = wood };
            Add(post, new Vector3(0, (Height + 2 * Wood) / 2, side * (HalfWidth + Wood)), "Post", "Woodwork");
            Add(new BoxCollider { Size = new Vector3(Depth - Wood, Height + 2 * Wood, 0.02f), Material = net },
                new Vector3(-(Depth + Wood) / 2, (Height + 2 * Wood) / 2, side * (HalfWidth + 2 * Wood)), "Side net",
                "GoalNet");
            Zones.Add(Add(new BoxCollider { Size = new Vector3(0.05f, 5, 20), IsTrigger = true },
                new Vector3(-0.225f, 2.5f, side * (HalfWidth + 0.3f + 10)), "Out zone", "OutAction"));
        }

        Add(rods
                ? new CapsuleCollider
                {
                    Radius = Wood,
                    Height = 2 * (HalfWidth + 2 * Wood),
                    Axis = CapsuleAxis.Z,
                    Material = wood,
                }
                : new BoxCollider { Size = new Vector3(2 * Wood, 2 * Wood, 2 * HalfWidth + 4 * Wood), Material = wood },
            new Vector3(0, Height + Wood, 0), "Crossbar", "Woodwork");
        Add(new BoxCollider { Size = new Vector3(0.02f, Height + 2 * Wood, 2 * HalfWidth + 4 * Wood), Material = net },
            new Vector3(-Depth, (Height + 2 * Wood) / 2, 0), "Back net", "GoalNet");
        Add(new BoxCollider { Size = new Vector3(Depth - Wood, 0.02f, 2 * (HalfWidth + 2 * Wood)), Material = net },
            new Vector3(-(Depth + Wood) / 2, Height + 2 * Wood, 0), "Roof net", "GoalNet");
        Zones.Add(Add(new BoxCollider { Size = new Vector3(0.05f, Height, 2 * HalfWidth), IsTrigger = true },
            new Vector3(-0.225f, Height / 2, 0), "Goal zone", "GoalAction"));
        Solids.RemoveAll(Zones.Contains);
    }

    public List<Collider> Solids { get; } = [];

    public List<Collider> Zones { get; } = [];

    /// <summary>Whether the ball's middle is in the room behind the mouth, walled by the nets.</summary>
    public bool Inside(Vector3 point)
    {
        var local = root.ToLocal(point);
        return local.X < -Wood && local.X > -Depth && MathF.Abs(local.Z) < HalfWidth + 2 * Wood &&
               local.Y < Height + 2 * Wood;
    }

    /// <summary>Whether a ball is done with this goal: well away from it and going further.</summary>
    public bool Behind(RigidBody ball)
    {
        var away = ball.Position - root.Position;
        return away.Length() > 10 && Vector3.Dot(away, ball.Velocity) > 0;
    }

    /// <summary>Whether a straight flight in or out of the room crosses the mouth rather than a net.</summary>
    public bool ThroughMouth(Vector3 from, Vector3 to)
    {
        var (a, b) = (root.ToLocal(from), root.ToLocal(to));
        if ((a.X + Wood) * (b.X + Wood) > 0)
        {
            return false;
        }

        var crossing = Vector3.Lerp(a, b, (-Wood - a.X) / (b.X - a.X));
        return MathF.Abs(crossing.Z) < HalfWidth + 2 * Wood && crossing.Y < Height + 2 * Wood;
    }

    /// <summary>A shot from somewhere around the goal at some point of its frame, mouth or nets.</summary>
    public (Vector3 Start, Vector3 Velocity) Shot(RandomStream dice)
    {
        Vector3 start;
        do
        {
            start = root.ToWorld(new Vector3(dice.Between(-6, 30), dice.Between(Radius, 2.5f), dice.Between(-20, 20)));
        }
        while (Inside(start) || Solids.Exists(solid =>
                   Vector3.Distance(solid.ClosestPoint(start), start) < Radius + 0.01f));

        // A third of the shots go for the woodwork itself, the rest anywhere at the goal and its nets.
        var target = dice.Chance(0.33f)
            ? dice.Pick(Solids.FindAll(solid => solid.Owner.Tag == "Woodwork")).ClosestPoint(
                  root.ToWorld(new Vector3(0, dice.Between(0, 3), dice.Between(-4, 4)))) +
              dice.InSphere() * 0.15f
            : root.ToWorld(new Vector3(dice.Between(-2.2f, 0.2f), dice.Between(0, 3), dice.Between(-4.5f, 4.5f)));
        return (start, (target - start).Normalized() * dice.Between(10, 45));
    }

    private Collider Add(Collider collider, Vector3 localPosition, string name, string tag)
    {
        var part = root.AddChild(name, localPosition);
        part.Tag = tag;
        part.Add(collider);
        Solids.Add(collider);
        return collider;
    }
}
