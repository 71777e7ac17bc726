
namespace Vantor.MatchEngine.Input;

// From a lean of the stick on the screen to a way on the pitch.
public sealed partial class TeamInputListener
{
    /// <summary>
    /// The pitch's way for a lean of the stick on the screen, as long as the lean, for a footballer at a point.
    /// The camera's turn alone makes a lean straight up run into the picture and one across run across it; but a
    /// camera that looks down shortens the pitch's depth on the screen, so a slanting lean is carried through the
    /// way the pitch's two axes show where he stands, and he then runs on the screen the way the stick leans.
    /// </summary>
    public static Vector3 StickOnPitch(Vector2 stick, Vector3 at)
    {
        var rig = CameraSystem.Current;
        var yaw = rig is null ? 0 : rig.Owner.Rotation.ToAngles().Y;
        var turn = Rotations.About(Vectors.Up, yaw);
        var byTurn = turn.Rotate(new Vector3(stick.X, 0, stick.Y));
        if (rig?.Camera is not { } camera)
        {
            return byTurn;
        }

        var across = turn.Rotate(Vectors.Right);
        var ahead = turn.Rotate(Vectors.Forward);
        var here = camera.WorldToScreenPoint(at);
        var (r, f) = (camera.WorldToScreenPoint(at + across) - here, camera.WorldToScreenPoint(at + ahead) - here);
        var determinant = r.X * f.Y - r.Y * f.X;
        if (here.Z <= camera.Near || MathF.Abs(determinant) < 1e-3f)
        {
            return byTurn;
        }

        // Solve a·r + b·f = stick on the screen, then the same a and b along the pitch.
        var a = (stick.X * f.Y - stick.Y * f.X) / determinant;
        var b = (r.X * stick.Y - r.Y * stick.X) / determinant;
        var way = across * a + ahead * b;
        return way.LengthSquared() < 1e-10f ? byTurn : Vector3.Normalize(way) * MathF.Min(stick.Length(), 1);
    }
}
