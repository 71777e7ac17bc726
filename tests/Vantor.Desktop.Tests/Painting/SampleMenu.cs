using Vantor.Platform.Widgets;

namespace Vantor.Desktop.Tests.Painting;

/// <summary>A full menu screen in the game's theme, made of every kind of widget, for pictures and costs.</summary>
internal sealed class SampleMenu
{
    public static readonly Color Navy = Color.FromRgb(0x0B1426);
    public static readonly Color Card = Color.FromRgb(0x16233D);
    public static readonly Color Lime = Color.FromRgb(0xB8F135);
    public static readonly Color Gold = Color.FromRgb(0xFFC940);
    public static readonly Color Muted = Color.FromRgb(0x8FA3C4);
    public static readonly Color Track = Color.FromRgb(0x24355A);

    private const string Coin = "M12 1a11 11 0 1 0 0.01 0Z";
    private const string Back = "M15 4 L7 12 L15 20";
    private const string Next = "M9 4 L17 12 L9 20";

    public SampleMenu()
    {
        Canvas = Canvas.Create("Menu");
        var root = Canvas.Widget;
        var ground = root.AddChild("Ground").Stretch();
        ground.Owner.Add(new Image { Color = Color.FromRgb(0x13213B), GradientBottom = Navy });

        var safe = root.AddChild("Safe");
        safe.Owner.Add(new SafeArea { Margin = new Edges(48, 32, 48, 32) });

        var title = safe.AddChild("Title").Pin(Alignment.TopLeft, new Vector2(600, 56));
        title.Owner.Add(new Label { Text = "QUICK MATCH", FontSize = 48, Headline = true });

        var coins = safe.AddChild("Coins").Pin(Alignment.TopRight, new Vector2(200, 56));
        coins.Owner.Add(new LayoutGroup
        {
            Direction = LayoutDirection.Row,
            Spacing = 8,
            ChildAlignment = Alignment.Right,
        });
        var coin = coins.AddChild("Icon", 28, 28);
        coin.Owner.Add(new Image { Color = Gold, Path = Coin });
        coin.Owner.Add(new LayoutItem { PreferredSize = new Vector2(28, 28) });
        Coins = Text(coins, "Balance", "5,000", 24, FontWeight.Bold, Gold);
        (Coins.FixedDigits, Coins.Align) = (true, Alignment.Right);
        Coins.Owner.Add(new LayoutItem { PreferredSize = new Vector2(96, 56) });

        MatchCard = CardAt(safe, "MatchCard", new Vector2(480, 520), new Vector2(0, -72), Alignment.TopLeft);
        MatchCard.Owner.Add(new LayoutGroup { Padding = new Edges(32), Spacing = 16, ExpandsChildren = true });
        Text(MatchCard, "Heading", "FRIENDLY", 28, FontWeight.Bold, Color.White).Headline = true;
        var about = Text(MatchCard, "About", "Pick two clubs and play a single match. The stadium, time of day and "
            + "difficulty come from your match settings.", 16, FontWeight.Regular, Muted);
        about.Wraps = true;

        Text(MatchCard, "VolumeLabel", "Music volume", 16, FontWeight.Medium, Color.White);
        Volume = SliderIn(MatchCard, "Volume", 0.7f);

        var row = MatchCard.AddChild("Options");
        row.Owner.Add(new LayoutItem { PreferredSize = new Vector2(-1, 48) });
        row.Owner.Add(new LayoutGroup { Direction = LayoutDirection.Row, Spacing = 16 });
        var group = row.Owner.Add(new ToggleGroup());
        Day = ToggleIn(row, "Day", "DAY", group, on: true);
        ToggleIn(row, "Night", "NIGHT", group, on: false);

        var spacer = MatchCard.AddChild("Spacer");
        spacer.Owner.Add(new LayoutItem { PreferredSize = new Vector2(-1, 8), Flexible = new Vector2(0, 1) });
        KickOff = ButtonIn(MatchCard, "KickOff", "KICK OFF", Lime, Navy);
        Shine = KickOff.Owner.Add(new Shine { Location = 0.55f });

        var progress = CardAt(safe, "Season", new Vector2(320, 320), new Vector2(0, -72), Alignment.TopRight);
        Text(progress, "Heading", "SEASON", 22, FontWeight.Bold, Color.White).Widget.Pin(Alignment.Top,
            new Vector2(256, 40), new Vector2(0, -24));
        var ring = progress.AddChild("Ring").Pin(Alignment.Center, new Vector2(180, 180), new Vector2(0, -16));
        ring.Owner.Add(new Image { Color = Track, CornerRadius = 90 });
        var fill = ring.AddChild("Fill").Stretch();
        Ring = fill.Owner.Add(new Image
        {
            Color = Lime,
            CornerRadius = 90,
            Fill = FillMethod.Radial,
            FillAmount = 0.72f,
        });
        var hole = ring.AddChild("Hole").Stretch(new Edges(18));
        hole.Owner.Add(new Image { Color = Card, CornerRadius = 72 });
        var percent = Text(ring, "Percent", "72%", 40, FontWeight.Bold, Color.White);
        (percent.Headline, percent.Align) = (true, Alignment.Center);
        percent.Widget.Stretch();

        var list = CardAt(safe, "Modes", new Vector2(320, 176), new Vector2(0, 0), Alignment.BottomRight);
        var view = list.AddChild("View").Stretch(new Edges(16, 16, 30, 16));
        Modes = view.Owner.Add(new ScrollView());
        var content = view.AddChild("Content").Band(1, 0);
        content.Owner.Add(new SizeFitter());
        content.Owner.Add(new LayoutGroup { Spacing = 8 });
        Modes.Content = content;
        var bar = list.AddChild("Bar").Band(0.5f, 144);
        (bar.AnchorMin, bar.AnchorMax, bar.Size, bar.Position) = (new(1, 0.5f), new(1, 0.5f), new(6, 144), new(-15, 0));
        bar.Owner.Add(new Image { Color = Track, CornerRadius = 3 });
        var thumb = bar.AddChild("Thumb").Stretch();
        thumb.Owner.Add(new Image { Color = Muted, CornerRadius = 3, CatchesPointer = false });
        bar.Owner.Add(new ScrollBar { View = Modes, Thumb = thumb });
        foreach (var mode in (string[])["Tournament", "Penalties", "Club friendly", "National teams", "Training"])
        {
            var tile = ButtonIn(content, mode, mode, Track, Color.White);
            tile.Owner.Get<LayoutItem>().PreferredSize = new Vector2(-1, 48);
        }

        StadiumCard(safe);
        ClubCard(safe);

        var hints = safe.AddChild("Hints").Pin(Alignment.BottomLeft, new Vector2(560, 40));
        hints.Owner.Add(new LayoutGroup
        {
            Direction = LayoutDirection.Row,
            Spacing = 12,
            ChildAlignment = Alignment.Left,
        });
        Hint(hints, "Enter", "Select");
        Hint(hints, "Esc", "Back");
        var back = hints.AddChild("BackIcon", 24, 24);
        back.Owner.Add(new Image { Color = Muted, Path = Back, PathStroke = 2.5f });
        back.Owner.Add(new LayoutItem { PreferredSize = new Vector2(24, 24) });
    }

