/*
 * Turns button callbacks, which the constructor registers by action name, into commands for the
 * steered footballer. A press goes through the pause check, then CanAct, then the button's own
 * test of value or ball, and ends in ActivatePlayerBehaviour, which starts nothing while another
 * input command runs on him. Switching footballer goes to AssignPlayer and the tactic to
 * UpdateTactic, neither asking CanAct.
 */
using Vantor.MatchEngine.Players.Behaviours;
using Vantor.MatchEngine.Players.InputBehaviours;
using Vantor.Platform.Input.Actions;

namespace Vantor.MatchEngine.Input;

// The buttons. All but the tactic's do nothing during a pause, and act only while the footballer is in play.
public sealed partial class TeamInputListener
{
    public bool ChangePlayerInput(CallbackContext context)
    {
        if (MatchPause.IsPaused)
        {
            return false;
        }

        if (context.ReadFloat() >= 1)
        {
            AssignPlayer();
        }

        return true;
    }

    public bool PassInput(CallbackContext context) => Trigger<InputShortPassBehaviour>(context, needsBall: false);

    public bool ShootInput(CallbackContext context) => Trigger<InputShootBehaviour>(context, needsBall: false);

    public bool ThroughtPass(CallbackContext context)
    {
        if (MatchPause.IsPaused)
        {
            return false;
        }

        if (CanAct)
        {
            // CanAct has just shown that m_ActivePlayer is not null, which the null-forgiving mark
            // relies on.
            if (!m_ActivePlayer!.IsHoldingBall)
            {
                return false;
            }

            ActivatePlayerBehaviour<InputThroughtPassBehaviour>();
        }

        return true;
    }

    public bool CrossInput(CallbackContext context)
    {
        if (MatchPause.IsPaused)
        {
            return false;
        }

        if (CanAct)
        {
            if (context.ReadFloat() < 1 || !m_ActivePlayer!.IsHoldingBall)
            {
                return false;
            }

            ActivatePlayerBehaviour<InputCrossBehaviour>();
        }

        return true;
    }

    public bool TackleInput(CallbackContext context)
    {
        if (MatchPause.IsPaused)
        {
            return false;
        }

        if (!CanAct)
        {
            return true;
        }

        if (m_ActivePlayer!.IsHoldingBall)
        {
            return false;
        }

        // A value of 0.5 starts the tackle; 0.4 clears its trigger and resets his behaviours,
        // whether or not a tackle was running.
        if (context.ReadFloat() >= 0.5f)
        {
            Log.Info($"[TackleInput] Tackle on");
            ActivatePlayerBehaviour<InputTackleBehaviour>();
        }
        else
        {
            Log.Info($"[TackleInput] Tackle off");
            DectivatePlayerBehaviour<InputTackleBehaviour>();
        }

        return true;
    }

    public bool ChangeTacticHighInput(CallbackContext context)
    {
        // Steps the preset of MatchManager's user team, not of this listener's GameTeam; stepping
        // up from 5 wraps to 0.
        UpdateTactic(true);
        return true;
    }

    public bool ChangeTacticLowInput(CallbackContext context)
    {
        UpdateTactic(false);
        return true;
    }

    /// <summary>
    /// A value of 0.9 starts nothing yet still returns true; only a pause gives false. With
    /// needsBall false the command can start before he has the ball.
    /// </summary>
    private bool Trigger<T>(CallbackContext context, bool needsBall)
        where T : BaseBehaviour, IInputBehaviour
    {
        if (MatchPause.IsPaused)
        {
            return false;
        }

        if (CanAct && context.ReadFloat() >= 1 && (!needsBall || m_ActivePlayer!.IsHoldingBall))
        {
            ActivatePlayerBehaviour<T>();
        }

        return true;
    }
}
