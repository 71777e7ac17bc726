/*
 * Drives the controls as a player would and checks what they report. Pointer events are sent at
 * points whose y grows upwards, and keys and text are posted to WidgetInput. Results of Drag and
 * Click are read straight away, while Send, PostKey and PostText need a Step before anything is
 * read. Keys carry no position and go to the control that has focus, so a press comes before them.
 * The scrolling tests share one list, built by List.
 */
using Vantor.Platform.Input;
using Vantor.Platform.Widgets;

namespace Vantor.Tests.Widgets;

public class ControlTests
{
    [Fact]
    public void A_slider_follows_a_press_and_a_drag_and_steps_by_keys_while_focused()
    {
        using var game = new WidgetFixture();
        var track = game.Block("Volume", 100, 100, 400, 40);
        var fill = track.AddChild("Fill").Stretch();
        var slider = track.Owner.Add(new Slider { Fill = fill });
        var heard = new List<float>();
        slider.Changed.Add(heard.Add);

        // The track runs from x 100 to 500, so the press at 200 gives 0.25 and the drag to 400
        // gives 0.75. The first value heard is that of the press, which also takes the focus the
        // keys below rely on.
        game.Drag(new Vector2(200, 120), new Vector2(400, 120));
        Assert.Equal(0.75f, slider.Value, 3);
        Assert.Equal(0.25f, heard[0], 3);
        Assert.True(slider.IsFocused);
        Assert.Equal(new Vector2(0.75f, 1), fill.AnchorMax);

        // The pointer ends far to the right of the track, and the value is held at the maximum.
        game.Drag(new Vector2(400, 120), new Vector2(900, 120));
        Assert.Equal(1, slider.Value);

        // Two presses take the value from 1 to 0.9, so each moves it by 0.05, a twentieth of the
        // range.
        WidgetInput.PostKey(EditKey.Left);
        WidgetInput.PostKey(EditKey.Left);
        game.Step();
        Assert.Equal(0.9f, slider.Value, 3);

        (slider.Minimum, slider.Maximum, slider.WholeNumbers) = (0, 10, true);
        // With whole numbers on, a value set between two of them must not leave a fraction behind:
        // one press of Right ends on 4.
        slider.Value = 3.4f;
        WidgetInput.PostKey(EditKey.Right);
        game.Step();
        Assert.Equal(4, slider.Value);
    }

    [Fact]
    public void A_locked_slider_and_a_locked_button_ignore_the_pointer()
    {
        using var game = new WidgetFixture();
        var slider = game.Block("Volume", 100, 100, 400, 40).Owner.Add(new Slider { Interactable = false });
        var button = game.ButtonAt("Play", 100, 300);
        button.Interactable = false;
        var clicks = 0;
        button.Clicked.Add(() => clicks++);

        game.Drag(new Vector2(200, 120), new Vector2(400, 120));
        game.Click(new Vector2(150, 325));
        // A click made from code is refused as well, so the lock does not depend on where the
        // click came from.
        button.Click();
        Assert.Equal((0, 0f), (clicks, slider.Value));
        Assert.Equal(SelectableState.Disabled, button.State);
    }

    [Fact]
    public void A_toggle_group_keeps_one_on()
    {
        using var game = new WidgetFixture();
        var group = game.Root.Owner.Add(new ToggleGroup());
        var day = game.Block("Day", 100, 100, 100, 50).Owner.Add(new Toggle { IsOn = true, Group = group });
        var night = game.Block("Night", 300, 100, 100, 50).Owner.Add(new Toggle { Group = group });
        var mark = night.Widget.AddChild("Mark").Owner;
        night.Checkmark = mark;
        var heard = new List<string>();
        day.Changed.Add(on => heard.Add($"day {on}"));
        night.Changed.Add(on => heard.Add($"night {on}"));

        // The old choice goes off before the new one comes on, and listeners hear the changes in
        // that order. Code that listens to both can therefore see a moment with none on, but never
        // two.
        game.Click(new Vector2(350, 125));
        Assert.Equal((false, true), (day.IsOn, night.IsOn));
        Assert.Equal(["day False", "night True"], heard);
        Assert.True(mark.Active);

        // Clicking the toggle that is on would leave the group empty, so it stays on until
        // AllowsNone is set.
        game.Click(new Vector2(350, 125));
        Assert.True(night.IsOn);
        Assert.Same(night, group.Current);

        group.AllowsNone = true;
        game.Click(new Vector2(350, 125));
        Assert.Null(group.Current);
        Assert.False(mark.Active);
    }

