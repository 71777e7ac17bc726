/*
 * Runs the footballer's real animator controller on a bare body beside a ball, without loading
 * content, and checks which clip a request ends in. Scene builds both objects and steps one frame.
 * Its Kick places the ball, asks PlayerAnimator for a kick and reports the choice; Playing then
 * steps a frame so that the trigger takes effect, and names the resulting state. Since Playing
 * moves time on, each call to it counts as one more frame in the test.
 */
using Vantor.Content.Footballer;
using Vantor.MatchEngine;
using Vantor.MatchEngine.Players.PlayerController;
using Vantor.Platform.Animation;
using Vantor.Platform.Physics;
using static Vantor.MatchEngine.Players.PlayerController.PlayerAnimatorVariable;

namespace Vantor.Tests.MatchEngine.Players;

/// <summary>The footballer's animator as the match drives it: the kick choice, the foot, and the blocking clips.</summary>
public sealed class PlayerAnimatorTests
{
    /// <summary>
    /// The collider and rigid body go on the ball before its Ball component, and the Animator goes
    /// on the body before the PlayerAnimator that drives it. Keep that order when adding
    /// components.
    /// </summary>
    private sealed class Scene : TestRuntime
    {
        public Scene()
            : base(withContent: false)
        {
            var ball = new SceneObject("Ball");
            ball.Add(new SphereCollider { Radius = Ball.Radius });
            ball.Add(new RigidBody { IsSwept = true });
            Ball = ball.Add(new Ball());
            var body = new SceneObject("Footballer");
            Animator = body.Add(new Animator(FootballerController.Controller));
            Player = body.Add(new PlayerAnimator());
            Step();
        }

        public Ball Ball { get; }

        public Animator Animator { get; }

        public PlayerAnimator Player { get; }

        /// <summary>Asks for a kick with the ball at a height, some seconds after he took it.</summary>
        public (bool Played, PlayerAnimatorVariable Chosen) Kick(PlayerAnimatorVariable asked, float height,
            float heldFor, bool disableVolley = false, Vector3? toward = null)
        {
            Ball.Owner.Position = new Vector3(0, height, 0.5f);
            // The hold time is passed as the moment he took the ball, so 0.1 means a tenth of a
            // second before the current clock time. Both it and the choice go in by reference;
            // only the choice is handed back to the test.
            var held = Clock.Time - heldFor;
            var chosen = asked;
            var played = Player.PlayBallHitAnimation(toward ?? new Vector3(1, 0, 1), asked, ref chosen, ref held,
                disableVolley);
            return (played, chosen);
        }

        /// <summary>The state the trigger set by the last kick leads to, after one frame.</summary>
        public string Playing()
        {
            Step();
            // While a blend is running, the state just asked for is the next one and the current
            // state is still the old clip, so the next one must be read first.
            return Animator.IsInTransition() ? Name(Animator.NextState()) : Animator.CurrentStateName();
        }

        /// <summary>
        /// The lookup covers the first layer alone; a state hash from another layer would fail here
        /// with a null reference.
        /// </summary>
        private string Name(int hash) => Animator.Controller.Layers[0].FindState(hash)!.Name;
    }

    /// <summary>
    /// Height and hold time decide together. At 1.6 m a ball held for 0.1 s is volleyed, or headed
    /// if volleys are off, but after 0.3 s the pass stays a pass. The height bands have a gap: 1.3
    /// m gives a ground header and 1.5 m changes nothing.
    /// </summary>
    [Theory]
    [InlineData(1.6f, 0.1f, false, Volley_R)]
    [InlineData(1.6f, 0.1f, true, Header_R)]
    [InlineData(1.6f, 0.3f, false, Pass_R)]
    [InlineData(1.5f, 0.1f, false, Pass_R)]
    [InlineData(1.3f, 0.1f, false, GroundHeader_R)]
    [InlineData(1.9f, 0.05f, false, Header_R)]
    [InlineData(0.11f, 0.05f, false, Pass_R)]
    public void A_ball_taken_high_a_moment_ago_is_volleyed_or_headed(
        float height, float heldFor, bool disableVolley, PlayerAnimatorVariable expected)
    {
        using var scene = new Scene();
        var (played, chosen) = scene.Kick(Pass_R, height, heldFor, disableVolley);
        Assert.True(played);
        Assert.Equal(expected, chosen);

        // Played to his right (the facing lies anticlockwise of it), the kick goes off his left foot.
        Assert.Equal(expected.ToString()[..^2] + "_L", scene.Playing());
    }

