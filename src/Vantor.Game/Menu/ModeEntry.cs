namespace Vantor.Menu;

/// <summary>
/// The entry fee of the four modes: 50 coins, taken when the balance is above zero (so a small balance goes below
/// zero and later entries are refused until coins are added). A refused entry changes nothing.
/// </summary>
public static class ModeEntry
{
    public const int Fee = 50;

    /// <summary>Charges the fee and records the mode (None records nothing); false when the entry is refused.</summary>
    public static bool TryEnter(GameSession.GameMode mode)
    {
        var balance = PlayerMoney.GetCurrentCoins();
        if (balance <= 0)
        {
            Log.Info($"{balance}");
            return false;
        }

        if (mode != GameSession.GameMode.None)
        {
            GameSession.LastGameMode = mode;
        }

        PlayerMoney.OnStartMatch(Fee);
        return true;
    }
}
