namespace Vantor.MatchEngine.Enums;

/// <summary>The bits of a match's status, kept in <see cref="MatchManager.MatchFlags"/>.</summary>
[Flags]
public enum MatchStatus
{
    /// <summary>No match logic runs.</summary>
    NotPlaying = 1,

    /// <summary>A kick-off or restart is ready: only the ball holder decides.</summary>
    WaitingForKickOff = 2,

    /// <summary>The ball is in play: the clock runs and everybody moves.</summary>
    Playing = 4,

    /// <summary>Play stopped for a restart or a goal.</summary>
    Freeze = 8,

    /// <summary>The match is over (alone) or a goal is celebrated (with <see cref="Freeze"/>).</summary>
    Special = 16,
}
