using Vantor.Platform.Widgets;

namespace Vantor.Content.Screens.Penalty;

/// <summary>A button that acts for as long as it is held: down on press, up on release.</summary>
public sealed class HoldButton : Selectable
{
    public Action? Down { get; set; }

    public Action? Up { get; set; }

    public override void OnPressed(Pointer pointer)
    {
        base.OnPressed(pointer);
        Down?.Invoke();
    }

    public override void OnReleased(Pointer pointer)
    {
        base.OnReleased(pointer);
        Up?.Invoke();
    }
}
