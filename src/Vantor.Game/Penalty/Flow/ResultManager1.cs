using System.Globalization;
using Vantor.Platform.Storage;
using Vantor.Platform.Widgets;

namespace Vantor.Penalty.Flow;

/// <summary>The result screen: both halves' goals, who won, and a new game, the menu or quitting.</summary>
public sealed class ResultManager1 : Component
{
    public Label? player1ScoreText { get; set; }

    public Label? player2ScoreText { get; set; }

    public Label? resultText { get; set; }

    /// <summary>The user's goals and the computer's, as read when the screen started.</summary>
    public (int User, int Computer) Scores { get; private set; }

    public static string Verdict(int user, int computer) =>
        user > computer ? "YOU Won!" : computer > user ? "Opponent Won!" : "It's a Draw!";

    protected override void OnStart()
    {
        Scores = (SettingsStore.GetInt(PenaltyKeys.Player1Score), SettingsStore.GetInt(PenaltyKeys.Player2Score));
        SetText(player1ScoreText, "Computer Scores:  " + Scores.Computer.ToString(CultureInfo.InvariantCulture));
        SetText(player2ScoreText, "Your Score:  " + Scores.User.ToString(CultureInfo.InvariantCulture));
        SetText(resultText, Verdict(Scores.User, Scores.Computer));
    }

    /// <summary>Starts a game from nothing and at normal speed, whatever the last one left behind.</summary>
    public void StartNewGame()
    {
        PenaltyKeys.ZeroAll();
        Clock.Scale = 1;
        SceneDirector.Load(PenaltyScenes.Shooting);
    }

    public void OnMenu() => PenaltyScenes.LeaveToMenu();

    public void OnQuite() => Application.Host?.Quit();

    public void onpause() => Clock.Scale = 0;

    public void onReplay() => Clock.Scale = 1;

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
