/*
 * Exercises the focus that keyboard and gamepad users move between buttons: how a target is
 * scored, where focus starts, how it passes between layers and what it does on selectors and
 * sliders. Board builds a hidden screen of buttons with its own SnapLayer, and Cursor creates the
 * SnapManager with the cursor it moves. A test usually creates the cursor, then its boards, steps
 * once, makes a panel appear and steps twice more before it reads SnapManager.Pointed. That
 * property is static, so it speaks for whichever board holds the focus.
 */
using Vantor.Content.Theme;
using Vantor.Platform.Input;
using Vantor.Platform.Widgets;
using Vantor.Tests.Input;
using Vantor.UI;
using Vantor.UI.GamepadInput;
using Vantor.UI.Utilities;

namespace Vantor.Tests.UI;

public class SnapManagerTests
{
    /// <summary>A screen of buttons at canvas points, on its own focus layer, with a cursor over everything.</summary>
    private sealed class Board
    {
        /// <summary>
        /// The one layer number sets both the canvas and the focus layer, so a board with a higher
        /// number takes the focus from those below it.
        /// </summary>
        public Board(byte layer, params (string Name, float X, float Y)[] buttons)
        {
            var canvas = Canvas.Create($"Canvas{layer}", layer);
            canvas.ReferenceSize = new Vector2(1280, 720);
            var root = canvas.Widget.AddChild("Screen").Stretch();
            Panel = root.Owner.Add(new Panel());
            var visual = root.AddChild("Visual").Stretch();
            Panel.CanvasGroup = visual.Owner.Add(new CanvasGroup());
            // The buttons start hidden and come into view when Panel appears, which is also what
            // brings the layer's starting focus into play.
            visual.Owner.Active = false;
            Layer = root.Owner.Add(new SnapLayer { Layer = layer });
            foreach (var (name, x, y) in buttons)
            {
                var widget = visual.AddChild(name, 120, 60).Pin(Alignment.BottomLeft, new Vector2(120, 60),
                    new Vector2(x, y));
                widget.Owner.Add(new Image());
                var button = widget.Owner.Add(new InteractiveUIElement());
                // Clicks are noted by name in order, so a test can tell both which button was
                // pressed and whether it was pressed twice.
                button.onClick.Add(() => Clicked.Add(name));
                Buttons[name] = button;
            }
        }

        public Panel Panel { get; }

        public SnapLayer Layer { get; }

        public Dictionary<string, InteractiveUIElement> Buttons { get; } = [];

        public List<string> Clicked { get; } = [];
    }

    /// <summary>
    /// The cursor has no size, and both anchors sit at the canvas origin so that its position is
    /// counted from one fixed corner. The step at the end lets the new manager start before a board
    /// is built.
    /// </summary>
    private static Widget Cursor(InputTest game)
    {
        var canvas = Canvas.Create("Cursor", 100);
        var cursor = canvas.Widget.AddChild("Cursor", 0, 0);
        (cursor.AnchorMin, cursor.AnchorMax) = (Vector2.Zero, Vector2.Zero);
        canvas.Owner.Add(new SnapManager { GamepadCursor = cursor });
        game.Step();
        return cursor;
    }

    /// <summary>
    /// The extra frame after the release gives the manager time to act before the focus is read.
    /// </summary>
    private static void Tap(InputTest game, Key key)
    {
        game.KeyDown(key);
        game.KeyUp(key);
        game.Step();
    }

    [Theory]
    [InlineData(60, true)]
    [InlineData(61, false)]
    public void A_candidate_at_most_sixty_degrees_off_the_push_may_be_chosen(float degrees, bool chosen)
    {
        using var game = new InputTest();
        var manager = new SceneObject("Focus").Add(new SnapManager());
        var radians = degrees * MathF.PI / 180;
        // The candidate lies 100 away, turned from a push to the right by the given angle. At 60
        // degrees the score is 60 / 2 + 50 = 80; at 61 it is -1, which marks a candidate that
        // cannot be chosen.
        var score = manager.Score(new Vector2(MathF.Cos(radians), MathF.Sin(radians)) * 100, Vector2.UnitX);
        Assert.Equal(chosen, score >= 0);
        Assert.Equal(chosen ? (degrees / 2) + 50 : -1, score, 3);
    }

