using static Vantor.MatchEngine.Players.PlayerBase;

namespace Vantor.MatchEngine.Input;

/// <summary>
/// The tuning of the person's passes and shots: the pass points each button may use, how hard a pass goes by its
/// angle off the receiver and its length, how far a cross is sent past its point, and a shot's power by how free
/// its aim is.
/// </summary>
public sealed class InputPassSettings
{
    private static InputPassSettings? current;

    static InputPassSettings() => Runtime.OnReset(static () => current = null);

    /// <summary>The settings in use; the authored defaults until others are installed.</summary>
    public static InputPassSettings Current
    {
        get => current ??= new InputPassSettings();
        set => current = value;
    }

    /// <summary>Metres: a point nearer a line of the pitch than this is not offered.</summary>
    public float FieldBoundCheck = 2.5f;

    /// <summary>Seconds of the receiver's run that his predicted place leads by.</summary>
    public float PredictSeconds = 0.3f;

    /// <summary>Pass speed factor by degrees between the receiver and the point, seen from the passer.</summary>
    public KeyframeCurve PassPowerByPassAngleCurve = KeyframeCurve.Straight(0, 1, 60, 1.15f);

    /// <summary>Pass speed factor by metres from the passer to the point.</summary>
    public KeyframeCurve PassPowerByAngledPassDistanceCurve = KeyframeCurve.Straight(5, 0.95f, 40, 1.1f);

    /// <summary>Metres per unit of pass power a cross is sent beyond its point, by the cross's length.</summary>
    public KeyframeCurve CrossTargetAdditionNormalByDistance = KeyframeCurve.Straight(10, 0.5f, 40, 2.5f);

    /// <summary>Shot power factor by the aim point's clearance, degrees.</summary>
    public KeyframeCurve shootPowerModByAngleFree = KeyframeCurve.Straight(0, 2, 30, 2.4f);

    /// <summary>
    /// The points, in order. Each button has one for every team-mate: the feet and the lead for a pass, the run
    /// for a through ball, the box for a cross; the inside points keep a receiver on a line of the pitch reachable.
    /// </summary>
    public ThroughtPassOption[] Options =
    [
        Option("Feet", 6, 0.35f, 0, 0, PassType.ShortPass),
        Option("Run", 6, 1.6f, 0.12f, 0, PassType.ThroughtPass),
        Option("Box", 6, 0.4f, 0.35f, 0.25f, PassType.LongPass),
        Option("FeetInside", 2, 0.35f, 0, 0.12f, PassType.ShortPass),
        Option("Long", 1, 0.5f, 0.1f, 0.15f, PassType.LongPass),
        Option("RunInside", 2, 1.6f, 0.1f, 0.12f, PassType.ThroughtPass),
        Option("Space", 1, 1.2f, 0, 0, PassType.ThroughtPass),
    ];

    private static ThroughtPassOption Option(string name, int priority, float run, float toGoalX, float toGoalZ,
        params PassType[] types) => new()
        {
            Name = name,
            EnableUserInput = true,
            IsEnabled = true,
            Priority = priority,
            TakerVelocityMultiplier = run,
            ToTargetGoalNetOnXAxis = toGoalX,
            ToTargetGoalNetOnZAxis = toGoalZ,
            PassTypes = types,
        };
}
