using Vantor.MatchEngine.Input;
using Vantor.MatchEngine.Players.Behaviours;

namespace Vantor.MatchEngine.Players.InputBehaviours;

/// <summary>
/// A command of the person who steers the footballer: it wakes on a press and keeps running once active, and drops
/// the press when he is no longer steered or cannot carry the command out.
/// </summary>
public abstract class InputCommandBehaviour : BaseBehaviour, IInputBehaviour
{
    public Vector3 InputDirection { get; set; }

    public bool IsTriggered { get; set; }

    /// <summary>True when the command has something to do this frame: a fresh press, or a run still going.</summary>
    protected bool IsPressed(bool isAlreadyActive) => IsTriggered || isAlreadyActive;

    /// <summary>
    /// True, with the press dropped, when the footballer is not steered or <paramref name="canCarryOut"/> is false.
    /// </summary>
    protected bool IsDropped(bool canCarryOut)
    {
        if (IsControlled() && canCarryOut)
        {
            return false;
        }

        IsTriggered = false;
        return true;
    }

    private bool IsControlled() => isInputControlled || HumanControl.IsControlled(Player);
}
