namespace Vantor.Platform.Input.Actions;

/// <summary>The enabled actions of every set, in the order they were enabled: each control change goes to them.</summary>
internal static class ActionRouter
{
    private static readonly List<InputAction> Enabled = [];
    private static InputAction[] scratch = new InputAction[128];
    private static int depth;

    public static void Add(InputAction action) => Enabled.Add(action);

    public static void Remove(InputAction action) => Enabled.Remove(action);

    public static void ControlChanged(InputDevice device, InputControl control)
    {
        // A copy, since a listener may switch maps; the outermost call reuses one buffer.
        var count = Enabled.Count;
        var copy = depth == 0 ? Buffer(count) : new InputAction[count];
        Enabled.CopyTo(copy);
        depth++;
        try
        {
            for (var i = 0; i < count; i++)
            {
                if (copy[i].IsEnabled)
                {
                    copy[i].OnControlChanged(device, control);
                }
            }
        }
        finally
        {
            depth--;
        }
    }

    public static void Reset()
    {
        Enabled.Clear();
        depth = 0;
    }

    private static InputAction[] Buffer(int count)
    {
        if (scratch.Length < count)
        {
            scratch = new InputAction[count * 2];
        }

        return scratch;
    }
}
