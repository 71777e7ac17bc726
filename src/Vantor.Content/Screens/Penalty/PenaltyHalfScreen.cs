using Vantor.Penalty.Flow;
using Vantor.Platform.Widgets;
using Vantor.UI;

namespace Vantor.Content.Screens.Penalty;

/// <summary>
/// What both halves show over the pitch: the score and shots-left cards, the goal and save captions, the result
/// flash, the pause button with its panel, and the keys that work them.
/// </summary>
public sealed record PenaltyHalfScreen(
    Canvas Canvas,
    ScoreCollectorScript1 Score,
    Label ShotsLeft,
    Label GoalCaption,
    SceneObject GoalText,
    SceneObject SavedCaption,
    Label SavedText,
    Image ResultFlash,
    GameplayButtons1 Pause)
{
    public static PenaltyHalfScreen Build(string title, SceneObject script)
    {
        var canvas = PenaltyHud.Canvas("PenaltyHud");
        var root = canvas.Widget;
        // A lime rim round the score card that glows up after each shot and fades again, drawn behind the card.
        var flash = root.AddChild("ResultFlash").Pin(Alignment.TopLeft, new Vector2(312, 100), new Vector2(18, -18))
            .Owner.Add(new Image { Color = PenaltyHud.Lime.WithAlpha(0), CornerRadius = 20 });
        flash.CatchesPointer = false;
        var scoreCard = PenaltyHud.Panel(root, "ScoreCard", Alignment.TopLeft, new Vector2(300, 88), new Vector2(24,
            -24), 0.92f);
        PenaltyHud.Text(scoreCard, "Title", title, 16, Alignment.Top, new Vector2(280, 28), new Vector2(0,
            -8)).Color = PenaltyHud.Lime;
        var scoreText = PenaltyHud.Text(scoreCard, "ScoreText", "Score: 0", 30, Alignment.Bottom, new Vector2(280,
            44), new Vector2(0, 8), headline: true);

        var shotsCard = PenaltyHud.Panel(root, "ShotsCard", Alignment.TopRight, new Vector2(150, 88),
            new Vector2(-104, -24), 0.92f);
        PenaltyHud.Text(shotsCard, "Title", "SHOTS LEFT", 14, Alignment.Top, new Vector2(140, 28), new Vector2(0, -8));
        var shotsLeft = PenaltyHud.Text(shotsCard, "Count", "5", 34, Alignment.Bottom, new Vector2(140, 48),
            new Vector2(0, 6), headline: true);

        // Both captions stand over the stand behind the goal, clear of the goal mouth and the ball's flight.
        var goal = PenaltyHud.Text(root, "GoalCaption", "GOAL!", 80, Alignment.Center, new Vector2(900, 240),
            new Vector2(0, 215), headline: true);
        goal.Color = PenaltyHud.Lime.WithAlpha(0);

        // A lime ribbon low in the middle that stays for three seconds after the caption's burst has faded.
        var ribbon = root.AddChild("GoalRibbon").Pin(Alignment.Bottom, new Vector2(340, 64), new Vector2(0, 150));
        ribbon.Owner.Add(new Image { Color = PenaltyHud.Lime, CornerRadius = 32 }).CatchesPointer = false;
        var word = PenaltyHud.Text(ribbon, "Text", "GOAL!", 40, Alignment.Center, new Vector2(320, 60),
            headline: true);
        word.Color = PenaltyHud.Navy;
        ribbon.Owner.Active = false;
        var saved = PenaltyHud.Text(root, "SavedCaption", "SAVED!", 72, Alignment.Center, new Vector2(700, 140),
            new Vector2(0, 215), headline: true);
        saved.Color = Color.White;

        var score = script.Add(new ScoreCollectorScript1 { textScore = scoreText, textGoal = goal });
        var pause = PausePanel(canvas, script);
        return new PenaltyHalfScreen(canvas, score, shotsLeft, goal, ribbon.Owner, saved.Owner, saved, flash, pause);
    }

    private static GameplayButtons1 PausePanel(Canvas canvas, SceneObject script)
    {
        var root = canvas.Widget;
        var buttons = script.Add(new GameplayButtons1());
        PenaltyHud.Button(root, "PauseButton", "II", Alignment.TopRight, new Vector2(64, 64), buttons.onpause,
            new Vector2(-24, -36));

        var shade = root.AddChild("PausePanel").Stretch();
        shade.Owner.Add(new Image { Color = PenaltyHud.Navy.WithAlpha(0.8f) });
        var card = PenaltyHud.Panel(shade, "Card", Alignment.Center, new Vector2(420, 400));
        PenaltyHud.Text(card, "Title", "PAUSED", 44, Alignment.Top, new Vector2(380, 70), new Vector2(0, -24),
            headline: true);
        // The pause key itself resumes; see PenaltyPauseKey.
        var keys = shade.Owner.Add(new PenaltyMenuKeys());
        keys.Buttons.Add(PenaltyHud.Button(card, "Resume", "RESUME", Alignment.Center, new Vector2(300, 60),
            buttons.UnPause, new Vector2(0, 30), main: true));
        keys.Buttons.Add(PenaltyHud.Button(card, "Menu", "MENU", Alignment.Center, new Vector2(300, 60),
            buttons.OnMenu, new Vector2(0, -44)));
        keys.Buttons.Add(PenaltyHud.Button(card, "Quit", "QUIT", Alignment.Center, new Vector2(300, 60),
            buttons.onQuit, new Vector2(0, -118)));
        PenaltyHud.KeyChips(shade, ("Arrows / D-pad", "Choose"), ("Enter / A", "Press"), ("Esc / Start", "Resume"));
        shade.Owner.Active = false;
        buttons.PausePanel = shade.Owner;
        script.Add(new PenaltyPauseKey { Buttons = buttons });
        return buttons;
    }
}
