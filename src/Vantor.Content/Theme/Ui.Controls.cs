using Vantor.Menu;
using Vantor.Platform.Widgets;
using Vantor.UI;
using Vantor.UI.Utilities;

namespace Vantor.Content.Theme;

// Controls made of several parts: the coin balance, notices, bars, sliders, choice rows and tiles.
public static partial class Ui
{
    /// <summary>The coin balance in gold, kept up to date with every change.</summary>
    public static Widget CoinBadge(Widget parent)
    {
        var badge = Card(parent, "Coins", Palette.Card);
        var row = badge.AddChild("Row").Stretch(new Edges(14, 0, 18, 0));
        Stack(row, LayoutDirection.Row, Sizes.Grid, Alignment.Right);
        Sized(Icon(row, "Coin", Icons.Coin, Palette.Gold, 28), 28, 28);
        var balance = Coins(PlayerMoney.GetCurrentCoins());
        var label = Text(row, "Balance", balance, Sizes.Body, FontWeight.Bold, Palette.Gold, Alignment.Right);
        label.FixedDigits = true;
        Sized(label, 150, 40);
        badge.Owner.Add(new CoinLabel { Label = label });
        return badge;
    }

    /// <summary>A balance as the player reads it: "12,500", "-49".</summary>
    public static string Coins(int coins) => coins.ToString("#,0", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>A short notice at the top of the screen, hidden until shown.</summary>
    public static Widget Notice(Widget parent, string name, string text, Color accent)
    {
        var notice = Card(parent, name, Palette.CardRaised);
        notice.Pin(Alignment.Top, new Vector2(520, 64), new Vector2(0, -72));
        notice.Owner.Get<Image>().OutlineColor = accent;
        notice.Owner.Get<Image>().OutlineWidth = 2;
        var row = notice.AddChild("Row").Stretch(new Edges(20, 0, 20, 0));
        Stack(row, LayoutDirection.Row, Sizes.Grid * 1.5f, Alignment.Center);
        Sized(Icon(row, "Icon", Icons.Info, accent, 28), 28, 28);
        Sized(Text(row, "Text", text, Sizes.Body, FontWeight.SemiBold, Palette.Text), 420, 40);
        notice.Owner.Active = false;
        return notice;
    }

    /// <summary>A rounded bar filled from the left; returns the fill.</summary>
    public static Image Bar(Widget parent, string name, Color fill, float amount)
    {
        var track = Box(parent, name, Palette.Track, 6);
        var bar = track.Widget.AddChild("Fill").Stretch();
        return bar.Owner.Add(new Image
        {
            Color = fill,
            CornerRadius = 6,
            Fill = FillMethod.Horizontal,
            FillAmount = amount,
        });
    }

    /// <summary>A labelled slider from 0 to 1 that the mouse, a finger, the keys and a pad all move.</summary>
    public static Slider VolumeSlider(Widget parent, string name, string text, float value, Action<float> changed)
    {
        var row = parent.AddChild(name, 560, 72);
        Text(row, "Label", text, Sizes.Body, FontWeight.SemiBold).Widget.Pin(Alignment.TopLeft, new Vector2(300, 32));
        var track = row.AddChild("Slider").Band(0, 36);
        var back = track.Owner.Add(new Image { Color = Palette.Track, CornerRadius = 18, CatchesPointer = true });
        var fill = track.AddChild("Fill").Stretch();
        fill.Owner.Add(new Image { Color = Palette.Lime, CornerRadius = 18 });
        var handle = track.AddChild("Handle", 36, 36);
        handle.Owner.Add(new Image { Color = Palette.Text, CornerRadius = 18 });
        var slider = track.Owner.Add(new Slider
        {
            Fill = fill,
            Handle = handle,
            Target = back,
            Look = new SelectableLook(Palette.Track, Color.FromRgb(0x2E4270), Palette.Track, Palette.Locked,
                Color.Clear)
            { FocusRingWidth = 0, PressedScale = 1 },
        });
        slider.SetSilently(value);
        slider.Changed.Add(changed);
        track.Owner.Add(new InteractiveSlider { Slider = slider });
        return slider;
    }

    /// <summary>
    /// A choice among names: "‹ value ›", stepped by its arrows, by a click on it, or by sideways pushes while it
    /// holds the focus.
    /// </summary>
    public static Selector Choice(Widget parent, string name, string text, string[] names, int start,
        Action<int> chosen)
    {
        var row = parent.AddChild(name, 560, Sizes.Touch);
        Text(row, "Label", text, Sizes.Body, FontWeight.SemiBold).Widget.Pin(Alignment.Left, new Vector2(220, 40));
        var box = row.AddChild("Box");
        (box.AnchorMin, box.AnchorMax, box.Pivot) = (new Vector2(0, 0), new Vector2(1, 1), new Vector2(1, 0.5f));
        (box.Size, box.Position) = (new Vector2(-230, 0), Vector2.Zero);
        var image = box.Owner.Add(new Image { CornerRadius = Sizes.Radius, CatchesPointer = true });
        var selector = box.Owner.Add(new Selector { Max = names.Length });
        var value = Text(box, "Value", names[start], Sizes.Body, FontWeight.Bold, Palette.Text, Alignment.Center);
        value.Widget.Stretch(new Edges(64, 0, 64, 0));
        selector.OnSelectionUpdate = index =>
        {
            value.Text = names[index];
            chosen(index);
        };
        box.Owner.Add(new InteractiveSelector { Selector = selector, Look = LookOf(ButtonKind.Plain), Target = image });
        Arrow(box, "Previous", Icons.Back, Alignment.Left, selector.Back);
        Arrow(box, "Following", Icons.Next, Alignment.Right, selector.Next);
        selector.SetSelectedSilent(start);
        return selector;
    }

    private static void Arrow(Widget box, string name, string path, Alignment side, Action step)
    {
        var arrow = box.AddChild(name).Pin(side, new Vector2(Sizes.Touch, Sizes.Touch));
        arrow.Owner.Add(new Image { Color = Color.Clear, CatchesPointer = true });
        arrow.Owner.Add(new Platform.Widgets.Button()).Clicked.Add(step);
        var icon = Icon(arrow, "Icon", path, Palette.Lime, 22, 2.6f);
        icon.Widget.Pin(Alignment.Center, new Vector2(22, 22));
    }

    /// <summary>Keeps a label on the coin balance.</summary>
    private sealed class CoinLabel : Component
    {
        public Label? Label { get; init; }

        // Shown afresh on every return: the balance may have changed while its screen was hidden.
        protected override void OnEnabled()
        {
            PlayerMoney.Changed += Show;
            Show(PlayerMoney.GetCurrentCoins());
        }

        protected override void OnDisabled() => PlayerMoney.Changed -= Show;

        protected override void OnStart() => Show(PlayerMoney.GetCurrentCoins());

        private void Show(int coins)
        {
            if (Label is { IsAlive: true } label)
            {
                label.Text = Coins(coins);
            }
        }
    }
}
