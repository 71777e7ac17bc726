namespace Vantor.Penalty.Flow;

/// <summary>Holds the chosen kicker skin for the life of the process; it is never stored.</summary>
public static class PlayerSkinManager
{
    static PlayerSkinManager() => Runtime.OnReset(static () => SelectedSkin = null);

    public static CharacterProfile? SelectedSkin { get; set; }
}
