/*
 * Builds the playing field as a tree of colliders, triggers and components, with x running from
 * the home goal line at 0 to the away line at Length, z from 0 to Width across the pitch, and y up
 * from the grass. Register hands Build to the asset store as a template; Build then makes the
 * ground, boards, goals and ball before the MatchManager that refers to them, and the camera rig
 * last. Positions are given in pitch coordinates even for children of a goal. Box makes the solid
 * parts, and Trigger turns one into a zone that is told apart by its tag.
 */
using Vantor.Content.Stadium;
using Vantor.MatchEngine;
using Vantor.Platform.Physics;
using Vantor.Platform.Rendering;
using Vantor.Platform.Widgets;

namespace Vantor.Content.Scenes;

/// <summary>
/// The match engine's content: a 105 × 68 m pitch along x, the two goals with their posts, nets and zones, the
/// zones beyond the lines that tell the ball it is out, the restart spots, both sides, the ball, and the camera rig
/// with its modes and the cross-fade that hides a cut. The ground around it is the stadium's scene.
/// </summary>
public static class MatchScene
{
    /// <summary>
    /// Whole numbers, so a half is taken with * 0.5f: 105 / 2 would be cut to 52, not 52.5.
    /// </summary>
    public const int Length = 105;
    public const int Width = 68;

    /// <summary>Metres: the goal mouth and the depth of the net.</summary>
    public const float GoalWidth = 7.32f;
    /// <summary>
    /// The clear height under the bar; the bar's own thickness is added on top of it, as the posts'
    /// is added outside GoalWidth.
    /// </summary>
    public const float GoalHeight = 2.44f;
    public const float GoalDepth = 2;

    /// <summary>Metres: how far beyond a line the ball's middle must be to be out, its radius.</summary>
    private const float Over = Ball.Radius;

    /// <summary>The camera modes by name, and which of the two kinds each is.</summary>
    public static readonly string[] CameraModes = ["Broadcast", "Stadium", "Tele", "StadiumHigh", "Corner"];

    /// <summary>
    /// Must run before the match content is asked for by path, since it only registers how to build
    /// or read each asset.
    /// </summary>
    public static void Register()
    {
        AssetStore.RegisterTemplate(MatchEngineLoader.ContentPath, Build);
        // Each name needs a Cameras json file of the same name. Names other than "Tele" are read
        // as StadiumCamera, so another tele mode would need its own case here. Because file is
        // declared inside the loop, each reader keeps its own path.
        foreach (var mode in CameraModes)
        {
            var file = $"Cameras/{mode}.json";
            AssetStore.Register<MatchCamera>(CameraPath(mode), mode == "Tele"
                ? () => ContentFiles.ReadData<TeleCamera>(file)
                : () => ContentFiles.ReadData<StadiumCamera>(file));
        }

        MatchStadium.Register();
    }

    /// <summary>
    /// Shared by Register and CameraRig, so that the rig's links name the same keys the cameras
    /// were registered under.
    /// </summary>
    private static string CameraPath(string mode) => $"Cameras/{mode}";

    private static SceneObject Build()
    {
        // Gravity and the layer rule belong to the whole physics world, not to this tree, so they
        // are not undone by removing the root. With the rule off, the ball passes through players'
        // colliders and no body contact moves it.
        PhysicsWorld.Gravity = new Vector3(0, -9.81f, 0);
        PhysicsWorld.SetLayersCollide(Layer.Named(Tags.BALL_LAYER), Layer.Named(Tags.PLAYER_LAYER), false);
        var root = new SceneObject("MatchEngine");
        Ground(root);
        Boards(root);
        var home = Goal(root, "HomeGoal", 0, 1);
        var away = Goal(root, "AwayGoal", Length, -1);
        Lines(root);
        var ball = MakeBall(root);
        // The initializer is evaluated before Add is called, so the manager joins the root with
        // its references already set. fieldEndY is the pitch's width, measured along z. In both
        // spot arrays the first two entries are at the home end and the last two at the away end,
        // the lower z first in each pair.
        var manager = root.Add(new MatchManager
        {
            fieldEndX = Length,
            fieldEndY = Width,
            goalNet1 = home,
            goalNet2 = away,
            ball = ball,
            offsideLine1 = root.AddChild("OffsideLine1", new Vector3(0, 0, Width * 0.5f)),
            offsideLine2 = root.AddChild("OffsideLine2", new Vector3(Length, 0, Width * 0.5f)),
            densityPoint1 = root.AddChild("DensityPoint1"),
            densityPoint2 = root.AddChild("DensityPoint2"),
            cornerSpots =
            [
                root.AddChild("Corner0", new Vector3(0.3f, 0, 0.3f)),
                root.AddChild("Corner1", new Vector3(0.3f, 0, Width - 0.3f)),
                root.AddChild("Corner2", new Vector3(Length - 0.3f, 0, 0.3f)),
                root.AddChild("Corner3", new Vector3(Length - 0.3f, 0, Width - 0.3f)),
            ],
            goalKickSpots =
            [
                root.AddChild("GoalKick0", new Vector3(5.5f, 0, Width * 0.5f - 5)),
                root.AddChild("GoalKick1", new Vector3(5.5f, 0, Width * 0.5f + 5)),
                root.AddChild("GoalKick2", new Vector3(Length - 5.5f, 0, Width * 0.5f - 5)),
                root.AddChild("GoalKick3", new Vector3(Length - 5.5f, 0, Width * 0.5f + 5)),
            ],
            GameTeam1 = root.AddChild("Home").Add(new GameTeam { TeamId = 0 }),
            GameTeam2 = root.AddChild("Away").Add(new GameTeam { TeamId = 1 }),
        });
        CameraRig(root);
        _ = manager;
        return root;
    }

