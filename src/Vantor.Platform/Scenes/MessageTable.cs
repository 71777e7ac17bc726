using System.Reflection;

namespace Vantor.Platform.Scenes;

/// <summary>Finds a component's method by name, for calls that data or clips name rather than code.</summary>
internal static class MessageTable
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Dictionary<(Type, string), MethodInfo?> Methods = [];

    /// <summary>A method of that name with no parameter or with one, or null.</summary>
    public static MethodInfo? Find(Type type, string name)
    {
        lock (Methods)
        {
            if (!Methods.TryGetValue((type, name), out var method))
            {
                Methods[(type, name)] = method = type.GetMethods(Instance)
                    .Where(candidate => candidate.Name == name && candidate.GetParameters().Length <= 1)
                    .OrderBy(candidate => candidate.GetParameters().Length)
                    .FirstOrDefault();
            }

            return method;
        }
    }

    /// <summary>Calls the method, with the argument if it takes one. False when the component has none.</summary>
    public static bool Call(Component component, string name, object? argument)
    {
        if (Find(component.GetType(), name) is not { } method)
        {
            return false;
        }

        var parameters = method.GetParameters();
        try
        {
            // Without an argument, a parameter takes its default, or null (zero for a value).
            var given = argument ?? (parameters is [{ HasDefaultValue: true } only] ? only.DefaultValue : null);
            method.Invoke(component, parameters.Length == 0 ? null : [given]);
        }
        catch (TargetInvocationException exception) when (exception.InnerException is not null)
        {
            Log.Error(exception.InnerException);
        }

        return true;
    }
}
