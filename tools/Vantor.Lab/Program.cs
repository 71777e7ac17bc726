namespace Vantor.Lab;

/// <summary>The developers' bench: measures the real game and bakes what is slow to make.</summary>
internal static class Program
{
    private static int Main(string[] args) => LabShell.Run(args, LabCommand.FindAll(typeof(Program).Assembly));
}
