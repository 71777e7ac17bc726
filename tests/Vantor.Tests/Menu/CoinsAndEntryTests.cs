/*
 * Checks the coin balance through the calls the menu makes: the sum a new profile starts with, a
 * mode fee that may push it below zero, and a win near the top of the int range. A
 * ThrowAwayProfile is opened before the TestRuntime, so the runtime is disposed first, while the
 * profile still stands.
 */
using Vantor.Menu;

namespace Vantor.Tests.Menu;

public class CoinsAndEntryTests
{
    [Fact]
    public void A_first_start_has_the_starting_coins()
    {
        using var profile = new ThrowAwayProfile();
        using var game = new TestRuntime(withContent: false);
        Assert.Equal(5000, PlayerMoney.GetCurrentCoins());
    }

    [Fact]
    public void Any_positive_balance_pays_the_fee_and_none_is_refused_without_a_change()
    {
        using var profile = new ThrowAwayProfile();
        using var game = new TestRuntime(withContent: false);
        PlayerMoney.SaveCoins(1);
        Assert.True(ModeEntry.TryEnter(GameSession.GameMode.Club));
        // 1 - 50 = -49: the fee is charged in full, and the balance may go negative.
        Assert.Equal(-49, PlayerMoney.GetCurrentCoins());
        Assert.Equal(GameSession.GameMode.Club, GameSession.LastGameMode);

        Assert.False(ModeEntry.TryEnter(GameSession.GameMode.KickOff));
        Assert.Equal(-49, PlayerMoney.GetCurrentCoins());
        Assert.Equal(GameSession.GameMode.Club, GameSession.LastGameMode);
    }

    [Fact]
    public void A_huge_balance_neither_wraps_round_nor_breaks_a_purchase()
    {
        using var profile = new ThrowAwayProfile();
        using var game = new TestRuntime(withContent: false);
        PlayerMoney.SaveCoins(int.MaxValue - 5);
        // Plain int addition would wrap to a negative balance here; the sum has to stop at
        // int.MaxValue.
        PlayerMoney.OnWon(10000);
        Assert.Equal(int.MaxValue, PlayerMoney.GetCurrentCoins());
        Assert.Equal(Purchase.Bought, Shop.Buy(ShopKind.Ball, 8));
        Assert.Equal(int.MaxValue - 1400, PlayerMoney.GetCurrentCoins());
    }
}
