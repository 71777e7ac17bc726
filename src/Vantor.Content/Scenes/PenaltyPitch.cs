using Vantor.Content.Data.Penalty;
using Vantor.Content.Sounds;
using Vantor.Penalty.Flow;
using Vantor.Platform.Physics;

namespace Vantor.Content.Scenes;

/// <summary>
/// What both halves stand on: the turf, the goal with its posts, bar, net and the mouth a shot is aimed through,
/// the ball on the spot, the kicker, the keeper's body and the mode's sounds. Built from the scene values.
/// </summary>
public static class PenaltyPitch
{
    public const float PostRadius = 0.06f;
    public static readonly Layer BallLayer = Layer.Named(PenaltyBall.BallTag);
    public static readonly Layer MouthLayer = Layer.Named("GoalMouth");

    public static PenaltyView View(PenaltySceneValues values) =>
        new(values.eye, values.lookAt, values.fieldOfView);

    public static GoalMouth Mouth(PenaltySceneValues values) => GoalMouth.Standard(values.goalLineZ);

    public static void Ground()
    {
        PhysicsWorld.Gravity = new Vector3(0, -9.81f, 0);
        var turf = new SceneObject("Ground") { Tag = PenaltyBall.GroundTag, Position = new Vector3(0, -0.5f, 8) };
        turf.Add(new BoxCollider { Size = new Vector3(60, 1, 60), Material = new PhysicsMaterial(0.55f, 0.6f) });
    }

    /// <summary>The goal; its net trigger bears the given name, whose goals count as "mine".</summary>
    public static SceneObject Goal(GoalMouth mouth, string netName)
    {
        var goal = new SceneObject("Goal") { Position = new Vector3(0, 0, mouth.LineZ) };
        var frame = new PhysicsMaterial(0.6f, 0.3f);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var post = goal.AddChild(side < 0 ? "LeftPost" : "RightPost",
                new Vector3(side * (mouth.HalfWidth + PostRadius), (mouth.BarHeight + PostRadius) / 2, PostRadius));
            post.Add(new CapsuleCollider
            {
                Radius = PostRadius,
                Height = mouth.BarHeight + PostRadius,
                Material = frame,
            });
        }

        var bar = goal.AddChild("Crossbar", new Vector3(0, mouth.BarHeight + PostRadius, PostRadius));
        bar.Add(new CapsuleCollider
        {
            Radius = PostRadius,
            Height = 2 * (mouth.HalfWidth + PostRadius),
            Axis = CapsuleAxis.X,
            Material = frame,
        });

        Net(goal, mouth, netName);
        Mouth(goal, mouth);
        return goal;
    }

    public static Ball1Parts Ball(PenaltySceneValues values)
    {
        var ball = new SceneObject("Ball")
        {
            Tag = PenaltyBall.BallTag,
            Layer = BallLayer,
            Position = new Vector3(0, values.ballRadius, 0),
        };
        var body = ball.Add(new RigidBody { IsSwept = true, Mass = values.ballMass, AngularDrag = 0.3f });
        ball.Add(new SphereCollider { Radius = values.ballRadius, Material = new PhysicsMaterial(0.6f, 0.5f) });
        return new Ball1Parts(ball, body);
    }

    /// <summary>The keeper's object on his line, facing the kicker.</summary>
    public static SceneObject Keeper(GoalMouth mouth)
    {
        var keeper = new SceneObject("Goal Keeper") { Position = new Vector3(0, 0, mouth.LineZ - 0.25f) };
        KeeperBody.Build(keeper);
        return keeper;
    }

    public static SceneObject Kicker(PenaltySceneValues values) =>
        new("Player") { Position = values.kickerStart };

    /// <summary>The mode's six sounds under the scene's "Sounds" object, where the kickers look for them.</summary>
    public static void Sounds() => GameSounds.Penalty.AddTo(new SceneObject("Audio"));

    private static void Net(SceneObject goal, GoalMouth mouth, string netName)
    {
        // A soft net: it takes the pace off the ball rather than sending it back out.
        var mesh = new PhysicsMaterial(0.08f, 0.9f);
        var net = goal.AddChild("GoalNet");
        net.Add(new NetShake());
        var width = 2 * (mouth.HalfWidth + (2 * PostRadius));
        Solid(net, "Back", new Vector3(0, mouth.BarHeight / 2, mouth.Depth), new Vector3(width,
            mouth.BarHeight + 0.2f, 0.05f), mesh);
        Solid(net, "Roof", new Vector3(0, mouth.BarHeight + 0.15f, mouth.Depth / 2), new Vector3(width, 0.05f,
            mouth.Depth), mesh);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            Solid(net, side < 0 ? "LeftSide" : "RightSide",
                new Vector3(side * (width / 2), mouth.BarHeight / 2, mouth.Depth / 2 + 0.1f),
                new Vector3(0.05f, mouth.BarHeight + 0.2f, mouth.Depth), mesh);
        }

        // Wholly over the line: the trigger starts a ball's width behind it, so touching it means a goal.
        var inside = net.AddChild(netName, new Vector3(0, mouth.BarHeight / 2, 0.11f + (mouth.Depth / 2)));
        inside.Tag = PenaltyBall.NetTag;
        inside.Add(new BoxCollider
        {
            IsTrigger = true,
            Size = new Vector3(2 * mouth.HalfWidth, mouth.BarHeight, mouth.Depth - 0.22f),
        });
    }

    /// <summary>The goal text's trigger: the inside of the net, where only a ball over the line reaches.</summary>
    public static GoalDetector GoalText(GoalMouth mouth, SceneObject text)
    {
        var inside = new SceneObject("GoalDetector")
        {
            Position = new Vector3(0, mouth.BarHeight / 2, mouth.LineZ + 0.11f + (mouth.Depth / 2)),
        };
        var box = inside.Add(new BoxCollider
        {
            IsTrigger = true,
            Size = new Vector3(2 * mouth.HalfWidth, mouth.BarHeight, mouth.Depth - 0.22f),
        });
        return inside.Add(new GoalDetector { textGoal = text, boxCollider = box });
    }

    // The mouth and a margin round it, where a release counts as a shot: a miss is the user's, not the screen's.
    private static void Mouth(SceneObject goal, GoalMouth mouth)
    {
        var plane = goal.AddChild("GoalMouth", new Vector3(0, 2.2f, 0));
        plane.Layer = MouthLayer;
        plane.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(2 * mouth.HalfWidth + 3, 4.4f, 0.02f) });
    }

    private static void Solid(SceneObject parent, string name, Vector3 at, Vector3 size, PhysicsMaterial material) =>
        parent.AddChild(name, at).Add(new BoxCollider { Size = size, Material = material });
}

/// <summary>The ball's object and body.</summary>
public readonly record struct Ball1Parts(SceneObject Object, RigidBody Body);
