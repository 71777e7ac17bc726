using Vantor.Events;
using Vantor.MatchEngine.Events;
using Vantor.MatchEngine.Players;
using Vantor.MatchEngine.Players.Behaviours;
using Vantor.MatchEngine.Players.InputBehaviours;
using Vantor.MatchEngine.Tactics;

namespace Vantor.MatchEngine.Input;

// Setting the controlled footballer's commands going and stopping them, and stepping the side's tactic.
public sealed partial class TeamInputListener
{
    /// <summary>Sets the command going on the controlled footballer, unless one is running already.</summary>
    public void ActivatePlayerBehaviour<T>()
        where T : BaseBehaviour, IInputBehaviour
    {
        if (m_ActivePlayer is not { } player || player.ActiveBehaviour is IInputBehaviour)
        {
            return;
        }

        if (Find<T>(player) is { } behaviour)
        {
            behaviour.IsTriggered = true;
            player.ActivateBehaviour(typeof(T).Name);
        }
    }

    public void DectivatePlayerBehaviour<T>()
        where T : BaseBehaviour, IInputBehaviour
    {
        if (m_ActivePlayer is not { } player)
        {
            return;
        }

        if (Find<T>(player) is { } behaviour)
        {
            behaviour.IsTriggered = false;
        }

        player.ResetBehaviours();
    }

    /// <summary>Steps the user side's tactic preset up or down, round from Offensive to ParkTheBus and back.</summary>
    public static void UpdateTactic(bool increase)
    {
        if (MatchManager.Current?.UserTeam is not { } user)
        {
            return;
        }

        var preset = (int)user.Team.TacticPresetType + (increase ? 1 : -1);
        var next = (TacticPresetTypes)(preset < 0 ? 5 : preset > 5 ? 0 : preset);
        user.Team.TacticPresetType = next;
        EventManager.Trigger(new TeamChangedTactic(user, next));
    }

    private static T? Find<T>(PlayerBase player)
        where T : BaseBehaviour
    {
        // By index: a foreach over the read-only list would box its enumerator.
        var behaviours = player.Behaviours;
        for (var i = 0; i < behaviours.Count; i++)
        {
            var behaviour = behaviours[i];
            if (behaviour is T found)
            {
                return found;
            }
        }

        return null;
    }
}
