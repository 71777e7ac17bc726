using Vantor.MatchEngine;
using Vantor.Platform.Rendering;

namespace Vantor.Content.Stadium;

/// <summary>
/// The cross marker: a soft white ring on the grass where a cross is aimed, shown while the ball is in cross mode,
/// so that the player sees where the ball will drop.
/// </summary>
public sealed class CrossMarker : Component
{
    /// <summary>Metres: the ring's radii, and how far in from the lines it is held.</summary>
    private const float Inner = 0.9f, Outer = 1.25f, Margin = 1;

    private static readonly Mesh RingMesh = new("Cross marker", MakeRing);

    private SceneObject? ring;

    protected override void OnCreated()
    {
        var material = new Material("Unlit", "Cross marker") { Blend = BlendMode.Transparent, DoubleSided = true };
        material.Set("_Color", Color.White);
        ring = Owner.AddChild("Cross marker");
        ring.Add(new MeshRenderer
        {
            Mesh = RingMesh,
            Material = material,
            CastsShadows = false,
            ReceivesShadows = false,
        });
        ring.Active = false;
    }

    protected override void OnLateFrame()
    {
        if (ring is null)
        {
            return;
        }

        var ball = Ball.Current;
        var shown = ball is { IsOnCrossMode: true } && MatchManager.Current is not null;
        if (ring.Active != shown)
        {
            ring.Active = shown;
        }

        if (shown)
        {
            var manager = MatchManager.Current!;
            var t = ball!.CrossTarget;
            ring.Position = new Vector3(Math.Clamp(t.X, Margin, manager.fieldEndX - Margin), 0.05f,
                Math.Clamp(t.Z, Margin, manager.fieldEndY - Margin));
        }
    }

    // A flat white annulus on the ground, a little see-through.
    private static MeshData MakeRing()
    {
        const int segments = 40;
        var mesh = new MeshBuilder();
        for (var i = 0; i < segments; i++)
        {
            var (a, b) = (i * MathF.Tau / segments, (i + 1) * MathF.Tau / segments);
            Vector3 At(float angle, float radius) => new(MathF.Cos(angle) * radius, 0, MathF.Sin(angle) * radius);
            mesh.Quad(At(a, Inner), At(a, Outer), At(b, Outer), At(b, Inner), Vector3.UnitY,
                Color.White.WithAlpha(0.8f), Vector2.Zero, Vector2.One);
        }

        return mesh.Build();
    }
}
