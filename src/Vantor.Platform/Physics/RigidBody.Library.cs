using Jitter2.Dynamics;

namespace Vantor.Platform.Physics;

// What the world keeps of a body between its steps and the solver's.
public sealed partial class RigidBody
{
    internal Jitter2.Dynamics.RigidBody? LibraryBody { get; set; }

    /// <summary>The object's placement when the world last wrote it; any other means the game has moved it.</summary>
    internal int PlacedVersion { get; set; } = -1;

    /// <summary>The speed with which the body went into the last step, a carried move included.</summary>
    internal Vector3 StepVelocity { get; set; }

    /// <summary>The speed at which the solver moved the body through the last step.</summary>
    internal Vector3 MovedVelocity { get; set; }

    /// <summary>The speed the body had of its own before a carried move took over a step.</summary>
    internal Vector3 OwnVelocity { get; set; }

    internal bool WasCarried { get; set; }

    internal (bool Kinematic, float Mass, FrozenAxes Frozen) Applied { get; set; } = (false, -1, FrozenAxes.None);

    internal MotionAxes AllowedMotion
    {
        get
        {
            var axes = MotionAxes.All;
            Clear(FrozenAxes.PositionX, MotionAxes.LinearX);
            Clear(FrozenAxes.PositionY, MotionAxes.LinearY);
            Clear(FrozenAxes.PositionZ, MotionAxes.LinearZ);
            Clear(FrozenAxes.RotationX, MotionAxes.AngularX);
            Clear(FrozenAxes.RotationY, MotionAxes.AngularY);
            Clear(FrozenAxes.RotationZ, MotionAxes.AngularZ);
            return axes;

            void Clear(FrozenAxes frozen, MotionAxes motion)
            {
                if ((FrozenAxes & frozen) != 0)
                {
                    axes &= ~motion;
                }
            }
        }
    }
}
