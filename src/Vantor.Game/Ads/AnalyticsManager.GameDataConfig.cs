using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantor.Ads;

public sealed partial class AnalyticsManager
{
    /// <summary>
    /// The remote configuration record: which ad network runs and which advert points are on. Exchanged as one JSON
    /// object whose member names are the field names; a member left out keeps the default below.
    /// </summary>
    public sealed class GameDataConfig
    {
        public bool isTimerAd = true;

        /// <summary>Seconds of game time between timed interstitials.</summary>
        public float timerValue;

        public bool isInternetPanel = true;

        /// <summary>An <see cref="AdNetwork"/> value, taken as it is.</summary>
        public int adType;

        public bool showBannerAd = true;
        public bool showAppOpenAds;
        public bool showAppOpenAdsOnResume = true;
        public bool showMrecAd = true;
        public bool showInterstitialAd = true;
        public bool showRewardedAds = true;
        public bool showRateUsPopup = true;

        private static readonly JsonSerializerOptions Options = new()
        {
            IncludeFields = true,
            NumberHandling = JsonNumberHandling.Strict,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip,
        };

        /// <summary>A fresh record from JSON text; <see cref="JsonException"/> for anything but an object.</summary>
        public static GameDataConfig Parse(string json) =>
            JsonSerializer.Deserialize<GameDataConfig>(json, Options)
            ?? throw new JsonException("GameData is null rather than an object.");

        public string ToJson() => JsonSerializer.Serialize(this, Options);

        public GameDataConfig Copy() => Parse(ToJson());
    }
}
