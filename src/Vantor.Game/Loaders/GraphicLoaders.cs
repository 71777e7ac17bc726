using Vantor.Utilities;

namespace Vantor.Loaders;

/// <summary>The match's look as the match loader finds it: stadium and ball loaders, what the camera sees.</summary>
public sealed class GraphicLoaders : SerializedSingletonScriptable<GraphicLoaders>
{
    public StadiumLoader stadiumLoader = new();
    public BallLoader ballLoader = new();

    /// <summary>The layers the match camera draws during a match.</summary>
    public LayerSet renderLayer = LayerSet.All;
}
