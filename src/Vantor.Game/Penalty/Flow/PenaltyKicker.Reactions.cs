/*
 * Plays the kicker's reaction to a decided shot and then brings him back to his starting place. A
 * goal or a miss sets its animator flag, plays a sound and effect, and starts the panel fade as a
 * routine; a goal also runs a timed celebration beside it. The fade starts the walk back once the
 * panel is fully opaque, and that walk clears the flags.
 */
namespace Vantor.Penalty.Flow;

// The kicker's reactions after a shot, and his walk back.
public abstract partial class PenaltyKicker
{
    public void PlayWinAnimation()
    {
        SetBool("Win", true);
        soundCheer?.Play();
        winParticles?.Play(position);
        Run(Celebration());
        Run(FadePanel());
        SetBool("Idle", true);
    }

    public void PlayLoseAnimation()
    {
        SetBool("Lose", true);
        soundNearmiss?.Play();
        loseParticles?.Play(position);
        Run(FadePanel());
        SetBool("Idle", true);
    }

    /// <summary>The result panel's fade alone.</summary>
    public void OnlyShowPannel() => Run(FadePanel());

    private IEnumerable<Wait> Celebration()
    {
        yield return Wait.Seconds(1);
        if (CelebrationParticles is not null)
        {
            CelebrationParticles.Active = true;
        }

        soundExplosion?.Play();
        soundFireworks?.Play();
        yield return Wait.Seconds(3);
        if (CelebrationParticles is not null)
        {
            CelebrationParticles.Active = false;
        }
    }

    private IEnumerable<Wait> FadePanel()
    {
        yield return Wait.Seconds(2);
        for (var elapsed = 0f; elapsed < 2; elapsed += Clock.Delta)
        {
            SetPanelAlpha(Math.Clamp(elapsed / 2, 0, 1));
            yield return Wait.NextFrame;
        }

        SetPanelAlpha(1);
        // Run as its own routine, so he walks while the panel holds for two seconds and fades out.
        Run(MoveBackToOriginal());
        yield return Wait.Seconds(2);
        for (var elapsed = 0f; elapsed < 2; elapsed += Clock.Delta)
        {
            SetPanelAlpha(1 - Math.Clamp(elapsed / 2, 0, 1));
            yield return Wait.NextFrame;
        }

        SetPanelAlpha(0);
    }

    private IEnumerable<Wait> MoveBackToOriginal()
    {
        SetBool("Idle", true);
        // Both flags are cleared because the walk follows either reaction, or neither after
        // OnlyShowPannel.
        SetBool("Win", false);
        SetBool("Lose", false);
        while (Vector3.Distance(Owner.Position, originalPosition) > 0.05f)
        {
            // A new run-up has begun: he walks back after that shot instead.
            if (isKicking)
            {
                yield break;
            }

            var toward = originalPosition - Owner.Position;
            var step = moveBackSpeed * Clock.Delta;
            // The last step is cut to the distance left, so he can't overshoot: at speed 3 a 0.02
            // s frame allows 0.06 m.
            Owner.Position += toward.Length() <= step ? toward : Vector3.Normalize(toward) * step;
            yield return Wait.NextFrame;
        }

        Owner.Position = originalPosition;
        if (pannelCanvas is not null)
        {
            pannelCanvas.Active = false;
        }

        SetBool("Idle", true);
        // This outlasts the roughly four seconds of fade left when the walk began, so that fade
        // has reached zero before the canvas returns.
        yield return Wait.Seconds(6);
        if (pannelCanvas is not null)
        {
            pannelCanvas.Active = true;
        }
    }

    private void SetPanelAlpha(float alpha)
    {
        if (resultPanel is not null)
        {
            resultPanel.Color = resultPanel.Color.WithAlpha(alpha);
        }
    }
}
