using Vantor.Platform.Storage;

namespace Vantor.Menu;

/// <summary>What the shop sells: match balls and stadiums.</summary>
public enum ShopKind
{
    Ball,
    Stadium,
}

/// <summary>How a purchase went.</summary>
public enum Purchase
{
    Bought,
    NotEnoughCoins,
    AlreadyOwned,
    NoSuchItem,
}

/// <summary>
/// The ball and stadium shop. The first of each kind is free; the others are bought once and kept: an unlock is
/// written with its charge and saved in the same save, so coins are never spent on something the game forgets.
/// Items are numbered from 1, as the player sees them; the stored choice is the 0-based index.
/// </summary>
public static class Shop
{
    public const int BallCount = 8;
    public const int StadiumCount = 5;

    /// <summary>The sum of the seven single ball prices.</summary>
    public const int AllBallsPrice = 5600;
    public const int AllStadiumsPrice = 6000;

    public const string SelectedBallKey = "SelectedBall";
    public const string SelectedStadiumKey = "SelectedStadium";

    public static int Count(ShopKind kind) => kind == ShopKind.Ball ? BallCount : StadiumCount;

    /// <summary>Ball k costs 200 × (k − 1), stadium k 1000 × (k − 1).</summary>
    public static int Price(ShopKind kind, int item) => (item - 1) * (kind == ShopKind.Ball ? 200 : 1000);

    public static int AllPrice(ShopKind kind) => kind == ShopKind.Ball ? AllBallsPrice : AllStadiumsPrice;

    public static bool IsOwned(ShopKind kind, int item) =>
        item == 1 || (item > 1 && item <= Count(kind) && SettingsStore.GetInt(OwnedKey(kind, item), 0) == 1);

    public static bool OwnsAll(ShopKind kind)
    {
        for (var item = 2; item <= Count(kind); item++)
        {
            if (!IsOwned(kind, item))
            {
                return false;
            }
        }

        return true;
    }

    public static Purchase Buy(ShopKind kind, int item)
    {
        if (item < 1 || item > Count(kind))
        {
            return Purchase.NoSuchItem;
        }

        if (IsOwned(kind, item))
        {
            return Purchase.AlreadyOwned;
        }

        var balance = PlayerMoney.GetCurrentCoins();
        var price = Price(kind, item);
        if (balance < price)
        {
            Log.Info("you are out of coins");
            return Purchase.NotEnoughCoins;
        }

        SettingsStore.SetInt(OwnedKey(kind, item), 1);
        PlayerMoney.SaveCoins(balance - price);
        Log.Info($"{price} coins are used");
        return Purchase.Bought;
    }

    /// <summary>Unlocks every item of a kind at the one price; refused once everything is owned.</summary>
    public static Purchase BuyAll(ShopKind kind)
    {
        if (OwnsAll(kind))
        {
            return Purchase.AlreadyOwned;
        }

        var balance = PlayerMoney.GetCurrentCoins();
        var price = AllPrice(kind);
        if (balance < price)
        {
            Log.Info("you are out of coins");
            return Purchase.NotEnoughCoins;
        }

        for (var item = 2; item <= Count(kind); item++)
        {
            SettingsStore.SetInt(OwnedKey(kind, item), 1);
        }

        PlayerMoney.SaveCoins(balance - price);
        return Purchase.Bought;
    }

    /// <summary>
    /// The chosen item's 0-based index; a stored value out of range, or of an item not owned, gives 0.
    /// </summary>
    public static int Selected(ShopKind kind)
    {
        var index = SettingsStore.GetInt(SelectedKey(kind), 0);
        return index >= 0 && index < Count(kind) && IsOwned(kind, index + 1) ? index : 0;
    }

    /// <summary>Chooses an owned item for the next matches; false for one not owned.</summary>
    public static bool Select(ShopKind kind, int index)
    {
        if (index < 0 || index >= Count(kind) || !IsOwned(kind, index + 1))
        {
            return false;
        }

        SettingsStore.SetInt(SelectedKey(kind), index);
        SettingsStore.Save();
        Log.Info($"{(kind == ShopKind.Ball ? "Ball" : "Stadium")} {index + 1} selected");
        return true;
    }

    /// <summary>The key that marks item k of a kind as bought: "OwnedBall2", "OwnedStadium5".</summary>
    public static string OwnedKey(ShopKind kind, int item) =>
        $"{(kind == ShopKind.Ball ? "OwnedBall" : "OwnedStadium")}{item}";

    private static string SelectedKey(ShopKind kind) => kind == ShopKind.Ball ? SelectedBallKey : SelectedStadiumKey;
}
