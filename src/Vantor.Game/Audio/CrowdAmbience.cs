using Vantor.Events;
using Vantor.MatchEngine.Events;
using Vantor.Platform.Sound;

namespace Vantor.Audio;

/// <summary>
/// The stands through a match: a murmur that never stops, a stir at every shot, and a roar that rises in a breath at
/// a goal, holds while the scorer celebrates and falls back. Both loops play from the start; only their levels move.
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

    private SoundSource murmur = null!;
    private SoundSource roar = null!;

    /// <summary>0 to 1: how far the roar is up; and how far a shot has stirred the murmur.</summary>
    private float roarLevel;
    private float stir;
    private float roarAge = float.MaxValue;

    public float RoarLevel => roarLevel;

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
        EventManager.Subscribe<GoalEvent>(OnGoal);
        EventManager.Subscribe<PlayerShootEvent>(OnShot);
    }

    protected override void OnDisabled()
    {
        EventManager.UnSubscribe<GoalEvent>(OnGoal);
        EventManager.UnSubscribe<PlayerShootEvent>(OnShot);
    }

    protected override void OnFrame()
    {
        // Real time: the stands do not freeze in a pause.
        roarAge += Clock.Step;
        var target = roarAge < roarHold ? 1 : MathF.Max(0, 1 - ((roarAge - roarHold) / roarFall));
        roarLevel += (target - roarLevel) * (target > roarLevel ? 0.12f : 1);
        stir = MathF.Max(0, stir - (Clock.Step / 2.5f));
        Apply();
    }

    private void OnGoal(GoalEvent goal) => roarAge = 0;

    private void OnShot(PlayerShootEvent shot) => stir = 1;

    private void Apply()
    {
        murmur.Volume = murmurVolume * (1 + (0.5f * Ease(stir))) * (1 - (0.5f * roarLevel));
        roar.Volume = roarVolume * roarLevel;
    }

    private static float Ease(float x) => x * x * (3 - (2 * x));
}
