using Vantor.Utilities;

namespace Vantor.MatchEngine;

/// <summary>A cross's geometry: how far its aim is pulled back toward the crosser, and where it is marked.</summary>
public sealed class EngineOptions_CrossBallSettings : SerializedSingletonScriptable<EngineOptions_CrossBallSettings>
{
    /// <summary>Metres the aim is pulled back toward the crosser, by the crosser-to-aim distance.</summary>
    public KeyframeCurve distanceSubtractor = KeyframeCurve.Constant(0);

    /// <summary>Share of the crosser-to-aim vector by which the cross's marker lies short of the aim.</summary>
    public float dragMinusPerDistance;

    /// <summary>The pulled-back aim of a cross from <paramref name="start"/> to <paramref name="end"/>.</summary>
    public Vector3 CrossPoint(Vector3 start, Vector3 end)
    {
        var d = (end - start).Length();
        return d > 0.00001f ? end - distanceSubtractor.Evaluate(d) * (end - start) / d : end;
    }

    /// <summary>The point kept as the ball's cross target.</summary>
    public Vector3 TargetPointForDrag(Vector3 start, Vector3 end)
    {
        var d = (end - start).Length();
        return d > 0.00001f ? end - (end - start) * dragMinusPerDistance : end;
    }
}
