using Vantor.Platform.Input.Actions;

namespace Vantor.Input;

/// <summary>Chooses which map of the game's actions is live for every player: "MatchEngine" in play, "UI" in menus.</summary>
public static class GameInput
{
    public const string MatchEngineMap = "MatchEngine";
    public const string UIMap = "UI";

    /// <summary>The current map of the first joined player; "None" without one.</summary>
    public static string ActiveMap => PlayerInput.All is [{ CurrentMap: { } map }, ..] ? map.Name : "None";

    /// <summary>The current control scheme of the first joined player; "None" without one.</summary>
    public static string ActiveSchema => PlayerInput.All is [{ CurrentScheme: { } scheme }, ..] ? scheme.Name : "None";

    public static void SwitchToMatchEngine() => SwitchTo(MatchEngineMap);

    public static void SwitchToUI() => SwitchTo(UIMap);

    private static void SwitchTo(string map)
    {
        foreach (var player in PlayerInput.All)
        {
            player.SwitchCurrentMap(map);
        }
    }
}
