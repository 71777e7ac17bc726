using Vantor.Platform.Widgets;

namespace Vantor.UI;

/// <summary>Something the gamepad and keyboard focus can land on, leave and click.</summary>
public interface ISnappable
{
    /// <summary>Where it is on the screen, in points, y up.</summary>
    Vector2 position { get; }

    /// <summary>While it holds the focus, sideways pushes are its own (a slider's).</summary>
    bool blockHorizontalNavigation { get; }

    /// <summary>Whether the focus may land on it now: alive, on, shown and interactable.</summary>
    bool isSnappable { get; }

    /// <summary>Its object, or null once it has been destroyed.</summary>
    SceneObject? gObject { get; }

    /// <summary>The focus lands on it; returns the scroll view that must bring it into view, if any.</summary>
    ScrollView? OnSnap();

    void OnSnapLeft();

    void OnClick();
}
