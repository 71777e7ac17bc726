/*
 * Renderers are paired with switchers holding different override lists, and one frame lets the
 * switchers choose. Each case uses distinct material objects, so comparing references shows
 * exactly which entry was taken.
 */
using System.Runtime.InteropServices;
using Vantor.MatchEngine.Graphics;
using Vantor.Platform.Rendering;

namespace Vantor.Tests.MatchEngine.Graphics;

public sealed class MaterialSwitcherTests
{
    /// <summary>
    /// The expected system is worked out from the machine running the tests, so they hold on each
    /// of the three; a system that is neither Windows nor macOS counts as Linux.
    /// </summary>
    private static readonly OSPlatform Here = OperatingSystem.IsWindows() ? OSPlatform.Windows
        : OperatingSystem.IsMacOS() ? OSPlatform.OSX : OSPlatform.Linux;

    /// <summary>
    /// A made-up platform name matches no real system, so an override carrying it must be passed
    /// over.
    /// </summary>
    private static readonly OSPlatform Elsewhere = OSPlatform.Create("ELSEWHERE");

    [Fact]
    public void The_first_override_for_this_system_wins_and_the_default_serves_the_rest()
    {
        using var runtime = new TestRuntime(withContent: false);
        var (plain, other, first, second) = (new Material("Unlit", "Plain"), new Material("Unlit", "Other"),
            new Material("Unlit", "First"), new Material("Unlit", "Second"));

        // The list opens with an entry for another system and then has two for this one, so it
        // checks both that the first is skipped and that list order settles the tie.
        var chosen = Switched(plain, new MaterialEntry(Elsewhere, other), new MaterialEntry(Here, first),
            new MaterialEntry(Here, second));
        var fallen = Switched(plain, new MaterialEntry(Elsewhere, other));
        var bare = Switched(plain);
        runtime.Step();

        Assert.Same(first, chosen.Material);
        Assert.Same(plain, fallen.Material);
        Assert.Same(plain, bare.Material);
    }

    [Fact]
    public void A_switcher_without_a_mesh_renderer_says_so()
    {
        using var runtime = new TestRuntime(withContent: false);
        new SceneObject("Bare").Add(new PlatformDependentMaterialSwitcher { defaultMaterial = new Material("Unlit") });
        runtime.Step();
        Assert.Contains(runtime.Lines, line => line.Message.Contains("no mesh renderer"));
    }

    private static MeshRenderer Switched(Material fallback, params MaterialEntry[] overrides)
    {
        var holder = new SceneObject("Switched");
        // The renderer is given no material, so finding the default on it later proves that the
        // switcher put it there.
        var renderer = holder.Add(new MeshRenderer { Mesh = Shapes.Plane(1, 1) });
        holder.Add(new PlatformDependentMaterialSwitcher { defaultMaterial = fallback, overrides = [.. overrides] });
        return renderer;
    }
}
