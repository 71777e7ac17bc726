/*
 * Checks how WidgetDrawing.Plan splits the laid-out widgets into pieces, and when a piece's
 * signature changes. Most tests run a windowless game, step it, lay the widgets out and only then
 * plan, since a plan is made from the current layout. Its outcome also depends on earlier plans,
 * so the tests keep one WidgetDrawing throughout. Two of them paint the pieces and compare the
 * result with the whole picture, and the last one counts repaints in a real window.
 */
using System.Reflection;
using SkiaSharp;
using Vantor.Desktop.Painting;
using Vantor.Platform.Widgets;
using Texture = Vantor.Platform.Rendering.Texture;

namespace Vantor.Desktop.Tests.Painting;

/// <summary>
/// The panels cut into pieces that are kept while they stand still: laid over each other the pieces make the same
/// picture as painting the whole, and any change to what a widget shows paints its piece again.
/// </summary>
public sealed class PanelPieceTests
{
    /// <summary>
    /// The display, every plan and the comparison bitmaps share this size, so a pixel has the same
    /// coordinates in all of them.
    /// </summary>
    private const int Width = 1280, Height = 720;

    [Fact]
    public void The_pieces_laid_in_order_make_the_whole_picture()
    {
        using var game = new TestRuntime(withContent: false);
        Display.Resize(Width, Height, 1);
        var menu = new SampleMenu();
        menu.ClubName.StartEdit();
        game.Step(2);
        WidgetSystem.LayOut();
        using var drawing = new WidgetDrawing();

        var pieces = drawing.Plan(Width, Height);

        // Fewer pieces than painted widgets: a card takes what lies on it.
        var painted = pieces.Sum(piece => piece.Count);
        // Both ends are allowed: with 41 painted widgets, anything from 2 to 20 pieces passes. The
        // lower bound rules out one piece swallowing the whole menu.
        Assert.InRange(pieces.Count, 2, painted / 2);
        AssertLaidMakeWhole(drawing, pieces);
    }

    [Fact]
    public void A_running_clock_on_a_still_card_is_painted_alone()
    {
        using var game = new TestRuntime(withContent: false);
        Display.Resize(Width, Height, 1);
        var canvas = Canvas.Create("Hud");
        var bar = canvas.Widget.AddChild("Bar").Pin(Alignment.TopLeft, new Vector2(368, 48), new Vector2(20, -20));
        bar.Owner.Add(new Image { Color = Color.FromRgb(0x16233D), CornerRadius = 8 });
        var clock = bar.AddChild("Clock").Pin(Alignment.Left, new Vector2(72, 40), new Vector2(6, 0));
        clock.Owner.Add(new Image { Color = Color.FromRgb(0xB8F135), CornerRadius = 10 });
        var time = clock.AddChild("Time").Stretch().Owner.Add(new Label
        {
            Text = "00:00",
            FontSize = 22,
            Weight = FontWeight.Bold,
            Color = Color.FromRgb(0x0B1426),
            Align = Alignment.Center,
            FixedDigits = true,
        });
        var name = bar.AddChild("Name").Pin(Alignment.Left, new Vector2(200, 32), new Vector2(96, 0));
        name.Owner.Add(new Label { Text = "HARBOURSIDE", FontSize = 16 });
        using var drawing = new WidgetDrawing();

        // One frame of the clock: new text, step, layout, plan. ToArray copies the list, so the
        // entries held in "before" stay put whatever the next Plan does with the list it returned.
        IReadOnlyList<PanelPiece> Tick(int second)
        {
            time.Text = $"00:{second:00}";
            game.Step();
            WidgetSystem.LayOut();
            return drawing.Plan(Width, Height).ToArray();
        }

        // The first plan has no earlier one to compare with, so everything lies in one piece. The
        // ticks that follow show the label changing while the card stands still, which is what
        // splits it off.
        Assert.Single(Tick(0));
        Tick(1);
        var before = Tick(2);
        var after = Tick(3);

        // The card, the clock alone, then the rest of the card after it; a tick changes the clock's piece only.
        Assert.Equal(["Bar", "Time", "Name"], after.Select(piece => piece.First.Owner.Name));
        Assert.Equal(1, after[1].Count);
        // Pieces are paired by position: card and name keep their signatures from second 2 to
        // second 3, while the time's differs. The three expected values also require both plans to
        // hold at least three pieces.
        Assert.Equal([true, false, true], before.Zip(after, (a, b) => a.Signature == b.Signature));
        AssertLaidMakeWhole(drawing, after);

        // Stopped for a while, the clock goes back onto its card's piece.
        for (var frame = 0; frame < 120; frame++)
        {
            // The text stays at "00:03" here, and Plan runs in each frame because it is the run of
            // unchanged plans that lets the pieces merge again.
            game.Step();
            WidgetSystem.LayOut();
            drawing.Plan(Width, Height);
        }

        Assert.Single(drawing.Plan(Width, Height));

        // A card that slides with everything on it stays one piece.
        for (var frame = 1; frame <= 4; frame++)
        {
            // The bar moves to x 26, 32, 38 and 44 while Tick also changes the text. With the card
            // itself moving there is no still part worth keeping, so the clock is not split off.
            bar.Position = new Vector2(20 + (frame * 6), -20);
            Assert.Single(Tick(frame));
        }
    }

