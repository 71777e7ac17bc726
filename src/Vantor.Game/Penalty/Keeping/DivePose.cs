namespace Vantor.Penalty.Keeping;

/// <summary>
/// How one of the user keeper's dives carries him: how far his feet go towards the screen's left (negative: right),
/// how far he leans that way in degrees, how high he leaves the ground, and whether his arms go up.
/// </summary>
public readonly record struct DivePose(float Travel, float Lean, float Lift, bool ArmsUp)
{
    public static DivePose? Of(string dive) => dive switch
    {
        "diveLeft" => new DivePose(1, 65, 0.7f, true),
        "diveRight" => new DivePose(-1, -65, 0.7f, true),
        "JumpUp" => new DivePose(0, 0, 0.35f, true),
        "downLeftdive" => new DivePose(0, 84, 0, true),
        "downRightdive" => new DivePose(0, -84, 0, true),
        _ => null,
    };
}
