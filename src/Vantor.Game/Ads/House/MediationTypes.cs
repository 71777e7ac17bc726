namespace Vantor.Ads.House;

/// <summary>What the second network tells about an advert. The house network's revenue is always 0.</summary>
public sealed record MediationAdInfo(string AdUnitIdentifier, string NetworkName, string Placement, double Revenue);

/// <summary>Why the second network could not load or show an advert.</summary>
public sealed record MediationErrorInfo(int Code, string Message);

/// <summary>How the second network's start went.</summary>
public sealed record MediationConfiguration(bool IsSuccessfullyInitialized, string CountryCode);

/// <summary>
/// The callbacks of one format of the second network, each with the ad unit. Not every format raises every one.
/// </summary>
public sealed class MediationCallbacks
{
#pragma warning disable CS0067 // The house network never pays real money.
    public event Action<string, MediationAdInfo>? OnAdLoadedEvent;

    public event Action<string, MediationErrorInfo>? OnAdLoadFailedEvent;

    public event Action<string, MediationAdInfo>? OnAdDisplayedEvent;

    public event Action<string, MediationErrorInfo, MediationAdInfo>? OnAdDisplayFailedEvent;

    public event Action<string, MediationAdInfo>? OnAdClickedEvent;

    public event Action<string, MediationAdInfo>? OnAdHiddenEvent;

    public event Action<string, MediationAdInfo>? OnAdRevenuePaidEvent;

    public event Action<string, string, int, MediationAdInfo>? OnAdReceivedRewardEvent;
#pragma warning restore CS0067

    internal void Loaded(string unit, MediationAdInfo info) => OnAdLoadedEvent?.Invoke(unit, info);

    internal void LoadFailed(string unit, MediationErrorInfo error) => OnAdLoadFailedEvent?.Invoke(unit, error);

    internal void Displayed(string unit, MediationAdInfo info) => OnAdDisplayedEvent?.Invoke(unit, info);

    internal void DisplayFailed(string unit, MediationErrorInfo error, MediationAdInfo info) =>
        OnAdDisplayFailedEvent?.Invoke(unit, error, info);

    internal void Clicked(string unit, MediationAdInfo info) => OnAdClickedEvent?.Invoke(unit, info);

    internal void Hidden(string unit, MediationAdInfo info) => OnAdHiddenEvent?.Invoke(unit, info);

    internal void Rewarded(string unit, MediationAdInfo info) =>
        OnAdReceivedRewardEvent?.Invoke(unit, "coins", 1, info);
}
