using CameraView = Vantor.Platform.Rendering.Camera;

namespace Vantor.Utilities;

/// <summary>The camera whose picture fills the screen: what the marks drawn over footballers are placed by.</summary>
public static class ScreenCamera
{
    /// <summary>The enabled camera that draws to the screen rather than a texture, lowest order first; or null.</summary>
    public static CameraView? Main()
    {
        CameraView? main = null;
        foreach (var camera in CameraView.Live)
        {
            if (camera.Target is null && camera.Enabled && (main is null || camera.Order < main.Order))
            {
                main = camera;
            }
        }

        return main;
    }
}
