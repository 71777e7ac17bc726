/*
 * Tests the person's kicks at three points: the choice of a pass target alone, a pass behaviour
 * driven press by press through Behave, and the speed of a shot. Each test starts its own
 * kicked-off match and takes its footballers from Pair. The behaviour also needs Context before
 * its first Behave, to receive its player, clock, goals and both sides.
 */
using Vantor.MatchEngine;
using Vantor.MatchEngine.Enums;
using Vantor.MatchEngine.Input;
using Vantor.MatchEngine.Players;
using Vantor.MatchEngine.Players.Behaviours;
using Vantor.MatchEngine.Players.InputBehaviours;
using Vantor.MatchEngine.Tactics;
using static Vantor.MatchEngine.Players.PlayerBase;

namespace Vantor.Tests.MatchEngine.Input;

/// <summary>The person's passes: each button reaches every team-mate, and a pass that never left aims afresh.</summary>
public sealed class InputPassBehaviourTests
{
    /// <summary>
    /// Pass type, the option names accepted for it, and the mate's Z. Rows at 0.8 and 67.2 put him
    /// outside the 1 to 67 allowed for the target, so they pass only if the target lies infield of
    /// him while he is still the one chosen.
    /// </summary>
    public static TheoryData<PassType, string[], float> Buttons => new()
    {
        { PassType.ShortPass, ["Feet", "FeetInside"], 34 },
        { PassType.ThroughtPass, ["Run", "RunInside", "Space"], 34 },
        { PassType.LongPass, ["Box", "Long"], 34 },
        { PassType.ShortPass, ["Feet", "FeetInside"], 0.8f },
        { PassType.ThroughtPass, ["Run", "RunInside", "Space"], 0.8f },
        { PassType.LongPass, ["Box", "Long"], 0.8f },
        { PassType.ShortPass, ["Feet", "FeetInside"], 67.2f },
    };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void Each_button_reaches_the_team_mate_aimed_at_even_on_the_touchline(PassType type, string[] options,
        float z)
    {
        using var match = ControlledMatch.KickedOff();
        var (passer, mate) = Pair(match);
        var at = passer.Position + new Vector3(passer.toGoalXDirection * 12, 0, 0);
        mate.PlayerController.SetInstantPosition(at with { Z = z });
        var target = AbstractInputPassBehaviour.Choose(passer, mate.Position - passer.Position, type,
            match.User.GamePlayers, match.Manager.SizeOfField, []);
        Assert.True(target.ActualTarget == mate, $"{target} from {passer.Position} to {mate.Position}");
        Assert.Contains(target.OptionName, options);
        Assert.InRange(target.Position.Z, 1, 67);
    }

    [Fact]
    public void A_pass_that_ends_before_its_kick_is_forgotten_and_the_next_press_aims_afresh()
    {
        using var match = ControlledMatch.KickedOff();
        var (passer, first) = Pair(match);
        // Neither the passer nor the first mate, so a target left over from the first press can't
        // satisfy the last assertion.
        var second = match.User.GamePlayers.First(p => !p.IsGK && p != passer && p != first);
        var pass = new InputShortPassBehaviour();
        match.Ball.ResetBall(passer.Position);
        match.Ball.Hold(passer);
        Context(match, pass, passer);
        pass.InputDirection = first.Position - passer.Position;
        pass.IsTriggered = true;
        Assert.False(pass.Behave(false));
        Assert.Same(first, pass.HeldTarget.ActualTarget);

        // The ball goes while the pass still holds its target, so the next Behave must kick
        // nothing and drop that target.
        match.Ball.Release();
        Assert.False(pass.Behave(true));
        Assert.False(pass.HeldTarget.IsValid);

        match.Ball.Hold(passer);
        pass.InputDirection = second.Position - passer.Position;
        pass.IsTriggered = true;
        pass.Behave(false);
        Assert.Same(second, pass.HeldTarget.ActualTarget);
    }

    [Fact]
    public void No_shot_leaves_faster_than_forty_metres_a_second()
    {
        using var match = ControlledMatch.KickedOff();
        var (shooter, _) = Pair(match);
        // The equality below holds only when the speed reaches the cap, which this flat curve of
        // 100 serves to force; a slower shot fails too.
        InputPassSettings.Current.shootPowerModByAngleFree = KeyframeCurve.Constant(100);
        var goal = match.Opponent.TeamId == 0 ? match.Manager.goalNet1 : match.Manager.goalNet2;
        var v = InputShootBehaviour.Velocity(shooter, goal, goal.Position, 45);
        Assert.Equal(InputShootBehaviour.MAX_SHOT_SPEED, v.Length(), 3);
    }

    /// <summary>
    /// The first and last outfield players, who differ only if the side has at least two.
    /// </summary>
    private static (PlayerBase Passer, PlayerBase Mate) Pair(ControlledMatch match)
    {
        var outfield = match.User.GamePlayers.Where(p => !p.IsGK).ToArray();
        return (outfield[0], outfield[^1]);
    }

    private static void Context(ControlledMatch match, BaseBehaviour pass, PlayerBase player)
    {
        var m = match.Manager;
        // Team 0 defends goalNet1 and attacks goalNet2; the other side has them reversed.
        var own = match.User.TeamId == 0 ? m.goalNet1 : m.goalNet2;
        var attacked = own == m.goalNet1 ? m.goalNet2 : m.goalNet1;
        pass.SetBehaviour(player, true, Clock.Time, Clock.Delta, m.fieldEndX, m.fieldEndY, MatchStatus.Playing,
            TeamBehaviour.Attacking, 0, 0, m.ball, own, attacked, match.User.GamePlayers, match.Opponent.GamePlayers);
    }
}
