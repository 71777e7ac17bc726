using Vantor.Events;
using Vantor.MatchEngine.AIManager.Behaviours;
using Vantor.MatchEngine.Events;
using Vantor.MatchEngine.Tactics;

namespace Vantor.MatchEngine.AIManager;

/// <summary>
/// The computer's manager: once a second rates possession, strength and score, turns the mean into one of the six
/// presets and announces a change.
/// </summary>
public sealed class AIManagerHandler : IManager
{
    public const float UPDATE_TIME_OFFSET = 1.0f;

    public readonly GameTeam gameTeam;
    public readonly GameTeam opponent;
    public readonly bool homeOrAway;
    private readonly IManagerBehaviour[] managerBehaviours;
    private float nextChange;

    public AIManagerHandler(bool homeOrAway, GameTeam gameTeam, GameTeam opponent)
    {
        this.homeOrAway = homeOrAway;
        this.gameTeam = gameTeam;
        this.opponent = opponent;
        managerBehaviours = [new ConsiderPossessioning(this), new OverallCheck(this), new ScoreCheck(this)];
    }

    public void Run()
    {
        var time = Clock.Time;
        if (time < nextChange)
        {
            return;
        }

        nextChange = time + UPDATE_TIME_OFFSET;
        float sum = 0;
        foreach (var behaviour in managerBehaviours)
        {
            sum += behaviour.GetOffensiveness();
        }

        // A rating beyond the boldest preset is the boldest preset.
        var preset = (TacticPresetTypes)Math.Clamp(Scalar.Round(sum / managerBehaviours.Length * 6), 0,
            (int)TacticPresetTypes.Offensive);
        if (preset == gameTeam.Team.TacticPresetType)
        {
            return;
        }

        gameTeam.Team.TacticPresetType = preset;
        EventManager.Trigger(new TeamChangedTactic(gameTeam, preset));
    }
}
