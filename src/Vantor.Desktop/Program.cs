using Vantor.Content;

namespace Vantor.Desktop;

/// <summary>Starts the game.</summary>
internal static class Program
{
    private static void Main()
    {
        Runtime.Reset((ulong)Random.Shared.NextInt64());
        GameContent.Install();
    }
}
