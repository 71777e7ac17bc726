/*
 * Checks a dropdown from click to choice. A click builds a child named "List" below the control; a
 * click on a row sets Value, updates the caption and removes that child again.
 */
using Vantor.Platform.Widgets;

namespace Vantor.Tests.Widgets;

public sealed class DropdownTests
{
    [Fact]
    public void A_click_opens_the_list_under_it_and_a_row_picks_its_choice_and_closes_it()
    {
        using var game = new WidgetFixture();
        var widget = game.Block("Level", 100, 300, 200, 40);
        var caption = widget.AddChild("Caption").Stretch().Owner.Add(new Label());
        var list = widget.Owner.Add(new Dropdown { Target = widget.Owner.Get<Image>(), Caption = caption });
        var heard = new List<int>();
        list.Changed.Add(heard.Add);
        list.AddOptions(["Low", "Mid", "High"]);
        game.Step();
        Assert.Equal("Low", caption.Text);

        game.Click(new Vector2(150, 320));
        Assert.True(list.IsOpen);
        game.Click(new Vector2(150, 200)); // the third row, two rows below the first
        game.Step();
        Assert.False(list.IsOpen);
        Assert.Null(widget.Owner.FindChild("List"));
        Assert.Equal(2, list.Value);
        Assert.Equal("High", caption.Text);

        // Held within its options, and told only of a change.
        list.Value = 9;
        list.Value = -4;
        list.SetSilently(1);
        // The 2 came from the click. Setting 9 is held to 2, no change, so nothing is told; -4 is
        // held to 0 and told. SetSilently changes value and caption without telling.
        Assert.Equal([2, 0], heard);
        Assert.Equal("Mid", caption.Text);
    }
}