    private static void CameraRig(SceneObject root)
    {
        // The rig stands 18 m outside the near touchline and 17 m up, level with the halfway line,
        // looking down at the centre spot.
        var rig = root.AddChild("CameraRig", new Vector3(Length * 0.5f, 17, -18));
        rig.LookAt(new Vector3(Length * 0.5f, 0, Width * 0.5f));
        rig.Add(new Camera { FieldOfView = 22, Near = 0.5f, Far = 1500, Clear = CameraClear.Sky });
        rig.Add(new MainCamera());
        var system = rig.Add(new CameraSystem());
        // Resize comes first: it makes the entries by mode name, which the loop then fills with
        // links.
        system.matchCameras.Resize(CameraModes);
        foreach (var entry in system.matchCameras.Entries!)
        {
            entry.Val = new AssetLink<MatchCamera>(CameraPath(entry.Id));
        }

        // The snapshot lies under every screen of the match: it stands for the match's picture alone.
        var canvas = Canvas.Create("Cut", sortOrder: -100, parent: root);
        var overlay = canvas.Widget.AddChild("Snapshot").Stretch();
        // The picture covers the whole canvas even while its alpha is 0, so neither the group nor
        // the image may take the pointer.
        var group = overlay.Owner.Add(new CanvasGroup { Alpha = 0, BlocksPointer = false });
        var picture = overlay.Owner.Add(new Image { Color = Color.White, CatchesPointer = false });
        rig.Add(new CameraTransition
        {
            rawImage = picture,
            canvasGroup = group,
            fadeOutSpeed = 1.6f,
            fadeOutCurve = KeyframeCurve.Eased(0, 0, 1, 1)
        });
    }

    private static void Ground(SceneObject root)
    {
        // One metre thick with its middle at -0.5, so the top face is exactly y = 0; it runs 20 m
        // past each line.
        var ground = root.AddChild("Ground", new Vector3(Length * 0.5f, -0.5f, Width * 0.5f));
        ground.Tag = "Ground";
        ground.Add(new BoxCollider { Size = new Vector3(Length + 40, 1, Width + 40), Material = new(0.55f, 0.15f) });
    }

    // Advertising boards around the pitch stop a ball that beats the zones.
    private static void Boards(SceneObject root)
    {
        Box(root, "BoardNear", new Vector3(Length * 0.5f, 0.5f, -6), new Vector3(Length + 20, 1, 0.2f));
        Box(root, "BoardFar", new Vector3(Length * 0.5f, 0.5f, Width + 6), new Vector3(Length + 20, 1, 0.2f));
        Box(root, "BoardHome", new Vector3(-6, 0.5f, Width * 0.5f), new Vector3(0.2f, 1, Width + 20));
        Box(root, "BoardAway", new Vector3(Length + 6, 0.5f, Width * 0.5f), new Vector3(0.2f, 1, Width + 20));
    }

