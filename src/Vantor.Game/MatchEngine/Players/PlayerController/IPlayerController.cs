namespace Vantor.MatchEngine.Players.PlayerController;

/// <summary>A footballer's body in the scene, as his decisions see it.</summary>
public interface IPlayerController
{
    Vector3 Position { get; }
    Quaternion Rotation { get; }
    Vector3 Forward { get; }
    Vector3 Direction { get; }
    float MoveSpeed { get; }
    float TargetMoveSpeed { get; }
    bool IsPhysicsEnabled { get; set; }
    PlayerAnimator Animator { get; }
    SceneObject Object { get; }

    void MoveTo(Vector3 position, MovementType movementType);
    void LookTo(Vector3 direction);
    void Stop(float deltaTime);
    void InstantStop();
    void SetInstantPosition(Vector3 position);
    void SetInstantRotation(Quaternion rotation);
    void Up(float deltaTime, bool holdingBall);

    /// <summary>Chooses and starts the kick clip; false, and nothing started, while a clip that blocks kicks plays.</summary>
    bool HitBall(Vector3 targetVelocity, PlayerAnimatorVariable animatorVariable, ref PlayerAnimatorVariable result,
        ref float ballHoldTime, bool disableVolley);
}
