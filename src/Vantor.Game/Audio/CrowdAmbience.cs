using Vantor.Events;
using Vantor.MatchEngine.Events;
using Vantor.Platform.Sound;

namespace Vantor.Audio;

/// <summary>
/// The stands through a match: a murmur that never stops, a stir at every shot, and a roar that rises in a breath at
/// a goal, holds while the scorer celebrates and falls back. Both loops play from the start; only their levels move.
/// Under every kick the stands dip for a moment, as a broadcast mix does, so that a soft pass in a loud spell is still
/// heard at its foot.
/// </summary>
public sealed class CrowdAmbience : Component
{
    public SoundClip? murmurClip;
    public SoundClip? roarClip;

    /// <summary>Levels of the murmur in open play and of the roar at its height.</summary>
    public float murmurVolume = 0.32f;
    public float roarVolume = 0.75f;

    /// <summary>Real seconds the roar holds at its height, and takes to fall away.</summary>
    public float roarHold = 5.5f;
    public float roarFall = 4f;

    /// <summary>Share of the stands' level taken away under a kick, real seconds it holds, and seconds to recover.</summary>
    public float duckDepth = 0.5f;
    public float duckHold = 0.12f;
    public float duckRelease = 0.3f;

    private readonly EventSubscriptions events;
    private SoundSource murmur = null!;
    private SoundSource roar = null!;

    /// <summary>0 to 1: how far the roar is up; and how far a shot has stirred the murmur.</summary>
    private float roarLevel;
    private float stir;
    private float roarAge = float.MaxValue;
    private float kickAge = float.MaxValue;

    public CrowdAmbience() => events = new EventSubscriptions()
        .On<GoalEvent>(OnGoal)
        .On<PlayerShootEvent>(OnShot)
        .On<PlayerPassEvent>(OnKick)
        .On<PlayerCrossEvent>(OnKick)
        .On<PlayerChipShootEvent>(OnKick);

    protected override void OnCreated()
    {
        murmur = Owner.Add(new SoundSource { Loop = true, Volume = 0 });
        roar = Owner.Add(new SoundSource { Loop = true, Volume = 0 });
    }

    protected override void OnEnabled()
    {
        (murmur.Clip, roar.Clip) = (murmurClip, roarClip);
        murmur.Play();
        roar.Play();
        Apply();
        events.Subscribe();
    }

    protected override void OnDisabled() => events.Unsubscribe();

    protected override void OnFrame()
    {
        // Real time: the stands do not freeze in a pause.
        roarAge += Clock.Step;
        var target = roarAge < roarHold ? 1 : MathF.Max(0, 1 - ((roarAge - roarHold) / roarFall));
        roarLevel += (target - roarLevel) * (target > roarLevel ? 0.12f : 1);
        stir = MathF.Max(0, stir - (Clock.Step / 2.5f));
        kickAge += Clock.Step;
        Apply();
    }

    private void OnGoal(GoalEvent goal) => roarAge = 0;

    private void OnShot(PlayerShootEvent shot)
    {
        stir = 1;
        kickAge = 0;
        Apply();
    }

    // The dip starts in the frame of the kick, so that the block the kick sounds in is already under it.
    private void OnKick<T>(T kick)
    {
        kickAge = 0;
        Apply();
    }

    private void Apply()
    {
        var duck = 1 - (duckDepth * Scalar.Clamp01(1 - ((kickAge - duckHold) / duckRelease)));
        murmur.Volume = murmurVolume * (1 + (0.5f * Ease(stir))) * (1 - (0.5f * roarLevel)) * duck;
        roar.Volume = roarVolume * roarLevel * duck;
    }

    private static float Ease(float x) => x * x * (3 - (2 * x));
}
