namespace Vantor.Lab.Commands.Penalty;

/// <summary>The player's hands in a shoot-out run: mouse drags and key presses sent as device events.</summary>
public static class ShootOutHands
{
    public static void MouseMove(Vector2 pixels) => InputQueue.Post(new InputEvent(InputEventKind.MouseMove,
        Position: pixels));

    public static void MouseDown(Vector2 pixels) =>
        InputQueue.Post(new InputEvent(InputEventKind.MouseDown, Code: (int)MouseButton.Left, Position: pixels));

    public static void MouseUp(Vector2 pixels) =>
        InputQueue.Post(new InputEvent(InputEventKind.MouseUp, Code: (int)MouseButton.Left, Position: pixels));

    public static void KeyDown(Key key) => InputQueue.Post(new InputEvent(InputEventKind.KeyDown, Code: (int)key));

    public static void KeyUp(Key key) => InputQueue.Post(new InputEvent(InputEventKind.KeyUp, Code: (int)key));
}
