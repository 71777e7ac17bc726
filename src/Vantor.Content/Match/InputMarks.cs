using Vantor.MatchEngine.Input;
using Vantor.Platform.Rendering;
using Vantor.Platform.Widgets;

namespace Vantor.Content.Match;

/// <summary>
/// The marks of the footballer a person steers: a lime ring flat on the grass at his feet, and the pointer whose
/// first child is the arrow's place on the screen, drawn there as a lime arrowhead over him or, when he is off the
/// picture, at its edge pointing his way.
/// </summary>
public static class InputMarks
{
    /// <summary>The theme's accent, #B8F135.</summary>
    public static readonly Color Lime = new(0.722f, 0.945f, 0.208f);

    /// <summary>Metres: the ring's inner and outer radius.</summary>
    public const float Inner = 0.55f;
    public const float Outer = 0.72f;

    public static void Register()
    {
        AssetStore.RegisterTemplate(TeamInputListener.RingResource, MakeRing);
        AssetStore.RegisterTemplate(TeamInputListener.PointerResource, MakePointer);
    }

    private static SceneObject MakeRing()
    {
        var ring = new SceneObject("ActivePlayerRing");
        var material = new Material("Unlit", "ActivePlayerRing") { Blend = BlendMode.Transparent, DoubleSided = true };
        material.Set("_Color", Color.White);
        ring.Add(new MeshRenderer
        {
            Mesh = RingMesh,
            Material = material,
            CastsShadows = false,
            ReceivesShadows = false,
        });
        return ring;
    }

    private static SceneObject MakePointer()
    {
        var pointer = new SceneObject("InputPointer");
        var arrow = new SceneObject("Arrow", pointer);

        // Under the broadcast graphics (order 5) and the panels, so that a card, the big board or the pause
        // panel covers it.
        var canvas = Canvas.Create("PointerCanvas", sortOrder: 4, parent: pointer);
        var head = canvas.Widget.AddChild("Head").Pin(Alignment.BottomLeft, new Vector2(40, 40), Vector2.Zero);
        var label = head.Owner.Add(new Label
        {
            FontSize = 30,
            Weight = FontWeight.Bold,
            Align = Alignment.Center,
            Color = Lime,
        });
        canvas.Owner.Add(new PointerHead { Arrow = arrow, Canvas = canvas, Head = head, Glyph = label });
        return pointer;
    }

    // An annulus in the x-y plane, solid at its inner edge and fading out at its outer one; it lies flat once
    // tilted about x.
    private static readonly Mesh RingMesh = new("ActivePlayerRing", static () =>
    {
        const int segments = 48;
        var positions = new Vector3[segments * 2];
        var colours = new Color[segments * 2];
        var normals = new Vector3[segments * 2];
        var indices = new int[segments * 6];
        for (var i = 0; i < segments; i++)
        {
            var angle = i * MathF.Tau / segments;
            var (sin, cos) = MathF.SinCos(angle);
            positions[i * 2] = new Vector3(cos * Inner, sin * Inner, 0);
            positions[i * 2 + 1] = new Vector3(cos * Outer, sin * Outer, 0);
            colours[i * 2] = Lime with { A = 0.95f };
            colours[i * 2 + 1] = Lime with { A = 0.15f };
            normals[i * 2] = normals[i * 2 + 1] = -Vector3.UnitZ;
            var next = (i + 1) % segments;
            indices[i * 6] = i * 2;
            indices[i * 6 + 1] = next * 2;
            indices[i * 6 + 2] = i * 2 + 1;
            indices[i * 6 + 3] = i * 2 + 1;
            indices[i * 6 + 4] = next * 2;
            indices[i * 6 + 5] = next * 2 + 1;
        }

        return new MeshData { Positions = positions, Normals = normals, Colors = colours, Indices = indices };
    });
}
