using System.Runtime.InteropServices;
using Vantor.Platform.Rendering;

namespace Vantor.MatchEngine.Graphics;

/// <summary>
/// Gives the mesh renderer on its object a material chosen by the system the game runs on: the first override for
/// this system, else the default. The choice is made once, when the component is created.
/// </summary>
public sealed class PlatformDependentMaterialSwitcher : Component
{
    public Material? defaultMaterial;

    /// <summary>Looked through in order; the first entry for this system wins.</summary>
    public List<MaterialEntry> overrides = [];

    protected override void OnCreated()
    {
        if (Owner.Find<MeshRenderer>() is not { } renderer)
        {
            Log.Warning($"{Owner.Name} has no mesh renderer to give a material to.");
            return;
        }

        renderer.Material = Choose();
    }

    /// <summary>The material for the system the game runs on.</summary>
    public Material? Choose()
    {
        foreach (var entry in overrides)
        {
            if (RuntimeInformation.IsOSPlatform(entry.platform))
            {
                return entry.material;
            }
        }

        return defaultMaterial;
    }
}
