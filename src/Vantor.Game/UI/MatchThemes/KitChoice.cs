using Vantor.Data;

namespace Vantor.UI.MatchThemes;

/// <summary>
/// The kits two sides start a match in: the home side in its home kit and the visitors in their away kit, unless
/// the two look alike, when the first pairing whose shirts and keepers all stand apart is taken instead. The
/// pre-match panel opens on this choice and the player may still flip either side.
/// </summary>
public static class KitChoice
{
    /// <summary>Below this distance two main colours are told apart too slowly on the pitch.</summary>
    public const float Clash = 0.6f;

    // In the order tried: false is a side's home kit, true its away kit.
    private static readonly (bool Home, bool Away)[] Pairings = [(false, true), (false, false), (true, true),
        (true, false)];

    /// <summary>Each side's kit, false for its home kit and true for its away kit.</summary>
    public static (bool Home, bool Away) For(TeamEntry home, TeamEntry away)
    {
        var best = Pairings[0];
        var widest = -1f;
        foreach (var pairing in Pairings)
        {
            var gap = Nearest(pairing.Home ? home.AwayKit : home.HomeKit, pairing.Away ? away.AwayKit : away.HomeKit);
            if (gap >= Clash)
            {
                return pairing;
            }

            if (gap > widest)
            {
                (best, widest) = (pairing, gap);
            }
        }

        return best;
    }

    /// <summary>
    /// The smallest distance between the main colours that must stand apart: the two shirts, and each keeper
    /// against the other side's shirts. The two keepers, at either end of the pitch, may look alike.
    /// </summary>
    public static float Nearest(KitEntry home, KitEntry away) => MathF.Min(Distance(home.Color1, away.Color1),
        MathF.Min(Distance(home.GKColor1, away.Color1), Distance(away.GKColor1, home.Color1)));

    /// <summary>
    /// How far apart two colours look, 0 to about 3: the difference of their sRGB channels, weighted by the eye's
    /// greater feel for green and, with the reds' mean, for red against blue.
    /// </summary>
    public static float Distance(Color a, Color b)
    {
        var red = (a.R + b.R) / 2;
        var (dr, dg, db) = (a.R - b.R, a.G - b.G, a.B - b.B);
        return MathF.Sqrt((2 + red) * dr * dr + 4 * dg * dg + (3 - red) * db * db);
    }
}
