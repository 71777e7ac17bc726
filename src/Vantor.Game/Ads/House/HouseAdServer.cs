namespace Vantor.Ads.House;

/// <summary>
/// The inventory behind both house networks: it fills ad units with the game's own adverts a moment after asking,
/// on the main thread, and puts them on the screens. It asks nothing of the network and reports no revenue.
/// </summary>
public static class HouseAdServer
{
    /// <summary>Error code of a request that found nothing to show.</summary>
    public const int NoFill = 3;

    /// <summary>Error code when no screens can draw an advert.</summary>
    public const int NoScreens = 2;

    private static readonly Dictionary<string, int> Failures = [];

    static HouseAdServer() => Runtime.OnReset(static () =>
    {
        Failures.Clear();
        LoadSeconds = DefaultLoadSeconds;
        Screens = null;
        LoadRequested = null;
    });

    private const float DefaultLoadSeconds = 0.4f;

    /// <summary>Real seconds from a request to its answer.</summary>
    public static float LoadSeconds { get; set; } = DefaultLoadSeconds;

    public static IAdScreens? Screens { get; set; }

    /// <summary>Raised with the ad unit at every load request, as a network's dashboard would count it.</summary>
    public static event Action<string>? LoadRequested;

    /// <summary>Makes the next loads of an ad unit find nothing, as an empty inventory would.</summary>
    public static void FailNext(string adUnitId, int count) => Failures[adUnitId] = count;

    /// <summary>Answers a load of an ad unit with an advert or an error code, later, on the main thread.</summary>
    public static void Fill(string adUnitId, Action<HouseCreative?, int> answer)
    {
        LoadRequested?.Invoke(adUnitId);
        Answer(adUnitId, answer).Forget();
    }

    private static async Task Answer(string adUnitId, Action<HouseCreative?, int> answer)
    {
        await Wait.RealSeconds(LoadSeconds);
        if (Failures.TryGetValue(adUnitId, out var left) && left > 0)
        {
            Failures[adUnitId] = left - 1;
            answer(null, NoFill);
        }
        else if (Screens is null)
        {
            answer(null, NoScreens);
        }
        else
        {
            answer(HouseCreative.Pick(), 0);
        }
    }

    /// <summary>Puts a full-screen advert up; false when it cannot be shown now.</summary>
    public static bool TryShow(FullScreenShow show)
    {
        if (Screens is not { IsShowingFullScreen: false } screens)
        {
            return false;
        }

        screens.ShowFullScreen(show);
        return true;
    }
}
