/*
 * Walks a FrontEnd through the menu screens, the shop, an error message and the tournament set-up,
 * saving a PNG at each stop. It asserts nothing about the pictures themselves. The steps build on
 * each other, so a moved click or Show changes what the later pictures contain.
 */
using Vantor.Events;
using Vantor.Menu;
using Vantor.UI.Events;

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
        // Without a folder the test passes at once and opens no window.
        if (string.IsNullOrEmpty(folder))
        {
            return;
        }

        using var front = new FrontEnd(width, height);
        // Frames run before the picture is saved, so the screen has time to change. The size in
        // the name, as in 960x540-splash.png, keeps the three runs from overwriting each other.
        void Shot(string name, int frames = 30)
        {
            front.Game.Step(frames);
            front.Game.SavePng(Path.Combine(folder, $"{width}x{height}-{name}.png"));
        }

        Shot("splash", 200);
        front.ThroughSplash();
        foreach (var name in (string[])[MenuScreens.Modes, MenuScreens.Settings, MenuScreens.Privacy,
            MenuScreens.RateUs, MenuScreens.Shop, MenuScreens.Penalty, MenuScreens.Tournament, MenuScreens.Groups])
        {
            front.Menu!.Show(name);
            Shot(name);
        }

        front.Menu!.Show(MenuScreens.Shop);
        front.Key(SDL.SDL_Scancode.SDL_SCANCODE_E);
        Shot("Shop-stadiums");
        front.Click("Item3");
        Shot("Shop-locked");
        EventManager.Trigger(new ErrorEvent("The penalty shoot-out could not be loaded."));
        Shot("error");
        // The type argument is spelled out because null gives the compiler nothing to infer it
        // from.
        EventManager.Trigger<ErrorEvent>(null!);
        front.Menu.Show(MenuScreens.Tournament);
        front.Menu.Show(MenuScreens.RoundIntro);
        Shot("round-intro");
        front.Menu.Show(MenuScreens.Groups);
        front.Game.Step(20);
        front.Click("GroupD");
        front.Game.RunUntil(() => front.Shows("MatchSetup"), 5);
        Shot("setup-tournament", 40);
        front.Click("Settings");
        Shot("match-settings");
        front.Click("Done");
        front.Click("Play");
        Shot("schedule");
        front.Click("Continue");
        Shot("table");

        SceneDirector.Load("Menu");
        front.Game.RunUntil(() => front.Menu is not null, 5);
        // With no coins left, the click on the friendly leads to the last picture.
        PlayerMoney.SaveCoins(0);
        front.Game.Step(10);
        front.Click("ClubFriendly");
        Shot("no-coins", 10);
    }
}
