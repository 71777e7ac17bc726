/*
 * Routes tactic changes to the home or away presenter while enabled, opening when match
 * initialization completes and closing at the final whistle. The inherited OnEnabled subscribes
 * the opening event, so the overrides here add only the other two and must keep calling their
 * base.
 */
using Vantor.Events;
using Vantor.MatchEngine;
using Vantor.MatchEngine.Events;

namespace Vantor.UI.MatchThemes;

/// <summary>Holds both sides' tactics indicators from the match's start to its final whistle.</summary>
public sealed class TeamTacticsUI : EventPanel<MatchInitializationCompletedEvent>
{
    public TacticPresenter? HomeTacticPresenter { get; set; }

    public TacticPresenter? AwayTacticPresenter { get; set; }

    public override void OnEventCalled(MatchInitializationCompletedEvent? eventObject) => Appear();

    public void TeamChangedTactics(TeamChangedTactic change)
    {
        // Only the current manager's GameTeam1 counts as home; a change from another team goes to
        // the away presenter.
        var home = MatchManager.Current is { } manager && change.Team == manager.GameTeam1;
        (home ? HomeTacticPresenter : AwayTacticPresenter)?.Set(change.TacticPreset);
    }

    public void FinalWhistle(FinalWhistleEvent final) => Disappear();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        EventManager.Subscribe<FinalWhistleEvent>(FinalWhistle);
        EventManager.Subscribe<TeamChangedTactic>(TeamChangedTactics);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EventManager.UnSubscribe<FinalWhistleEvent>(FinalWhistle);
        EventManager.UnSubscribe<TeamChangedTactic>(TeamChangedTactics);
    }
}
