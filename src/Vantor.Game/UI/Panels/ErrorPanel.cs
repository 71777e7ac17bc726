/*
 * Opens with the text of an error event and closes on a null one. The button only triggers that
 * null event, which comes back through OnEventCalled.
 */
using Vantor.Events;
using Vantor.Platform.Widgets;
using Vantor.UI.Events;

namespace Vantor.UI;

/// <summary>An error text with a close button; closing goes through the bus so that every listener hears it.</summary>
public sealed class ErrorPanel : EventPanel<ErrorEvent>
{
    private InteractiveUIElement? hooked;

    public Label? ErrorMessageText { get; set; }

    public InteractiveUIElement? CloseButton { get; set; }

    public override void OnEventCalled(ErrorEvent? eventObject)
    {
        if (eventObject is null)
        {
            Disappear();
            return;
        }

        // Does nothing if the panel is already open, so a second error just replaces the text.
        Appear();
        if (ErrorMessageText is { } text)
        {
            text.Text = eventObject.Error;
        }
    }

    protected override void OnStart()
    {
        // Remembered so that OnDestroyed removes the handler from the same button.
        hooked = CloseButton;
        hooked?.onClick.Add(Close);
    }

    protected override void OnDestroyed() => hooked?.onClick.Remove(Close);

    private static void Close() => EventManager.Trigger<ErrorEvent>(null!);
}
