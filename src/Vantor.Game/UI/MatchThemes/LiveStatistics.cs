using Vantor.Events;
using Vantor.MatchEngine;
using Vantor.MatchEngine.Enums;
using Vantor.MatchEngine.Events;
using Vantor.MatchEngine.Utilities;
using Vantor.Platform.Widgets;
using Vantor.Utilities;

namespace Vantor.UI.MatchThemes;

/// <summary>
/// The live statistic cards: "Player to Watch" at the opening kick-off, then now and then during play one figure of
/// both sides, drawn by weight among the kinds not among the last five shown. A card stays 5.5 s of real time; the
/// next may come 12 s of play after it has gone. Draws come from the looks stream, so cards never change a match.
/// </summary>
public sealed partial class LiveStatistics : Panel
{
    public const float timeOffsetBetweenStatisticsAsSeconds = 12.0f;
    public const float statisticsLifeTime = 5.5f;

    /// <summary>A roll of 0 to 99 at or under this lets a card come.</summary>
    public const float rollChancePercentage = 20.0f;

    private readonly LimitedCollection<StatisticsType> showedStatistics = new(5);
    private float nextCheck;
    private bool isBusy = true;

    public LiveStatisticsSide[] Sides { get; set; } = [new(), new()];

    public StatisticsOption[] Options { get; set; } = [];

    public List<SceneObject> RegularStatistics { get; } = [];

    public Label? InfoText { get; set; }

    public void FirstWhistle(FirstWhistleEvent whistle)
    {
        try
        {
            if (OpenStatistics(StatisticsType.PlayerToWatch))
            {
                Appear();
            }
        }
        catch (Exception failure)
        {
            Log.Info($"[LiveStatistics] Could not run: {failure.Message}");
        }
    }

    public void FinalWhistle(FinalWhistleEvent final) => Disappear();

    /// <summary>Rolls, draws a kind and fills its card; true when a card is ready to show.</summary>
    public bool CheckStatistics()
    {
        if (MatchManager.Current is not { } manager || (manager.MatchFlags & MatchStatus.Playing) == 0)
        {
            return false;
        }

        if (Dice.Looks.Integer(0, 100) > rollChancePercentage)
        {
            return false;
        }

        // Only kinds that the draw can land on count: a weight of 0 is never drawn while others weigh more.
        var drawable = Array.FindAll(Options, option => option.Rate > 0);
        if (drawable.Length == 0 && Options.Length > 0)
        {
            drawable = [Options[0]];
        }

        if (!Array.Exists(drawable, option => !InHistory(option.SType)))
        {
            return false;
        }

        var dropper = new Dropper<StatisticsOption>(Options, Dice.Looks);
        var drawn = dropper.Select()!;
        while (InHistory(drawn.SType))
        {
            drawn = dropper.Select()!;
        }

        showedStatistics.Add(drawn.SType);
        return OpenStatistics(drawn.SType);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        EventManager.Subscribe<FirstWhistleEvent>(FirstWhistle);
        EventManager.Subscribe<FinalWhistleEvent>(FinalWhistle);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EventManager.UnSubscribe<FirstWhistleEvent>(FirstWhistle);
        EventManager.UnSubscribe<FinalWhistleEvent>(FinalWhistle);
    }

    protected override void OnAppearing()
    {
        base.OnAppearing();
        isBusy = true;
    }

    protected override void OnAppeared()
    {
        base.OnAppeared();
        Run(CloseAfterLifeTime());
    }

    protected override void OnDisappeared()
    {
        base.OnDisappeared();
        isBusy = false;
        nextCheck = Clock.Time + timeOffsetBetweenStatisticsAsSeconds;
    }

    protected override void OnFrame()
    {
        if (isBusy || Clock.Time < nextCheck)
        {
            return;
        }

        try
        {
            if (CheckStatistics())
            {
                Appear();
            }
        }
        catch (Exception)
        {
            // A card that cannot be made this frame is simply not shown.
        }
    }

    private bool InHistory(StatisticsType type)
    {
        foreach (var seen in showedStatistics.Members)
        {
            if (seen == type)
            {
                return true;
            }
        }

        return false;
    }

    private IEnumerable<Wait> CloseAfterLifeTime()
    {
        yield return Wait.RealSeconds(statisticsLifeTime);
        Disappear();
    }
}
