namespace Vantor.Penalty.Flow;

/// <summary>The names of the shoot-out's scenes, in the order a game passes through them.</summary>
public static class PenaltyScenes
{
    public const string Selection = "PenaltyCharacterSelection";
    public const string Shooting = "Test";
    public const string Keeping = "PlayerAi";
    public const string Result = "PenaltyResult";
    public const string Menu = "Menu";

    /// <summary>Leaves the mode; a menu never starts paused.</summary>
    public static void LeaveToMenu()
    {
        Clock.Scale = 1;
        SceneDirector.Load(Menu);
    }
}
