namespace Vantor.Ads;

/// <summary>
/// Paces the timed interstitials: a countdown of the record's <c>timerValue</c> game seconds that advert events
/// re-arm and the facade stops; when it runs out with an interstitial ready, the countdown overlay takes over. It
/// also asks for an app-open advert when the game returns to the foreground, unless another advert just covered it.
/// </summary>
public sealed class AdCounterManager : KeptService<AdCounterManager>
{
    /// <summary>The countdown overlay, carrying an <see cref="AD_Counter"/>; inactive while no count shows.</summary>
    public SceneObject? ViewAdMenuWithCounter;

    /// <summary>Game seconds left in the countdown.</summary>
    public float currentCounter;

    public bool isTimerRunning;

    private bool _isTimerAd;
    private bool _isAppOpenAdOnResume;

    /// <summary>The registered pacing; made with the rest of the advert services if there is none yet.</summary>
    public static AdCounterManager Instance => Kept ?? AdsRoot.Ensure().Counter;

    private static float TimerValue => AnalyticsManager.Instance.GameData.timerValue;

    /// <summary>Re-arms the countdown from its full length.</summary>
    public void OnAdEnd()
    {
        isTimerRunning = true;
        currentCounter = TimerValue;
    }

    /// <summary>Stops the countdown, at full length, while a full-screen advert shows.</summary>
    public void OnAdStarted()
    {
        isTimerRunning = false;
        currentCounter = TimerValue;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!IsKept)
        {
            return;
        }

        var record = AnalyticsManager.Instance.GameData;
        _isTimerAd = record.isTimerAd;
        _isAppOpenAdOnResume = record.showAppOpenAdsOnResume;
        Application.PauseChanged += OnApplicationPause;
    }

    protected override void OnStart()
    {
        if (_isTimerAd)
        {
            isTimerRunning = true;
            currentCounter = TimerValue;
        }
    }

    protected override void OnFixedStep()
    {
        if (!isTimerRunning || !_isTimerAd)
        {
            return;
        }

        // A fixed step is one step of game time: the steps themselves thin out as the game slows.
        currentCounter -= Clock.Step;
        if (currentCounter > 0)
        {
            return;
        }

        isTimerRunning = false;
        if (AdsManager.Instance.IsInterstitialAvailable() && ViewAdMenuWithCounter is { } overlay)
        {
            DataConstants.skipNextAppOpenAd = true;
            overlay.Active = true;
        }
        else
        {
            OnAdEnd();
        }
    }

    protected override void OnDestroyed()
    {
        Application.PauseChanged -= OnApplicationPause;
        base.OnDestroyed();
    }

    private void OnApplicationPause(bool paused)
    {
        if (paused || !isTimerRunning || !_isAppOpenAdOnResume)
        {
            return;
        }

        if (DataConstants.skipNextAppOpenAd)
        {
            DataConstants.skipNextAppOpenAd = false;
            return;
        }

        AdsManager.Instance.ShowAppOpenAd();
    }
}
