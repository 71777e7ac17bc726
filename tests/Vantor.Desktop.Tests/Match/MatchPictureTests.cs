using Vantor.Content.Stadium;
using Vantor.Desktop.Tests.Rendering;
using Vantor.Desktop.Window;
using Vantor.Events;
using Vantor.MatchEngine;
using Vantor.MatchEngine.Enums;
using Vantor.MatchEngine.Events;
using Vantor.Platform.Rendering;

namespace Vantor.Desktop.Tests.Match;

/// <summary>
/// A match as the player sees it: drawn in its ground, in every camera mode, at a corner and at a goal. The
/// pictures are kept for looking at; the checks are what must hold in each.
/// </summary>
public sealed class MatchPictureTests
{
    [Fact]
    public void Every_camera_mode_shows_the_ball_on_a_green_pitch_in_open_play()
    {
        using var window = new TestWindow(seed: 5);
        var manager = DrawnMatch.Start(window, StadiumVariant.CrownPark, DayTimes.Afternoon, ball: 1);
        DrawnMatch.KickOff(window, manager);
        window.Run(4);
        var rig = CameraSystem.Current!;
        foreach (var mode in (ReadOnlySpan<string>)["Broadcast", "Stadium", "Tele", "StadiumHigh", "Corner"])
        {
            window.Finish(rig.SwitchCamera(mode));
            window.Run(1.5f);
            var image = window.ReadPixels();
            image.SavePng(Path.Combine(DrawnMatch.Folder, $"mode-{mode}.png"));
            var camera = MainCamera.Current!.Camera!;
            var ball = camera.WorldToScreenPoint(manager.ball.Position);
            Assert.True(ball.X > 0 && ball.X < image.Width && ball.Y > 0 && ball.Y < image.Height,
                $"{mode}: the ball is off the screen at {ball}.");
            Assert.True(GreenAround(image, camera, manager.ball.Position) >= 5, $"{mode}: little grass by the ball.");
        }
    }

    [Theory]
    [InlineData(StadiumVariant.TownGround)]
    [InlineData(StadiumVariant.Harbourside)]
    [InlineData(StadiumVariant.Riverside)]
    [InlineData(StadiumVariant.CrownPark)]
    [InlineData(StadiumVariant.GrandBowl)]
    public void Every_ground_at_every_time_of_day_frames_the_kick_off(StadiumVariant ground)
    {
        foreach (var time in Enum.GetValues<DayTimes>())
        {
            using var window = new TestWindow(seed: 2);
            var manager = DrawnMatch.Start(window, ground, time, ball: (int)ground);
            DrawnMatch.KickOff(window, manager);
            window.Run(1);
            var image = window.ReadPixels();
            image.SavePng(Path.Combine(DrawnMatch.Folder, $"{ground}-{time}.png"));
            var camera = MainCamera.Current!.Camera!;
            Assert.True(GreenAround(image, camera, manager.ball.Position) >= 5, $"{ground} {time}: no grass.");
            Assert.Equal(MatchStadium.SceneName, SceneDirector.CurrentName);
            Assert.Equal(ground, MatchStadium.Current!.Scene.Variant);

            // Across the pitch from the touchline: the far stand, its roof and the sky over it.
            window.Finish(CameraSystem.Current!.SwitchCamera("Tele"));
            window.Run(0.5f);
            window.SavePng(Path.Combine(DrawnMatch.Folder, $"{ground}-{time}-across.png"));
        }
    }

    // Points of grass on a ring of 4 m round a spot, of eight; a footballer or two may stand on some.
    private static int GreenAround(FrameImage image, Camera camera, Vector3 spot)
    {
        var green = 0;
        for (var i = 0; i < 8; i++)
        {
            var angle = i * MathF.PI / 4;
            var ring = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * 4;
            var at = camera.WorldToScreenPoint(spot with { Y = 0 } + ring);
            if (at.X < 0 || at.Y < 0 || at.X >= image.Width || at.Y >= image.Height)
            {
                continue;
            }

            var (r, g, b) = Pixels.At(image, at);
            green += g > r && g > b ? 1 : 0;
        }

        return green;
    }

    [Fact]
    public void A_corner_and_a_goal_with_its_celebration_are_drawn_and_cut_by_the_cross_fade()
    {
        using var window = new TestWindow(seed: 9);
        var manager = DrawnMatch.Start(window, StadiumVariant.GrandBowl, DayTimes.Night, ball: 4);
        DrawnMatch.KickOff(window, manager);
        window.Run(2);
        var home = manager.GameTeam1;
        var away = manager.GameTeam2;

        // Over the home goal line beside the goal, last touched by a home defender: a corner for the away side.
        manager.ball.ResetBall(new Vector3(-0.6f, 0.3f, 20));
        manager.ball.Touched(Array.Find(home.GamePlayers, p => !p.IsGK)!);
        // The corner camera holds from the cut until the taker is ready.
        var cut = CameraTransition.Current!;
        window.RunUntil(() => CameraSystem.Current!.CurrentCameraType == "Corner", withinSeconds: 4);
        window.RunUntil(() => cut.GetFloat() < 0.02f, withinSeconds: 3);
        Assert.Equal("Corner", CameraSystem.Current!.CurrentCameraType);
        window.SavePng(Path.Combine(DrawnMatch.Folder, "corner.png"));
        window.RunUntil(() => manager.MatchFlags == MatchStatus.WaitingForKickOff, withinSeconds: 4);
        window.RunUntil(() => manager.MatchFlags == MatchStatus.Playing, withinSeconds: 4);
        window.Run(1);

        // A shot into the away goal by a forward who stands close in, so that the celebration runs in view.
        var scorer = Array.FindLast(home.GamePlayers, p => !p.IsGK)!;
        var goals = 0;
        EventManager.Subscribe<GoalScoredEvent>(_ => goals++);
        window.RunUntil(() => manager.MatchFlags == MatchStatus.Playing, withinSeconds: 10);
        scorer.PlayerController.SetInstantPosition(new Vector3(97, 0, 38));
        manager.ball.ResetBall(new Vector3(103.6f, 1.9f, 37));
        manager.ball.Shoot(new Vector3(16, 1, 0), scorer);
        window.RunUntil(() => goals == 1, withinSeconds: 2);
        window.Run(0.2f);
        window.SavePng(Path.Combine(DrawnMatch.Folder, "goal.png"));
        window.Run(2.5f);
        window.SavePng(Path.Combine(DrawnMatch.Folder, "celebration.png"));
        Assert.True(CameraSystem.Current.ZoomMultiplier > 0, "The camera does not draw in for the celebration.");
        var transition = CameraTransition.Current!;
        window.RunUntil(() => transition.GetFloat() > 0.5f, withinSeconds: 10);
        window.SavePng(Path.Combine(DrawnMatch.Folder, "goal-cut.png"));
        window.RunUntil(() => manager.MatchFlags == MatchStatus.Playing, withinSeconds: 6);
        Assert.Equal(0, transition.GetFloat());
        window.SavePng(Path.Combine(DrawnMatch.Folder, "after-goal-kickoff.png"));
        _ = away;
    }
}