    // The pieces, each painted on a picture of its own and laid over each other in order, make the picture that
    // painting every canvas at once makes: a smoothed edge may fall a shade apart, but no stroke may go missing.
    private static void AssertLaidMakeWhole(WidgetDrawing drawing, IReadOnlyList<PanelPiece> pieces)
    {
        using var whole = new SKBitmap(Width, Height);
        using (var canvas = new SKCanvas(whole))
        {
            canvas.Clear(SKColors.DarkGreen);
            drawing.Draw(canvas, Width, Height);
        }

        using var laid = new SKBitmap(Width, Height);
        using (var canvas = new SKCanvas(laid))
        {
            canvas.Clear(SKColors.DarkGreen);
            foreach (var piece in pieces)
            {
                // The bitmap is only as large as the piece's bounds, so DrawPiece must paint
                // relative to their corner; the picture is put back at Left and Top below.
                using var picture = new SKBitmap(piece.Bounds.Width, piece.Bounds.Height);
                using (var own = new SKCanvas(picture))
                {
                    // Pixels the piece leaves unpainted must stay transparent, or it would cover
                    // the pieces laid before it.
                    own.Clear(SKColors.Transparent);
                    drawing.DrawPiece(own, piece);
                }

                using var image = SKImage.FromBitmap(picture);
                canvas.DrawImage(image, piece.Bounds.Left, piece.Bounds.Top, SKSamplingOptions.Default, null);
            }
        }

        var (worst, at, apart) = (0, (X: 0, Y: 0), 0);
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var (a, b) = (whole.GetPixel(x, y), laid.GetPixel(x, y));
                // The gap is the largest difference in one colour channel: (10, 20, 30) against
                // (12, 25, 30) gives 5, which is over 3 and counts as a pixel apart.
                var gap = Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green),
                    Math.Abs(a.Blue - b.Blue)));
                (worst, at) = gap > worst ? (gap, (x, y)) : (worst, at);
                apart += gap > 3 ? 1 : 0;
            }
        }

        // Both pictures are saved before the assertion throws, and only when it is going to. Up to
        // 16 pixels may be more than 3 apart, and none more than 48.
        if (apart > 16 || worst > 48)
        {
            var folder = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "pictures")).FullName;
            foreach (var (name, bitmap) in new[] { ("whole", whole), ("pieces", laid) })
            {
                using var file = File.Create(Path.Combine(folder, $"panel-{name}.png"));
                bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
            }
        }

        Assert.True(apart <= 16 && worst <= 48, $"{apart} pixels of the pieces differ, by up to {worst} at {at}");
    }

    /// <summary>
    /// Builds one case per settable property, named like "Image.FillAmount". The names come from
    /// reflection, so a public setter added to one of the three types is tested without touching
    /// this list.
    /// </summary>
    public static TheoryData<string> LookSettings()
    {
        var data = new TheoryData<string>();
        foreach (var type in new[] { typeof(Image), typeof(Label), typeof(Shine) })
        {
            foreach (var property in Settable(type))
            {
                data.Add($"{type.Name}.{property.Name}");
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(LookSettings))]
    public void Every_setting_of_a_drawn_component_changes_its_piece(string setting)
    {
        using var game = new TestRuntime(withContent: false);
        Display.Resize(Width, Height, 1);
        var canvas = Canvas.Create("Panel");
        var card = canvas.Widget.AddChild("Card").Pin(Alignment.Center, new Vector2(300, 120));
        // Half filled leaves room for the change: Changed adds 0.25, giving 0.75. The shine's
        // location starts at 0.5 likewise.
        var image = card.Owner.Add(new Image
        {
            Color = Color.FromRgb(0x16233D),
            Texture = new Texture(2, 2, () => new byte[16]),
            FillAmount = 0.5f,
        });
        var label = card.Owner.Add(new Label { Text = "KICK OFF", FontSize = 24 });
        var shine = card.Owner.Add(new Shine { Location = 0.5f });
        game.Step();
        using var drawing = new WidgetDrawing();

        var parts = setting.Split('.');
        object target = parts[0] switch { "Image" => image, "Label" => label, _ => shine };
        var property = target.GetType().GetProperty(parts[1])!;
        var before = Signature(drawing);
        // The declared type is passed along with the value, because a property holding null could
        // not tell its type by itself.
        property.SetValue(target, Changed(property.PropertyType, property.GetValue(target)));
        game.Step();

        Assert.NotEqual(before, Signature(drawing));
    }

    [Fact]
    public void A_still_panel_is_painted_once_and_a_changed_one_again()
    {
        using var game = new TestWindow(withContent: false);
        var menu = new SampleMenu();
        game.Step(3);
        var painter = game.Window.Painter;
        // Taking the counts also starts them afresh, so the painting done in the first three
        // frames is left out of what follows.
        painter.TakePieceCounts();

        game.Step(3);
        var still = painter.TakePieceCounts();
        menu.Coins.Text = "4,990";
        game.Step();
        var changed = painter.TakePieceCounts();

        Assert.Equal(0, still.Painted);
        Assert.True(still.Reused > 0);
        // Exactly one piece may be repainted: zero would mean a stale picture, more would mean
        // that still pieces were painted again.
        Assert.Equal(1, changed.Painted);
    }

    /// <summary>
    /// Folds the signatures of all pieces, in order, into one number. Pieces signed 5 and 7 give
    /// (17 * 31 + 5) * 31 + 7 = 16499, and swapped they give 16559, so a changed order shows as
    /// well. Layout runs first so that a setting which moves or resizes something reaches the plan.
    /// </summary>
    private static ulong Signature(WidgetDrawing drawing)
    {
        WidgetSystem.LayOut();
        var pieces = drawing.Plan(Width, Height);
        var hash = 17UL;
        foreach (var piece in pieces)
        {
            hash = (hash * 31) + piece.Signature;
        }

        return hash;
    }

    // What a game may set on a drawn component; whether it catches the pointer is not drawn.
    private static IEnumerable<PropertyInfo> Settable(Type type) =>
        type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(p => p.CanWrite && p.SetMethod!.IsPublic && p.DeclaringType != typeof(Component)
                && p.Name != nameof(Graphic.CatchesPointer));

    /// <summary>
    /// Gives a value unlike the present one, chosen by the property's declared type. An enum moves
    /// to its next value and wraps from the last to the first; a null string becomes "x". The fixed
    /// colours must differ from those the test starts with. A type without a case throws, so a new
    /// kind of setting cannot pass unnoticed.
    /// </summary>
    private static object? Changed(Type type, object? value) => type switch
    {
        _ when type == typeof(float) => (float)value! + 0.25f,
        _ when type == typeof(bool) => !(bool)value!,
        _ when type == typeof(string) => value + "x",
        _ when type == typeof(Color) => Color.FromRgb(0x123456),
        _ when type == typeof(Color?) => Color.FromRgb(0x654321),
        _ when type == typeof(Texture) => new Texture(2, 2, () => new byte[16]),
        _ when type.IsEnum => Enum.GetValues(type).GetValue(
            (Array.IndexOf(Enum.GetValues(type), value!) + 1) % Enum.GetValues(type).Length),
        _ => throw new InvalidOperationException($"No changed value for {type}: the test must learn it."),
    };
}
