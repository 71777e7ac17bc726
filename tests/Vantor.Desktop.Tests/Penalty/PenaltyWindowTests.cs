using SDL;
using Vantor.Penalty.Flow;
using Vantor.Penalty.Keeping;
using Vantor.Penalty.Shooting;

namespace Vantor.Desktop.Tests.Penalty;

/// <summary>
/// A shoot-out in a real window, worked by the mouse and keys alone: the skin choice, a drag and its flight line,
/// the strike, a goal, a pause, the keeping half with its countdown and a dive, and the result.
/// </summary>
public sealed class PenaltyWindowTests
{
    private static string Picture(string name) =>
        Path.Combine(Environment.GetEnvironmentVariable("VANTOR_PICTURES") ?? Path.Combine(AppContext.BaseDirectory,
            "Pictures"), "penalty-" + name);

    [Fact]
    public void A_shoot_out_plays_through_by_mouse_and_keys()
    {
        using var window = new TestWindow(seed: 5);
        SceneDirector.Load(PenaltyScenes.Selection);
        window.Step(30);
        Shot(window, "1-selection.png");
        window.TapKey(SDL_Scancode.SDL_SCANCODE_RIGHT);
        window.Step(40);
        Shot(window, "2-selection-next.png");
        window.TapKey(SDL_Scancode.SDL_SCANCODE_RETURN);
        window.RunUntil(() => SceneDirector.CurrentName == PenaltyScenes.Shooting);
        window.Step(60);
        Shot(window, "3-shooting-guide.png");

        var shooter = World.Find<PenaltyShootOut1>()!;
        var ball = World.Find<Ball1>()!;
        var from = Flat(shooter.mainCamera.ToScreen(ball.Owner.Position));
        var to = Flat(shooter.mainCamera.ToScreen(new Vector3(-2.8f, 1.7f, ball.mouth.LineZ)));
        window.MouseMove(from);
        window.MouseDown(from);
        window.Step(2);
        for (var i = 1; i <= 12; i++)
        {
            window.MouseMove(Vector2.Lerp(from, to, i / 12f));
            window.Step();
        }

        Shot(window, "4-aim-line.png");
        window.MouseUp(to);
        window.RunUntil(() => ball.Phase == ShotPhase.InFlight, withinSeconds: 2);
        Shot(window, "5-strike.png");
        window.RunUntil(() => ball.Phase != ShotPhase.InFlight, withinSeconds: 3);
        window.Step(10);
        Shot(window, $"6-{ball.Outcome.ToString().ToLowerInvariant()}.png");

        window.TapKey(SDL_Scancode.SDL_SCANCODE_ESCAPE);
        window.Step(5);
        Shot(window, "7-pause.png");
        Assert.Equal(0, Clock.Scale);
        window.TapKey(SDL_Scancode.SDL_SCANCODE_ESCAPE);
        window.Step(5);
        Assert.Equal(1, Clock.Scale);

        // The rest of the half, shot after shot at the corners.
        var corner = 1;
        while (SceneDirector.CurrentName == PenaltyScenes.Shooting)
        {
            if (World.Find<Ball1>() is { IsOnSpot: true } spot && !World.Find<PenaltyShootOut1>()!.hasShot)
            {
                corner = -corner;
                var aim = Flat(shooter.mainCamera.ToScreen(new Vector3(corner * 2.9f, 0.6f, spot.mouth.LineZ)));
                window.MouseMove(from);
                window.MouseDown(from);
                window.Step(2);
                window.MouseMove(aim);
                window.Step(2);
                window.MouseUp(aim);
            }

            window.Step();
        }

        window.RunUntil(() => World.Find<BallTrajectory1>() is { Countdown: > 0 and < 2 }, withinSeconds: 6);
        Shot(window, "8-keeping-countdown.png");
        var computer = World.Find<BallTrajectory1>()!;
        window.RunUntil(() => computer.Phase == ShotPhase.InFlight, withinSeconds: 3);
        var left = computer.currentNetTarget!.Value.X < 0;
        window.TapKey(left ? SDL_Scancode.SDL_SCANCODE_LEFT : SDL_Scancode.SDL_SCANCODE_RIGHT);
        window.Step(12);
        Shot(window, "9-dive.png");
        window.RunUntil(() => SceneDirector.CurrentName == PenaltyScenes.Result, withinSeconds: 70);
        window.Step(20);
        Shot(window, "10-result.png");
        Assert.NotEqual("", World.Find<ResultManager1>()!.resultText!.Text);
    }

    private static void Shot(TestWindow window, string name)
    {
        window.Step(2);
        Directory.CreateDirectory(Path.GetDirectoryName(Picture(name))!);
        window.SavePng(Picture(name));
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
