using Vantor.Platform.Animation;

namespace Vantor.Utilities;

/// <summary>
/// Maps the members of an enumeration to the hashes of the animator parameters of the same names. The members run
/// 0, 1, ... and the last one counts them, naming no parameter.
/// </summary>
public static class AnimatorEnumHasher
{
    /// <summary>The hashes by which <paramref name="animator"/> finds its parameters.</summary>
    public static Dictionary<string, int> GetHashes<T>(Animator animator)
        where T : struct, Enum =>
        GetHashes<T>(animator.Controller.Parameters.Count, AnimationHash.Of);

    /// <param name="parameterCount">How many parameters the animator has.</param>
    /// <param name="hash">The animator's hash of a parameter name.</param>
    /// <returns>Member name to hash, in member order.</returns>
    public static Dictionary<string, int> GetHashes<T>(int parameterCount, Func<string, int> hash)
        where T : struct, Enum
    {
        var names = Enum.GetNames<T>();
        if (names.Length != parameterCount + 1)
        {
            Log.Warning($"[AnimatorEnumHasher] Animator Parameter Count {parameterCount} doesnt match with the enum. "
                + "You may need to fix it.");
        }

        var hashes = new Dictionary<string, int>();
        for (var i = 0; i < names.Length - 1; i++)
        {
            var name = Enum.GetName(typeof(T), i) ?? names[i];
            hashes[name] = hash(name);
        }

        return hashes;
    }
}