    /// <summary>
    /// One formula serves both ends: inward is 1 for the home goal and -1 for the away one, and
    /// behind is its opposite. The net's back is thus at x = -2 for home and 107 for away.
    /// </summary>
    private static GoalNet Goal(SceneObject root, string name, float lineX, float inward)
    {
        var goal = root.AddChild(name, new Vector3(lineX, 0, Width * 0.5f));
        var mid = Width * 0.5f;
        var behind = -inward;
        var middle = goal.AddChild("MiddlePoint");
        middle.Rotation = Rotations.Look(new Vector3(inward, 0, 0));
        const float post = 0.12f;
        // The post is moved back by half its thickness to put its front face on the goal line, and
        // out by half to keep the full GoalWidth between the inner faces. Left is the lower z at
        // both ends; it is not mirrored for the away goal.
        var left = Box(goal, "PostLeft", new Vector3(lineX + behind * post * 0.5f, GoalHeight * 0.5f,
            mid - GoalWidth * 0.5f - post * 0.5f), new Vector3(post, GoalHeight, post), Tags.WOODWORK_TAG);
        var right = Box(goal, "PostRight", new Vector3(lineX + behind * post * 0.5f, GoalHeight * 0.5f,
            mid + GoalWidth * 0.5f + post * 0.5f), new Vector3(post, GoalHeight, post), Tags.WOODWORK_TAG);
        // Two post widths longer than the mouth, 7.56 m, so that it ends flush with the posts'
        // outer faces.
        Box(goal, "Crossbar", new Vector3(lineX + behind * post * 0.5f, GoalHeight + post * 0.5f, mid),
            new Vector3(post, post, GoalWidth + 2 * post), Tags.WOODWORK_TAG);
        var back = lineX + behind * GoalDepth;
        // The net walls are set outward by half their 0.1 m thickness, which leaves the inside at
        // its full depth, width and height.
        Box(goal, "NetBack", new Vector3(back + behind * 0.05f, GoalHeight * 0.5f, mid),
            new Vector3(0.1f, GoalHeight, GoalWidth), Tags.GOALNET_TAG);
        Box(goal, "NetTop", new Vector3(lineX + behind * GoalDepth * 0.5f, GoalHeight + 0.05f, mid),
            new Vector3(GoalDepth, 0.1f, GoalWidth), Tags.GOALNET_TAG);
        foreach (var side in new[] { -1f, 1f })
        {
            Box(goal, "NetSide", new Vector3(lineX + behind * GoalDepth * 0.5f, GoalHeight * 0.5f,
                mid + side * (GoalWidth * 0.5f + 0.05f)), new Vector3(GoalDepth, GoalHeight, 0.1f), Tags.GOALNET_TAG);
        }

        // Starts Over + 0.05 m behind the line and is slightly smaller than the mouth, with its
        // top at 2.415 m, under the bar. The cast below relies on the collider being the first
        // component Box adds.
        var zone = Box(goal, "GoalZone", new Vector3(lineX + behind * (Over + GoalDepth * 0.5f), GoalHeight * 0.5f,
            mid), new Vector3(GoalDepth - 0.1f, GoalHeight - 0.05f, GoalWidth - 0.05f), Tags.GOAL_ACTION_TAG);
        ((Collider)zone.Components[0]).IsTrigger = true;

        // The colliders a restart or a celebration switches on: a second skin inside the net, and the netting
        // around the goal that keeps a ball from rolling behind it.
        var goalColliders = goal.AddChild("GoalColliders");
        // Stands 0.3 m in front of the back net, at x = -1.7 in the home goal.
        Box(goalColliders, "Catch", new Vector3(back + inward * 0.3f, GoalHeight * 0.5f, mid),
            new Vector3(0.1f, GoalHeight, GoalWidth), Tags.GOALNET_TAG);
        goalColliders.Active = false;
        var outColliders = goal.AddChild("OutColliders");
        foreach (var side in new[] { -1f, 1f })
        {
            // Each panel starts level with the post's inner face and runs 12 m outwards, 3 m
            // behind the goal line.
            Box(outColliders, "OutNet", new Vector3(lineX + behind * 3, 1, mid + side * (GoalWidth * 0.5f + 6)),
                new Vector3(0.1f, 2, 12), Tags.GOALOUT_TAG);
        }

        outColliders.Active = false;
        var points = new List<SceneObject>();
        for (var row = 0; row < 2; row++)
        {
            for (var column = 0; column < 5; column++)
            {
                // Five columns spread evenly from 0.45 m inside one post to 0.45 m inside the
                // other: z = 30.79, then steps of 1.605 up to 37.21. The rows are at 0.3 m and 1.8
                // m, and the low row fills the first five places of goalPoints.
                var z = mid - GoalWidth * 0.5f + 0.45f + column * (GoalWidth - 0.9f) / 4;
                var aim = goal.AddChild($"Aim{row}{column}");
                aim.Position = new Vector3(lineX + behind * 0.5f, 0.3f + row * 1.5f, z);
                points.Add(aim);
            }
        }

        return goal.Add(new GoalNet
        {
            middlePoint = middle,
            GoalColliders = goalColliders,
            OutColliders = outColliders,
            goalPoints = [.. points],
            leftLimit = left,
            rightLimit = right,
        });
    }

