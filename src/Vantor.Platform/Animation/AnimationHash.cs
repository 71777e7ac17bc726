namespace Vantor.Platform.Animation;

/// <summary>
/// Turns the names of parameters, states and transitions into the numbers that animators look them up by. The hash
/// is the same in every process (unlike <see cref="string.GetHashCode()"/>), so a stored number stays valid.
/// </summary>
public static class AnimationHash
{
    /// <summary>32-bit FNV-1a of the name's UTF-16 code units; 0 for an empty or missing name.</summary>
    public static int Of(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return 0;
        }

        var hash = 2166136261u;
        foreach (var unit in name)
        {
            hash = (hash ^ unit) * 16777619u;
        }

        return (int)hash;
    }
}
