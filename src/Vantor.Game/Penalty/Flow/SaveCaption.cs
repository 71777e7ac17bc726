using Vantor.Platform.Widgets;

namespace Vantor.Penalty.Flow;

/// <summary>
/// The "saved" caption of a half: told by the ball when its shot was saved, it shows for a second and fades in
/// another. Both halves' save reactions are this one.
/// </summary>
public abstract class SaveCaption : Component
{
    public SceneObject? textTostopGoal { get; set; }

    public Label? goalText { get; set; }

    public bool isFading { get; private set; }

    protected abstract PenaltyBall? WatchedBall { get; }

    protected override void OnStart()
    {
        if (WatchedBall is { } ball)
        {
            ball.Decided += outcome =>
            {
                if (outcome == ShotOutcome.Saved)
                {
                    Show();
                }
            };
        }

        if (textTostopGoal is not null)
        {
            textTostopGoal.Active = false;
        }
    }

    private void Show()
    {
        if (isFading)
        {
            return;
        }

        isFading = true;
        Log.Info("Player Stop Goal!");
        SetAlpha(1);
        if (textTostopGoal is not null)
        {
            textTostopGoal.Active = true;
        }

        OnSaved();
        Run(FadeOutGoalText());
    }

    /// <summary>What the half does besides the caption.</summary>
    protected virtual void OnSaved()
    {
    }

    private IEnumerable<Wait> FadeOutGoalText()
    {
        yield return Wait.Seconds(1);
        for (var elapsed = 0f; elapsed < 1; elapsed += Clock.Delta)
        {
            SetAlpha(1 - Math.Clamp(elapsed, 0, 1));
            yield return Wait.NextFrame;
        }

        SetAlpha(0);
        if (textTostopGoal is not null)
        {
            textTostopGoal.Active = false;
        }

        isFading = false;
    }

    private void SetAlpha(float alpha)
    {
        if (goalText is not null)
        {
            goalText.Color = goalText.Color.WithAlpha(alpha);
        }
    }
}
