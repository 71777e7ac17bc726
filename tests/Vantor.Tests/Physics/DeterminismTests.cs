/*
 * Checks that the physics is repeatable and that steady play creates no garbage. The first test
 * hashes a seeded scene in this process, then has HashFromLab run the same seed and step count
 * through the lab program in a child process, and compares the two. The second plays a crowded
 * scene built with PhysicsFixture for a warm-up, then measures the bytes allocated by further
 * steps and queries.
 */
using System.Diagnostics;
using System.Text.Json;
using Vantor.Lab.Commands;
using Vantor.Platform.Physics;

namespace Vantor.Tests.Physics;

public class DeterminismTests
{
    [Fact]
    public void A_seeded_scene_gives_the_same_fingerprint_in_another_process_and_another_for_another_seed()
    {
        using var runtime = new TestRuntime(withContent: false);
        var here = PhysicsHashCommand.Run(seed: 11, steps: 300, timed: false).Hash;
        var other = PhysicsHashCommand.Run(seed: 12, steps: 300, timed: false).Hash;

        Assert.Equal(here, HashFromLab(seed: 11, steps: 300));
        Assert.NotEqual(here, other);
    }

    [Fact]
    public void Steps_allocate_nothing_once_the_scene_is_under_way()
    {
        using var scene = new PhysicsFixture();
        PhysicsFixture.Ground();
        var zone = PhysicsFixture.Solid(new BoxCollider { Size = new Vector3(1, 3, 3), IsTrigger = true },
            new Vector3(4, 1.5f, 0));
        zone.Owner.Add(new TouchRecorder());
        var ball = PhysicsFixture.Ball(new Vector3(0, 1, 0), new Vector3(3, 4, 0.5f));
        // Integer division fills rows of six: footballer 7 stands at (0.8, 0, 0.8) and the last,
        // 21, at (2.4, 0, 2.4).
        var footballers = Enumerable.Range(0, 22)
            .Select(i => PhysicsFixture.Footballer(new Vector3(i % 6 * 0.8f, 0, i / 6 * 0.8f))).ToList();
        var hits = new List<RayHit>();
        var found = new List<Collider>();

        void Play(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                foreach (var footballer in footballers)
                {
                    footballer.MoveTo(footballer.Position + (ball.Position - footballer.Position).Flat() * 0.02f);
                }

                PhysicsWorld.RayCastAll(new Vector3(-5, 1, 0), Vector3.UnitX, 50, LayerSet.All, hits);
                PhysicsWorld.OverlapSphere(ball.Position, 1, LayerSet.All, found, hitTriggers: true);
                scene.Step();
            }
        }

        // The solver's pools grow while the crowd first forms; after that nothing more is needed.
        Play(600);
        // This counter only rises and covers the calling thread alone, so a collection cannot hide
        // an allocation, and work done on other threads is not counted.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(300);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static string HashFromLab(ulong seed, int steps)
    {
        var lab = Path.Combine(AppContext.BaseDirectory, "Vantor.Lab.dll");
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList = { lab, "physics-hash", "--seed", $"{seed}", "--steps", $"{steps}", "--untimed" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        // The exit code is checked before parsing, so a failed run reports its error text rather
        // than a JSON exception.
        Assert.True(process.ExitCode == 0, $"The lab failed: {errors}");
        return JsonDocument.Parse(output).RootElement.GetProperty("hash").GetString()!;
    }
}
