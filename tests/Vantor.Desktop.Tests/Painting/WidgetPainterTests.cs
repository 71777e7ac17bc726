using Silk.NET.OpenGL;
using Vantor.Desktop.Window;
using Vantor.Platform.Input;
using Vantor.Platform.Widgets;

namespace Vantor.Desktop.Tests.Painting;

/// <summary>A menu screen drawn in a real window, read back pixel by pixel.</summary>
public sealed class WidgetPainterTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 540)]
    public void A_menu_shows_its_cards_button_slider_fill_and_text(int width, int height)
    {
        using var game = new TestWindow(withContent: false, width: width, height: height);
        var menu = new SampleMenu();
        game.Step(2);
        var frame = game.ReadPixels();
        var folder = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "pictures")).FullName;
        frame.SavePng(Path.Combine(folder, $"window-menu-{width}x{height}.png"));

        AssertColour(frame, At(frame, menu.MatchCard, 0.95f, 0.5f), SampleMenu.Card);
        AssertColour(frame, At(frame, menu.KickOff.Widget, 0.1f, 0.5f), SampleMenu.Lime);
        AssertColour(frame, At(frame, menu.Volume.Widget, 0.1f, 0.5f), SampleMenu.Lime);
        AssertColour(frame, At(frame, menu.Volume.Widget, 0.97f, 0.5f), SampleMenu.Track);

        // 72 % of a sweep clockwise from the top: three o'clock is filled, half past ten is not.
        var ring = menu.Ring.Widget;
        AssertColour(frame, At(frame, ring, 0.96f, 0.5f), SampleMenu.Lime);
        AssertColour(frame, At(frame, ring, 0.18f, 0.82f), SampleMenu.Track);
        AssertColour(frame, At(frame, ring, 0.5f, 0.04f), SampleMenu.Lime);

        Assert.True(Count(frame, menu.Canvas.Widget.Owner.FindChild("Safe/Title")!.Get<Widget>(), IsWhite) > 300,
            "the title's letters are drawn");
        var kickOffLabel = menu.KickOff.Owner.FindChild("Label")!.Get<Widget>();
        Assert.True(Count(frame, kickOffLabel, pixel => Near(pixel, SampleMenu.Navy, 40)) > 100,
            "the button's word is drawn in navy on lime");
        var coins = menu.Coins.Widget;
        Assert.True(Count(frame, coins, pixel => Near(pixel, SampleMenu.Gold, 30)) > 60, "the balance is gold");

        // The shine is a band lighter than the lime; at the end of its sweep it is gone.
        static bool Lit((byte R, byte G, byte B, byte A) pixel) => pixel.B > (SampleMenu.Lime.B * 255) + 40;
        Assert.True(Count(frame, menu.KickOff.Widget, Lit) > 200, "the shine crosses the button");
        menu.Shine.Location = 1;
        game.Step();
        Assert.Equal(0, Count(game.ReadPixels(), menu.KickOff.Widget, Lit));
    }

    [Fact]
    public void Hover_press_focus_and_locked_each_look_different()
    {
        using var game = new TestWindow(withContent: false);
        var menu = new SampleMenu();
        game.Step(2);
        var save = menu.Save.Widget;
        var point = At(game.ReadPixels(), save, 0.08f, 0.5f);
        var normal = game.ReadPixels()[point.X, point.Y];

        WidgetInput.Post(new PointerEvent(0, PointerPhase.Hover, save.ScreenCenter, false));
        game.Step();
        var hovered = game.ReadPixels()[point.X, point.Y];
        WidgetInput.Post(new PointerEvent(0, PointerPhase.Down, save.ScreenCenter, false));
        game.Step();
        var frame = game.ReadPixels();
        var pressed = frame[point.X, point.Y];
        var ring = At(frame, save, 0.5f, 1.08f);
        var locked = frame[At(frame, menu.Locked.Widget, 0.08f, 0.5f).X, At(frame, menu.Locked.Widget, 0.08f, 0.5f).Y];

        Assert.Equal(4, new HashSet<(byte, byte, byte, byte)>([normal, hovered, pressed, locked]).Count);
        Assert.True(Brightness(hovered) > Brightness(normal) && Brightness(pressed) < Brightness(normal));
        AssertColour(frame, ring, SampleMenu.Lime, tolerance: 40);
    }

    [Fact]
    public void Painting_leaves_the_renderer_its_GL_state()
    {
        using var game = new TestWindow(withContent: false);
        _ = new SampleMenu();
        game.Step();
        var gl = game.Window.Gl;
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Enable(EnableCap.FramebufferSrgb);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.Zero);
        gl.Viewport(0, 0, 640, 360);
        var program = gl.GetInteger(GetPName.CurrentProgram);

        game.Window.Painter.Paint(game.Window.PixelWidth, game.Window.PixelHeight);

        Assert.True(gl.IsEnabled(EnableCap.DepthTest) && gl.IsEnabled(EnableCap.CullFace)
            && gl.IsEnabled(EnableCap.FramebufferSrgb));
        Assert.False(gl.IsEnabled(EnableCap.Blend) || gl.IsEnabled(EnableCap.ScissorTest)
            || gl.IsEnabled(EnableCap.StencilTest));
        Assert.True(gl.GetBoolean(GetPName.DepthWritemask));
        Assert.Equal((int)BlendingFactor.One, gl.GetInteger(GetPName.BlendSrcRgb));
        Assert.Equal((int)BlendingFactor.Zero, gl.GetInteger(GetPName.BlendDstRgb));
        var viewport = new int[4];
        gl.GetInteger(GetPName.Viewport, viewport);
        Assert.Equal([0, 0, 640, 360], viewport);
        Assert.Equal(program, gl.GetInteger(GetPName.CurrentProgram));
        for (var unit = 0; unit < 4; unit++)
        {
            gl.ActiveTexture(TextureUnit.Texture0 + unit);
            Assert.Equal(0, gl.GetInteger(GetPName.SamplerBinding));
        }

        Assert.Equal(GLEnum.NoError, gl.GetError());
    }

    [Fact]
    public void Pop_ups_show_right_as_their_kept_pictures_fill_the_atlas_clear_it_and_grow_it()
    {
        using var game = new TestWindow(withContent: false);
        var canvas = Canvas.Create("Pop-ups");

        // Six cards fill the window; with their smoothed edges two rows of them are taller than the atlas at first.
        var cards = new List<(Widget Card, Color Colour)>();
        for (var i = 0; i < 12; i++)
        {
            var colour = Color.FromRgb(0x1A2B3Cu + ((uint)i * 0x0D0B05u));
            var card = canvas.Widget.AddChild($"Card{i}").Pin(Alignment.TopLeft, new Vector2(400, 330),
                new Vector2(20 + (i % 3 * 420), -20 - (i / 3 % 2 * 350)));
            card.Owner.Add(new Image { Color = colour, CornerRadius = 12 });
            card.Owner.Active = false;
            cards.Add((card, colour));
        }

        void Show(int from, int count)
        {
            foreach (var (card, _) in cards)
            {
                card.Owner.Active = false;
            }

            for (var i = from; i < from + count; i++)
            {
                cards[i].Card.Owner.Active = true;
            }

            game.Step();
            var frame = game.ReadPixels();
            for (var i = from; i < from + count; i++)
            {
                AssertColour(frame, At(frame, cards[i].Card, 0.5f, 0.5f), cards[i].Colour);
                AssertColour(frame, At(frame, cards[i].Card, 0.98f, 0.04f), cards[i].Colour);
            }
        }

        // One at a time until the atlas is full and is cleared for the next; then six at once, which grow it.
        for (var i = 0; i < 12; i++)
        {
            Show(i, 1);
        }

        Show(6, 6);
        Show(0, 6);
        Show(3, 1);
        var still = game.ReadPixels();
        Assert.False(Near(still[At(still, cards[0].Card, 0.5f, 0.5f).X, At(still, cards[0].Card, 0.5f, 0.5f).Y],
            cards[0].Colour, 4), "a hidden card's picture is not shown");
    }

    [Fact]
    public void A_running_clock_shows_as_it_does_once_it_stops()
    {
        using var game = new TestWindow(withContent: false);
        var canvas = Canvas.Create("Hud");
        var bar = canvas.Widget.AddChild("Bar").Pin(Alignment.TopLeft, new Vector2(368, 48), new Vector2(20, -20));
        bar.Owner.Add(new Image { Color = SampleMenu.Card, CornerRadius = 8 });
        var clock = bar.AddChild("Clock").Pin(Alignment.Left, new Vector2(72, 40), new Vector2(6, 0));
        clock.Owner.Add(new Image { Color = SampleMenu.Lime, CornerRadius = 10 });
        var time = clock.AddChild("Time").Stretch().Owner.Add(new Label
        {
            Text = "00:00",
            FontSize = 22,
            Weight = FontWeight.Bold,
            Color = SampleMenu.Navy,
            Align = Alignment.Center,
            FixedDigits = true,
        });
        bar.AddChild("Name").Pin(Alignment.Left, new Vector2(200, 32), new Vector2(96, 0)).Owner
            .Add(new Label { Text = "HARBOURSIDE", FontSize = 16 });
        for (var second = 1; second <= 5; second++)
        {
            time.Text = $"00:{second:00}";
            game.Step();
        }

        var running = game.ReadPixels();
        game.Step(120);
        var stopped = game.ReadPixels();

        // The running clock's picture is made another way: the same digits, in the same place, the right way up.
        var (left, top) = At(running, bar, 0, 1);
        var (right, bottom) = At(running, bar, 1, 0);
        var (apart, worst) = (0, 0);
        for (var y = top; y <= bottom; y++)
        {
            for (var x = left; x <= right; x++)
            {
                var (a, b) = (running[x, y], stopped[x, y]);
                var gap = Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B)));
                (apart, worst) = (apart + (gap > 8 ? 1 : 0), Math.Max(worst, gap));
            }
        }

        Assert.True(Count(running, time.Widget, pixel => Near(pixel, SampleMenu.Navy, 40)) > 60, "digits drawn");
        Assert.True(apart <= 8, $"{apart} pixels of the running clock differ, by up to {worst}");
    }

    private static (int X, int Y) At(FrameImage frame, Widget widget, float across, float up)
    {
        var point = Vector2.Transform(widget.Box.At(new Vector2(across, up)), widget.ToCanvas) * widget.Canvas!.Scale;
        var pixels = point * Display.PixelsPerPoint;
        return ((int)pixels.X, frame.Height - 1 - (int)pixels.Y);
    }

    private static int Count(FrameImage frame, Widget widget, Func<(byte R, byte G, byte B, byte A), bool> test)
    {
        var (left, top) = At(frame, widget, 0, 1);
        var (right, bottom) = At(frame, widget, 1, 0);
        var count = 0;
        for (var y = Math.Max(0, top); y <= Math.Min(frame.Height - 1, bottom); y++)
        {
            for (var x = Math.Max(0, left); x <= Math.Min(frame.Width - 1, right); x++)
            {
                count += test(frame[x, y]) ? 1 : 0;
            }
        }

        return count;
    }

    private static bool IsWhite((byte R, byte G, byte B, byte A) pixel) => pixel is { R: > 230, G: > 230, B: > 230 };

    private static float Brightness((byte R, byte G, byte B, byte A) pixel) => pixel.R + pixel.G + pixel.B;

    private static bool Near((byte R, byte G, byte B, byte A) pixel, Color colour, int tolerance) =>
        Math.Abs(pixel.R - (colour.R * 255)) <= tolerance && Math.Abs(pixel.G - (colour.G * 255)) <= tolerance
        && Math.Abs(pixel.B - (colour.B * 255)) <= tolerance;

    private static void AssertColour(FrameImage frame, (int X, int Y) at, Color colour, int tolerance = 4)
    {
        var pixel = frame[at.X, at.Y];
        Assert.True(Near(pixel, colour, tolerance), $"{pixel} at {at} is not {colour}");
    }
}
