/*
 * Pins single rules of the match by setting up just the state each one reads and calling it
 * directly, or by stepping a prepared match. The skill, offside, tactic and shot cases compute a
 * result at once, while the marker and goal cases need frames to pass. The shooting statistics are
 * driven purely by events, whose order is what the test is about. Score, statistics and engine
 * settings are shared state, so each test sets them before the call that reads them.
 */
using Vantor.Data;
using Vantor.MatchEngine;
using Vantor.MatchEngine.AIManager;
using Vantor.MatchEngine.Enums;
using Vantor.MatchEngine.Events;
using Vantor.MatchEngine.Players.Behaviours;
using Vantor.MatchEngine.Tactics;

namespace Vantor.Tests.MatchEngine;

/// <summary>The match's small rules: skills, offside lines, the tactic manager, kicks, statistics.</summary>
public sealed class RulesTests
{
    /// <summary>
    /// The curve value is taken as hundredths: 0.625 gives 62.5, which goes down to the even 62,
    /// and 0.635 gives 63.5, which goes up to 64. Rounding halves away from zero would give 63 for
    /// the first.
    /// </summary>
    [Theory]
    [InlineData(0.625f, 62)]
    [InlineData(0.635f, 64)]
    [InlineData(0.5f, 50)]
    public void AnEffectiveSkillRoundsHalvesToEven(float curveValue, int expected) =>
        Assert.Equal(expected, MatchPlayer.ModifySkill(50, KeyframeCurve.Constant(curveValue)));

    [Theory]
    [InlineData(40f, 20f, 20f)]
    [InlineData(15f, 20f, 15f)]
    [InlineData(70f, 60f, 52.5f)]
    public void TheHomeLineIsTheNearestOfSecondDefenderBallAndHalfway(float ballX, float defenderX, float expected)
    {
        using var match = TestMatch.KickedOff();
        var players = match.Home.GamePlayers;
        for (var i = 0; i < players.Length; i++)
        {
            // The keeper at x = 1 is the last man, player 1 is the second defender, and the rest
            // stand 10 m farther out so that they cannot set the line. This counts on index 1 not
            // being the keeper. With the ball at 15 and the defender at 20 the line is 15; at 70
            // and 60 it stops at halfway, 52.5.
            var x = players[i].IsGK ? 1 : i == 1 ? defenderX : defenderX + 10;
            players[i].PlayerController.SetInstantPosition(new Vector3(x, 0, 10 + i * 4));
        }

        var line = match.Manager.offsideLine1;
        match.Manager.CalculateOffsideLine(52.5f, ballX, line, match.Manager.goalNet1, players);

        Assert.Equal(expected, line.Position.X, 3);
    }

    [Fact]
    public void AManagerRatingBeyondTheBoldestPresetIsTheBoldestPreset()
    {
        using var match = TestMatch.KickedOff();
        match.Manager.homeTeamScore = 0;
        match.Manager.awayTeamScore = 9;
        var handler = new AIManagerHandler(false, match.Home, match.Away);

        // All the ball and nine down: the mean rating rounds to 6, one past the boldest preset.
        MatchManager.Statistics!.possesioning.TeamPositioning[0] = 100;

        // The preset is read back from the team itself, so the rating has to be limited before it
        // is stored there. ParameterCount closes the enum and is not a tactic to play.
        handler.Run();

        Assert.Equal(TacticPresetTypes.Offensive, match.Home.Team.TacticPresetType);
        Assert.True(match.Home.Team.TacticPresetType < TacticPresetTypes.ParameterCount);
    }

    /// <summary>
    /// Shots from 10, 20 and 30 m all come out at MaxShotSpeed, so the distance changes the
    /// direction of the velocity but not its length.
    /// </summary>
    [Theory]
    [InlineData(10f)]
    [InlineData(20f)]
    [InlineData(30f)]
    public void TheCapSetsTheSpeedOfEveryShot(float distance)
    {
        using var match = TestMatch.KickedOff();
        var shooter = match.Outfielder(match.Home);
        var goal = match.Manager.goalNet2;
        // The shooter stands straight out from the centre of the goal he attacks, which lies
        // toward growing x; that is why v.X must be positive.
        shooter.PlayerController.SetInstantPosition(goal.Position - new Vector3(distance, 0, 0));

        var v = ShootingBehaviour.ShotVelocity(shooter, goal, goal.goalPoints[2].Position, 20);

        Assert.Equal(ShootingBehaviour.MaxShotSpeed, v.Length(), 0.01f);
        Assert.True(v.X > 0 && v.Y > 0);
    }

