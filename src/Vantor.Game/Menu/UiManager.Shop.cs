using Vantor.Events;
using Vantor.UI.Events;

namespace Vantor.Menu;

// The shop: buying and choosing balls and stadiums.
public sealed partial class UiManager
{
    /// <summary>Seconds the shop's no-coins notice stands.</summary>
    public const float NoMoneySeconds = 2;

    /// <summary>Raised after every purchase or choice, so that the shop's screen shows the new state.</summary>
    public event Action? ShopChanged;

    public Purchase Buy(ShopKind kind, int item) => Report(Shop.Buy(kind, item));

    public Purchase BuyAll(ShopKind kind) => Report(Shop.BuyAll(kind));

    public void Select(ShopKind kind, int index)
    {
        if (Shop.Select(kind, index))
        {
            ShopChanged?.Invoke();
        }
    }

    private Purchase Report(Purchase result)
    {
        if (result == Purchase.NotEnoughCoins)
        {
            Run(ShowFor(NoMoneyCanvas, NoMoneySeconds));
        }
        else if (result == Purchase.NoSuchItem)
        {
            EventManager.Trigger(new ErrorEvent("That item is not in the shop."));
        }

        ShopChanged?.Invoke();
        return result;
    }
}
