using Vantor.Events;
using Vantor.MatchEngine.Events;
using Vantor.UI.Events;

namespace Vantor.UI.MatchThemes;

/// <summary>
/// The final whistle on screen: the live bar goes, the big board shows the scorers, and the statistics follow a
/// few seconds later, on real time, so that a pause in between does not hold them back.
/// </summary>
public sealed class FinalWhistlePanel : Component
{
    /// <summary>Milliseconds from the final whistle to the statistics.</summary>
    public const int showStatisticsAfterSeconds = 3000;

    public void OnEventCalled(FinalWhistleEvent final)
    {
        EventManager.Trigger<ShowScoreboardEvent>(null!);
        EventManager.Trigger(new InfoboardEvent());
        Run(ShowStatistics());
    }

    protected override void OnEnabled() => EventManager.Subscribe<FinalWhistleEvent>(OnEventCalled);

    protected override void OnDisabled() => EventManager.UnSubscribe<FinalWhistleEvent>(OnEventCalled);

    private static IEnumerable<Wait> ShowStatistics()
    {
        yield return Wait.RealMilliseconds(showStatisticsAfterSeconds);
        EventManager.Trigger(new MatchStatisticsEvent());
    }
}
