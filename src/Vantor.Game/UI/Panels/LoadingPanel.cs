/*
 * Covers the screen between a loading event and the null event that ends it, switching the snap
 * focus off for that time.
 */
using Vantor.Platform.Widgets;
using Vantor.UI.Events;
using Vantor.UI.GamepadInput;

namespace Vantor.UI;

/// <summary>The loading cover with an optional message line; the focus waits while it is up.</summary>
public sealed class LoadingPanel : EventPanel<LoadingEvent>
{
    public Label? LoadingText { get; set; }

    public SceneObject? InfoPanel { get; set; }

    public override void OnEventCalled(LoadingEvent? eventObject)
    {
        if (eventObject is null)
        {
            Log.Info("closing loading");
            Disappear();
            return;
        }

        Log.Info("opening loading");
        Appear();
        var message = eventObject.Message;
        if (InfoPanel is { } info)
        {
            // An empty message hides the info object, so text left from an earlier load does not
            // show with it.
            info.Active = !string.IsNullOrEmpty(message);
        }

        if (!string.IsNullOrEmpty(message) && LoadingText is { } text)
        {
            text.Text = message;
        }
    }

    protected override void OnAppearing()
    {
        base.OnAppearing();
        SnapManager.Disable();
    }

    protected override void OnDisappeared()
    {
        base.OnDisappeared();
        // Runs only once the closing animation ends; if the panel reopens during it, Panel skips
        // this call and the focus stays off.
        SnapManager.Enable();
    }
}