    [Fact]
    public void A_throw_in_taker_always_throws_and_is_no_longer_waiting_after()
    {
        using var scene = new Scene();
        scene.Player.SetBool(ThrowInIdle, true);
        // This height and hold time would turn a pass into a volley, but the waiting flag
        // overrides them. The direction is to his left, which keeps the right-sided throw.
        var (_, chosen) = scene.Kick(Shoot_R, 1.6f, 0.1f, toward: new Vector3(-1, 0, 1));
        Assert.Equal(Throw_R, chosen);
        Assert.False(scene.Player.GetBool(ThrowInIdle));
        Assert.Equal(nameof(Throw_R), scene.Playing());
    }

    [Fact]
    public void A_blocking_clip_refuses_the_kick_and_starts_nothing()
    {
        using var scene = new Scene();
        scene.Player.Settings.BallHitActionBlockers.Add(nameof(Tackling));
        scene.Player.SetTrigger(Tackling);
        // Playing has to step the frame here: until the tackle has started there is no blocking
        // clip to refuse the kick.
        Assert.Equal(nameof(Tackling), scene.Playing());
        var (played, chosen) = scene.Kick(LongBall_R, 0.11f, 1);
        Assert.False(played);
        Assert.Equal(LongBall_R, chosen);
        Assert.Equal(nameof(Tackling), scene.Playing());
        Assert.True(scene.Player.IsCurrentClipBlocker([nameof(Tackling)]));
        // A name that matches no clip is simply not a match; it raises no error.
        Assert.False(scene.Player.IsCurrentClipBlocker([nameof(Spin), "NoSuchClip"]));
    }

    /// <summary>
    /// The body faces growing z. Straight ahead falls to the left foot and straight behind to the
    /// right, so both ties have a fixed answer. Tackling has no left or right twin and comes back
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData(0, 1, Pass_L)]
    [InlineData(-1, 1, Pass_R)]
    [InlineData(1, 1, Pass_L)]
    [InlineData(0, -1, Pass_R)]
    public void The_foot_follows_the_side_the_ball_goes(float x, float z, PlayerAnimatorVariable expected)
    {
        using var scene = new Scene();
        Assert.Equal(expected, scene.Player.FootedAnim(Pass_R, new Vector3(x, 0, z)));
        Assert.Equal(Tackling, scene.Player.FootedAnim(Tackling, new Vector3(x, 0, z)));
    }

    [Fact]
    public void With_no_kick_allowed_the_one_asked_for_plays_rather_than_nothing()
    {
        using var scene = new Scene();
        // Fresh settings list no permitted kicks, so the choice falls back to the request even for
        // a ball at volley height.
        scene.Player.Settings = new BallHitAnimationSettings();
        var (played, chosen) = scene.Kick(Shoot_R, 1.6f, 0.1f);
        Assert.True(played);
        Assert.Equal(Shoot_R, chosen);
    }

    [Fact]
    public void An_inactive_body_reads_nothing_and_sets_nothing()
    {
        using var scene = new Scene();
        scene.Player.SetFloat(MoveSpeed, 4);
        Assert.Equal(4, scene.Player.GetFloat(MoveSpeed));
        scene.Player.Owner.Active = false;
        Assert.Equal(0, scene.Player.GetFloat(MoveSpeed));
        scene.Player.SetBool(IsHappy, true);
        // The flag is read only after the body is active again, because an inactive body reads as
        // unset either way. This shows that the write was dropped and not merely held back.
        scene.Player.Owner.Active = true;
        Assert.False(scene.Player.GetBool(IsHappy));
    }

    [Fact]
    public void A_high_ball_gets_the_high_dive()
    {
        using var scene = new Scene();
        // The ball's height picks the dive, so the ball is placed before the trigger is set: 2.1 m
        // leads to the high version, 0.2 m to the ordinary one.
        scene.Ball.Owner.Position = new Vector3(0, 2.1f, 1);
        scene.Player.SetTrigger(GKJumpLeft);
        Assert.Equal(FootballerController.HighDive(GKJumpLeft), scene.Playing());
        scene.Ball.Owner.Position = new Vector3(0, 0.2f, 1);
        scene.Player.SetTrigger(GKJumpRight);
        Assert.Equal(nameof(GKJumpRight), scene.Playing());
    }
}
