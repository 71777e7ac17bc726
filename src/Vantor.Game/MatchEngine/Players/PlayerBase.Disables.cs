namespace Vantor.MatchEngine.Players;

// The timed disables and the tackle's waits. They run on real time, so they go on through a pause, and belong to
// the footballer: when his match is cleared they go with him and never reach the next one.
public abstract partial class PlayerBase
{
    private readonly List<(long frame, ContestTimer what)> contestTimers = new(4);

    /// <summary>What happens when one of his waits ends.</summary>
    private enum ContestTimer
    {
        /// <summary>The end of a disable, or the tackler getting up: his body is back in play.</summary>
        GetUp,

        /// <summary>The slide tackle's outcome is decided.</summary>
        TackleOutcome,

        /// <summary>Tackled, he is back on his feet, still stunned.</summary>
        Recover,
    }

    /// <summary>
    /// Takes him out of play for some seconds of game time: his body's physics goes off at once and comes back
    /// when the wait ends, whatever other waits of his are still running.
    /// </summary>
    public void DisablePlayerForAWhile(float seconds)
    {
        var milliseconds = DisableMilliseconds(seconds, Clock.Scale);
        Log.Info($"disable for :{milliseconds}");
        PlayerController.IsPhysicsEnabled = false;
        StartContestTimer(milliseconds / 1000f, ContestTimer.GetUp);
    }

    /// <summary>
    /// Milliseconds of real time that a disable of so many game seconds lasts, halves rounded to even. While the
    /// game stands still (scale 0) it is counted at the normal pace, so that the body still comes back.
    /// </summary>
    public static int DisableMilliseconds(float seconds, float timeScale)
    {
        var scale = timeScale > 0 ? timeScale : 1;
        return (int)MathF.Round(seconds * 1000f / scale, MidpointRounding.ToEven);
    }

    private void StartContestTimer(float realSeconds, ContestTimer what)
    {
        // A wait ends at the first frame that reaches its length.
        var frames = (long)MathF.Ceiling(realSeconds * Clock.FramesPerSecond - 0.001f);
        contestTimers.Add((Clock.Frame + Math.Max(frames, 0), what));
    }

    /// <summary>Ends the waits whose time has come, oldest first; called at the start of his frame step.</summary>
    private void RunContestTimers()
    {
        for (var i = 0; i < contestTimers.Count; i++)
        {
            var (frame, what) = contestTimers[i];
            if (frame > Clock.Frame)
            {
                continue;
            }

            contestTimers.RemoveAt(i--);
            if (!IsAlive)
            {
                continue;
            }

            switch (what)
            {
                case ContestTimer.GetUp:
                    PlayerController.IsPhysicsEnabled = true;
                    break;
                case ContestTimer.TackleOutcome:
                    DecideTackle();
                    break;
                case ContestTimer.Recover:
                    CurrentAct = Acts.Stunned;
                    PlayerController.IsPhysicsEnabled = true;
                    break;
            }
        }
    }
}
