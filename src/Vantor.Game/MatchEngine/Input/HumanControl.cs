using Vantor.Input;
using Vantor.MatchEngine.Players;

namespace Vantor.MatchEngine.Input;

/// <summary>
/// The person's part in a match: the listeners made for it, whether a footballer is one a person steers, and the
/// per-frame step of a side's listener.
/// </summary>
public static class HumanControl
{
    private static readonly List<TeamInputListener> Listeners = [];
    private static GeneralUserInput? general;

    static HumanControl() => Runtime.OnReset(static () =>
    {
        Listeners.Clear();
        general = null;
    });

    /// <summary>
    /// Gives a match its listeners: the pause for everyone, and the person's side its footballer to steer. The
    /// match's actions become the live ones.
    /// </summary>
    public static void Attach(MatchManager manager)
    {
        Detach();
        general = new GeneralUserInput(GameInput.MatchEngineMap, 0, 0);
        manager.UserTeam?.AddInputListener(0);
        GameInput.SwitchToMatchEngine();
    }

    /// <summary>Withdraws every listener of the match.</summary>
    public static void Detach()
    {
        general?.Dispose();
        general = null;
        for (var i = Listeners.Count - 1; i >= 0; i--)
        {
            var listener = Listeners[i];
            listener.GameTeam.Forget(listener);
            listener.Dispose();
        }
    }

    public static IReadOnlyList<TeamInputListener> All => Listeners;

    /// <summary>Whether a listener steers this footballer in this frame.</summary>
    public static bool IsControlled(PlayerBase player)
    {
        foreach (var listener in Listeners)
        {
            if (listener.ActivePlayer == player)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The listener that steers a side, if any.</summary>
    public static TeamInputListener? Of(GameTeam team)
    {
        foreach (var listener in Listeners)
        {
            if (listener.GameTeam == team)
            {
                return listener;
            }
        }

        return null;
    }

    internal static void Add(TeamInputListener listener) => Listeners.Add(listener);

    internal static void Remove(TeamInputListener listener) => Listeners.Remove(listener);
}
