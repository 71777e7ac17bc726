namespace Vantor.Platform.Animation;

/// <summary>How a layer's pose meets the layers beneath it.</summary>
public enum LayerBlending
{
    /// <summary>Replaces the pose below, by the layer's weight, on the bones its clips move.</summary>
    Override,

    /// <summary>Adds the clips' difference from the bind pose on top of the pose below.</summary>
    Additive,
}