    [Fact]
    public void The_focus_starts_on_the_main_action_and_moves_and_glides_while_the_game_is_paused()
    {
        using var game = new InputTest();
        // The same size as the canvas reference, so the buttons' points are also points on the
        // display.
        Display.Resize(1280, 720, 1);
        var cursor = Cursor(game);
        var board = new Board(0, ("Left", 100, 300), ("Main", 500, 300), ("Right", 900, 300));
        // Main is neither the first nor the last button, so starting there shows that this list
        // decides and not the order of creation.
        board.Layer.SnapAtAppears.Add(board.Buttons["Main"].Owner);
        game.Step();
        board.Panel.Appear();
        game.Step(2);
        Assert.Same(board.Buttons["Main"], SnapManager.Pointed);

        // Stopping game time must not stop the menu: both the choice of target and the cursor's
        // glide have to go on at a scale of zero.
        Clock.Scale = 0;
        var before = cursor.Position;
        Tap(game, Key.RightArrow);
        Assert.Same(board.Buttons["Right"], SnapManager.Pointed);
        game.Step(10);
        // Main and Right are 400 apart, so a move of more than 100 proves that the cursor is
        // travelling, without tying the test to its speed.
        Assert.True(cursor.Position.X > before.X + 100, $"The cursor stood still at {cursor.Position}.");
        Tap(game, Key.Enter);
        Assert.Equal(["Right"], board.Clicked);
    }

    // A slow frame takes in a quick tap's press and release together: it still acts, once.
    [Fact]
    public void A_tap_let_go_within_one_frame_moves_the_focus_or_steps_a_choice_once()
    {
        using var game = new InputTest();
        Display.Resize(1280, 720, 1);
        Cursor(game);
        var board = new Board(0, ("Left", 100, 300), ("Main", 500, 300), ("Right", 900, 300));
        board.Layer.SnapAtAppears.Add(board.Buttons["Left"].Owner);
        game.Step();
        board.Panel.Appear();
        game.Step(2);
        Assert.Same(board.Buttons["Left"], SnapManager.Pointed);

        // Both events go in together, so the key is already up again when the frame looks at it; a
        // check of held keys alone would miss the tap.
        game.Send(new InputEvent(InputEventKind.KeyDown, Code: (int)Key.RightArrow),
            new InputEvent(InputEventKind.KeyUp, Code: (int)Key.RightArrow));
        game.Step(5);
        // Main and not Right: a tap taken twice would have gone one button too far.
        Assert.Same(board.Buttons["Main"], SnapManager.Pointed);

        // On a choice row the same tap steps the choice, once, and the focus stays.
        var visual = board.Buttons["Main"].Widget.ParentWidget!;
        var row = visual.AddChild("Row", 300, 60).Pin(Alignment.BottomLeft, new Vector2(300, 60),
            new Vector2(400, 500));
        row.Owner.Add(new Image());
        var selector = row.Owner.Add(new Selector { Max = 3 });
        var choice = row.Owner.Add(new InteractiveSelector { Selector = selector });
        // The row was added after the layer opened, so the layer has to gather its elements again
        // before the focus can be put on it.
        board.Layer.UpdateLayer();
        SnapManager.AutoSnap(choice, force: true);
        game.Step(2);
        Assert.Same(choice, SnapManager.Pointed);
        game.Send(new InputEvent(InputEventKind.KeyDown, Code: (int)Key.RightArrow),
            new InputEvent(InputEventKind.KeyUp, Code: (int)Key.RightArrow));
        game.Step(5);
        // From 0 a single step gives 1; handling both the press and the release as a push would
        // give 2.
        Assert.Equal(1, selector.CurrentSelected);
        Assert.Same(choice, SnapManager.Pointed);
    }

