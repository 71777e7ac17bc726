/*
 * Drives the game's menus through a FrontEnd by clicking named items, then checks the static state
 * behind them in Shop, PlayerMoney, GameSession and MatchHandOff. A restart is one FrontEnd
 * disposed and another built on the same profile. The tournament test strings its helpers together
 * in a fixed order: PlayTournamentMatch goes from set-up to kick-off, FinishMatch records a
 * result, and BackToMenu brings back the menu that the next click needs.
 */
using Vantor.Menu;

namespace Vantor.Desktop.Tests.Screens;

/// <summary>What the player buys and plays stays his across restarts of the game.</summary>
public class ProgressFlowTests
{
    [Fact]
    public void A_bought_ball_is_still_owned_after_a_restart_and_the_coins_stay_spent_once()
    {
        using var profile = new ThrowAwayProfile();
        using (var front = new FrontEnd(profile: profile))
        {
            front.ThroughSplash();
            front.Click("Shop");
            front.Click("Item2");
            Assert.True(front.Shows("Buy"));
            // The second click must not charge again: the coins below are down by one price only.
            front.Click("Buy", times: 2);
            Assert.True(Shop.IsOwned(ShopKind.Ball, 2));
            Assert.Equal(PlayerMoney.startingCoins - Shop.Price(ShopKind.Ball, 2), PlayerMoney.GetCurrentCoins());
            // Buying does not select: ball 2 is owned, yet ball 1 stays the chosen one.
            Assert.Equal(1, Shop.Selected(ShopKind.Ball));
        }

        using (var again = new FrontEnd(profile: profile))
        {
            again.ThroughSplash();
            Assert.True(Shop.IsOwned(ShopKind.Ball, 2));
            Assert.Equal(1, Shop.Selected(ShopKind.Ball));
            Assert.Equal(PlayerMoney.startingCoins - Shop.Price(ShopKind.Ball, 2), PlayerMoney.GetCurrentCoins());
            again.Click("Shop");
            Assert.False(again.Find("Item2").Owner.FindChild("Picture")!.FindChild("Locked")!.Active);
        }
    }

    [Fact]
    public void A_tournament_runs_all_seven_matches_across_a_friendly_and_a_restart()
    {
        using var profile = new ThrowAwayProfile();
        // Not a using declaration, because the restart before match 5 replaces this object; the
        // finally block disposes whichever one is current.
        var front = new FrontEnd(profile: profile);
        try
        {
            front.ThroughSplash();
            front.Click("Tournament");
            front.Click("Continue");
            front.Click("GroupC");
            var user = PlayTournamentMatch(front, schedule: true);
            var opponents = new List<string> { MatchHandOff.LastRequest!.Away.TeamName };
            FinishMatch(front, "Won");

            // Match 1 was played above, so the loop starts at 2.
            for (var match = 2; match <= GameSession.TournamentLength; match++)
            {
                if (match == 3)
                {
                    // A friendly in between leaves the tournament alone.
                    front.Click("ClubFriendly");
                    front.Game.RunUntil(() => front.Shows("MatchSetup"), 5);
                    front.Click("Play");
                    BackToMenu(front);
                }

                if (match == 5)
                {
                    front.Dispose();
                    front = new FrontEnd(profile: profile);
                    front.ThroughSplash();
                }

                front.Click("Tournament");
                Assert.True(front.Shows("Tournament"));
                front.Click("Continue");
                // The first three matches go straight to set-up; from match 4 on, a round
                // introduction comes in between and needs its own click.
                if (match > 3)
                {
                    Assert.True(front.Shows("RoundIntro"));
                    front.Click("Start");
                }

                Assert.Equal(user, PlayTournamentMatch(front, schedule: false));
                opponents.Add(MatchHandOff.LastRequest!.Away.TeamName);
                // Even matches are drawn and odd ones lost, so match 1 is the only win, and the
                // tournament must still offer every match.
                FinishMatch(front, match % 2 == 0 ? "Draw" : "Lost");
            }

            // The friendly before match 3 must not be counted here.
            Assert.Equal(GameSession.TournamentLength, GameSession.MatchesPlayed);
            Assert.DoesNotContain(user, opponents);
            // Only the first three opponents must differ from each other; later ones may repeat.
            Assert.Equal(3, opponents.Take(3).Distinct().Count());

            // After the final the road offers the final again, and a new tournament is always there.
            front.Click("Tournament");
            Assert.True(front.Shows("NewTournament"));
        }
        finally
        {
            front.Dispose();
        }
    }

    /// <summary>Plays the set-up screen's kick-off; returns the user's team.</summary>
    private static string PlayTournamentMatch(FrontEnd front, bool schedule)
    {
        front.Game.RunUntil(() => front.Shows("MatchSetup"), 5);
        Assert.Equal(GameSession.GameMode.Tournament, GameSession.LastGameMode);
        front.Click("Play");
        // Checked both ways: the schedule must appear after the first kick-off and must stay away
        // after the later ones.
        Assert.Equal(schedule, front.Shows("Schedule"));
        if (schedule)
        {
            front.Click("Continue");
        }

        return MatchHandOff.LastRequest!.Home.TeamName;
    }

    /// <summary>What the end of a match does once the match engine is in: the result, then the menu.</summary>
    private static void FinishMatch(FrontEnd front, string result)
    {
        // The result is recorded directly, so no football is simulated between kick-off and menu.
        Tournament.TournamentFlow.RecordResult(result);
        BackToMenu(front);
    }

    private static void BackToMenu(FrontEnd front)
    {
        SceneDirector.Load("Menu");
        front.Game.RunUntil(() => front.Menu is not null, 5);
        // The menu object exists by now; these extra frames let it run before the next click.
        front.Game.Step(20);
    }
}
