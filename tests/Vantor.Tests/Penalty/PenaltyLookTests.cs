/*
 * Checks what the shooting half shows and plays: where goal and pitch stand, which animation runs,
 * where bones are, which sounds and effects are on. xUnit builds the class anew for each test, so
 * the constructor's trip through two scenes gives each a fresh game. The tests then launch the
 * ball or order a dive directly, run the game until something happens, and compare the scene at
 * that moment.
 */
using Vantor.Content.Penalty;
using Vantor.Content.Stadium;
using Vantor.Penalty.Flow;
using Vantor.Penalty.Shooting;
using Vantor.Platform.Animation;
using Vantor.Platform.Rendering;
using Vantor.Platform.Sound;

namespace Vantor.Tests.Penalty;

/// <summary>The shooting half as seen and heard: the stadium round it, the clips, the hold and the effects.</summary>
public class PenaltyLookTests
{
    private readonly TestRuntime game = new();
    private readonly Ball1 ball;
    private readonly PlayerController1 kicker;
    private readonly KeeperTest1 keeper;

    public PenaltyLookTests()
    {
        // Through the selection, so that the kicker wears a skin and is drawn.
        SceneDirector.Load(PenaltyScenes.Selection);
        game.Step(2);
        SceneDirector.Load(PenaltyScenes.Shooting);
        // The finds below need the scene in place, so the steps come first. A missing kicker or
        // keeper would not fail here but as a null in the test that uses it.
        game.Step(3);
        ball = World.Find<Ball1>()!;
        ball.goalManager = null;
        kicker = World.Find<PlayerController1>()!;
        keeper = World.Find<KeeperTest1>()!;
    }

    [Fact]
    public void The_goal_and_net_of_the_stadium_stand_on_the_halfs_goal_line()
    {
        var goal = World.FindNamed("Home goal")!;
        // The goal object stands 6 cm beyond the line that the shots are judged by, not on it.
        Assert.True(Vector3.Distance(goal.Position, new Vector3(0, 0, ball.mouth.LineZ + 0.06f)) < 0.01f);
        // A dot product above 0.999 allows a turn of about 2.5 degrees at most, so a goal facing
        // the wrong way fails.
        Assert.True(Vector3.Dot(goal.Rotation.Rotate(Vectors.Forward), Vectors.Forward) > 0.999f);
        var grass = World.FindAll<MeshRenderer>().Single(renderer => renderer.Material?.Shader == "Pitch");
        Assert.Equal(new Vector4(-34, ball.mouth.LineZ, 0, 1), grass.Material!.GetVector("_PitchOrigin"));
    }

    [Fact]
    public void The_strike_meets_the_ball_with_the_foot_as_the_kick_sounds_and_a_goal_brings_the_celebration()
    {
        var skeleton = kicker.Owner.FindBelow<Skeleton>()!;
        var struck = false;
        kicker.Struck += () => struck = true;
        // The launch is handed over as a callback: the kicker accepts the shot now, and the ball
        // leaves only when he strikes it.
        Assert.True(kicker.OnShotTriggered(() => ball.Launch(Ballistics.Strike(ball.Owner.Position,
            new Vector3(-2.8f, 1.6f, ball.mouth.LineZ), 24), 0)));
        game.Step(6);
        Assert.Equal("Plenty", kicker.animator!.CurrentStateName());
        var spot = ball.originalPosition;
        game.RunUntil(() => struck, withinSeconds: 1);

        // The pose of the strike's frame is written after the frame's callbacks.
        var instep = Vector3.Lerp(skeleton.Find(HumanBone.RightFoot)!.Position, skeleton.Find(HumanBone.RightToes)!
            .Position, 0.6f);
        // The instep, taken 60% of the way from foot to toes, must be within 8 cm of a point 10 cm
        // short of the ball's centre, on the side the shot comes from.
        Assert.True(Vector3.Distance(instep, spot - new Vector3(0, 0, 0.1f)) < 0.08f, $"instep at {instep}");
        Assert.True(kicker.soundShoot!.IsPlaying);
        Assert.NotNull(kicker.soundShoot.Clip);

        game.RunUntil(() => ball.Phase != ShotPhase.InFlight, withinSeconds: 3);
        Assert.Equal(ShotOutcome.Goal, ball.Outcome);
        var goalText = World.Find<GoalDetector>()!;
        Assert.True(goalText.textGoal!.Active);
        game.Run(1.2f);
        Assert.Equal("Win", kicker.animator.CurrentStateName());
        // Either sound will do, so the test does not depend on which one a goal plays.
        Assert.True(kicker.soundCheer!.IsPlaying || kicker.soundExplosion!.IsPlaying);
        Assert.True(kicker.CelebrationParticles!.Active);
        Assert.Contains(World.FindAll<BurstEffect>(), effect => effect.emitter!.Count > 0);
        game.Run(3.5f);
        // By now at least 4.7 seconds (1.2 + 3.5) have passed since the goal, and both the
        // particles and the text must have been switched off again.
        Assert.False(kicker.CelebrationParticles.Active);
        Assert.False(goalText.textGoal.Active);
    }

