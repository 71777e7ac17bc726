using Vantor.Ads.House;
using Vantor.Platform.Widgets;

namespace Vantor.Content.Screens.Ads;

/// <summary>
/// A full-screen house advert over everything: the game stands still and every input is the advert's. Any key,
/// button, click or tap closes it; a rewarded advert pays only once its time has run out, and closing it sooner
/// forfeits the reward.
/// </summary>
internal sealed partial class FullScreenAdView : Component
{
    // A press that opened the advert must not close it at once.
    private const float IgnoreInputSeconds = 0.35f;

    private FullScreenShow show = null!;
    private InputHold hold = null!;
    private Widget action = null!;
    private Label hint = null!;
    private Image? progress;
    private float elapsed;
    private bool opened;
    private bool earned;
    private bool closed;

    public bool IsRewarded => show.RewardSeconds > 0;

    public FullScreenShow Show => show;

    public static FullScreenAdView Open(FullScreenShow show)
    {
        var canvas = Canvas.Create("HouseAdvert", AdLook.FullScreenOrder);
        canvas.Owner.SurvivesSceneChange = true;
        var view = new FullScreenAdView { show = show, hold = new InputHold() };
        view.Build(canvas.Widget);
        canvas.Owner.Add(view);
        return view;
    }

    /// <summary>Closes as a player's press would.</summary>
    public void Close(bool tookOffer)
    {
        if (closed)
        {
            return;
        }

        closed = true;
        hold.Release();
        Owner.Destroy();
        if (tookOffer)
        {
            show.Clicked();
        }

        show.Closed();
    }

    protected override void OnFrame()
    {
        if (closed)
        {
            return;
        }

        if (!opened)
        {
            opened = true;
            show.Opened();
        }

        elapsed += Clock.Step;
        if (IsRewarded)
        {
            Count();
        }

        if (elapsed >= IgnoreInputSeconds && InputHold.AnyPress(out var pointer))
        {
            var canvasPoint = pointer is { } at ? Owner.Get<Canvas>().FromScreen(at) : (Vector2?)null;
            Close(canvasPoint is { } point && action.Contains(point));
        }
    }

    protected override void OnDestroyed() => hold.Release();

    private void Count()
    {
        var left = show.RewardSeconds - elapsed;
        if (progress is not null)
        {
            progress.FillAmount = Math.Clamp(elapsed / show.RewardSeconds, 0, 1);
        }

        if (!earned && left <= 0)
        {
            earned = true;
            hint.Text = "Reward earned! Press any key or button, or tap, to close.";
            hint.Color = AdLook.Lime;
            show.Earned();
        }
        else if (!earned)
        {
            hint.Text = $"Reward in {MathF.Ceiling(left):0} s. Closing now forfeits it.";
        }
    }
}
