namespace Vantor.Content.Footballer.Model;

/// <summary>
/// The reference figure's outline in metres (1.80 m, facing +z, x to his right): the trunk's half-width and its
/// depths to the front and back by height, the head's likewise, and where his joints lie.
/// </summary>
internal static class BodyMeasures
{
    public const float Crotch = 0.875f;
    public const float ShirtHem = 0.99f;
    public const float Armpit = 1.335f;
    public const float ShoulderTop = 1.445f;
    public const float Collar = 1.515f;
    public const float Chin = 1.56f;
    public const float Crown = 1.803f;
    public const float ShortsHem = 0.70f;
    public const float SockTop = 0.45f;
    public const float TapeTop = 0.40f;
    public const float TapeBottom = 0.37f;
    public const float Ankle = 0.075f;

    /// <summary>Half-width, front depth, back depth and squareness of the trunk and neck by height.</summary>
    public static readonly Profile Trunk = new(
        (0.875f, new(0.158f, 0.082f, 0.092f, 2.6f)),
        (0.92f, new(0.168f, 0.088f, 0.112f, 2.6f)),
        (0.965f, new(0.162f, 0.092f, 0.102f, 2.6f)),
        (0.99f, new(0.156f, 0.093f, 0.095f, 2.6f)),
        (1.04f, new(0.149f, 0.095f, 0.088f, 2.6f)),
        (1.09f, new(0.148f, 0.097f, 0.087f, 2.6f)),
        (1.14f, new(0.154f, 0.102f, 0.090f, 2.6f)),
        (1.19f, new(0.162f, 0.110f, 0.095f, 2.6f)),
        (1.24f, new(0.170f, 0.116f, 0.100f, 2.6f)),
        (1.29f, new(0.175f, 0.117f, 0.102f, 2.6f)),
        (1.335f, new(0.177f, 0.113f, 0.102f, 2.7f)),
        (1.39f, new(0.179f, 0.104f, 0.100f, 2.8f)),
        (1.445f, new(0.173f, 0.090f, 0.092f, 2.8f)),
        (1.478f, new(0.145f, 0.076f, 0.080f, 2.6f)),
        (1.50f, new(0.092f, 0.065f, 0.066f, 2.3f)),
        (1.515f, new(0.069f, 0.063f, 0.062f, 2.1f)),
        (1.535f, new(0.061f, 0.059f, 0.062f, 2.0f)),
        (1.555f, new(0.060f, 0.060f, 0.062f, 2.0f)));

    /// <summary>The head from the neck to the crown, as for the trunk.</summary>
    public static readonly Profile Head = new(
        (1.555f, new(0.060f, 0.060f, 0.062f, 2.0f)),
        (1.57f, new(0.064f, 0.076f, 0.062f, 2.3f)),
        (1.585f, new(0.071f, 0.089f, 0.067f, 2.6f)),
        (1.60f, new(0.075f, 0.094f, 0.072f, 2.6f)),
        (1.615f, new(0.077f, 0.096f, 0.078f, 2.5f)),
        (1.63f, new(0.079f, 0.097f, 0.085f, 2.4f)),
        (1.645f, new(0.079f, 0.097f, 0.092f, 2.4f)),
        (1.66f, new(0.080f, 0.095f, 0.098f, 2.3f)),
        (1.675f, new(0.079f, 0.093f, 0.102f, 2.3f)),
        (1.69f, new(0.080f, 0.093f, 0.105f, 2.3f)),
        (1.705f, new(0.081f, 0.096f, 0.106f, 2.3f)),
        (1.72f, new(0.081f, 0.096f, 0.106f, 2.3f)),
        (1.74f, new(0.079f, 0.091f, 0.103f, 2.3f)),
        (1.76f, new(0.074f, 0.082f, 0.095f, 2.2f)),
        (1.775f, new(0.065f, 0.070f, 0.084f, 2.1f)),
        (1.79f, new(0.048f, 0.050f, 0.063f, 2.0f)),
        (1.80f, new(0.02f, 0.02f, 0.03f, 2.0f)));

    /// <summary>Centre x and z, then the front-back and side radii of the right leg by height (skin only).</summary>
    public static readonly Profile Leg = new(
        (0.835f, new(0.092f, 0.005f, 0.080f, 0.076f)),
        (0.77f, new(0.094f, 0.010f, 0.075f, 0.070f)),
        (0.70f, new(0.095f, 0.013f, 0.071f, 0.066f)),
        (0.64f, new(0.096f, 0.015f, 0.066f, 0.061f)),
        (0.58f, new(0.097f, 0.014f, 0.058f, 0.055f)),
        (0.535f, new(0.097f, 0.013f, 0.052f, 0.050f)),
        (0.50f, new(0.097f, 0.014f, 0.050f, 0.047f)),
        (0.465f, new(0.096f, 0.005f, 0.048f, 0.045f)),
        (0.42f, new(0.095f, -0.006f, 0.054f, 0.049f)),
        (0.37f, new(0.095f, -0.010f, 0.057f, 0.051f)),
        (0.33f, new(0.094f, -0.010f, 0.055f, 0.049f)),
        (0.28f, new(0.093f, -0.006f, 0.048f, 0.042f)),
        (0.22f, new(0.092f, -0.002f, 0.039f, 0.035f)),
        (0.16f, new(0.091f, 0.001f, 0.032f, 0.030f)),
        (0.115f, new(0.090f, 0.004f, 0.030f, 0.028f)),
        (0.075f, new(0.090f, 0.006f, 0.029f, 0.027f)));