    [Theory]
    [InlineData(20f, 0.6f)]
    [InlineData(30f, 0.8f)]
    [InlineData(25f, 0.15f)]
    public void AChipComesDownAtTheGoal(float distance, float upShare)
    {
        using var match = TestMatch.Playing();
        var goal = match.Manager.goalNet2;
        var shooter = match.Outfielder(match.Home);
        shooter.PlayerController.SetInstantPosition(goal.Position - new Vector3(distance, 0, 0));
        match.Manager.ball.ResetBall(shooter.Position with { Y = Ball.Radius });
        var aim = goal.goalPoints[2].Position;

        // Without the aim's random turn, which may fairly send a chip wide or short: the case is about its speed.
        EngineSettings.Current!.IsDirectionErrorEnabled = false;
        var v = ChipShootingBehaviour.ChipVelocity(shooter, goal, aim, 20, upShare);

        // Lofted, and at the goal line under the bar and above the grass, with its speed a kick's. The air takes a
        // share of its velocity each step.
        Assert.True(v.Y > 0 && v.X > 0 && v.Length() < 30);
        // Replays the flight by hand at 60 steps a second: drag shrinks the velocity, gravity is
        // added, then the ball moves. The loop ends at the goal line or on the ground, with no
        // bounce, so a chip that lands short leaves a height below zero and fails the range check.
        // Below 30 m/s a step is under 0.5 m, so the height is read close to the line.
        var keep = 1 - match.Manager.ball.Body.Drag / 60;
        var at = shooter.Position with { Y = Ball.Radius };
        while (at.X < goal.Position.X && at.Y > 0)
        {
            v = v * keep + new Vector3(0, -9.81f / 60, 0);
            at += v / 60;
        }

        Assert.InRange(at.Y, 0, 2.44f);
    }

    [Fact]
    public void AMissThatGoesOutIsNeverCountedOnTargetLater()
    {
        using var match = TestMatch.Playing();
        var shooting = MatchManager.Statistics!.shooting;
        var shooter = match.Outfielder(match.Home);
        // A shot stays open until something settles it. Here the ball going out closes it, so the
        // save that follows finds no shot to credit: one attempt, none on target.
        Vantor.Events.EventManager.Trigger(new PlayerShootEvent(shooter, 20));
        Vantor.Events.EventManager.Trigger(new OutEvent(2));
        Vantor.Events.EventManager.Trigger(new KeeperSavesTheBallEvent(match.Keeper(match.Away), 1));

        Assert.Equal(1, shooting.Attempts[0]);
        Assert.Equal(0, shooting.AttemptsOnTarget[0]);

        Vantor.Events.EventManager.Trigger(new PlayerShootEvent(shooter, 20));
        // An opponent gaining control closes the second shot in the same way.
        Vantor.Events.EventManager.Trigger(new PlayerControlBallEvent(match.Outfielder(match.Away), 1));
        Vantor.Events.EventManager.Trigger(new KeeperSavesTheBallEvent(match.Keeper(match.Away), 1));
        Assert.Equal(0, shooting.AttemptsOnTarget[0]);

        // With nothing between shot and save the count does rise, which proves that the zeros
        // above come from the closing events and not from saves being ignored.
        Vantor.Events.EventManager.Trigger(new PlayerShootEvent(shooter, 20));
        Vantor.Events.EventManager.Trigger(new KeeperSavesTheBallEvent(match.Keeper(match.Away), 1));
        Assert.Equal(1, shooting.AttemptsOnTarget[0]);
    }

    [Fact]
    public void EachSideCountsTheOtherKeeperAmongItsMarkersWhicheverSideStepsFirst()
    {
        using var match = TestMatch.Playing();
        match.Run(1.5f);
        foreach (var (side, other) in new[] { (match.Home, match.Away), (match.Away, match.Home) })
        {
            var keeper = match.Keeper(other);
            foreach (var player in side.GamePlayers)
            {
                // Players without physics are skipped, so the rule is asked only of those taking
                // part in the simulation. Checking both directions catches a result that depends
                // on which side is stepped first.
                if (player.PlayerController.IsPhysicsEnabled)
                {
                    Assert.Contains(keeper, player.Markers.Members);
                }
            }
        }
    }

    [Fact]
    public void AGoalIsCountedFrozenCelebratedAndFollowedByTheConcedingSidesKickOff()
    {
        using var match = TestMatch.Playing();
        // The level is raised before the goal so that the information messages checked below reach
        // the match's recorded lines.
        Log.Level = LogLevel.Info;
        match.Listen<GoalScoredEvent>();
        // One metre behind the home goal line, 1 m high and midway across a 68 m wide field, the
        // ball is inside the goal.
        match.SendBall(new Vector3(-1, 1, 34), match.Outfielder(match.Away));
        match.Step(2);

        var said = match.Lines.ConvertAll(line => line.Message);
        var onGoal = said.IndexOf("[MatchManager] OnGoal True");
        // The first test is needed because a missing message has index -1: with the second message
        // at index 0, the adjacency check alone would pass.
        Assert.True(onGoal >= 0 && said.IndexOf("GoalSide: True") == onGoal + 1, string.Join('\n', said));

        Assert.Equal(1, match.Manager.awayTeamScore);
        Assert.Equal(MatchStatus.Freeze | MatchStatus.Special, match.Manager.MatchFlags);
        Assert.Equal(["GoalScoredEvent"], match.Heard);
        match.RunUntil(() => match.Manager.MatchFlags == MatchStatus.WaitingForKickOff, withinSeconds: 12);
        Assert.Equal(match.Home, match.Ball.HolderPlayer!.GameTeam);
        // The score is read again after the celebration, since the ball lying in the goal must not
        // be counted twice.
        Assert.Equal(1, match.Manager.awayTeamScore);
    }
}
