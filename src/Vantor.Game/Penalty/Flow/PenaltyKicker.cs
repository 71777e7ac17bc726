using Vantor.Platform.Animation;
using Vantor.Platform.Sound;
using Vantor.Platform.Widgets;

namespace Vantor.Penalty.Flow;

/// <summary>
/// The kicker of a half: runs up, strikes the ball at the moment his foot meets it, and reacts to a goal or a miss
/// with a celebration, the fading result panel and the walk back to his place.
/// </summary>
public abstract partial class PenaltyKicker : Component
{
    public Animator? animator { get; set; }

    /// <summary>Where the run-up ends: the kicking foot is at the ball there.</summary>
    public Vector3 kickTarget { get; set; }

    public Vector3 targetOffset { get; set; }

    public float moveDuration { get; set; } = 0.7f;

    public float moveBackSpeed { get; set; } = 3;

    public Image? resultPanel { get; set; }

    public SceneObject? pannelCanvas { get; set; }

    public IEffect? winParticles { get; set; }

    public IEffect? loseParticles { get; set; }

    public Vector3 position { get; set; }

    public SceneObject? CelebrationParticles { get; set; }

    public bool isKicking { get; private set; }

    public Vector3 originalPosition { get; private set; }

    public SoundSource? soundShoot { get; private set; }

    public SoundSource? soundCheer { get; private set; }

    public SoundSource? soundWhistle { get; private set; }

    public SoundSource? soundNearmiss { get; private set; }

    public SoundSource? soundExplosion { get; private set; }

    public SoundSource? soundFireworks { get; private set; }

    /// <summary>Told at the strike, in the frame the foot meets the ball.</summary>
    public event Action? Struck;

    /// <summary>Starts the run-up unless one is running; the strike calls back at the hit frame.</summary>
    public bool OnShotTriggered(Action? strike = null)
    {
        if (isKicking)
        {
            return false;
        }

        isKicking = true;
        Run(RunAndKick(strike));
        return true;
    }

    public void PlayWhistle() => soundWhistle?.Play();

    public void ResetState()
    {
        StopRoutines();
        Owner.Position = originalPosition;
        SetBool("Idle", true);
        SetBool("Plenty", false);
        isKicking = false;
    }

    protected override void OnCreated()
    {
        soundShoot = Sound("kick");
        soundCheer = Sound("cheer3");
        soundWhistle = Sound("whistle");
        soundNearmiss = Sound("nearmiss");
        soundExplosion = Sound("explosion");
        soundFireworks = Sound("fireworks");
    }

    protected override void OnStart()
    {
        originalPosition = Owner.Position;
        SetBool("Idle", true);
    }

    protected void SetBool(string name, bool value) => animator?.SetBool(name, value);

    private static SoundSource? Sound(string name) => World.FindNamed($"Sounds/{name}")?.Find<SoundSource>();

    private IEnumerable<Wait> RunAndKick(Action? strike)
    {
        SetBool("Plenty", true);
        SetBool("Idle", false);
        var start = Owner.Position;
        var target = kickTarget + targetOffset;
        for (var elapsed = 0f; elapsed < moveDuration; elapsed += Clock.Delta)
        {
            Owner.Position = Vector3.Lerp(start, target, Math.Clamp(elapsed / moveDuration, 0, 1));
            yield return Wait.NextFrame;
        }

        Owner.Position = target;
        soundShoot?.Play();
        strike?.Invoke();
        Struck?.Invoke();
        OnStruck();
        yield return Wait.Seconds(0.7f);
        SetBool("Plenty", false);
        yield return Wait.Seconds(2);
        isKicking = false;
    }

    /// <summary>The hit frame, for what a half tells others of the strike.</summary>
    protected virtual void OnStruck()
    {
    }
}