    [Fact]
    public void A_text_field_takes_typed_text_and_editing_keys_up_to_its_length()
    {
        using var game = new WidgetFixture();
        var box = game.Block("Name", 100, 100, 300, 48);
        var shown = box.AddChild("Text").Stretch().Owner.Add(new Label());
        var field = box.Owner.Add(new TextField { TextLabel = shown, MaxLength = 8 });
        var log = new List<string>();
        field.EditStarted.Add(text => log.Add($"start {text}"));
        field.Submitted.Add(text => log.Add($"submit {text}"));
        field.EditEnded.Add(text => log.Add($"end {text}"));

        // Posted before the field is being edited, this text must be dropped and not kept for
        // later.
        WidgetInput.PostText("ignored");
        game.Click(new Vector2(150, 120));
        Assert.True(field.IsEditing && field.IsFocused);

        WidgetInput.PostText("Rovers\tFC United");
        game.Step();
        // The tab is dropped and does not count. "Rovers" and "FC" fill the eight characters, so
        // the rest is cut off.
        Assert.Equal("RoversFC", field.Text);

        // From "RoversFC", Backspace leaves "RoversF", Home and Delete leave "oversF", and Right
        // then End put the caret at 6. The "!" goes in there and moves it to 7. Everything is
        // handled in one Step, so the queue must keep its order.
        foreach (var key in (EditKey[])[EditKey.Backspace, EditKey.Home, EditKey.Delete, EditKey.Right, EditKey.End])
        {
            WidgetInput.PostKey(key);
        }

        WidgetInput.PostText("!");
        game.Step();
        Assert.Equal(("oversF!", 7), (field.Text, field.Caret));
        Assert.Equal("oversF!", shown.Text);

        WidgetInput.PostKey(EditKey.Enter);
        game.Step();
        Assert.False(field.IsEditing);
        Assert.Null(WidgetSystem.Focused);
        // The first edit started on an empty text. Enter submits before it ends the edit, and the
        // text is the same in both calls.
        Assert.Equal(["start ", "submit oversF!", "end oversF!"], log);

        game.Click(new Vector2(150, 120));
        // A press outside the field ends the edit too, without Enter.
        game.Click(new Vector2(900, 600));
        Assert.False(field.IsEditing);
        Assert.Equal("end oversF!", log[^1]);
    }

    [Fact]
    public void A_scroll_view_moves_by_wheel_and_drag_within_its_ends_and_glides_after_a_flick()
    {
        using var game = new WidgetFixture();
        var (view, rows) = List(game, count: 20);
        var scroll = view.Owner.Get<ScrollView>();
        var clicks = 0;
        rows[0].Clicked.Add(() => clicks++);
        // The vertical position runs from 1 at the top to 0 at the bottom. Twenty rows of 60 make
        // 1200 points, of which the view shows 300, so the content can move by 900.
        Assert.Equal(1, scroll.ScrollPosition.Y, 3);
        Assert.Equal(300f / 1200, scroll.VisibleFraction.Y, 3);

        game.Send(PointerPhase.Scroll, new Vector2(150, 300), scroll: new Vector2(0, -2));
        game.Step();
        // Two notches down move the content up by 96, so 48 points each. Ten notches back would go
        // far past the top and are held at 0.
        Assert.Equal(96, scroll.Content!.Position.Y, 3);

        game.Send(PointerPhase.Scroll, new Vector2(150, 300), scroll: new Vector2(0, 10));
        game.Step();
        Assert.Equal(0, scroll.Content.Position.Y, 3);

        // A drag that starts on a row scrolls the list and does not click the row.
        game.Drag(new Vector2(150, 350), new Vector2(150, 410), frames: 3);
        Assert.Equal(0, clicks);
        var afterDrag = scroll.Content.Position.Y;
        // The pointer moved up by 60 points, and the content must have followed at least that far.
        Assert.True(afterDrag >= 60, $"{afterDrag}");
        game.Step(30);
        var glided = scroll.Content.Position.Y;
        // No input comes after the release, so this further way is the glide alone.
        Assert.True(glided > afterDrag + 50, $"{afterDrag} then {glided}");
        game.Step(240);
        // The glide must come to a full stop, not creep on, and must not carry the content past
        // 900.
        Assert.Equal(Vector2.Zero, scroll.Velocity);
        Assert.True(scroll.Content.Position.Y <= 900.01f);

        scroll.ScrollPosition = new Vector2(0, 0);
        game.Step();
        Assert.Equal(900, scroll.Content.Position.Y, 3);
        Assert.Equal(0, scroll.ScrollPosition.Y, 3);
    }

