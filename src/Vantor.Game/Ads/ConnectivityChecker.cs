namespace Vantor.Ads;

/// <summary>
/// Shows the no-internet notice while the probe's host cannot be reached: every 3 real seconds a GET of
/// <c>/generate_204</c> on the host named in the services file. Runs only when the record in force at its start
/// asks for it; without a host it does nothing.
/// </summary>
public sealed class ConnectivityChecker : Component
{
    public const string ProbePath = "/generate_204";

    /// <summary>Real seconds between the end of one probe and the start of the next.</summary>
    public const float PeriodSeconds = 3;

    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(5);

    // A probe answer is empty; a captive portal's page is taken up to this size and no further.
    private const int MaxAnswerBytes = 16 * 1024;

    /// <summary>The result of the last probe.</summary>
    public bool haveInternet;

    public SceneObject? InternetPanel;

    /// <summary>The probe's address, from the services file's host; null leaves the probe off.</summary>
    public Uri? TestUrl { get; set; }

    /// <summary>Probes made so far, for those who watch the probe.</summary>
    public int Probes { get; private set; }

    protected override void OnStart()
    {
        if (!AnalyticsManager.Instance.GameData.isInternetPanel)
        {
            return;
        }

        if (TestUrl is null)
        {
            Log.Info($"[Ads] The connectivity probe has no host in {ServiceSettings.FileName}; it stays off.");
            return;
        }

        Probe(TestUrl).Forget();
    }

    private async Task Probe(Uri address)
    {
        while (IsAlive)
        {
            await Wait.RealSeconds(PeriodSeconds);
            if (!IsAlive)
            {
                return;
            }

            var answer = await HttpGet.Fetch(address, Timeout, MaxAnswerBytes);
            if (!IsAlive)
            {
                return;
            }

            Probes++;
            if (answer.Outcome is HttpOutcome.ConnectionError or HttpOutcome.ProtocolError or HttpOutcome.Refused)
            {
                Log.Info($"Internet unreachable: {answer.Error}");
                haveInternet = false;
                SetPanel(true);
            }
            else
            {
                Log.Info($"Internet reachable (status: {answer.StatusCode})");
                haveInternet = true;
                SetPanel(false);
            }
        }
    }

    private void SetPanel(bool shown)
    {
        if (InternetPanel is { IsAlive: true } panel)
        {
            panel.Active = shown;
        }
    }

    /// <summary>The probe's address on a host: its path replaced by the probe path.</summary>
    public static Uri? ProbeAddress(Uri? host) =>
        host is null ? null : new UriBuilder(host) { Path = ProbePath, Query = "" }.Uri;
}
