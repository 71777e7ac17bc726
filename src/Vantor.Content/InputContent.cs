using Vantor.Input;

namespace Vantor.Content;

/// <summary>The game's action set, from its file, and the player who plays by it.</summary>
public static class InputContent
{
    public const string File = "Input/engine.json";

    /// <summary>Registers the set's text and joins the local player with a set built from it.</summary>
    public static void Install()
    {
        AssetStore.Register(Engine.TextAsset, () => System.IO.File.ReadAllText(ContentFiles.PathOf($"Data/{File}")));
        InputSetup.JoinPlayer();
    }
}
