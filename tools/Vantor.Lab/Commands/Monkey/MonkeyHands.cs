using Vantor.Platform.Widgets;

namespace Vantor.Lab.Commands.Monkey;

/// <summary>
/// Random hands on every device at once, posting device reports as the window would: key taps, clicks and taps on
/// what is shown or anywhere, drags and swipes (some from the shoot-out's ball, as a player aims), gamepads plugged
/// in, pressed, pushed and pulled out, and the window's focus lost. Presses are held for a frame or a few.
/// </summary>
public sealed class MonkeyHands(RandomStream dice, Action<int> step)
{
    private static readonly Key[] Keys =
    [
        Key.Enter, Key.Escape, Key.UpArrow, Key.DownArrow, Key.LeftArrow, Key.RightArrow, Key.S, Key.D, Key.W,
        Key.Q, Key.E, Key.X, Key.Z, Key.A, Key.LeftShift, Key.Space, Key.Digit1, Key.Digit2, Key.Tab,
    ];

    private static readonly GamepadButton[] Buttons = Enum.GetValues<GamepadButton>();

    // What a player sets out to do in a stretch of play: the buttons that lead there, in the order they come.
    private static readonly string[][] Intents =
    [
        ["ClubFriendly", "Play", "KickOff", "Continue"],
        ["NationalFriendly", "Play", "KickOff", "Resume"],
        ["Tournament", "Continue", "GroupB", "Start", "Play", "KickOff"],
        ["Penalties", "Play", "NewGame"],
        ["Shop", "Item3", "Buy", "WatchForCoins", "UnlockAll"],
        ["Settings", "Privacy", "RateUs", "Done", "Back"],
    ];

    private readonly List<Widget> targets = [];
    private string[] intent = [];
    private long gamepad;
    private long nextPad = 1000;
    private long nextFinger = 1;

    /// <summary>One random act of a player; it takes a few frames.</summary>
    public void Act()
    {
        // A player in the shoot-out mostly shoots when the ball is on the spot, and watches the rest of the time;
        // paused, he does what he does anywhere else.
        var roll = dice.Fraction();
        var playing = Clock.Scale > 0;
        var shooting = World.Find<Ball1>();
        if (shooting is not null && playing && dice.Chance(0.95f))
        {
            if (shooting.IsOnSpot)
            {
                Drag(dice.Chance(0.5f));
            }
            else
            {
                step(dice.Integer(20, 60));
            }
        }
        else if (World.Find<BallTrajectory1>() is not null && playing && dice.Chance(0.9f))
        {
            step(dice.Integer(30, 90));
        }
        else if (roll < 0.22f)
        {
            TapKey(dice.Pick(Keys));
        }
        else if (roll < 0.44f)
        {
            Click(Somewhere());
        }
        else if (roll < 0.58f)
        {
            Touch(Somewhere());
        }
        else if (roll < 0.70f)
        {
            Drag(dice.Chance(0.5f));
        }
        else if (roll < 0.85f)
        {
            Gamepad();
        }
        else if (roll < 0.88f)
        {
            // Another window takes the focus for a moment, as the player switches programs and back.
            InputQueue.Post(new(InputEventKind.FocusLost));
            Application.NotifyPaused(true);
            step(dice.Integer(1, 30));
            Application.NotifyPaused(false);
            step(1);
        }
        else
        {
            // Hands off: play, the clock and adverts run on.
            step(dice.Integer(30, 600));
        }
    }

    public void TapKey(Key key)
    {
        InputQueue.Post(new(InputEventKind.KeyDown, Code: (int)key));
        step(dice.Integer(1, 6));
        InputQueue.Post(new(InputEventKind.KeyUp, Code: (int)key));
        step(dice.Integer(1, 4));
    }

    public void Click(Vector2 at)
    {
        InputQueue.Post(new(InputEventKind.MouseMove, Position: at));
        step(1);
        InputQueue.Post(new(InputEventKind.MouseDown, Code: (int)MouseButton.Left, Position: at));
        step(dice.Integer(1, 5));
        InputQueue.Post(new(InputEventKind.MouseUp, Code: (int)MouseButton.Left, Position: at));
        step(dice.Integer(1, 4));
    }

    public void Touch(Vector2 at)
    {
        var finger = nextFinger++;
        InputQueue.Post(new(InputEventKind.FingerDown, Device: finger, Position: at));
        step(dice.Integer(1, 5));
        InputQueue.Post(new(InputEventKind.FingerUp, Device: finger, Position: at));
        step(dice.Integer(1, 4));
    }

