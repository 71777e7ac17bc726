using System.Globalization;
using Vantor.Platform.Widgets;

namespace Vantor.Penalty.Flow;

/// <summary>The score line of a half and the goal caption that pulses once after each goal.</summary>
public sealed class ScoreCollectorScript1 : Component
{
    public Label? textScore { get; set; }

    public Label? textGoal { get; set; }

    public int myScore { get; set; }

    public int otherScore { get; set; }

    /// <summary>What is left of the caption's pulse, from 1 down to 0 over a game second.</summary>
    public float goalTextColorAlpha { get; private set; }

    public void IncreaseMyScore()
    {
        myScore++;
        UpdateScore();
    }

    public void IncreaseOtherScore()
    {
        otherScore++;
        UpdateScore();
    }

    public void UpdateScore()
    {
        var shown = myScore != 0 ? myScore : otherScore;
        if ((myScore != 0 || otherScore != 0) && textScore is not null)
        {
            textScore.Text = "Score: " + shown.ToString(CultureInfo.InvariantCulture);
        }

        goalTextColorAlpha = 1;
        ShowPulse();
    }

    protected override void OnFrame()
    {
        if (goalTextColorAlpha <= 0)
        {
            return;
        }

        goalTextColorAlpha = MathF.Max(0, goalTextColorAlpha - Clock.Delta);
        ShowPulse();
    }

    private void ShowPulse()
    {
        if (textGoal is not null)
        {
            // Shows at size 80 and grows to 200 as it fades.
            textGoal.Color = textGoal.Color.WithAlpha(goalTextColorAlpha);
            textGoal.FontSize = 200 - 120 * goalTextColorAlpha;
        }
    }
}