    // The zones beyond the lines: past a goal line beside or over the goal, and past each touchline. They reach
    // higher than the loftiest clearance climbs, so that a ball over a line at any height is out of play and never
    // falls beyond the ground.
    private static void Lines(SceneObject root)
    {
        var mid = Width * 0.5f;
        const float deep = 6;
        const float tall = 80;
        foreach (var (x, behind) in new[] { (0f, -1f), ((float)Length, 1f) })
        {
            var cx = x + behind * (Over + deep * 0.5f);
            // The outer faces of the posts, 30.22 and 37.78. The 0.12 repeats the post thickness
            // in Goal, so the two must change together.
            var near = mid - GoalWidth * 0.5f - 0.12f;
            var far = mid + GoalWidth * 0.5f + 0.12f;
            // The two side zones reach 6 m past the touchlines, here z = -6 to 30.22, and so take
            // the corners as well.
            Trigger(root, new Vector3(cx, tall * 0.5f, (near - deep) * 0.5f), new Vector3(deep, tall, near + deep),
                Tags.OUT_ACTION_TAG);
            Trigger(root, new Vector3(cx, tall * 0.5f, (far + Width + deep) * 0.5f),
                new Vector3(deep, tall, Width + deep - far),
                Tags.OUT_ACTION_TAG);
            // Begins at the top of the crossbar, 2.56 m, leaving the space below it to the goal's
            // own zone.
            Trigger(root, new Vector3(cx, GoalHeight + 0.12f + tall * 0.5f, mid), new Vector3(deep, tall, far - near),
                Tags.OUT_ACTION_TAG);
        }

        // Runs only from goal line to goal line, so it never overlaps the goal-line zones and a
        // ball cannot be in both kinds at once.
        Trigger(root, new Vector3(Length * 0.5f, tall * 0.5f, -Over - deep * 0.5f), new Vector3(Length, tall, deep),
            Tags.THROW_IN_ACTION_TAG);
        Trigger(root, new Vector3(Length * 0.5f, tall * 0.5f, Width + Over + deep * 0.5f),
            new Vector3(Length, tall, deep),
            Tags.THROW_IN_ACTION_TAG);
    }

    private static Ball MakeBall(SceneObject root)
    {
        // Raised by its radius so that it rests on the grass at y = 0. The layer must be the one
        // named in Build, or the rule that lets it pass through players has no effect.
        var ball = root.AddChild("Ball", new Vector3(Length * 0.5f, Ball.Radius, Width * 0.5f));
        ball.Layer = Layer.Named(Tags.BALL_LAYER);
        ball.Add(new SphereCollider { Radius = Ball.Radius, Material = new(0.6f, 0.3f) });
        // The nets are 0.1 m thick, which a ball at 30 m/s crosses in about 3 ms; sweeping its
        // path catches a wall that a test at the step's end could miss.
        ball.Add(new RigidBody
        {
            IsSwept = true,
            Mass = 0.43f,
            Drag = 0.1f,
            RollingResistance = 0.8f,
            AngularDrag = 0.5f,
        });
        return ball.Add(new Ball());
    }

    /// <summary>
    /// Sets the position after parenting, in pitch coordinates, and gives the size to the collider
    /// without scaling the object. The collider must stay the first component, as the triggers
    /// fetch it by index.
    /// </summary>
    private static SceneObject Box(SceneObject parent, string name, Vector3 position, Vector3 size, string tag = "")
    {
        var box = parent.AddChild(name);
        box.Position = position;
        box.Tag = tag;
        box.Add(new BoxCollider { Size = size, Material = new(0.5f, 0.4f) });
        return box;
    }

    /// <summary>
    /// A trigger reports the ball without stopping it; the tag also serves as the object's name.
    /// </summary>
    private static void Trigger(SceneObject parent, Vector3 position, Vector3 size, string tag)
    {
        var zone = Box(parent, tag, position, size, tag);
        ((Collider)zone.Components[0]).IsTrigger = true;
    }
}
