using Vantor.Input;
using Vantor.Platform.Input.Actions;

namespace Vantor.Content;

/// <summary>The game's action set, from its file, and the player who plays by it.</summary>
public static class InputContent
{
    public const string File = "Input/engine.json";

    /// <summary>
    /// Registers the set's text and, unless a player has joined already, joins the local player with a set built
    /// from it: every listener hooks that one set, so a second call must not make another.
    /// </summary>
    public static void Install()
    {
        AssetStore.Register(Engine.TextAsset, () => System.IO.File.ReadAllText(ContentFiles.PathOf($"Data/{File}")));
        if (PlayerInput.All.Count == 0)
        {
            InputSetup.JoinPlayer();
        }
    }
}
