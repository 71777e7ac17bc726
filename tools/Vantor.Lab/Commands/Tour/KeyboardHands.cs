/*
 * Turns the tour's actions into mouse clicks at a button's centre and single key taps, through the
 * Click, Find and Tap it inherits.
 */
using SDL;

namespace Vantor.Lab.Commands.Tour;

/// <summary>A desktop player: the mouse on the screens' buttons, the keys in the match.</summary>
public sealed class KeyboardHands(TourWindow tour) : TourHands(tour)
{
    public override string Name => "keyboard";

    public override void Press(string name)
    {
        // Steps before the lookup, so that the click goes to where the button is after that step.
        Tour.Step();
        Click(Find(name).ScreenCenter);
    }

    public override void Back() => Tap(SDL_Scancode.SDL_SCANCODE_ESCAPE);

    public override void Pause() => Tap(SDL_Scancode.SDL_SCANCODE_ESCAPE);

    public override void Pass() => Tap(SDL_Scancode.SDL_SCANCODE_S);

    public override void Tactic(bool attacking) =>
        Tap(attacking ? SDL_Scancode.SDL_SCANCODE_X : SDL_Scancode.SDL_SCANCODE_Z);

    public override void Dive(bool left) =>
        Tap(left ? SDL_Scancode.SDL_SCANCODE_LEFT : SDL_Scancode.SDL_SCANCODE_RIGHT);
}
