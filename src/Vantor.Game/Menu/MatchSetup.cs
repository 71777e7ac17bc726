using Vantor.Data;
using Vantor.Loaders;
using Vantor.MatchEngine;

namespace Vantor.Menu;

/// <summary>A match the set-up screen asks for: the two picks and the user's side (0 None, 1 Home, 2 Away).</summary>
public sealed record MatchSetup(TeamEntry Home, TeamEntry Away, int Side);

/// <summary>
/// Where the set-up screen hands a match over: the request is built from the two picks and the side, and the match
/// engine creates the match, which opens the pre-match panel. <see cref="Starter"/> stands in for the match engine
/// when set.
/// </summary>
public static class MatchHandOff
{
    static MatchHandOff() => Runtime.OnReset(static () => (Starter, LastRequest, Requested) = (null, null, null));

    public static Func<MatchSetup, Task>? Starter { get; set; }

    public static MatchSetup? LastRequest { get; private set; }

    public static event Action<MatchSetup>? Requested;

    public static Task Request(MatchSetup setup)
    {
        LastRequest = setup;
        Log.Info($"[MatchHandOff] {setup.Home.TeamName} against {setup.Away.TeamName}, side {setup.Side}");
        Requested?.Invoke(setup);
        return (Starter ?? CreateMatch).Invoke(setup);
    }

    /// <summary>
    /// The request of a set-up: both teams copied, the side as chosen. The level and the light are the pre-match
    /// panel's to complete.
    /// </summary>
    public static MatchCreateRequest RequestOf(MatchSetup setup) =>
        new(setup.Home, setup.Away) { userTeam = (MatchCreateRequest.UserTeam)Math.Clamp(setup.Side, 0, 2) };

    // The loader lives beside the kept screens until the menu comes back.
    private static Task CreateMatch(MatchSetup setup)
    {
        if (MatchEngineLoader.Current is null)
        {
            var loader = new SceneObject("MatchEngineLoader");
            loader.Add(new MatchEngineLoader());
            loader.Add(new DontDestroy());
        }

        return MatchEngineLoader.CreateMatch(RequestOf(setup));
    }
}
