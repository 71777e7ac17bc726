using System.CommandLine;

namespace Vantor.Lab;

/// <summary>The developers' bench: measures the real game and bakes what is slow to make.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var lab = new RootCommand("Measuring and baking for Vantor Football.");
        lab.Subcommands.Add(Commands.PhysicsHashCommand.Create());
        return lab.Parse(args).Invoke();
    }
}
