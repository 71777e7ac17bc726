using Vantor.Data;
using Vantor.Events;
using Vantor.MatchEngine.Tactics;

namespace Vantor.MatchEngine.Events;

// The announcements of a match's course. Each is raised fresh and never changed after; who raises and who hears
// each one is written beside the raiser.

/// <summary>A match has its details: both sides' records and kit choices.</summary>
public sealed class MatchDetailsEvent(MatchManager.MatchDetails matchDetails) : IBaseEvent
{
    public readonly MatchManager.MatchDetails matchDetails = matchDetails;
}

/// <summary>Both sides, the officials, the ball and the statistics exist; the kick-off placing follows.</summary>
public sealed class MatchInitializationCompletedEvent : IBaseEvent;

/// <summary>The kick-off countdown has ended: the taker may play.</summary>
public sealed class KickOffEvent : IBaseEvent;

/// <summary>The opening whistle of the match, only before the first kick.</summary>
public sealed class FirstWhistleEvent : IBaseEvent;

/// <summary>The clock was written, in match minutes.</summary>
public readonly record struct GameTimeEvent(float GameTime) : IBaseEvent;

/// <summary>A short whistle: a kick-off countdown, a restart, the end of a goal celebration.</summary>
public sealed class RefereeShortWhistleEvent : IBaseEvent;

/// <summary>The whistle that ends the match, just before <see cref="FinalWhistleEvent"/>.</summary>
public sealed class RefereeLastWhistleEvent : IBaseEvent;

/// <summary>A long whistle; only the presentation listens for it.</summary>
public sealed class RefereeLongWhistleEvent : IBaseEvent;

/// <summary>The match is over.</summary>
public sealed class FinalWhistleEvent(TeamEntry homeTeam, TeamEntry awayTeam) : IBaseEvent
{
    public readonly TeamEntry HomeTeam = homeTeam;
    public readonly TeamEntry AwayTeam = awayTeam;
}

/// <summary>The ball is inside a goal; true when it is the goal at x = 0, so the away side scored.</summary>
public sealed class GoalEvent(bool homeOrAway) : IBaseEvent
{
    public readonly bool HomeOrAway = homeOrAway;
}

/// <summary>A goal has been counted: true for the away side, the credited scorer and the minute.</summary>
public readonly record struct GoalScoredEvent(bool Side, PlayerEntry? Scorer, int Minute) : IBaseEvent;

/// <summary>The ball crossed a goal line; <see cref="Part"/> says which line and which half of the width (0 to 3).</summary>
public sealed class OutEvent(int part) : IBaseEvent
{
    public readonly int Part = part;
}

/// <summary>The ball crossed a touchline, at <see cref="Position"/> (moved 0.1 m toward the middle of the width).</summary>
public sealed class ThrowInEvent(Vector3 position) : IBaseEvent
{
    public readonly Vector3 Position = position;
}

/// <summary>A corner was awarded from corner <see cref="Part"/> (numbered like <see cref="OutEvent"/>).</summary>
public sealed class CornerEvent(int part) : IBaseEvent
{
    public readonly int Part = part;
}

/// <summary>A goal kick was awarded; the ball's speed, metres per second, when it was.</summary>
public sealed class ShootWentOutEvent(float power) : IBaseEvent
{
    public readonly float Power = power;
}

/// <summary>A side's tactic preset changed.</summary>
public sealed class TeamChangedTactic(GameTeam team, TacticPresetTypes tacticPreset) : IBaseEvent
{
    public readonly GameTeam Team = team;
    public readonly TacticPresetTypes TacticPreset = tacticPreset;
}

/// <summary>A new object pauses the match; null resumes it.</summary>
public sealed class MatchPauseEvent : IBaseEvent;

/// <summary>The camera rig switched its active camera.</summary>
public sealed class MatchCameraActiveEvent : IBaseEvent;
