using Vantor.Ads.House;

namespace Vantor.Lab.Commands.Monkey;

/// <summary>
/// A headless game given to random hands for a number of game minutes. Every few minutes the hands stop and a player
/// who wants the menu takes over; if no way there is found in the time a player would try, that is a dead end.
/// Every frame it checks that the game stands still only under a pause panel or an advert.
/// </summary>
public sealed class MonkeyRun
{
    /// <summary>Game seconds the way to the menu may take: a match's pause and quit, a shoot-out's Menu.</summary>
    private const float HomingSeconds = 120;

    private readonly RandomStream dice;
    private readonly MonkeyHands hands;
    private readonly long lastFrame;
    private long frame;
    private int frozenFrames;
    private string frozenIn = "";

    public MonkeyRun(ulong seed, float minutes)
    {
        LabGame.Start(seed);
        dice = new RandomStream((seed * 7919) + 101);
        hands = new MonkeyHands(dice, Step);
        lastFrame = (long)(minutes * 60 * Clock.FramesPerSecond);
    }

    public SortedSet<string> Scenes { get; } = new(StringComparer.Ordinal);

    public List<string> DeadEnds { get; } = [];

    /// <summary>Each time the clock stood at 0 with no pause panel nor advert showing: where and how long.</summary>
    public List<string> Frozen { get; } = [];

    public double GameMinutes => frame / (60.0 * Clock.FramesPerSecond);

    public void Play()
    {
        while (frame < lastFrame)
        {
            var until = frame + (long)(dice.Between(90, 360) * Clock.FramesPerSecond);
            hands.ChooseIntent();
            while (frame < until && frame < lastFrame)
            {
                hands.Act();
            }

            Home();
        }

        if (frozenFrames > 0)
        {
            Frozen.Add($"{frozenFrames} frames {frozenIn}, to the end");
        }
    }

    private void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Runtime.Step();
            frame++;
            Scenes.Add(SceneDirector.CurrentName);
            CheckFrozen();
        }
    }

    private void CheckFrozen()
    {
        var excused = ShownScreen.Shows("PauseMenu") || ShownScreen.Shows("PausePanel") || AdInputHold.IsHeld
            || ShownScreen.Shows("HouseAdvert");
        if (Clock.Scale == 0 && !excused)
        {
            if (frozenFrames++ == 0)
            {
                frozenIn = $"in {SceneDirector.CurrentName} from {GameMinutes:0.00} min";
            }

            return;
        }

        if (frozenFrames > 0)
        {
            Frozen.Add($"{frozenFrames} frames {frozenIn}");
            frozenFrames = 0;
        }
    }

    private static bool InMenu() => SceneDirector.CurrentName == "Menu" && ShownScreen.Shows(MenuScreens.Modes)
        && World.Find<UiManager>() is not null;

    // What a player who wants the menu does: leaves a match by its pause panel or its statistics, a shoot-out by its
    // menu button, a screen by its way back; an advert is closed by any press.
    private void Home()
    {
        ReleaseAll();
        var limit = frame + (long)(HomingSeconds * Clock.FramesPerSecond);
        while (!InMenu() && frame < limit)
        {
            var button = HomeButton();
            if (button is not null)
            {
                hands.Click(button.ScreenCenter);
            }
            else
            {
                // Any press closes an advert; Escape pauses a match or a shoot-out, or goes back a screen.
                hands.TapKey(Key.Escape);
            }

            Step(30);
        }

        if (!InMenu())
        {
            DeadEnds.Add($"no way to the menu from the scene {SceneDirector.CurrentName} at {GameMinutes:0.00} min"
                + $" (shown: {string.Join(", ", ShownPanels())})");
            Clock.Scale = 1;
            SceneDirector.Load("Menu");
            Step(60);
        }
    }

    // The button on screen that leads towards the menu: out of a match's pause panel or statistics, a shoot-out's
    // pause panel or result, a popup, or a screen by its way back.
    private static Platform.Widgets.Widget? HomeButton()
    {
        if (AdInputHold.IsHeld || ShownScreen.Shows("HouseAdvert"))
        {
            return null;
        }

        if (ShownScreen.Shows("PauseMenu"))
        {
            return ShownScreen.Find("Quit");
        }

        // The statistics lead back to the menu; a tournament's schedule leads only on, into the match, which the
        // pause panel then leaves.
        if (ShownScreen.Shows("Statistics") || ShownScreen.Shows("Schedule"))
        {
            return ShownScreen.Find("Continue");
        }

        if (ShownScreen.Shows("PausePanel") || SceneDirector.CurrentName == PenaltyScenes.Result)
        {
            return ShownScreen.Find("Menu");
        }

        if (MatchManager.Current is not null)
        {
            return null;
        }

        foreach (var name in (string[])["Close", "Done", "NotYet", "Back"])
        {
            if (ShownScreen.Find(name) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private static List<string> ShownPanels()
    {
        var shown = new List<string>();
        foreach (var panel in World.FindAll<UI.Panel>())
        {
            if (panel.IsActive)
            {
                shown.Add(panel.Owner.Name);
            }
        }

        return shown;
    }

    // Lets go of whatever the random hands may still hold.
    private static void ReleaseAll()
    {
        InputQueue.Post(new(InputEventKind.FocusLost));
        Application.NotifyPaused(false);
    }
}