    /// <summary>Sets what the hands lean towards for a while.</summary>
    public void ChooseIntent() => intent = dice.Pick(Intents);

    /// <summary>A shown control's middle most of the time, often one the intent leads to; else any point.</summary>
    public Vector2 Somewhere()
    {
        if (dice.Chance(0.4f))
        {
            foreach (var name in intent)
            {
                if (Driving.ShownScreen.Find(name) is { } wanted)
                {
                    return wanted.ScreenCenter;
                }
            }
        }

        targets.Clear();
        foreach (var selectable in World.FindAll<Selectable>())
        {
            if (selectable.Owner.IsActiveInScene && selectable.Owner.Find<Widget>() is { IsLive: true } widget)
            {
                targets.Add(widget);
            }
        }

        return targets.Count > 0 && dice.Chance(0.8f) ? dice.Pick(targets).ScreenCenter : Anywhere();
    }

    private Vector2 Anywhere() => new(dice.Between(0, Display.Width), dice.Between(0, Display.Height));

    private void Drag(bool byFinger)
    {
        // In the shooting half a drag mostly begins on the ball and ends somewhere about the goal, as an aim does.
        var (from, to) = (Anywhere(), Anywhere());
        if (World.Find<PenaltyShootOut1>() is { } shooter && World.Find<Ball1>() is { } ball && dice.Chance(0.7f))
        {
            var mouth = ball.mouth;
            from = Flat(shooter.mainCamera.ToScreen(ball.Owner.Position));
            to = Flat(shooter.mainCamera.ToScreen(new Vector3(dice.Between(-1.3f, 1.3f) * mouth.HalfWidth,
                dice.Between(0, 1.3f) * mouth.BarHeight, mouth.LineZ)));
        }

        var finger = nextFinger++;
        Post(byFinger ? InputEventKind.FingerDown : InputEventKind.MouseDown, finger, from);
        var moves = dice.Integer(2, 20);
        for (var i = 1; i <= moves; i++)
        {
            var at = Vector2.Lerp(from, to, i / (float)moves);
            Post(byFinger ? InputEventKind.FingerMove : InputEventKind.MouseMove, finger, at);
            step(1);
        }

        Post(byFinger ? InputEventKind.FingerUp : InputEventKind.MouseUp, finger, to);
        step(dice.Integer(1, 4));
    }

    private static void Post(InputEventKind kind, long finger, Vector2 at)
    {
        var isFinger = kind is InputEventKind.FingerDown or InputEventKind.FingerMove or InputEventKind.FingerUp;
        if (!isFinger && kind != InputEventKind.MouseMove)
        {
            InputQueue.Post(new(InputEventKind.MouseMove, Position: at));
        }

        InputQueue.Post(new(kind, Device: isFinger ? finger : 0, Code: (int)MouseButton.Left, Position: at));
    }

    // Plugged in when there is none; pulled out now and then; pressed and pushed the rest of the time.
    private void Gamepad()
    {
        if (gamepad == 0)
        {
            gamepad = nextPad++;
            InputQueue.Post(new(InputEventKind.GamepadAdded, Device: gamepad));
            step(2);
            return;
        }

        var roll = dice.Fraction();
        if (roll < 0.06f)
        {
            InputQueue.Post(new(InputEventKind.GamepadRemoved, Device: gamepad));
            gamepad = 0;
            step(2);
        }
        else if (roll < 0.8f)
        {
            var button = dice.Pick(Buttons);
            InputQueue.Post(new(InputEventKind.GamepadButtonDown, Device: gamepad, Code: (int)button));
            step(dice.Integer(2, 6));
            InputQueue.Post(new(InputEventKind.GamepadButtonUp, Device: gamepad, Code: (int)button));
            step(dice.Integer(2, 4));
        }
        else
        {
            var axis = (GamepadAxis)dice.Integer(0, 6);
            var trigger = axis is GamepadAxis.LeftTrigger or GamepadAxis.RightTrigger;
            InputQueue.Post(new(InputEventKind.GamepadAxis, Device: gamepad, Code: (int)axis,
                Value: trigger ? dice.Fraction() : dice.Between(-1, 1)));
            step(dice.Integer(5, 60));
            InputQueue.Post(new(InputEventKind.GamepadAxis, Device: gamepad, Code: (int)axis, Value: 0));
            step(2);
        }
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Y);
}
