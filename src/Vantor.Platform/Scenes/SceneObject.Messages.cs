namespace Vantor.Platform.Scenes;

public sealed partial class SceneObject
{
    /// <summary>
    /// Calls the method of that name on every live component of this object that has one, in component order, with
    /// the argument if the method takes one. A method that throws is logged and the others still run.
    /// </summary>
    /// <returns>How many components had the method.</returns>
    public int SendMessage(string methodName, object? argument = null)
    {
        var answered = 0;
        foreach (var component in components.ToArray())
        {
            if (component.IsLive && MessageTable.Call(component, methodName, argument))
            {
                answered++;
            }
        }

        return answered;
    }
}
