using Vantor.Content.Match;
using Vantor.MatchEngine.Input;
using Vantor.Platform.Input.Actions;
using Vantor.Platform.Widgets;
using Vantor.Tests.MatchEngine.Input;
using Vantor.Utilities;

namespace Vantor.Tests.Content.Match;

/// <summary>The steered footballer's arrowhead: always wholly on the picture, and never under a touch control.</summary>
public sealed class PointerHeadTests
{
    private static readonly Box Picture = new(Vector2.Zero, new Vector2(1280, 720));

    // The touch stick bottom left, and two buttons side by side bottom right.
    private static readonly Box[] Controls =
    [
        new(new Vector2(32, 32), new Vector2(292, 292)),
        new(new Vector2(1000, 32), new Vector2(1100, 132)),
        new(new Vector2(1116, 32), new Vector2(1240, 156)),
    ];

    [Theory]
    [InlineData(600, 300, 600, 300)] // Free: it stays.
    [InlineData(-30, 700, 8, 672)] // Off the picture: it comes back in by the margin.
    [InlineData(1270, -10, 1232, 164)] // Off the corner and onto a button: in, then over the button.
    [InlineData(60, 50, 300, 50)] // Under the stick by the bottom edge: along the edge to its right.
    [InlineData(40, 200, 40, 300)] // Under the stick by the left edge: up the edge above it.
    [InlineData(1090, 40, 1090, 164)] // Between two buttons: over them is nearer than past the left one.
    public void The_head_stands_on_the_picture_clear_of_every_control(float x, float y, float toX, float toY)
    {
        var size = new Vector2(40, 40);
        var at = PointerHeadPlacement.Place(new Vector2(x, y), size, Picture, Controls);
        Assert.Equal(new Vector2(toX, toY), at);
    }

    [Fact]
    public void The_drawn_head_keeps_clear_of_a_marked_control_on_a_canvas_of_another_scale()
    {
        using var game = new TestRuntime();
        Display.Resize(1920, 1080, 1);
        var pointer = AssetStore.Load<Template>(TeamInputListener.PointerResource)!.Spawn();
        var controls = Canvas.Create("Controls", sortOrder: 40);
        controls.ReferenceSize = new Vector2(640, 360);
        var stick = controls.Widget.AddChild("Stick").Pin(Alignment.BottomLeft, new Vector2(130, 130),
            new Vector2(16, 16));
        stick.Owner.Add(new PointerHeadKeepOut());

        // The arrow's place is in screen points: at the bottom edge, over the stick.
        pointer.Children[0].Position = new Vector3(150, 50, 0);
        game.Step(2);

        var head = pointer.FindChild("PointerCanvas")!.FindChild("Head")!.Get<Widget>();
        var drawn = new Box(head.Position * head.Canvas!.Scale, (head.Position + head.Size) * head.Canvas.Scale);
        var pad = stick.Owner.Get<PointerHeadKeepOut>().ScreenBox();
        Assert.Equal(new Vector2(48, 48), pad.Min);
        Assert.True(drawn.Min.X >= pad.Max.X || drawn.Min.Y >= pad.Max.Y, $"The head {drawn} is under {pad}.");
    }

    [Fact]
    public void On_touch_with_the_stick_let_go_the_arrow_still_follows_him()
    {
        using var match = ControlledMatch.KickedOff();
        var player = PlayerInput.All[0];
        player.FollowsLastDevice = false;
        player.SwitchScheme(player.Actions.FindControlScheme("Touch", throwIfNotFound: true));
        Vantor.Input.JoystickTouchDetector.IsTouchingBlob = false;
        var steered = match.User.GamePlayers[5];
        match.Listener.ActivePlayer = steered;
        match.Step();

        var camera = ScreenCamera.Main()!;
        var over = camera.WorldToScreenPoint(steered.Position + TeamInputListener.inputWorldOffset);
        var (expected, _) = TeamInputListener.GetArrowIndicatorPositionAndAngle(over,
            camera.WorldToScreenPoint(match.Ball.Position), camera.PixelWidth, camera.PixelHeight);
        var arrow = match.Listener.inputPointerFollower!;
        Assert.True(match.Listener.inputPointer!.Active);
        Assert.Equal(expected, new Vector2(arrow.Position.X, arrow.Position.Y));
    }
}
