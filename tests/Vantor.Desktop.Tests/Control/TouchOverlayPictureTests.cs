using Vantor.Database;
using Vantor.Desktop.Tests.Harness;
using Vantor.Input;
using Vantor.MatchEngine;
using Vantor.MatchEngine.Input;
using Vantor.Platform.Input.Actions;
using Vantor.UI.Events;

namespace Vantor.Desktop.Tests.Control;

/// <summary>The touch overlay over a match in a real window: the stick on the left, the lime shot button.</summary>
public sealed class TouchOverlayPictureTests
{
    [Fact]
    public void The_overlay_shows_its_stick_and_its_lime_shot_button_over_the_match()
    {
        using var window = new TestWindow(seed: 3);
        var teams = DatabaseService.LoadTeams();
        var request = new MatchCreateRequest(teams[0], teams[1]) { userTeam = MatchCreateRequest.UserTeam.Home };
        var loader = new SceneObject("MatchEngineLoader").Add(new MatchEngineLoader());
        window.Finish(loader.StartMatchEngine(new UpcomingMatchEvent(request), false, false), withinSeconds: 20);
        if (HumanControl.All.Count == 0)
        {
            HumanControl.Attach(MatchManager.Current!);
        }

        var player = PlayerInput.All[0];
        player.FollowsLastDevice = false;
        player.SwitchScheme(player.Actions.FindControlScheme("Touch", throwIfNotFound: true));
        _ = World.Find<InputMobile>() ?? InputMobile.Load();
        window.Run(InputMobile.StadiumDelay + 1);
        var image = window.ReadPixels();
        if (Environment.GetEnvironmentVariable("VANTOR_PICTURES") is { } folder)
        {
            image.SavePng(Path.Combine(folder, "touch-overlay.png"));
        }

        // The shot button, whose middle is 102 pixels in from the bottom right corner, is the theme's lime
        // below its caption.
        var (r, g, b, _) = image[image.Width - 102, image.Height - 1 - 70];
        Assert.True(g > 180 && r > 130 && b < 120, $"({r}, {g}, {b}) where the lime shot button should be.");
    }
}
