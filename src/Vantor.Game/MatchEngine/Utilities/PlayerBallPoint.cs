namespace Vantor.MatchEngine.Utilities;

/// <summary>
/// The points on a footballer's body where he carries the ball: in a keeper's hands, held for a throw-in, and at his
/// feet. They ride on the body, not on the animated bones, so that a match plays the same drawn or not.
/// </summary>
public sealed class PlayerBallPoint : Component
{
    /// <summary>Where the ball is carried.</summary>
    public enum Situation
    {
        GK = 0,
        ThrowIn = 1,
        Normal = 2,
    }

    /// <summary>Metres from the body's feet, in his own frame, of each point when none is given.</summary>
    public static readonly Vector3[] DefaultPlaces = [new(0, 1.2f, 0.35f), new(0, 1.2f, 0.35f), new(0, 0.11f, 0.55f)];

    /// <summary>By <see cref="Situation"/>.</summary>
    public SceneObject[] ballPoints { get; set; } = [];

    protected override void OnCreated() => Made();

    public Vector3 GetPosition(Situation situation) => Made()[(int)situation].Position;

    public Quaternion GetRotation(Situation situation) => Made()[(int)situation].Rotation;

    public SceneObject Point(Situation situation) => Made()[(int)situation];

    private SceneObject[] Made()
    {
        if (ballPoints.Length == 0)
        {
            ballPoints = new SceneObject[DefaultPlaces.Length];
            for (var i = 0; i < ballPoints.Length; i++)
            {
                ballPoints[i] = Owner.AddChild($"Ball point {(Situation)i}", DefaultPlaces[i]);
            }
        }

        return ballPoints;
    }
}
