/*
 * Follows a shoot-out from choosing a skin through the shooting half to the result and into a new
 * game. Progress lives in SettingsStore under PenaltyKeys, which the scenes read when they load,
 * so tests write those keys first and load the scene afterwards. Time is the game's own: captions
 * and scene changes wait on Clock, and a pause sets its scale to 0.
 */
using Vantor.Penalty.Flow;
using Vantor.Platform.Input;
using Vantor.Platform.Storage;

namespace Vantor.Tests.Penalty;

public class PenaltyFlowTests
{
    [Fact]
    public void A_half_ends_at_its_fifth_shot_with_that_shots_goal_and_moves_on_two_seconds_later()
    {
        using var game = new TestRuntime();
        SceneDirector.Load(PenaltyScenes.Shooting);
        game.Step(3);
        var half = World.Find<GoalManager1>()!;
        var left = new List<string> { half.shotsRemainingText!.Text };
        for (var shot = 1; shot <= 5; shot++)
        {
            if (shot is 2 or 5)
            {
                // The goal is stored before the shot is counted, since the fifth count closes the
                // half and must take this goal with it: shots 2 and 5 make a score of 2.
                PenaltyKeys.AddGoal();
            }

            half.CountShot();
            half.CountShot(); // the same end told twice is one shot
            left.Add(half.shotsRemainingText.Text);
            // A second between shots lets the next count stand as a new shot and not as a repeat
            // of the last.
            game.Run(1);
        }

        Assert.Equal(["5", "4", "3", "2", "1", "0"], left);
        Assert.Equal(2, SettingsStore.GetInt(PenaltyKeys.Player1Score));
        // The running counters are cleared once their total is saved, so the next half begins from
        // zero.
        Assert.Equal(0, SettingsStore.GetInt(PenaltyKeys.CurrentShot));
        Assert.Equal(0, SettingsStore.GetInt(PenaltyKeys.CurrentGoals));
        // One of the two seconds has already passed in the loop's last run, so 1.5 leaves half a
        // second to spare.
        game.RunUntil(() => SceneDirector.CurrentName == PenaltyScenes.Keeping, withinSeconds: 1.5f);
    }

    [Theory]
    [InlineData(3, 2, "YOU Won!")]
    [InlineData(2, 3, "Opponent Won!")]
    [InlineData(2, 2, "It's a Draw!")]
    [InlineData(0, 0, "It's a Draw!")]
    public void The_result_compares_the_two_halves(int user, int computer, string verdict)
    {
        using var game = new TestRuntime();
        SettingsStore.SetInt(PenaltyKeys.Player1Score, user);
        SettingsStore.SetInt(PenaltyKeys.Player2Score, computer);
        SceneDirector.Load(PenaltyScenes.Result);
        game.Step(3);

        var result = World.Find<ResultManager1>()!;
        Assert.Equal(verdict, result.resultText!.Text);
        // The labels run opposite to the keys: the user's score is stored as Player1Score but
        // shown in player2ScoreText, and the computer's the other way round.
        Assert.Equal($"Your Score:  {user}", result.player2ScoreText!.Text);
        Assert.Equal($"Computer Scores:  {computer}", result.player1ScoreText!.Text);
    }

    [Fact]
    public void A_new_game_starts_from_nothing_and_at_normal_speed_however_the_last_was_left()
    {
        using var game = new TestRuntime();
        // An empty scene under the menu's name lets OnMenu load it here without building a real
        // menu.
        SceneDirector.Register(PenaltyScenes.Menu, static () => { });
        // Leftovers of a half broken off after three shots; a new game that kept them would not
        // show five shots.
        SettingsStore.SetInt(PenaltyKeys.CurrentShot, 3);
        SettingsStore.SetInt(PenaltyKeys.CurrentGoals, 2);
        SceneDirector.Load(PenaltyScenes.Result);
        game.Step(3);
        var result = World.Find<ResultManager1>()!;
        // Leaves the clock stopped, so StartNewGame has to bring the scale back to 1.
        result.onpause();
        result.StartNewGame();
        game.Step(3);

        Assert.Equal(1, Clock.Scale);
        Assert.Equal("5", World.Find<GoalManager1>()!.shotsRemainingText!.Text);
        foreach (var key in new[] { PenaltyKeys.CurrentShot, PenaltyKeys.CurrentGoals, PenaltyKeys.Player1Score })
        {
            Assert.Equal(0, SettingsStore.GetInt(key));
        }

        // Left paused halfway for the menu, then begun again from the skins.
        World.Find<GameplayButtons1>()!.onpause();
        // Stands for a half left after two shots; going by way of the menu and the skins must also
        // end at five.
        SettingsStore.SetInt(PenaltyKeys.CurrentShot, 2);
        World.Find<GameplayButtons1>()!.OnMenu();
        game.Step(2);
        Assert.Equal((1f, PenaltyScenes.Menu), (Clock.Scale, SceneDirector.CurrentName));
        SceneDirector.Load(PenaltyScenes.Selection);
        game.Step(3);
        World.Find<CharacterSelectorUI>()!.OnContinue();
        game.Step(3);
        Assert.Equal("5", World.Find<GoalManager1>()!.shotsRemainingText!.Text);
    }

