using Vantor.Data;

namespace Vantor.Menu;

/// <summary>A match the set-up screen asks for: the two picks and the user's side (0 None, 1 Home, 2 Away).</summary>
public sealed record MatchSetup(TeamEntry Home, TeamEntry Away, int Side);

/// <summary>
/// Where the set-up screen hands a match over. The match engine sets <see cref="Starter"/> to create the match;
/// until then a request is recorded and announced, and the flow ends there.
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
        return Starter?.Invoke(setup) ?? Task.CompletedTask;
    }
}
