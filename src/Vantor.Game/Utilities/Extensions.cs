namespace Vantor.Utilities;

/// <summary>Small helpers on the game's own types.</summary>
public static class Extensions
{
    /// <summary>Switches every object of the array on or off, in order.</summary>
    public static void SetActive(this SceneObject[] objects, bool value)
    {
        foreach (var item in objects)
        {
            item.Active = value;
        }
    }
}
