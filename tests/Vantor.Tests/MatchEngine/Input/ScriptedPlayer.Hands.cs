using Vantor.MatchEngine;
using Vantor.MatchEngine.Players;
using Vantor.MatchEngine.Players.InputBehaviours;

namespace Vantor.Tests.MatchEngine.Input;

// His hands on the device: the stick leaned the way he means on the screen, and presses held for a few frames.
public sealed partial class ScriptedPlayer
{
    // He leans the stick the way the place he wants shows from his footballer on the screen.
    private void Aim(Vector3 toward)
    {
        var length = MathF.Min(toward.Length(), 1);
        if (length < 0.05f)
        {
            hand.Stick(Vector2.Zero);
            return;
        }

        var way = Vector3.Normalize(toward.Flat());
        var screen = new Vector2(way.X, way.Z);
        if (CameraSystem.Current?.Camera is { } camera && match.Controlled is { } me)
        {
            var here = camera.WorldToScreenPoint(me.Position);
            var there = camera.WorldToScreenPoint(me.Position + way);
            screen = Vector2.Normalize(new Vector2(there.X - here.X, there.Y - here.Y));
        }

        hand.Stick(screen * MathF.Max(length, 0.9f));
    }

    private void PressKick(MatchButton button, PlayerBase me, Vector3 toward)
    {
        // Timed only from a first press, with no command or kick of his under way: a press that repeats one
        // already running would time the rest of that kick. The press goes in with this frame's step, which
        // counts as the first frame of the wait; a press that never kicks is forgotten after a second.
        if (kickPress.Frame >= 0 && frame - kickPress.Frame > 60)
        {
            kickPress = (-1, false);
        }

        if (!releaseAt.ContainsKey(button) && kickPress.Frame < 0 &&
            me.ballHitAnimationEvent == BallHitAnimationEvent.None &&
            me.ActiveBehaviour is not IInputBehaviour)
        {
            kickPress = (frame - 1, Facing(me, toward.Flat(), 20));
        }

        Press(button);
    }

    private void Press(MatchButton button, int frames = 3)
    {
        if (releaseAt.ContainsKey(button))
        {
            return;
        }

        Presses++;
        hand.Down(button);
        releaseAt[button] = frame + frames;
    }
}
