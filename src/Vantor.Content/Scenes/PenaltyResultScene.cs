/*
 * Lays out the result card over the backdrop and gives its three empty texts to a ResultManager1.
 * The same manager's methods serve the buttons, and PenaltyMenuKeys holds those buttons for key
 * and pad use. The texts must be made before the manager, and the manager before the buttons.
 */
using Vantor.Content.Screens.Penalty;
using Vantor.Content.Theme;
using Vantor.Penalty.Flow;
using Vantor.Platform.Widgets;

namespace Vantor.Content.Scenes;

/// <summary>The result: both halves' goals, who won, and a new game, the menu or quitting.</summary>
public static class PenaltyResultScene
{
    public static void Build()
    {
        // Behind the result, the dimmed stadium the menus stand in.
        Backdrop.Make(0);
        var canvas = PenaltyHud.Canvas("PenaltyResult");
        var root = canvas.Widget;
        var card = PenaltyHud.Panel(root, "Card", Alignment.Center, new Vector2(640, 440), new Vector2(0, 30));
        var verdict = PenaltyHud.Text(card, "Result", "", 56, Alignment.Top, new Vector2(600, 90), new Vector2(0,
            -30), headline: true);
        verdict.Color = PenaltyHud.Lime;
        var user = PenaltyHud.Text(card, "User", "", 30, Alignment.Center, new Vector2(560, 50), new Vector2(0, 30));
        var computer = PenaltyHud.Text(card, "Computer", "", 30, Alignment.Center, new Vector2(560, 50),
            new Vector2(0, -30));
        // Player 1 is the computer and player 2 the user, while on the card the user's line stands
        // above the computer's. Swapping these two would show each score on the wrong line.
        var result = new SceneObject("Result").Add(new ResultManager1
        {
            player1ScoreText = computer,
            player2ScoreText = user,
            resultText = verdict,
        });

        // Going back does the same as the Menu button.
        var keys = result.Owner.Add(new PenaltyMenuKeys { Back = result.OnMenu });

        // The three in a centred row, 16 points apart.
        keys.Buttons.Add(PenaltyHud.Button(card, "NewGame", "PLAY AGAIN", Alignment.Bottom, new Vector2(250, 64),
            result.StartNewGame, new Vector2(-146, 40), main: true));
        // Offsets are button centres. Widths 250, 150 and 110 with two gaps of 16 make 542, so the
        // row runs from -271 to 271 and the centres fall at -146, 70 and 216. A changed width or
        // label size means working out all three again.
        keys.Buttons.Add(PenaltyHud.Button(card, "Menu", "MENU", Alignment.Bottom, new Vector2(150, 64),
            result.OnMenu, new Vector2(70, 40)));
        keys.Buttons.Add(PenaltyHud.Button(card, "Quit", "QUIT", Alignment.Bottom, new Vector2(110, 64),
            result.OnQuite, new Vector2(216, 40)));
        PenaltyHud.KeyChips(root, ("\u2190 / \u2192", "Choose"), ("Enter / A", "Press"), ("Esc / B", "Menu"));
    }
}
