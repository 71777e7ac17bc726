namespace Vantor.Platform.Widgets;

/// <summary>A control that does something when clicked, tapped or submitted.</summary>
public sealed class Button : Selectable, IClickable
{
    public Handlers Clicked { get; } = new();

    /// <summary>Clicks it as the pointer would, if it is interactable: what a gamepad's submit calls.</summary>
    public void Click()
    {
        if (IsInteractable && IsLive)
        {
            Clicked.Invoke();
        }
    }

    public void OnClicked(Pointer pointer) => Click();
}
