namespace Vantor.Platform.Scenes;

public abstract partial class Component
{
    /// <summary>
    /// Calls this component's method of that name after some game seconds, like <see cref="CallAfter(float, Action)"/>.
    /// A name that the component lacks is an error at once, not when the time comes.
    /// </summary>
    public Routine CallAfter(float seconds, string methodName)
    {
        if (MessageTable.Find(GetType(), methodName) is null)
        {
            throw new ArgumentException($"{GetType().Name} has no method '{methodName}'.", nameof(methodName));
        }

        return CallAfter(seconds, () => MessageTable.Call(this, methodName, null));
    }
}
