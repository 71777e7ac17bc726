using SDL;
using Vantor.Content.Screens.Penalty;
using Vantor.Penalty.Flow;
using Vantor.Penalty.Keeping;
using Vantor.Penalty.Shooting;
using Vantor.Platform.Storage;

namespace Vantor.Desktop.Tests.Penalty;

/// <summary>
/// A shoot-out in a real window, worked by the mouse and keys alone, with a picture of each moment: the skin choice
/// with its turning kicker, a drag with the hand guide and the flight line, the flight, a goal with its confetti and
/// fireworks, a save, the pause, the keeping half with its countdown, buttons and a dive, and the result. Then the
/// selection, the pause and the result worked by a gamepad alone.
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
        Shot(window, "01-selection.png");
        var preview = World.Find<PenaltyPreviewTurn>()!;
        var turned = preview.Yaw;
        window.TapKey(SDL_Scancode.SDL_SCANCODE_RIGHT);
        window.Step(50);
        Assert.NotEqual(turned, preview.Yaw);
        Shot(window, "02-selection-turned.png");
        window.TapKey(SDL_Scancode.SDL_SCANCODE_RETURN);
        window.RunUntil(() => SceneDirector.CurrentName == PenaltyScenes.Shooting);
        window.Step(40);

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

        Assert.True(World.Find<HandGuide>()!.handCanvas!.Active);
        Shot(window, "03-aim-guide-line.png");
        window.MouseUp(to);
        window.RunUntil(() => ball.Phase == ShotPhase.InFlight, withinSeconds: 2);
        window.Step(8);
        Shot(window, "04-flight.png");
        window.RunUntil(() => ball.Phase != ShotPhase.InFlight, withinSeconds: 3);
        Assert.Equal(ShotOutcome.Goal, ball.Outcome);
        window.Step(12);
        Shot(window, "05-goal.png");
        window.Step(80);
        Assert.True(World.Find<PlayerController1>()!.CelebrationParticles!.Active);
        Shot(window, "06-goal-fireworks.png");

        // Straight at the keeper's chest until he gets one.
        var saved = false;
        while (!saved && World.Find<GoalManager1>()!.shotCount < 4)
        {
            window.RunUntil(() => ball.IsOnSpot && !shooter.hasShot, withinSeconds: 12);
            Drag(window, shooter, ball, new Vector3(0, 1.25f, ball.mouth.LineZ));
            window.RunUntil(() => ball.Phase == ShotPhase.Decided, withinSeconds: 4);
            saved = ball.Outcome == ShotOutcome.Saved;
        }

        window.Step(20);
        Shot(window, $"07-{ball.Outcome.ToString().ToLowerInvariant()}.png");

        window.TapKey(SDL_Scancode.SDL_SCANCODE_ESCAPE);
        window.Step(5);
        Assert.Equal(0, Clock.Scale);
        Shot(window, "08-pause.png");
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
                Drag(window, shooter, spot, new Vector3(corner * 2.9f, 0.6f, spot.mouth.LineZ));
            }

            window.Step();
        }

        window.RunUntil(() => World.Find<BallTrajectory1>() is { Countdown: > 0 and < 2 }, withinSeconds: 6);
        Shot(window, "09-keeping-countdown.png");
        // Reading the line: the keeper goes the way of each shot until he keeps one out.
        var kept = false;
        for (var shot = 0; !kept && SceneDirector.CurrentName == PenaltyScenes.Keeping; shot++)
        {
            var computer = World.Find<BallTrajectory1>()!;
            window.RunUntil(() => computer.Phase == ShotPhase.InFlight, withinSeconds: 9);
            var left = computer.currentNetTarget!.Value.X < 0;
            window.TapKey(left ? SDL_Scancode.SDL_SCANCODE_LEFT : SDL_Scancode.SDL_SCANCODE_RIGHT);
            window.Step(14);
            if (shot == 0)
            {
                Shot(window, "10-keeping-dive.png");
            }

            window.RunUntil(() => computer.Phase != ShotPhase.InFlight, withinSeconds: 4);
            kept = computer.Outcome == ShotOutcome.Saved;
            if (kept)
            {
                window.Step(20);
                Shot(window, "11-keeping-save.png");
            }
        }

        Assert.True(kept);
        window.RunUntil(() => SceneDirector.CurrentName == PenaltyScenes.Result, withinSeconds: 70);
        window.Step(20);
        Shot(window, "12-result.png");
        var result = World.Find<ResultManager1>()!;
        Assert.Contains(result.resultText!.Text, new[] { "YOU Won!", "Opponent Won!", "It's a Draw!" });
    }

    [Fact]
    public void The_selection_the_pause_and_the_result_work_by_gamepad()
    {
        using var window = new TestWindow(seed: 9);
        using var pad = window.AttachGamepad();
        SceneDirector.Load(PenaltyScenes.Selection);
        window.Step(10);
        var selector = World.Find<CharacterSelectorUI>()!;
        window.TapButton(pad, SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT);
        window.Step(5);
        Assert.Equal(1, selector.currentIndex);
        window.TapButton(pad, SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH);
        window.RunUntil(() => SceneDirector.CurrentName == PenaltyScenes.Shooting);
        Assert.Same(selector.characterProfiles[1], PlayerSkinManager.SelectedSkin);

        window.Step(20);
        window.TapButton(pad, SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START);
        window.Step(3);
        Assert.Equal(0, Clock.Scale);
        Shot(window, "13-pad-pause.png");
        window.TapButton(pad, SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH);
        window.Step(3);
        Assert.Equal(1, Clock.Scale);

        // A finished game's result: the pad moves the focus along the buttons, and play again starts from nothing.
        SettingsStore.SetInt(PenaltyKeys.Player1Score, 3);
        SettingsStore.SetInt(PenaltyKeys.Player2Score, 2);
        SceneDirector.Load(PenaltyScenes.Result);
        window.Step(10);
        var keys = World.Find<PenaltyMenuKeys>()!;
        Assert.Equal("NewGame", keys.Focused!.Owner.Name);
        window.TapButton(pad, SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT);
        Assert.Equal("Menu", keys.Focused!.Owner.Name);

        // The focus shows as the menus' lime frame, on the focused button alone.
        window.Step();
        Assert.Equal([false, true, false], keys.Buttons.Select(button =>
            button.Owner.FindChild("FocusFrame")!.Active).ToArray());
        window.TapButton(pad, SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT);
        Assert.Equal("NewGame", keys.Focused!.Owner.Name);
        Shot(window, "14-pad-result.png");
        window.TapButton(pad, SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH);
        window.RunUntil(() => SceneDirector.CurrentName == PenaltyScenes.Shooting);
        Assert.Equal(0, SettingsStore.GetInt(PenaltyKeys.Player1Score));
        Assert.Equal(1, Clock.Scale);
    }

    private static void Drag(TestWindow window, PenaltyShootOut1 shooter, Ball1 ball, Vector3 aim)
    {
        var from = Flat(shooter.mainCamera.ToScreen(ball.Owner.Position));
        var to = Flat(shooter.mainCamera.ToScreen(aim));
        window.MouseMove(from);
        window.MouseDown(from);
        window.Step(2);
        window.MouseMove(Vector2.Lerp(from, to, 0.5f));
        window.Step();
        window.MouseMove(to);
        window.Step(2);
        window.MouseUp(to);
    }

    private static void Shot(TestWindow window, string name)
    {
        window.Step(2);
        Directory.CreateDirectory(Path.GetDirectoryName(Picture(name))!);
        window.SavePng(Picture(name));
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
