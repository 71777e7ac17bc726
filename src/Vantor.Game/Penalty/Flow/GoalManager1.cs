using System.Globalization;
using Vantor.Platform.Storage;
using Vantor.Platform.Widgets;

namespace Vantor.Penalty.Flow;

/// <summary>
/// Counts the shots of one half and ends it after the fifth: stores the half's goals for the result and moves on.
/// A shot is counted once it has ended, after its goal, so that the fifth shot's goal belongs to its half.
/// </summary>
public sealed class GoalManager1 : Component
{
    public const int maxShots = 5;

    public string nextSceneName { get; set; } = "";

    public Label? shotsRemainingText { get; set; }

    /// <summary>Seconds after a counted shot in which no other is counted.</summary>
    public float cooldownTime { get; set; } = 0.5f;

    public SceneObject? nextButton { get; set; }

    public int shotCount { get; private set; }

    public bool HalfOver => shotCount >= maxShots;

    private double lastCountAt = double.NegativeInfinity;

    protected override void OnStart()
    {
        shotCount = SettingsStore.GetInt(PenaltyKeys.CurrentShot);
        UpdateShotUI();
        if (nextButton is not null)
        {
            nextButton.Active = false;
        }
    }

    /// <summary>Counts one ended shot; does nothing once the half is over or within the cooldown.</summary>
    public void CountShot()
    {
        if (HalfOver || Clock.SecondsSince(lastCountAt) < cooldownTime)
        {
            return;
        }

        lastCountAt = Clock.GameFrames;
        shotCount++;
        SettingsStore.SetInt(PenaltyKeys.CurrentShot, shotCount);
        Log.Info($"Shot #{shotCount}");
        UpdateShotUI();
        if (HalfOver)
        {
            EndHalf();
        }
    }

    public void OnNextButtonClicked() => SceneDirector.Load(nextSceneName);

    private void UpdateShotUI()
    {
        if (shotsRemainingText is not null)
        {
            shotsRemainingText.Text = Math.Max(0, maxShots - shotCount).ToString(CultureInfo.InvariantCulture);
        }
    }

    private void EndHalf()
    {
        var goals = SettingsStore.GetInt(PenaltyKeys.CurrentGoals);
        if (SceneDirector.CurrentName == PenaltyScenes.Shooting)
        {
            SettingsStore.SetInt(PenaltyKeys.Player1Score, goals);
        }
        else if (SceneDirector.CurrentName == PenaltyScenes.Keeping)
        {
            SettingsStore.SetInt(PenaltyKeys.Player2Score, goals);
        }

        SettingsStore.SetInt(PenaltyKeys.CurrentShot, 0);
        SettingsStore.SetInt(PenaltyKeys.CurrentGoals, 0);
        Run(WaitThenShowNextButtonOrLoad());
    }

    private IEnumerable<Wait> WaitThenShowNextButtonOrLoad()
    {
        yield return Wait.Seconds(2);
        if (nextButton is not null)
        {
            nextButton.Active = true;
        }
        else
        {
            SceneDirector.Load(nextSceneName);
        }
    }
}
