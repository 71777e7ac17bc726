using Vantor.Utilities;

namespace Vantor.MatchEngine;

/// <summary>How hard a shot goes by how free its aim point is.</summary>
public sealed class EngineOptions_ShootingSettings : SerializedSingletonScriptable<EngineOptions_ShootingSettings>
{
    /// <summary>Factor of the shot's power by the clearance angle of its aim point, degrees.</summary>
    public KeyframeCurve shootPowerModByAngleFree = KeyframeCurve.Constant(1);
}
