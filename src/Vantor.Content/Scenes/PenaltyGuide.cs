using Vantor.Penalty.Flow;
using Vantor.Platform.Widgets;

namespace Vantor.Content.Scenes;

/// <summary>The hand that shows the first-time shooter the drag from the ball to the goal.</summary>
public static class PenaltyGuide
{
    public static HandGuide Add(Canvas canvas, SceneObject script, PenaltyView view, Vector3 from, Vector3 to)
    {
        var layer = canvas.Widget.AddChild("HandGuide").Stretch();

        // Under the pause panel, which covers the hand when a pause stops it mid-sweep.
        if (canvas.Widget.Owner.FindChild("PausePanel") is { } pause)
        {
            layer.Owner.SiblingIndex = pause.SiblingIndex;
        }

        var hand = layer.AddChild("Hand", 72, 72);
        (hand.AnchorMin, hand.AnchorMax) = (Vector2.Zero, Vector2.Zero);
        hand.Owner.Add(new Image { Path = HandPath, PathViewSize = 24, Color = Color.White }).CatchesPointer = false;
        return script.Add(new HandGuide
        {
            handImage = hand,
            handCanvas = layer.Owner,
            dragStart = from,
            dragEnd = to,
            toScreen = point => view.ToScreen(point) / new Vector3(canvas.Scale, canvas.Scale, 1),
        });
    }

    // A pointing hand: the finger up, the fist below it.
    private const string HandPath =
        "M9 2a1.5 1.5 0 0 1 3 0v8h1.2a1.4 1.4 0 0 1 2.6 0.3a1.4 1.4 0 0 1 2.6 0.4a1.4 1.4 0 0 1 2.6 0.8v5.5" +
        "c0 3-2 5.5-5 5.5h-3.5c-2 0-3.3-1-4.4-2.6L4.8 15a1.5 1.5 0 0 1 2.4-1.8L9 15.4z";
}
