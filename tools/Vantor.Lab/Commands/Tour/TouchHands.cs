namespace Vantor.Lab.Commands.Tour;

/// <summary>
/// A player with a finger on the screen alone: buttons, the match's overlay and the shot's swipe. The game starts on
/// the touchscreen, as it does on a machine with one and no keyboard, so nothing of the keys shows before a touch.
/// </summary>
public sealed class TouchHands : TourHands
{
    private const long Finger = 1;

    public TouchHands(TourWindow tour)
        : base(tour) => InputSystem.StartOn(InputSystem.Touchscreen);

    public override string Name => "touch";

    public override void Press(string name)
    {
        Tour.Step();
        var at = Find(name).ScreenCenter;
        Devices.FingerDown(Finger, at);
        Tour.Step();
        Devices.FingerUp(Finger, at);
        Tour.Step(3);
    }

    public override void Back() => Press("Back");

    /// <summary>The match overlay's pause button, or the shoot-out's; on the pause panel, Resume.</summary>
    public override void Pause() => Press(ShownScreen.Shows("PauseMenu") ? "Resume"
        : ShownScreen.Find("Pause") is not null ? "Pause" : "PauseButton");

    public override void Pass() => PressOnOverlay("Pass");

    public override void Tactic(bool attacking) => PressOnOverlay(attacking ? "TacticUp" : "TacticDown");

    public override void Drag(Vector2 from, Vector2 to)
    {
        Devices.FingerDown(Finger, from);
        Tour.Step(2);
        for (var i = 1; i <= 12; i++)
        {
            Devices.FingerMove(Finger, Vector2.Lerp(from, to, i / 12f));
            Tour.Step();
        }

        Devices.FingerUp(Finger, to);
        Tour.Step();
    }

    // The match's overlay hides after a while without a finger and comes back at a touch on the pitch.
    private void PressOnOverlay(string name)
    {
        if (ShownScreen.Find(name) is null)
        {
            var middle = new Vector2(Tour.Window.PixelWidth / 2f, Tour.Window.PixelHeight / 2f);
            Devices.FingerDown(Finger, middle);
            Tour.Step();
            Devices.FingerUp(Finger, middle);
            Tour.TryWaitFor(() => ShownScreen.Find(name) is not null, 3);
        }

        Press(name);
    }

    public override void Dive(bool left) => Press(left ? "DiveLeft" : "DiveRight");
}
