namespace Vantor.Ads.House;

/// <summary>
/// The first network's client, in the game's own house version: it starts, takes a request configuration, and
/// answers loads of every format from <see cref="HouseAdServer"/>. Every callback comes on the main thread.
/// </summary>
public static class DirectSdk
{
    static DirectSdk() => Runtime.OnReset(static () => TestDeviceIds = []);

    /// <summary>The mediation adapter the house network reports at start.</summary>
    public const string AdapterName = "HouseAds";

    public static IReadOnlyList<string> TestDeviceIds { get; private set; } = [];

    public static void SetRequestConfiguration(IReadOnlyList<string> testDeviceIds) => TestDeviceIds = testDeviceIds;

    /// <summary>Starts the client; the status maps each mediation adapter to whether it is ready.</summary>
    public static void Initialize(Action<IReadOnlyDictionary<string, bool>?> done) => Start(done).Forget();

    private static async Task Start(Action<IReadOnlyDictionary<string, bool>?> done)
    {
        await Wait.NextFrame;
        done(new Dictionary<string, bool> { [AdapterName] = HouseAdServer.Screens is not null });
    }
}

/// <summary>A request for one advert; made afresh for every load.</summary>
public sealed class AdRequest;

/// <summary>Why a load of the first network failed.</summary>
public sealed record DirectLoadError(int Code, string Message)
{
    public override string ToString() => $"Code {Code}: {Message}";
}
