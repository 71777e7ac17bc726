using Vantor.Platform.Physics;

namespace Vantor.Lab.Commands;

/// <summary>
/// Plays a seeded scene of pure physics: twenty-two footballers following a ball that is kicked about between two
/// goals. Prints the fingerprint of every body's placement over all the steps, to compare processes and machines,
/// and what a step cost.
/// </summary>
public sealed class PhysicsHashCommand : LabCommand
{
    public const int DefaultSteps = 600;

    private readonly Option<ulong> seed = new("--seed")
    {
        Description = "Seeds the scene.",
        DefaultValueFactory = _ => 1,
    };

    private readonly Option<int> steps = new("--steps")
    {
        Description = "Physics steps to fingerprint.",
        DefaultValueFactory = _ => DefaultSteps,
    };

    private readonly Option<bool> untimed = new("--untimed") { Description = "Only the fingerprint, without timing." };

    public override string Name => "physics-hash";

    public override string Description => "Fingerprint a seeded physics scene, and time its steps.";

    /// <summary>The command on its own, for a command line that does not look for <see cref="LabCommand"/>s.</summary>
    public static Command Create()
    {
        var lab = new PhysicsHashCommand();
        var command = new Command(lab.Name, lab.Description);
        lab.Define(command);
        command.SetAction(parsed => lab.Run(parsed, new LabOutput(Console.Out, Console.Error)));
        return command;
    }

    public override void Define(Command command)
    {
        command.Options.Add(seed);
        command.Options.Add(steps);
        command.Options.Add(untimed);
    }

    public override int Run(ParseResult parsed, LabOutput output)
    {
        var run = Run(parsed.GetValue(seed), parsed.GetValue(steps), !parsed.GetValue(untimed));
        if (parsed.GetValue(untimed))
        {
            output.Result(new { hash = run.Hash, steps = run.Steps });
        }
        else
        {
            output.Result(new
            {
                hash = run.Hash,
                steps = run.Steps,
                stepMicroseconds = Math.Round(run.StepMicroseconds, 1),
                bytesPerStep = run.BytesPerStep,
            });
        }

        return 0;
    }

    /// <summary>
    /// Builds the scene afresh from the seed, steps it and fingerprints it. Then it plays on for the timing: two
    /// seconds to let the runtime compile the code at its best, and a thousand steps more, of which the median cost
    /// and the bytes allocated are taken.
    /// </summary>
    public static (string Hash, int Steps, double StepMicroseconds, double BytesPerStep) Run(ulong seed, int steps,
        bool timed = true)
    {
        Runtime.Reset(seed);
        Build();
        var hash = 14695981039346656037UL;
        for (var i = 0; i < steps; i++)
        {
            Runtime.Step();
            hash = (hash ^ PhysicsWorld.PlacementHash()) * 1099511628211UL;
        }

        var (median, bytes) = timed ? Time() : (0, 0);
        Runtime.Reset(0);
        return (hash.ToString(), steps, median, bytes);
    }

    private static (double Median, double Bytes) Time()
    {
        var warming = Stopwatch.StartNew();
        while (warming.Elapsed.TotalSeconds < 2)
        {
            Runtime.Step();
        }

        var ticks = new long[1000];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < ticks.Length; i++)
        {
            var started = Stopwatch.GetTimestamp();
            Runtime.Step();
            ticks[i] = Stopwatch.GetTimestamp() - started;
        }