    public Canvas Canvas { get; }

    public Widget MatchCard { get; }

    public Label Coins { get; }

    public Slider Volume { get; }

    public Toggle Day { get; }

    public Button KickOff { get; }

    public Shine Shine { get; }

    public Image Ring { get; }

    public ScrollView Modes { get; }

    public Image Stadium { get; private set; } = null!;

    private void StadiumCard(Widget safe)
    {
        var card = CardAt(safe, "StadiumCard", new Vector2(336, 320), new Vector2(504, -72), Alignment.TopLeft);
        Text(card, "Heading", "STADIUM", 22, FontWeight.Bold, Color.White).Widget.Pin(Alignment.TopLeft,
            new Vector2(256, 40), new Vector2(24, -24));
        var picture = card.AddChild("Picture").Pin(Alignment.Top, new Vector2(288, 162), new Vector2(0, -72));
        Stadium = picture.Owner.Add(new Image { Texture = PitchPicture(), CornerRadius = 10 });
        var name = Text(card, "Name", "Riverside Park", 16, FontWeight.Medium, Color.White);
        name.Align = Alignment.Center;
        name.Widget.Pin(Alignment.Bottom, new Vector2(200, 40), new Vector2(0, 20));
        (Alignment, string)[] arrows = [(Alignment.BottomLeft, Back), (Alignment.BottomRight, Next)];
        foreach (var (side, path) in arrows)
        {
            var arrow = card.AddChild(side.ToString(), 48, 48).Pin(side, new Vector2(48, 48),
                new Vector2(side == Alignment.BottomLeft ? 16 : -16, 16));
            arrow.Owner.Add(new Image { Color = Track, CornerRadius = 24 });
            arrow.Owner.Add(new Button { Look = SelectableLook.From(Track, Lime, Card) });
            var icon = arrow.AddChild("Icon").Stretch(new Edges(12));
            icon.Owner.Add(new Image { Color = Color.White, Path = path, PathStroke = 2.5f, CatchesPointer = false });
        }
    }

