using System.Reflection;

namespace Vantor.Lab;

/// <summary>
/// One command of the lab. Adding a command is adding one file: a class that derives from this one and has a
/// constructor without parameters. The shell finds it, gives it a fresh profile, and judges its run by the log.
/// </summary>
public abstract class LabCommand
{
    /// <summary>The word that calls it: <c>simulate</c>, <c>bench</c>.</summary>
    public abstract string Name { get; }

    /// <summary>One line for the help.</summary>
    public abstract string Description { get; }

    /// <summary>Every command of this assembly, by name.</summary>
    public static IReadOnlyList<LabCommand> FindAll(Assembly assembly)
    {
        var commands = new List<LabCommand>();
        foreach (var type in assembly.GetTypes())
        {
            if (type.IsSubclassOf(typeof(LabCommand)) && !type.IsAbstract
                && type.GetConstructor(Type.EmptyTypes) is { } made)
            {
                commands.Add((LabCommand)made.Invoke(null));
            }
        }

        commands.Sort((a, b) => string.CompareOrdinal(a.Name, b.Name));
        return commands;
    }

    /// <summary>Adds the command's options and arguments; keep the fields to read them in <see cref="Run"/>.</summary>
    public abstract void Define(Command command);

    /// <summary>
    /// Does the work: results through <see cref="LabOutput.Result"/>, progress through
    /// <see cref="LabOutput.Progress"/>. Returns 0, or non-zero for a dead end; a logged error fails the run as well.
    /// </summary>
    public abstract int Run(ParseResult parsed, LabOutput output);
}
