using Vantor.Events;
using Vantor.MatchEngine;
using Vantor.MatchEngine.Events;

namespace Vantor.Content.Stadium;

/// <summary>Makes the net that the ball hits bulge, pushed the way the ball was flying before it struck.</summary>
public sealed class NetBulges : Component
{
    private Vector3 lastVelocity;

    protected override void OnEnabled() => EventManager.Subscribe<BallHitNetEvent>(OnNet);

    protected override void OnDisabled() => EventManager.UnSubscribe<BallHitNetEvent>(OnNet);

    // The ball's velocity a step before the touch: by the event, the net has already turned it back.
    protected override void OnFixedStep()
    {
        if (Ball.Current is { } ball)
        {
            lastVelocity = ball.Velocity;
        }
    }

    private void OnNet(BallHitNetEvent hit)
    {
        if (Ball.Current is not { } ball || MatchStadium.Current is not { } stadium)
        {
            return;
        }

        var nets = stadium.Scene.Nets;
        var net = ball.Position.X < stadium.Scene.Length * 0.5f ? nets[0] : nets[1];
        var push = lastVelocity.LengthSquared() > ball.Velocity.LengthSquared() ? lastVelocity : ball.Velocity;
        net.Push(ball.Position, push);
    }
}