        var bytes = (GC.GetAllocatedBytesForCurrentThread() - allocated) / (double)ticks.Length;
        Array.Sort(ticks);
        return (ticks[ticks.Length / 2] * 1e6 / Stopwatch.Frequency, bytes);
    }

    private static void Build()
    {
        var ground = new SceneObject("Ground") { Position = new(52.5f, -0.5f, 34), Layer = Layer.Named("Ground") };

        // The footballers' height is frozen, so the pitch under them is no business of the solver's: sparing it the
        // twenty-two pairs saves about a third of a step.
        PhysicsWorld.SetLayersCollide(Layer.Named("Ground"), Layer.Named("Player"), false);
        ground.Add(new BoxCollider { Size = new Vector3(140, 1, 100), Material = new(0.5f, 0.6f) });
        Goal(0, 0);
        Goal(105, 180);

        var ball = new SceneObject("Ball") { Position = new Vector3(52.5f, 0.11f, 34), Layer = Layer.Named("Ball") };
        ball.Add(new SphereCollider { Radius = 0.11f, Material = new(0.6f, 0.5f) });
        var ballBody = ball.Add(new RigidBody { IsSwept = true, Mass = 0.43f, Drag = 0.1f, RollingResistance = 1.5f });

        var footballers = new List<RigidBody>();
        for (var i = 0; i < 22; i++)
        {
            var spot = new Vector3(Dice.Play.Between(5, 100), 0, Dice.Play.Between(3, 65));
            var footballer = new SceneObject($"Footballer {i}") { Position = spot, Layer = Layer.Named("Player") };
            footballer.Add(new CapsuleCollider { Radius = 0.35f, Height = 1.8f, Center = new Vector3(0, 0.9f, 0) });
            footballers.Add(footballer.Add(new RigidBody
            {
                Mass = Dice.Play.Between(60, 90),
                UsesGravity = false,
                Drag = 1,
                FrozenAxes = FrozenAxes.PositionY | FrozenAxes.Rotation,
            }));
        }

        new SceneObject("Play").Add(new Chase(ballBody, footballers));
    }

    private static void Goal(float lineX, float yaw)
    {
        var goal = new SceneObject("Goal") { Position = new(lineX, 0, 34), Rotation = Rotations.FromAngles(0, yaw, 0) };
        var wood = new PhysicsMaterial(0.8f, 0);
        foreach (var side in new[] { -1, 1 })
        {
            goal.AddChild("Post", new Vector3(0, 1.25f, side * 3.72f))
                .Add(new CapsuleCollider { Radius = 0.06f, Height = 2.5f, Material = wood });
            goal.AddChild("Side net", new Vector3(-1.03f, 1.25f, side * 3.78f))
                .Add(new BoxCollider { Size = new Vector3(1.94f, 2.5f, 0.02f) });
        }

        goal.AddChild("Crossbar", new Vector3(0, 2.5f, 0))
            .Add(new CapsuleCollider { Radius = 0.06f, Height = 7.56f, Axis = CapsuleAxis.Z, Material = wood });
        goal.AddChild("Back net", new Vector3(-2, 1.25f, 0))
            .Add(new BoxCollider { Size = new Vector3(0.02f, 2.5f, 7.56f) });
        goal.AddChild("Goal zone", new Vector3(-0.3f, 1.22f, 0))
            .Add(new BoxCollider { Size = new Vector3(0.1f, 2.44f, 7.32f), IsTrigger = true });
    }

    /// <summary>Has every footballer follow the ball from his own spot, and kicks it somewhere now and then.</summary>
    private sealed class Chase(RigidBody ball, List<RigidBody> footballers) : Component
    {
        private readonly Vector3[] homes = [.. footballers.Select(footballer => footballer.Position)];

        protected override void OnFixedStep()
        {
            for (var i = 0; i < footballers.Count; i++)
            {
                var footballer = footballers[i];
                var target = Vector3.Lerp(homes[i], ball.Position, 0.3f);
                var toTarget = (target - footballer.Position).Flat();
                var pace = 3 + i % 5;
                var wobble = new Vector3(Dice.Play.Between(-1, 1), 0, Dice.Play.Between(-1, 1));
                var run = (toTarget.Limited(1) * pace + wobble) * PhysicsWorld.StepLength;
                footballer.MoveTo(footballer.Position + run);
            }

            // Kicked only when it is down again, so that kicks do not carry it ever higher.
            if (PhysicsWorld.Steps % 45 == 0 && ball.Position.Y < 0.5f)
            {
                var target = new Vector3(Dice.Play.Between(-5, 110), 0, Dice.Play.Between(-5, 73));
                var kick = (target - ball.Position).Flat().Normalized() * Dice.Play.Between(5, 30);
                ball.Velocity = kick + new Vector3(0, Dice.Play.Between(0, 8), 0);
                ball.AngularVelocity = kick;
            }
        }
    }
}