    public TextField ClubName { get; private set; } = null!;

    public Button Save { get; private set; } = null!;

    public Button Locked { get; private set; } = null!;

    private void ClubCard(Widget safe)
    {
        var card = CardAt(safe, "ClubCard", new Vector2(336, 176), new Vector2(504, -416), Alignment.TopLeft);
        card.Owner.Add(new LayoutGroup { Padding = new Edges(24), Spacing = 16 });
        var box = card.AddChild("Name");
        box.Owner.Add(new LayoutItem { PreferredSize = new Vector2(-1, 48) });
        box.Owner.Add(new Image { Color = Navy, CornerRadius = 10, OutlineColor = Track, OutlineWidth = 2 });
        var text = Text(box, "Text", "", 18, FontWeight.Medium, Color.White);
        text.Widget.Stretch(new Edges(16, 0));
        var hint = Text(box, "Placeholder", "Club name", 18, FontWeight.Regular, Muted);
        hint.Widget.Stretch(new Edges(16, 0));
        ClubName = box.Owner.Add(new TextField { TextLabel = text, Placeholder = hint, MaxLength = 20 });

        var row = card.AddChild("Buttons");
        row.Owner.Add(new LayoutItem { PreferredSize = new Vector2(-1, 56) });
        row.Owner.Add(new LayoutGroup { Direction = LayoutDirection.Row, Spacing = 16, ExpandsChildren = true });
        Save = ButtonIn(row, "Save", "SAVE", Track, Color.White);
        Locked = ButtonIn(row, "Rename", "LOCKED", Track, Muted);
        Locked.Interactable = false;
        Locked.Look = Locked.Look! with { Disabled = Color.FromRgb(0x1A2640) };
    }

