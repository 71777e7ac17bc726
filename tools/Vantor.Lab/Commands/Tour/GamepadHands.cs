using SDL;

namespace Vantor.Lab.Commands.Tour;

/// <summary>
/// A player with a gamepad: the d-pad walks the focus to a button and the south button presses it; start pauses.
/// The shoot-out's shot and dives have no pad controls, so there the pad player takes up the mouse.
/// </summary>
public sealed class GamepadHands : TourHands, IDisposable
{
    // Steps of the focus tried before the tour gives a button up as out of the pad's reach.
    private const int MostMoves = 24;

    private readonly VirtualGamepad pad;

    public GamepadHands(TourWindow tour)
        : base(tour)
    {
        pad = SdlDevices.AttachGamepad();
        Tour.Step(3);
    }

    public override string Name => "gamepad";

    public override void Press(string name)
    {
        Tour.Step();
        var blocked = SDL_GamepadButton.SDL_GAMEPAD_BUTTON_INVALID;
        for (var move = 0; move < MostMoves; move++)
        {
            var target = Find(name);
            var focused = ShownScreen.FocusedWidget;
            if (focused is not null && focused.Owner == target.Owner)
            {
                Button(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH);
                return;
            }

            var towards = focused is null
                ? SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN
                : Towards(target.ScreenCenter - focused.ScreenCenter, blocked);
            Button(towards);
            blocked = ShownScreen.FocusedWidget == focused ? towards : SDL_GamepadButton.SDL_GAMEPAD_BUTTON_INVALID;
        }

        throw new TourStuckException($"the pad's focus does not reach '{name}'");
    }

    public override void Back() => Button(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST);

    public override void Pause() => Button(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START);

    public override void Pass() => Button(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH);

    public override void Tactic(bool attacking) => Button(attacking
        ? SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT
        : SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT);

    public override void Dive(bool left) => Click(Find(left ? "DiveLeft" : "DiveRight").ScreenCenter);

    public void Button(SDL_GamepadButton button)
    {
        pad.Press(button);
        Tour.Step(2);
        pad.Release(button);
        Tour.Step(2);
    }

    public void Dispose() => pad.Dispose();

    // The d-pad direction nearest the way to the target; when that one did not move the focus, the other axis.
    private static SDL_GamepadButton Towards(Vector2 way, SDL_GamepadButton blocked)
    {
        var across = way.X >= 0 ? SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT
            : SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT;
        var up = way.Y >= 0 ? SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP
            : SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN;
        var first = MathF.Abs(way.X) >= MathF.Abs(way.Y) ? across : up;
        var second = first == across ? up : across;
        return first == blocked ? second : first;
    }
}
