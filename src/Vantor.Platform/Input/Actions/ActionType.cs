namespace Vantor.Platform.Input.Actions;

/// <summary>How an action turns the values of its controls into notifications.</summary>
public enum ActionType
{
    /// <summary>Started and performed when pushed past its press point; cancelled when let go.</summary>
    Button,

    /// <summary>Started when it leaves rest, performed on every change of its value, cancelled back at rest.</summary>
    Value,

    /// <summary>Performed on every change of any bound control, the return to rest included.</summary>
    PassThrough,
}

/// <summary>Where an action is between rest and use.</summary>
public enum ActionPhase
{
    Disabled,
    Waiting,
    Started,
    Performed,
    Canceled,
}
