using Vantor.Platform.Storage;
namespace Vantor.Penalty.Flow;

/// <summary>The shoot-out's four counters in the settings store; a key that is absent reads as 0.</summary>
public static class PenaltyKeys
{
    public const string CurrentShot = "CurrentShot";
    public const string CurrentGoals = "CurrentGoals";
    public const string Player1Score = "Player1Score";
    public const string Player2Score = "Player2Score";

    /// <summary>Counts a goal of the running half and returns the new count.</summary>
    public static int AddGoal()
    {
        var goals = SettingsStore.GetInt(CurrentGoals) + 1;
        SettingsStore.SetInt(CurrentGoals, goals);
        Log.Info($"Current goals in this scene: {goals}");
        return goals;
    }

    /// <summary>Zeroes all four, in the order a new game writes them.</summary>
    public static void ZeroAll()
    {
        SettingsStore.SetInt(CurrentShot, 0);
        SettingsStore.SetInt(CurrentGoals, 0);
        SettingsStore.SetInt(Player1Score, 0);
        SettingsStore.SetInt(Player2Score, 0);
    }
}
