using Vantor.MatchEngine.Input;
using Vantor.MatchEngine.Players.Behaviours;

namespace Vantor.MatchEngine.Players.InputBehaviours;

/// <summary>
/// Stands in the decision list after the commands: for the footballer a person steers it always applies, so no
/// computer behaviour below it moves him, and he takes his restarts himself.
/// </summary>
public sealed class InputBlockRestBehaviour : BaseBehaviour
{
    public override bool Behave(bool isAlreadyActive) => isInputControlled || HumanControl.IsControlled(Player);
}
