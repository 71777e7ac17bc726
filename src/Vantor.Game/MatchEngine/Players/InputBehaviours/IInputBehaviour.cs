namespace Vantor.MatchEngine.Players.InputBehaviours;

/// <summary>A behaviour that carries out a command of the person who steers the footballer.</summary>
public interface IInputBehaviour
{
    /// <summary>Set by a press; the behaviour clears it when the command is used up or cannot be carried out.</summary>
    bool IsTriggered { get; set; }

    /// <summary>The stick's direction on the pitch (length up to 1), or his facing while the stick rests.</summary>
    Vector3 InputDirection { get; set; }
}
