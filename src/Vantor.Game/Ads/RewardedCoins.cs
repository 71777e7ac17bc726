using Vantor.Ads.House;
using Vantor.Menu;

namespace Vantor.Ads;

/// <summary>
/// The shop's rewarded coins: the button hands both outcomes to the ads facade and returns; the balance grows only
/// when the facade reports the advert watched to the end, and is saved at once.
/// </summary>
public static class RewardedCoins
{
    public const int Reward = 500;

    public static void on500coinsButton()
    {
        // A second ask while an advert covers the screen (two presses in one frame) would queue a second one.
        if (AdInputHold.IsHeld)
        {
            return;
        }

        AdsManager.Instance.ShowRewardedAd(OnCallback_Commplete, OnCallback_Failed);
    }

    public static void OnCallback_Commplete()
    {
        PlayerMoney.OnWon(Reward);
        Log.Info("500 coins added");
    }

    public static void OnCallback_Failed() => Log.Info("Coins not added ");
}