    /// <summary>Front-back and side radii of the right arm by metres along it from the shoulder joint.</summary>
    public static readonly Profile UpperArm = new(
        (0.0f, new(0.056f, 0.054f, 0, 0)),
        (0.09f, new(0.051f, 0.050f, 0, 0)),
        (0.13f, new(0.047f, 0.046f, 0, 0)),
        (0.18f, new(0.045f, 0.043f, 0, 0)),
        (0.235f, new(0.039f, 0.038f, 0, 0)),
        (0.275f, new(0.035f, 0.035f, 0, 0)),
        (0.292f, new(0.035f, 0.036f, 0, 0)));

    public static readonly Profile Forearm = new(
        (0.0f, new(0.035f, 0.036f, 0, 0)),
        (0.04f, new(0.040f, 0.040f, 0, 0)),
        (0.09f, new(0.038f, 0.035f, 0, 0)),
        (0.15f, new(0.032f, 0.028f, 0, 0)),
        (0.21f, new(0.027f, 0.022f, 0, 0)),
        (0.252f, new(0.026f, 0.020f, 0, 0)));

    /// <summary>Half the palm's breadth (front-back) and half its thickness, by metres from the wrist.</summary>
    public static readonly Profile Hand = new(
        (0.0f, new(0.026f, 0.019f, 0, 0)),
        (0.03f, new(0.036f, 0.0145f, 0, 0)),
        (0.075f, new(0.041f, 0.0135f, 0, 0)),
        (0.105f, new(0.039f, 0.012f, 0, 0)),
        (0.14f, new(0.037f, 0.010f, 0, 0)),
        (0.17f, new(0.031f, 0.008f, 0, 0)),
        (0.188f, new(0.015f, 0.006f, 0, 0)));

    /// <summary>Top height and half-width of the right boot, and its centre's x, by metres along the foot.</summary>
    public static readonly Profile Boot = new(
        (-0.068f, new(0.062f, 0.024f, 0.086f, 0)),
        (-0.06f, new(0.092f, 0.034f, 0.087f, 0)),
        (-0.045f, new(0.108f, 0.040f, 0.088f, 0)),
        (-0.02f, new(0.115f, 0.043f, 0.089f, 0)),
        (0.015f, new(0.106f, 0.045f, 0.091f, 0)),
        (0.05f, new(0.091f, 0.047f, 0.094f, 0)),
        (0.09f, new(0.075f, 0.049f, 0.097f, 0)),
        (0.13f, new(0.062f, 0.049f, 0.100f, 0)),
        (0.16f, new(0.054f, 0.047f, 0.102f, 0)),
        (0.185f, new(0.045f, 0.042f, 0.103f, 0)),
        (0.205f, new(0.033f, 0.031f, 0.104f, 0)));

    public static readonly Vector3 Hips = new(0, 0.95f, 0);
    public static readonly Vector3 Spine = new(0, 1.06f, -0.005f);
    public static readonly Vector3 Chest = new(0, 1.24f, 0);
    public static readonly Vector3 Neck = new(0, 1.50f, -0.01f);
    public static readonly Vector3 HeadJoint = new(0, 1.585f, -0.005f);
    public static readonly Vector3 Shoulder = new(0.025f, 1.45f, 0);
    public static readonly Vector3 UpperArmJoint = new(0.185f, 1.425f, -0.012f);
    public static readonly Vector3 Elbow = new(0.222f, 1.135f, -0.035f);
    public static readonly Vector3 Wrist = new(0.240f, 0.885f, -0.005f);
    public static readonly Vector3 HipJoint = new(0.092f, 0.93f, 0);
    public static readonly Vector3 Knee = new(0.097f, 0.50f, 0.0f);
    public static readonly Vector3 AnkleJoint = new(0.090f, 0.085f, 0);
    public static readonly Vector3 Toes = new(0.100f, 0.022f, 0.14f);

    /// <summary>
    /// The angle round the trunk of point k of n: 0 in front, a quarter turn at his right, denser in front.
    /// </summary>
    public static float AngleAround(int k, int n)
    {
        var u = (float)k / n;
        return MathF.Tau * u - 0.42f * MathF.Sin(MathF.Tau * u);
    }

    /// <summary>A point of a squared ellipse at an angle round: half-width, front and back depth, squareness.</summary>
    public static Vector2 Section(Vector4 shape, float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        var power = 2 / shape.W;
        var x = shape.X * MathF.Sign(sin) * MathF.Pow(MathF.Abs(sin), power);
        var z = (cos >= 0 ? shape.Y : shape.Z) * MathF.Sign(cos) * MathF.Pow(MathF.Abs(cos), power);
        return new Vector2(x, z);
    }
}
