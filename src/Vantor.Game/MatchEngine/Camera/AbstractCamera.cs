using Vantor.Platform.Rendering;
using Vantor.Utilities;

namespace Vantor.MatchEngine;

/// <summary>A camera that the rest of the game reaches by its role: the match's view, or the screens'.</summary>
public abstract class AbstractCamera<T> : SceneObjectSingleton<T>
    where T : AbstractCamera<T>
{
    private Camera? camera;

    /// <summary>The camera on the same object.</summary>
    public Camera? Camera => camera is { IsAlive: true } ? camera : camera = Owner.Find<Camera>();
}

/// <summary>The camera the match is watched through; the rig moves it.</summary>
public sealed class MainCamera : AbstractCamera<MainCamera>;

/// <summary>The camera that draws the screens over the match.</summary>
public sealed class UICamera : AbstractCamera<UICamera>;
