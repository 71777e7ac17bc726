using Jitter2.LinearMath;

namespace Vantor.Platform.Physics;

/// <summary>Conversions between our vectors and the solver's, which lay out alike.</summary>
internal static class LibraryMath
{
    public static JVector ToLibrary(this Vector3 vector) => new(vector.X, vector.Y, vector.Z);

    public static Vector3 ToVector(this JVector vector) => new(vector.X, vector.Y, vector.Z);

    public static JQuaternion ToLibrary(this Quaternion turn) => new(turn.X, turn.Y, turn.Z, turn.W);

    public static Quaternion ToRotation(this JQuaternion turn) => new(turn.X, turn.Y, turn.Z, turn.W);
}
