using Vantor.MatchEngine.Input;
using Vantor.MatchEngine.Players;

namespace Vantor.MatchEngine;

// The people who steer this side: one listener for each joined player's slot, 0 to 3.
public sealed partial class GameTeam
{
    /// <summary>The highest slot a person's listener may take.</summary>
    public const int MaxInputListenerIndex = 3;

    private readonly TeamInputListener?[] inputListeners = new TeamInputListener?[MaxInputListenerIndex + 1];

    /// <summary>A new listener for a joined player, in place of the one in his slot.</summary>
    public void AddInputListener(int playerIndex)
    {
        if (playerIndex is < 0 or > MaxInputListenerIndex)
        {
            Log.Warning($"[GameTeam] AddInputListener failed. Player Index cannot be bigger than " +
                $"{MaxInputListenerIndex}, but given is {playerIndex}");
            return;
        }

        RemoveInputListener(playerIndex);
        inputListeners[playerIndex] = new TeamInputListener(playerIndex, this);
        Log.Info($"[GameTeam] Input listener added to the team.");
    }

    /// <summary>Withdraws the listener in a slot, if there is one, and empties the slot.</summary>
    public void RemoveInputListener(int playerIndex)
    {
        if (playerIndex is < 0 or > MaxInputListenerIndex)
        {
            Log.Warning($"[GameTeam] RemoveInputListener failed. Player Index cannot be bigger than " +
                $"{MaxInputListenerIndex}, but given is {playerIndex}");
            return;
        }

        if (inputListeners[playerIndex] is { } listener)
        {
            inputListeners[playerIndex] = null;
            listener.Dispose();
        }
    }

    /// <summary>Empties the slot of a listener withdrawn from elsewhere.</summary>
    internal void Forget(TeamInputListener listener)
    {
        for (var i = 0; i < inputListeners.Length; i++)
        {
            if (inputListeners[i] == listener)
            {
                inputListeners[i] = null;
            }
        }
    }

    public void ClearAllInputListeners()
    {
        for (var i = 0; i <= MaxInputListenerIndex; i++)
        {
            RemoveInputListener(i);
        }
    }

    /// <summary>Whether one of this side's listeners steers the footballer now.</summary>
    public bool IsPlayerInputControlled(PlayerBase player)
    {
        foreach (var listener in inputListeners)
        {
            if (listener is not null && listener.ActivePlayer == player)
            {
                return true;
            }
        }

        return false;
    }
}
