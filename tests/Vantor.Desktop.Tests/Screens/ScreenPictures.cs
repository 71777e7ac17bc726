using Vantor.Menu;

namespace Vantor.Desktop.Tests.Screens;

/// <summary>Pictures of every screen at the sizes players use, for looking at; VANTOR_SHOTS names the folder.</summary>
public class ScreenPictures
{
    [Theory]
    [InlineData(960, 540)]
    [InlineData(1920, 1080)]
    [InlineData(2520, 1080)]
    public void Every_screen(int width, int height)
    {
        var folder = Environment.GetEnvironmentVariable("VANTOR_SHOTS");
        if (string.IsNullOrEmpty(folder))
        {
            return;
        }

        using var front = new FrontEnd(width, height);
        front.Game.Step(200);
        front.Game.SavePng(Path.Combine(folder, $"{width}x{height}-splash.png"));
        front.ThroughSplash();
        front.Game.Step(30);
        foreach (var name in (string[])[MenuScreens.Modes, MenuScreens.Settings, MenuScreens.Privacy,
            MenuScreens.Shop, MenuScreens.Penalty, MenuScreens.Tournament, MenuScreens.Groups, MenuScreens.Modes])
        {
            front.Menu!.Show(name);
            front.Game.Step(30);
            front.Game.SavePng(Path.Combine(folder, $"{width}x{height}-{name}.png"));
        }

        front.Click("ClubFriendly");
        front.Game.RunUntil(() => front.Shows("MatchSetup"), 5);
        front.Game.Step(40);
        front.Game.SavePng(Path.Combine(folder, $"{width}x{height}-setup.png"));
    }
}
