using Vantor.Audio;
using Vantor.Content.Sounds;
using Vantor.Events;
using Vantor.MatchEngine.Events;
using Vantor.Platform.Sound;

namespace Vantor.Lab.Commands;

public sealed partial class RecordMatchCommand
{
    private static void ListenForEvents(Recording recording)
    {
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
    }

    /// <summary>
    /// What the scoreboard does at a goal, for as long as it is not there: the cheer, and the goal line over the
    /// paused commentary with the cheer lowered.
    /// </summary>
    private static void StandInForScoreboard(Recording recording)
    {
        var board = new SceneObject("GoalSoundStandIn");
        var cheer = board.Add(new SoundSource());
        var voice = board.Add(new SoundSource());
        var cheerClip = AssetStore.Load<SoundClip>(GameSounds.GoalCheer);
        var line = AssetStore.Load<SoundClip>(GameSounds.GoalLine);
        EventManager.Subscribe<GoalScoredEvent>(_ =>
        {
            recording.Mark("GoalScoredEvent");
            cheer.PlayOneShot(cheerClip);
            cheer.Volume = 0.3f;
            CommentaryManager.Instance?.PauseCommentary();
            voice.PlayOneShot(line);
            board.Get<SoundSource>().CallAfter(line?.Length ?? 0, () =>
            {
                cheer.Volume = 1;
                CommentaryManager.Instance?.ResumeCommentary();
            });
        });
    }
}
