using System.Runtime.InteropServices;
using Vantor.Platform.Rendering;

namespace Vantor.MatchEngine.Graphics;

/// <summary>One system's own material for a <see cref="PlatformDependentMaterialSwitcher"/>.</summary>
public sealed record MaterialEntry(OSPlatform platform, Material? material);
