using Vantor.Platform.Widgets;

namespace Vantor.Ads;

/// <summary>The countdown overlay before a timed interstitial: three steps of real time, then the advert.</summary>
public sealed class AD_Counter : Component
{
    /// <summary>Real seconds each number stands.</summary>
    public const float StepSeconds = 0.2f;

    public Label? CounterText;

    protected override void OnEnabled() => Run(StartCounter());

    private IEnumerable<Wait> StartCounter()
    {
        for (var count = 3; count >= 1; count--)
        {
            if (CounterText is not null)
            {
                CounterText.Text = $"SHOWING AD : {count}";
            }

            yield return Wait.RealSeconds(StepSeconds);
        }

        Owner.Active = false;
        AdsManager.Instance.ShowInterstitialAd();
    }
}
