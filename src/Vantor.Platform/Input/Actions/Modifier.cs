/*
 * Parses processor and interaction lists into names with float parameters. ParseList takes entries
 * off the front of the text one at a time, hands the inside of each parenthesis to ReadParameters
 * and throws at the first malformed entry; blank text gives an empty list. Whether a name is known
 * is for the caller to check, as Interaction does.
 */
using System.Globalization;

namespace Vantor.Platform.Input.Actions;

/// <summary>
/// One entry of a processor or interaction list, as the set's text writes it: a name and named numbers in
/// parentheses, "StickDeadzone(min=0.1,max=1)". Entries are separated by commas or semicolons.
/// </summary>
public sealed record Modifier(string Name, IReadOnlyDictionary<string, float> Parameters)
{
    public float Get(string parameter, float fallback) => Parameters.GetValueOrDefault(parameter, fallback);

    /// <exception cref="FormatException">The list is not well formed.</exception>
    public static List<Modifier> ParseList(string text)
    {
        var list = new List<Modifier>();
        var rest = text.AsSpan().Trim();
        while (!rest.IsEmpty)
        {
            var stop = rest.IndexOfAny('(', ',', ';');
            var name = (stop < 0 ? rest : rest[..stop]).Trim().ToString();
            // Catches a leading or doubled separator, as in "A,,B". A trailing one passes, because
            // nothing is left for the loop to read.
            if (name.Length == 0)
            {
                throw new FormatException($"'{text}' has an entry without a name.");
            }

            // Case is ignored, so Get("pressPoint") also finds "PressPoint".
            var parameters = new Dictionary<string, float>(StringComparer.OrdinalIgnoreCase);
            rest = stop < 0 ? [] : rest[stop..];
            if (!rest.IsEmpty && rest[0] == '(')
            {
                var close = rest.IndexOf(')');
                if (close < 0)
                {
                    throw new FormatException($"'{text}' opens a parenthesis that it does not close.");
                }

                ReadParameters(rest[1..close], parameters, text);
                rest = rest[(close + 1)..].TrimStart();
            }

            // Only text straight after a closing parenthesis can fail here, as in "A(x=1)B";
            // otherwise the rest is empty or starts at its separator.
            if (!rest.IsEmpty)
            {
                if (rest[0] is not (',' or ';'))
                {
                    throw new FormatException($"'{text}' needs a comma between its entries.");
                }

                rest = rest[1..].TrimStart();
            }

            list.Add(new Modifier(name, parameters));
        }

        return list;
    }

    private static void ReadParameters(ReadOnlySpan<char> inside, Dictionary<string, float> into, string text)
    {
        foreach (var range in inside.Split(','))
        {
            var pair = inside[range].Trim();
            // Skipping blanks lets an entry have empty parentheses.
            if (pair.IsEmpty)
            {
                continue;
            }

            var equals = pair.IndexOf('=');
            // An index of 0 means a missing name and -1 a missing "=". The invariant culture reads
            // "0.1" alike in every locale.
            if (equals <= 0 || !float.TryParse(pair[(equals + 1)..], NumberStyles.Float, CultureInfo.InvariantCulture,
                    out var value))
            {
                throw new FormatException($"'{text}': '{pair}' should read name=number.");
            }

            into[pair[..equals].Trim().ToString()] = value;
        }
    }
}
