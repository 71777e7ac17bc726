using Vantor.Platform.Input;
using Vantor.Platform.Widgets;

namespace Vantor.Tests.Widgets;

/// <summary>A bare game with one canvas at 1280×720, and a mouse and fingers to work it with.</summary>
internal sealed class WidgetFixture : TestRuntime
{
    public WidgetFixture(int width = 1280, int height = 720)
        : base(withContent: false)
    {
        Display.Resize(width, height, 1);
        Canvas = Canvas.Create("Screen");
        Root = Canvas.Widget;
        Step();
    }

    public Canvas Canvas { get; }

    public Widget Root { get; }

    /// <summary>
    /// A widget with an image that takes the pointer, its lower left corner at a point of the screen (the parent, if
    /// given, being a block too).
    /// </summary>
    public Widget Block(string name, float x, float y, float width, float height, Widget? parent = null)
    {
        var widget = (parent ?? Root).AddChild(name).Pin(Alignment.BottomLeft, new Vector2(width, height));
        widget.Position = new Vector2(x, y) - (parent?.Position ?? Vector2.Zero);
        widget.Owner.Add(new Image());
        return widget;
    }

    public Button ButtonAt(string name, float x, float y, float width = 100, float height = 50) =>
        Block(name, x, y, width, height).Owner.Add(new Button());

    public void Send(PointerPhase phase, Vector2 at, long id = 0, bool touch = false, Vector2 scroll = default)
    {
        WidgetInput.Post(new PointerEvent(id, phase, at, touch, scroll));
    }

    /// <summary>A press and a release at one point, a frame apart.</summary>
    public void Click(Vector2 at, long id = 0, bool touch = false)
    {
        Send(PointerPhase.Down, at, id, touch);
        Step();
        Send(PointerPhase.Up, at, id, touch);
        Step();
    }

    /// <summary>A press, a move in even steps over some frames, and a release at the end.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 6, long id = 0, bool touch = false)
    {
        Send(PointerPhase.Down, from, id, touch);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            Send(PointerPhase.Move, Vector2.Lerp(from, to, (float)i / frames), id, touch);
            Step();
        }

        Send(PointerPhase.Up, to, id, touch);
        Step();
    }
}
