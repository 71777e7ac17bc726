namespace Vantor.Lab.Commands.Tour;

/// <summary>
/// The tour's course through the game, leg by leg, each begun and ended at the mode menu: the splash and the shop,
/// a club friendly from the set-up screen to its statistics, a tournament match, a national friendly left from the
/// pause panel, and a shoot-out to its result. A leg that gets stuck is a dead end; the tour then finds its way
/// back to the menu and goes on with the next.
/// </summary>
public sealed partial class TourRun(TourWindow tour, TourHands hands)
{
    /// <summary>Game seconds a screen may take to come after the press that opens it.</summary>
    private const float ScreenWait = 10;

    /// <summary>When false, only what the test run needs: the shop, a friendly and a shoot-out.</summary>
    public bool Full { get; init; } = true;

    public void Play()
    {
        Leg("front end", FrontEnd);
        Leg("club friendly", () => Friendly("ClubFriendly", full: true));
        if (Full)
        {
            Leg("tournament", Tournament);
            Leg("national friendly", () => Friendly("NationalFriendly", full: false));
        }

        Leg("shoot-out", ShootOut);
    }

    private void Leg(string name, Action leg)
    {
        try
        {
            tour.Hurry = false;
            leg();
        }
        catch (TourStuckException stuck)
        {
            tour.DeadEnd($"{name}: {stuck.Message}");
            BackToMenu();
        }
    }

    private void FrontEnd()
    {
        tour.Run(1.5f);
        tour.Shot("splash");
        tour.WaitFor(InMenu, 20, "the menu after the splash");
        tour.Step(30);
        tour.Shot("menu");

        hands.Press("Shop");
        tour.WaitFor(() => ShownScreen.Shows(MenuScreens.Shop), ScreenWait, "the shop");
        tour.Step(30);
        tour.Shot("shop");
        hands.Press("Item2");
        tour.Step(10);
        var coins = PlayerMoney.GetCurrentCoins();
        hands.Press("Buy");
        tour.WaitFor(() => Shop.IsOwned(ShopKind.Ball, 2) && PlayerMoney.GetCurrentCoins() < coins, ScreenWait,
            "the ball bought in the shop");
        tour.Step(30);
        tour.Shot("shop-purchase");
        hands.Back();
        tour.WaitFor(InMenu, ScreenWait, "the menu after the shop");
    }

    private static bool InMenu() => SceneDirector.CurrentName == "Menu" && ShownScreen.Shows(MenuScreens.Modes)
        && World.Find<UiManager>() is not null;

    /// <summary>After a dead end: the way back a player would try, and if that fails too, the menu afresh.</summary>
    private void BackToMenu()
    {
        for (var i = 0; i < 8 && !InMenu(); i++)
        {
            try
            {
                if (ShownScreen.Shows("PauseMenu"))
                {
                    hands.Press("Quit");
                }
                else if (ShownScreen.Shows("Statistics"))
                {
                    hands.Press("Continue");
                }
                else if (ShownScreen.Shows("PausePanel") || SceneDirector.CurrentName == PenaltyScenes.Result)
                {
                    hands.Press("Menu");
                }
                else if (SceneDirector.CurrentName is PenaltyScenes.Shooting or PenaltyScenes.Keeping
                    || (MatchEngine.MatchManager.Current is not null && !ShownScreen.Shows("Statistics")))
                {
                    hands.Pause();
                }
                else
                {
                    hands.Back();
                }
            }
            catch (TourStuckException)
            {
                // No way back on this screen by this device; the next try may find one.
            }

            tour.TryWaitFor(InMenu, 3);
        }

        if (!InMenu())
        {
            tour.DeadEnd($"no way back to the menu from the scene {SceneDirector.CurrentName}");
            Clock.Scale = 1;
            SceneDirector.Load("Menu");
            tour.TryWaitFor(InMenu, ScreenWait);
        }
    }
}