    [Fact]
    public void A_pad_press_held_over_from_the_menu_does_not_choose_the_skin_but_a_fresh_one_does_once()
    {
        using var game = new TestRuntime();
        InputQueue.Post(new(InputEventKind.GamepadAdded, Device: 3));
        game.Step(2);
        // The button goes down before the selection scene loads and stays down into it, so the
        // scene meets a press it never saw begin. Neither the hold nor the later release may
        // choose a skin.
        InputQueue.Post(new(InputEventKind.GamepadButtonDown, Device: 3, Code: (int)GamepadButton.South));
        game.Step();
        SceneDirector.Load(PenaltyScenes.Selection);
        game.Step(4);
        InputQueue.Post(new(InputEventKind.GamepadButtonUp, Device: 3, Code: (int)GamepadButton.South));
        game.Step(4);
        Assert.Equal(PenaltyScenes.Selection, SceneDirector.CurrentName);

        var starts = 0;
        // Counts loads of the shooting scene, because the final scene name alone would not show
        // that one press had started it twice.
        SceneDirector.Loaded += name => starts += name == PenaltyScenes.Shooting ? 1 : 0;
        InputQueue.Post(new(InputEventKind.GamepadButtonDown, Device: 3, Code: (int)GamepadButton.South));
        game.Step(2);
        InputQueue.Post(new(InputEventKind.GamepadButtonUp, Device: 3, Code: (int)GamepadButton.South));
        game.Step(4);
        Assert.Equal((PenaltyScenes.Shooting, 1), (SceneDirector.CurrentName, starts));
    }

    [Fact]
    public void The_skin_choice_wraps_both_ways_and_the_skin_on_show_is_the_chosen_one()
    {
        using var game = new TestRuntime();
        SceneDirector.Load(PenaltyScenes.Selection);
        game.Step(3);
        var selector = World.Find<CharacterSelectorUI>()!;
        var count = selector.characterProfiles.Count;

        Assert.True(count >= 6, $"only {count} skins");
        Assert.Same(selector.characterProfiles[0], PlayerSkinManager.SelectedSkin);
        // From 0, left wraps to the last skin; right then wraps back to 0, and right again reaches
        // 1.
        selector.leftButton!.Click();
        Assert.Equal(count - 1, selector.currentIndex);
        selector.rightButton!.Click();
        selector.rightButton.Click();
        Assert.Equal(1, selector.currentIndex);
        Assert.Equal(selector.characterProfiles[1].characterName, selector.nameText!.Text);
        Assert.Same(selector.characterProfiles[1], PlayerSkinManager.SelectedSkin);
    }

    [Fact]
    public void The_goal_caption_pulses_for_a_game_second_and_stands_still_in_a_pause()
    {
        using var game = new TestRuntime();
        SceneDirector.Load(PenaltyScenes.Shooting);
        game.Step(3);
        var score = World.Find<ScoreCollectorScript1>()!;
        // Redraws the score without adding to it, so the text stays at 0.
        score.UpdateScore();
        Assert.Equal("Score: 0", score.textScore!.Text);
        score.IncreaseMyScore();
        // The caption starts at size 80 and has grown to 200 by the time it has faded out.
        Assert.Equal(("Score: 1", 80f), (score.textScore.Text, score.textGoal!.FontSize));

        game.Run(0.5f);
        Clock.Scale = 0;
        var held = score.goalTextColorAlpha;
        game.Run(1);
        Assert.Equal(held, score.goalTextColorAlpha);
        Clock.Scale = 1;
        // 0.5 + 0.6 seconds of play pass the caption's one second; the second spent paused does
        // not count.
        game.Run(0.6f);
        Assert.Equal((0f, 200f), (score.goalTextColorAlpha, score.textGoal.FontSize));
    }
}
