using Vantor.Platform.Widgets;

namespace Vantor.Menu;

/// <summary>
/// The first screen: a progress bar over at least ten seconds with a stepping message, while the menu loads behind
/// it and the menus' pictures are made. The menu takes over once all three are done, after "Welcome!" has stood for
/// half a second.
/// </summary>
public sealed class Splash : Component
{
    public static readonly string[] fakeLoadingMessages =
    [
        "Initializing...", "Loading Assets...", "Setting Up Scene...", "Optimizing Performance...",
        "Configuring User Interface", "Caching Resources for Faster Access", "Applying User Preferences",
        "Adjusting Graphics Settings", "Stabilizing Physics Engine", "Deploying In-Game Assets",
        "Initiating Gameplay Loop", "Loading Canvas", "Calibrating Audio Components", "Polishing Final Details...",
        "Ready to Launch...",
    ];

    public string menuSceneName { get; set; } = "Menu";

    /// <summary>Seconds of progress from 0 to 1.</summary>
    public float initialFakeLoadingDuration { get; set; } = 10;

    public Label? loadingProgressText { get; set; }

    public Label? loadingMessageText { get; set; }

    /// <summary>The bar's fill; its fill amount is the progress.</summary>
    public Image? loadingSlider { get; set; }

    /// <summary>Makes a little of what the menus need each frame; true once all is ready.</summary>
    public Func<bool>? Prepare { get; set; }

    public float FakeTime { get; private set; }

    public int MessageIndex { get; private set; }

    public bool IsHandingOver { get; private set; }

    protected override void OnCreated()
    {
        Clock.Scale = 1;
        Application.Host?.KeepScreenAwake(true);
    }

    protected override void OnStart()
    {
        SetMessage("Establishing Connection");
        Run(LoadMainMenuAsync(menuSceneName));
    }

    private IEnumerable<Wait> LoadMainMenuAsync(string sceneName)
    {
        yield return Wait.FixedStep;
        (FakeTime, MessageIndex) = (0, 0);
        var load = SceneDirector.Load(sceneName, holdBack: true);
        SetMessage(fakeLoadingMessages[0]);
        var prepared = Prepare is null;
        while (true)
        {
            prepared = prepared || Prepare!();
            if (FakeTime >= initialFakeLoadingDuration && load.Progress >= 0.9f && prepared)
            {
                Show(1);
                SetMessage("Welcome!");
                IsHandingOver = true;
                yield return Wait.Seconds(0.5f);
                load.IsHeldBack = false;
                yield break;
            }

            FakeTime += Clock.Delta;
            var p = Scalar.Clamp01(FakeTime / initialFakeLoadingDuration);
            Show(p);
            var count = fakeLoadingMessages.Length;
            if (MessageIndex < count - 1 && p >= (MessageIndex + 1) / (float)count)
            {
                MessageIndex++;
                SetMessage(fakeLoadingMessages[MessageIndex]);
            }

            yield return Wait.NextFrame;
        }
    }

    private void Show(float progress)
    {
        if (loadingSlider is { } bar)
        {
            bar.FillAmount = progress;
        }

        if (loadingProgressText is { } text)
        {
            text.Text = $"{(int)(progress * 100)}%";
        }
    }

    private void SetMessage(string message)
    {
        if (loadingMessageText is { } text)
        {
            text.Text = message;
        }
    }
}