    /// <summary>
    /// The side is the sign of the X direction the hands must reach in: -1, 1, or 0 for a jump,
    /// where height is checked instead.
    /// </summary>
    [Theory]
    [InlineData(KeeperTest1.DiveDirection.Left, "diveLeft", -1)]
    [InlineData(KeeperTest1.DiveDirection.Right, "diveRight", 1)]
    [InlineData(KeeperTest1.DiveDirection.JumpUp, "JumpUp", 0)]
    public void The_keepers_clips_follow_his_moves_with_his_hands_where_he_reaches(
        KeeperTest1.DiveDirection move, string state, int side)
    {
        var skeleton = keeper.Owner.FindBelow<Skeleton>()!;
        keeper.ExecuteDive(move);
        game.Run(0.6f);
        Assert.Equal(state, keeper.animator!.CurrentStateName());
        var feet = keeper.Owner.Position;
        foreach (var hand in (ReadOnlySpan<HumanBone>)[HumanBone.LeftHand, HumanBone.RightHand])
        {
            var at = skeleton.Find(hand)!.Position - feet;
            Assert.True(at.Length() > 1.4f, $"{hand} at {at}");
            // Multiplying by the side lets one comparison serve both dives: on a left dive a hand
            // at X = -1 gives -1 * -1 = 1, which passes the 0.8 limit.
            Assert.True(side == 0 ? at.Y > 1.2f : at.X * side > 0.8f, $"{hand} at {at}");
        }

        game.RunUntil(() => keeper.currentState == KeeperTest1.State.Idle, withinSeconds: 6);
        // The state turns idle first; the half second gives the animator time to follow.
        game.Run(0.5f);
        Assert.Equal("Idle", keeper.animator.CurrentStateName());
    }

    [Fact]
    public void A_shot_into_his_arms_is_held_and_dropped_at_his_feet_and_one_at_his_shins_runs_on()
    {
        var hands = keeper.Owner.Get<KeeperHands>();
        Assert.True(ball.Launch(Ballistics.Strike(ball.Owner.Position, new Vector3(0, 1.3f, ball.mouth.LineZ), 24),
            0));
        game.RunUntil(() => hands.IsHolding, withinSeconds: 2);
        Assert.Equal(ShotOutcome.Saved, ball.Outcome);
        var held = ball.Owner.Position - keeper.Owner.Position;
        // Height above the keeper's own position, so the ball has to be at chest level and not at
        // his feet.
        Assert.InRange(held.Y, 1, 1.6f);
        game.RunUntil(() => !hands.IsHolding, withinSeconds: 3.2f);
        game.Run(0.3f);
        Assert.True(ball.Owner.Position.Y < held.Y - 0.3f, $"still up at {ball.Owner.Position}");
        // The second launch needs the ball back on its spot, since it is aimed from where the ball
        // lies.
        game.RunUntil(() => ball.IsOnSpot, withinSeconds: 3);

        Assert.True(ball.Launch(Ballistics.Strike(ball.Owner.Position, new Vector3(0, 0.35f, ball.mouth.LineZ), 24),
            0));
        game.RunUntil(() => ball.Phase != ShotPhase.InFlight, withinSeconds: 6);
        Assert.False(hands.IsHolding);
        Assert.True(ball.KeeperTouched);
    }

    [Fact]
    public void The_hand_guide_lies_under_the_pause_panel()
    {
        var guide = World.Find<HandGuide>()!.handCanvas!;
        // Both are children of one parent, so their sibling indexes can be compared; the lower one
        // counts as lying underneath.
        Assert.True(guide.SiblingIndex < guide.Parent!.FindChild("PausePanel")!.SiblingIndex);
    }

    [Fact]
    public void The_six_sounds_carry_their_clips()
    {
        foreach (var name in (ReadOnlySpan<string>)["kick", "cheer3", "whistle", "nearmiss", "explosion", "fireworks"])
        {
            // A missing object gives null, which fails the pattern just as a missing or too short
            // clip does, and the message names the sound.
            Assert.True(World.FindNamed($"Sounds/{name}")?.Get<SoundSource>().Clip is { Length: > 0.2f }, name);
        }
    }
}
