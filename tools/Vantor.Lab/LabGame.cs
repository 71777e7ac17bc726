namespace Vantor.Lab;

/// <summary>The game as the commands that play it open it: just started on a seed, with the content installed.</summary>
public static class LabGame
{
    /// <summary>
    /// Resets the runtime to the seed and installs the content; with <paramref name="atFirstScene"/>, loads the first
    /// scene as the program does, so that the run starts where a player's game starts.
    /// </summary>
    public static void Start(ulong seed, bool atFirstScene = true)
    {
        Runtime.Reset(seed);
        GameContent.Install();
        if (atFirstScene)
        {
            SceneDirector.Load(GameContent.FirstScene);
        }
    }
}
