namespace Vantor.Events;

/// <summary>Marks a type that can be raised on the <see cref="EventManager"/>.</summary>
public interface IBaseEvent;
