using Vantor.Platform.Physics;

namespace Vantor.Tests.Physics;

public sealed class BoardTests
{
    private const float BoardFace = 73.9f;

    /// <summary>A footballer's body as the game builds it: where he stands, turned by a yaw, and how he runs.</summary>
    public sealed record Runner(Vector3 Spot, float Yaw, float Radius, float Height, Vector3 Run);

    // Runs into a touchline board that once left the solver with no number for a footballer's place: a lone
    // runner at a slant who then all but stops, and pairs who meet each other at the board.
    public static TheoryData<string, Runner[], int> Runs => new()
    {
        {
            "alone, slowing at the board",
            [new(new(30.242992f, 0, 71.89566f), 0.18649034f, 0.5432147f, 1.8766843f, new(3.6288068f, 0, 5.2407665f))],
            120
        },
        {
            "two meeting along the board",
            [
                new(new(30.263659f, 0, 73.35037f), 0.19646241f, 0.47902897f, 2.0072207f,
                    new(5.917069f, 0, 0.14017859f)),
                new(new(31.082567f, 0, 72.637856f), -0.085427426f, 0.7523674f, 1.9653721f,
                    new(-6.6761785f, 0, 0.8757109f)),
            ],
            120
        },
        {
            "one running in, one standing by",
            [
                new(new(30.07851f, 0, 72.6035f), -0.19454655f, 0.41739324f, 1.7851729f, new(1.5073303f, 0, 6.476307f)),
                new(new(31.021585f, 0, 72.95128f), -0.09731227f, 0.3979108f, 1.7654543f,
                    new(-0.4170705f, 0, 0.09950686f)),
            ],
            120
        },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void Footballers_pressed_against_a_board_keep_a_place_in_front_of_it(string how, Runner[] runners,
        int runFrames)
    {
        using var scene = new PhysicsFixture();
        PhysicsFixture.Ground();
        PhysicsFixture.Solid(new BoxCollider { Size = new Vector3(125, 1, 0.2f) }, new Vector3(52.5f, 0.5f, 74),
            "Board");
        var bodies = runners.Select(Body).ToArray();

        for (var frame = 0; frame < 2 * runFrames; frame++)
        {
            for (var i = 0; i < bodies.Length; i++)
            {
                // Running in, then at a walk that now and then stops dead, as a footballer waiting at the line.
                var run = runners[i].Run;
                bodies[i].Velocity = frame < runFrames ? run : frame % 7 == 0 ? Vector3.Zero : run * 0.1f;
            }

            scene.Step();
            for (var i = 0; i < bodies.Length; i++)
            {
                var (spot, radius) = (bodies[i].Position, runners[i].Radius);
                Assert.True(float.IsFinite(spot.X) && float.IsFinite(spot.Z), $"{how}: lost at frame {frame}");

                // A runner is met only once he is in, by at most a frame's run, and then put back out.
                Assert.True(spot.Z + radius < BoardFace + 0.15f, $"{how}: into the board at {spot}");
                Assert.Equal(0, spot.Y);
            }
        }
    }

    private static RigidBody Body(Runner runner, int index)
    {
        var body = new SceneObject($"Footballer {index}")
        {
            Position = runner.Spot,
            Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, runner.Yaw),
            Layer = Layer.Named("Player"),
        };
        body.Add(new CapsuleCollider
        {
            Radius = runner.Radius,
            Height = runner.Height,
            Center = new Vector3(0, runner.Height / 2, 0),
        });
        return body.Add(new RigidBody
        {
            Mass = 75,
            UsesGravity = false,
            MaxPush = 3,
            FrozenAxes = FrozenAxes.PositionY | FrozenAxes.Rotation,
        });
    }
}
