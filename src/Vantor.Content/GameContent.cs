namespace Vantor.Content;

/// <summary>Everything the game ships with: its data, templates and scenes.</summary>
public static class GameContent
{
    /// <summary>Tells a freshly reset runtime about all content. Nothing is made until it is asked for.</summary>
    public static void Install()
    {
    }
}