    /// <summary>A small pitch seen from above: mown bands and white lines.</summary>
    private static Vantor.Platform.Rendering.Texture PitchPicture() => new(192, 108, () =>
    {
        var pixels = new byte[192 * 108 * 4];
        for (var y = 0; y < 108; y++)
        {
            for (var x = 0; x < 192; x++)
            {
                var band = x / 16 % 2 == 0;
                var line = x is 8 or 183 || y is 6 or 101 || x == 96 || (MathF.Abs(MathF.Sqrt(((x - 96) * (x - 96))
                    + ((y - 54) * (y - 54))) - 18) < 0.8f && x > 8);
                var (r, g, b) = line ? (235, 240, 235) : band ? (58, 128, 62) : (50, 114, 55);
                var i = ((y * 192) + x) * 4;
                (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = ((byte)r, (byte)g, (byte)b, 255);
            }
        }

        return pixels;
    })
    { Name = "Pitch" };

    private static Widget CardAt(Widget parent, string name, Vector2 size, Vector2 offset, Alignment corner)
    {
        var card = parent.AddChild(name).Pin(corner, size, offset);
        card.Owner.Add(new Image { Color = Card, CornerRadius = 16 });
        return card;
    }

    private static Label Text(Widget parent, string name, string text, float size, FontWeight weight, Color color)
    {
        var widget = parent.AddChild(name, 200, size * 1.25f);
        return widget.Owner.Add(new Label { Text = text, FontSize = size, Weight = weight, Color = color });
    }

    private static Button ButtonIn(Widget parent, string name, string text, Color fill, Color ink)
    {
        var widget = parent.AddChild(name);
        widget.Owner.Add(new LayoutItem { PreferredSize = new Vector2(-1, 56) });
        widget.Owner.Add(new Image { Color = fill, CornerRadius = 12 });
        var button = widget.Owner.Add(new Button { Look = SelectableLook.From(fill, Lime, Track) });
        var label = Text(widget, "Label", text, 20, FontWeight.Bold, ink);
        label.Align = Alignment.Center;
        label.Widget.Stretch();
        return button;
    }

    private static Slider SliderIn(Widget parent, string name, float value)
    {
        var widget = parent.AddChild(name);
        widget.Owner.Add(new LayoutItem { PreferredSize = new Vector2(-1, 48) });
        var track = widget.AddChild("Track").Band(0.5f, 8);
        track.Owner.Add(new Image { Color = Track, CornerRadius = 4 });
        var fill = track.AddChild("Fill").Stretch();
        fill.Owner.Add(new Image { Color = Lime, CornerRadius = 4, CatchesPointer = false });
        var handle = track.AddChild("Handle", 28, 28);
        handle.Owner.Add(new Image { Color = Color.White, CornerRadius = 14, CatchesPointer = false });
        widget.Owner.Add(new Image { Color = Color.Clear });
        var slider = widget.Owner.Add(new Slider { Fill = fill, Handle = handle });
        slider.SetSilently(value);
        return slider;
    }

    private static Toggle ToggleIn(Widget parent, string name, string text, ToggleGroup group, bool on)
    {
        var widget = parent.AddChild(name, 120, 48);
        widget.Owner.Add(new Image { Color = Track, CornerRadius = 12 });
        var mark = widget.AddChild("On").Stretch();
        mark.Owner.Add(new Image { Color = Color.Clear, OutlineColor = Lime, OutlineWidth = 2, CornerRadius = 12 });
        var label = Text(widget, "Label", text, 16, FontWeight.SemiBold, Color.White);
        label.Align = Alignment.Center;
        label.Widget.Stretch();
        var toggle = widget.Owner.Add(new Toggle
        {
            Checkmark = mark.Owner,
            Look = SelectableLook.From(Track, Lime, Card),
        });
        toggle.SetSilently(on);
        toggle.Group = group;
        return toggle;
    }

    private static void Hint(Widget parent, string key, string action)
    {
        var cap = parent.AddChild(key + "Key", 56, 28);
        cap.Owner.Add(new LayoutItem { PreferredSize = new Vector2(key.Length * 12 + 20, 28) });
        cap.Owner.Add(new Image { Color = Color.Clear, OutlineColor = Muted, OutlineWidth = 1.5f, CornerRadius = 6 });
        var label = Text(cap, "Label", key, 14, FontWeight.SemiBold, Color.White);
        label.Align = Alignment.Center;
        label.Widget.Stretch();
        var text = Text(parent, key + "Action", action, 16, FontWeight.Regular, Muted);
        text.Owner.Add(new LayoutItem { PreferredSize = new Vector2(text.Text.Length * 9 + 8, 28) });
    }
}
