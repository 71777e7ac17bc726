using Vantor.Penalty.Flow;

namespace Vantor.Content.Screens.Penalty;

/// <summary>The selection screen's kicker: turns slowly on the spot and wears the skin on show.</summary>
public sealed class PenaltyPreviewTurn : Component, ISkinTarget
{
    /// <summary>Degrees a second.</summary>
    public float turnSpeed { get; set; } = 40;

    public KickerSkin? Worn { get; private set; }

    /// <summary>The drawn figure that wears the skin.</summary>
    public ISkinTarget? Figure { get; set; }

    public float Yaw { get; private set; }

    public void ApplySkin(KickerSkin skin)
    {
        Worn = skin;
        Figure?.ApplySkin(skin);
    }

    protected override void OnFrame()
    {
        Yaw = (Yaw + (turnSpeed * Clock.Step)) % 360;
        Owner.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, Yaw * MathF.PI / 180);
    }
}
