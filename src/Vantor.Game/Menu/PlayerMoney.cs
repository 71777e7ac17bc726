using Vantor.Platform.Storage;

namespace Vantor.Menu;

/// <summary>
/// The coin balance, kept in the settings store: every change is written and saved at once. It may be negative (an
/// entry fee is taken from any positive balance), and it never wraps round however large it grows.
/// </summary>
public static class PlayerMoney
{
    public const string CoinsKey = "PlayerCoins";
    public const int startingCoins = 5000;

    /// <summary>What the shop's coin pack gives.</summary>
    public const int CoinPack = 10000;

    /// <summary>Raised with the new balance after every change.</summary>
    public static event Action<int>? Changed;

    static PlayerMoney() => Runtime.OnReset(static () => Changed = null);

    public static int GetCurrentCoins() => SettingsStore.GetInt(CoinsKey, startingCoins);

    /// <summary>Adds coins (a reward, a coin pack) and saves.</summary>
    public static void OnWon(int winningCoins) => SaveCoins(Add(GetCurrentCoins(), winningCoins));

    /// <summary>Takes coins and saves.</summary>
    public static void OnStartMatch(int CostCoins) => SaveCoins(Add(GetCurrentCoins(), -(long)CostCoins));

    /// <summary>The shop's coin pack: adds its coins and saves.</summary>
    public static void on10000coinsButton()
    {
        OnWon(CoinPack);
        Log.Info($"{CoinPack} coins added");
    }

    /// <summary>Writes the balance without saving, for a change that is saved with something else.</summary>
    public static void Write(int coins)
    {
        SettingsStore.SetInt(CoinsKey, coins);
        Changed?.Invoke(coins);
    }

    public static void SaveCoins(int coins)
    {
        Write(coins);
        SettingsStore.Save();
    }

    /// <summary>A sum that stops at the ends of the integer range instead of wrapping.</summary>
    public static int Add(int balance, long amount) => (int)Math.Clamp(balance + amount, int.MinValue, int.MaxValue);
}