    [Fact]
    public void A_popup_takes_the_focus_and_gives_it_back_where_it_was()
    {
        using var game = new InputTest();
        Display.Resize(1280, 720, 1);
        Cursor(game);
        var screen = new Board(0, ("Left", 100, 300), ("Right", 900, 300));
        var popup = new Board(2, ("Ok", 500, 500));
        popup.Layer.SnapAtAppears.Add(popup.Buttons["Ok"].Owner);
        game.Step();
        screen.Panel.Appear();
        game.Step(2);
        // Focus is moved to Right by hand, so coming back there later shows that the layer
        // remembers its last element rather than starting afresh.
        SnapManager.AutoSnap(screen.Buttons["Right"]);
        // Raised just before the popup opens, so that its focus messages are written at this
        // level.
        Log.Level = LogLevel.Info;
        popup.Panel.Appear();
        game.Step(2);
        Assert.Same(popup.Buttons["Ok"], SnapManager.Pointed);

        // Support reads a focus problem from the log: what was asked for, what was tried, and what was left behind.
        var said = game.Lines.ConvertAll(line => line.Message);
        string[] expected = ["[SnapManager] Register snap right away count 1", "Target snappables count 1",
            "[Trying To Snap] Ok", "LastPointed on layer 0 assigned Right", "Snapped: Ok"];
        // Other log lines are ignored, but the five expected ones must come once each and in this
        // order.
        Assert.Equal(expected, said.FindAll(line => Array.IndexOf(expected, line) >= 0));

        // The screen below is covered: arrows stay in the popup, and Enter clicks the popup's button.
        Tap(game, Key.LeftArrow);
        Assert.Same(popup.Buttons["Ok"], SnapManager.Pointed);
        Tap(game, Key.Enter);
        Assert.Equal(["Ok"], popup.Clicked);
        Assert.Empty(screen.Clicked);

        // Closing the popup is enough; the test asks for no snap, so the layer below has to
        // restore its own focus.
        popup.Panel.Disappear();
        game.Step(2);
        Assert.Same(screen.Buttons["Right"], SnapManager.Pointed);
    }

    [Fact]
    public void The_focus_leaves_an_element_that_is_hidden_or_locked()
    {
        using var game = new InputTest();
        Display.Resize(1280, 720, 1);
        Cursor(game);
        var board = new Board(0, ("A", 100, 300), ("B", 500, 300));
        board.Layer.SnapAtAppears.Add(board.Buttons["A"].Owner);
        game.Step();
        board.Panel.Appear();
        game.Step(2);
        // Hiding the focused element leaves B as the only one that can take the focus.
        board.Buttons["A"].Owner.Active = false;
        game.Step(2);
        Assert.Same(board.Buttons["B"], SnapManager.Pointed);
        // Both changes fall before the same step: A can be chosen again just as B is locked, and
        // the focus must move although B is still visible.
        board.Buttons["A"].Owner.Active = true;
        board.Buttons["B"].Interactable = false;
        game.Step(2);
        Assert.Same(board.Buttons["A"], SnapManager.Pointed);
    }

    [Fact]
    public void A_focused_slider_takes_sideways_pushes_and_lets_the_focus_go_only_up_or_down()
    {
        using var game = new InputTest();
        Display.Resize(1280, 720, 1);
        Cursor(game);
        // Right sits level with the slider and to its right, so a sideways push has somewhere to
        // go if the slider fails to keep it; Below is reached only by a push down.
        var board = new Board(0, ("Right", 900, 300), ("Below", 100, 100));
        var visual = board.Buttons["Right"].Owner.Parent!.Get<Widget>();
        var slider = Ui.VolumeSlider(visual, "Volume", "Volume", 0.5f, static _ => { });
        // The slider's parent is placed, since that object holds the whole control.
        slider.Owner.Parent!.Get<Widget>().Pin(Alignment.BottomLeft, new Vector2(560, 72), new Vector2(100, 300));
        var focusable = slider.Owner.Get<InteractiveSlider>();
        board.Layer.SnapAtAppears.Add(slider.Owner);
        game.Step();
        board.Panel.Appear();
        game.Step(2);
        Assert.Same(focusable, SnapManager.Pointed);

        // Held right for a quarter of a second: one step at once and one every tenth, and the focus stays.
        Log.Level = LogLevel.Info;
        game.KeyDown(Key.RightArrow);
        game.Step(15);
        game.KeyUp(Key.RightArrow);
        game.Step();
        // Steps fall at once, after one tenth and after two tenths of a second: three of 0.05 take
        // 0.5 to 0.65.
        Assert.Equal(0.65f, slider.Value, 3);
        Assert.Same(focusable, SnapManager.Pointed);
        Assert.Contains(game.Lines, line => line.Message == "slider update.");
        Tap(game, Key.DownArrow);
        Assert.Same(board.Buttons["Below"], SnapManager.Pointed);
    }
}