    [Fact]
    public void A_scroll_view_brings_a_child_into_view_and_clips_the_rest()
    {
        using var game = new WidgetFixture();
        var (view, rows) = List(game, count: 20);
        var scroll = view.Owner.Get<ScrollView>();

        scroll.ScrollTo(rows[10].Widget, margin: 0);
        game.Step();
        Assert.True(rows[10].Widget.Box.Min.Y >= view.Box.Min.Y - 0.01f);
        // Row 10 lies 600 to 660 points down, below what is shown. The view moves only as far as
        // needed, so the row's bottom edge meets the view's bottom edge.
        Assert.Equal(view.Box.Min.Y, rows[10].Widget.Box.Min.Y, 2);
        Assert.Equal(rows[10].Owner, WidgetSystem.HitTest(new Vector2(150, view.Box.Min.Y + 5)));
        // The next row lies here, but it is outside the view, so it cannot be hit.
        Assert.Null(WidgetSystem.HitTest(new Vector2(150, view.Box.Min.Y - 5)));

        scroll.ScrollTo(rows[0].Widget, margin: 0, glide: true);
        // A glide needs frames to arrive. Row 0 lies above the view now, so this time the top
        // edges meet.
        game.Step(60);
        Assert.Equal(view.Box.Max.Y, rows[0].Widget.Box.Max.Y, 1);
    }

    [Fact]
    public void A_scroll_bar_shows_the_view_and_moves_it_when_dragged()
    {
        using var game = new WidgetFixture();
        var (view, _) = List(game, count: 20);
        var scroll = view.Owner.Get<ScrollView>();
        var track = game.Block("Bar", 310, 200, 10, 300);
        var thumb = track.AddChild("Thumb").Stretch();
        var bar = track.Owner.Add(new ScrollBar { View = scroll, Thumb = thumb });
        game.Step();
        // Setting View on the bar is enough to make the scroll view know it.
        Assert.Same(bar, scroll.VerticalBar);
        // A quarter of the content is visible, so the thumb is a quarter of the 300 point track,
        // 75, and begins at its top end.
        Assert.Equal(Box.FromSize(310, 425, 10, 75), thumb.Box);

        scroll.MoveBy(new Vector2(0, 450));
        // 450 is half of the 900 points of travel. The thumb has 300 - 75 = 225 points to move in,
        // and half of that, 112.5, above the track's bottom at 200 gives 312.5.
        game.Step(2);
        Assert.Equal(0.5f, bar.Value, 3);
        Assert.Equal(Box.FromSize(310, 312.5f, 10, 75), thumb.Box);

        // Dragged from the thumb's middle to the bottom, past the end: the view goes to its last row.
        game.Drag(new Vector2(315, 350), new Vector2(315, 150));
        Assert.Equal(0, bar.Value, 3);
        Assert.Equal(900, scroll.Content!.Position.Y, 2);
        Assert.Equal(0, scroll.ScrollPosition.Y, 3);
    }

    [Fact]
    public void A_control_shows_its_state_through_its_look()
    {
        using var game = new WidgetFixture();
        var look = SelectableLook.From(Color.FromRgb(0xB8F135), Color.White, Color.FromRgb(0x333333));
        var button = game.ButtonAt("Play", 100, 100);
        button.Look = look;
        var image = button.Owner.Get<Image>();
        // Normal, hovered, pressed and disabled must each add a colour of their own; two that look
        // the same would leave fewer than four in the set.
        var seen = new HashSet<Color>();

        game.Step();
        seen.Add(image.Color);
        game.Send(PointerPhase.Hover, new Vector2(150, 125));
        game.Step();
        seen.Add(image.Color);
        game.Send(PointerPhase.Down, new Vector2(150, 125));
        game.Step();
        seen.Add(image.Color);
        // Read while the pointer is still down, since the scale belongs to the pressed state. The
        // press has also given the button focus, which the ring shows.
        Assert.Equal(look.PressedScale, button.Widget.PressScale);
        Assert.Equal(look.FocusRing, image.RingColor);
        button.Interactable = false;
        game.Step();
        seen.Add(image.Color);

        Assert.Equal(4, seen.Count);
        Assert.Equal(look.Disabled, image.Color);
    }

    /// <summary>A list of 20 rows of 60 points in a view of 300, at the left of the screen.</summary>
    private static (Widget View, List<Button> Rows) List(WidgetFixture game, int count)
    {
        var view = game.Block("View", 100, 200, 200, 300);
        view.Owner.Add(new ScrollView());
        var content = view.AddChild("Content").Band(1, 0);
        // The fitter gives the content the height of its rows, which the layout group stacks.
        // Without it there would be nothing to scroll.
        content.Owner.Add(new SizeFitter());
        content.Owner.Add(new LayoutGroup());
        view.Owner.Get<ScrollView>().Content = content;
        var rows = new List<Button>();
        for (var i = 0; i < count; i++)
        {
            var row = content.AddChild($"Row{i}", 200, 60);
            row.Owner.Add(new Image());
            rows.Add(row.Owner.Add(new Button()));
        }

        // One frame lays the rows out, so callers can read boxes and scroll positions at once.
        game.Step();
        return (view, rows);
    }
}
