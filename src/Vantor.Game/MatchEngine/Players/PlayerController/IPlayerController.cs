using Vantor.MatchEngine.Graphics;
using Vantor.Platform.Physics;

namespace Vantor.MatchEngine.Players.PlayerController;

/// <summary>A footballer's body in the scene, as his decisions see it.</summary>
public interface IPlayerController
{
    Vector3 Position { get; }
    Quaternion Rotation { get; }
    Vector3 Forward { get; }
    Vector3 Direction { get; }
    float MoveSpeed { get; }

    /// <summary>Metres per second that he moved at in the last step.</summary>
    Vector3 Velocity { get; }
    float TargetMoveSpeed { get; }
    bool IsPhysicsEnabled { get; set; }
    PlayerAnimator Animator { get; }
    SceneObject BodyObject { get; }
    PlayerBase? BasePlayer { get; }
    Action<Collision>? CollisionEnterEvent { get; set; }
    PlayerUI? UI { get; }

    /// <summary>Turns and sets the run toward a point for this frame; true once he stands on it.</summary>
    bool MoveTo(float deltaTime, Vector3 to, bool faceTowards, MovementType movementType);

    /// <summary>Turns his facing one step toward a way; true once he faces it closely enough to act.</summary>
    bool LookTo(float deltaTime, Vector3 to);

    void Stop(float deltaTime);
    void InstantStop();

    /// <summary>The frame's movement on the last order given.</summary>
    void ProcessMovement(float time, float deltaTime);

    /// <summary>The running values to rest at once, the speed left to ease down.</summary>
    void RestBlend();

    void SetInstantPosition(Vector3 position);
    void SetInstantRotation(Quaternion rotation);

    /// <summary>Chooses and starts the kick clip; false, and nothing started, while a clip that blocks kicks plays.</summary>
    bool HitBall(Vector3 targetVelocity, PlayerAnimatorVariable animatorVariable, ref PlayerAnimatorVariable result,
        ref float ballHoldTime, bool disableVolley);

    /// <summary>Shows or hides the offside marker over him.</summary>
    void SetOffside(bool value);

    /// <summary>Shows or hides his name tag.</summary>
    void SetUI(bool value);

    bool IsAnimationABlocker(IReadOnlyList<string> clipNames);

    void SetAsLineReferee();

    void SetHeadLook(float deltaTime, Vector3 target, float weight);
}
