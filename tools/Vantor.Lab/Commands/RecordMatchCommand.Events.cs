/*
 * Subscribes a recording to the match's events, so that each is marked at the recording's length
 * when it fires and the mix can be judged against those marks.
 */
using Vantor.UI.MatchThemes;

namespace Vantor.Lab.Commands;

public sealed partial class RecordMatchCommand
{
    private static void ListenForEvents(Recording recording)
    {
        // The type's name becomes the mark's name, which the judging goes by: names starting with
        // "Goal" are judged as a swell, and kicks are matched by exact name. Without a selector
        // the power is 0.
        void On<T>(Func<T, float>? power = null)
            where T : IBaseEvent =>
            EventManager.Subscribe<T>(e => recording.Mark(typeof(T).Name, power?.Invoke(e) ?? 0));

        On<PlayerPassEvent>(e => e.Power);
        On<PlayerShootEvent>(e => e.Power);
        On<PlayerCrossEvent>(e => e.Power);
        On<PlayerChipShootEvent>();
        On<PlayerControlBallEvent>(e => e.Power);
        On<KeeperSavesTheBallEvent>(e => e.Power);
        On<PlayerSlideTackleEvent>();
        On<PlayerTackledEvent>();
        On<PlayerDisbalancedEvent>();
        On<PlayerThrowInEvent>();
        On<BallHitNetEvent>(e => e.Power);
        On<BallOutByNetEvent>(e => e.Power);
        On<BallHitTheWoodWorkEvent>(e => e.Power);
        On<RefereeShortWhistleEvent>();
        On<RefereeLastWhistleEvent>();
        On<GoalEvent>();
        On<GoalScoredEvent>();

        // The score bar plays its goal line on this event: the board's own clip tells which.
        EventManager.Subscribe<GoalScoredEvent>(_ =>
            recording.NoteGoalLine(World.Find<LiveScoreboardPanel>()?.CommentatorClip));
    }
}
