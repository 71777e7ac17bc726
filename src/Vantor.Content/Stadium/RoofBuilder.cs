using Vantor.Platform.Rendering;

namespace Vantor.Content.Stadium;

/// <summary>
/// A stand's roof: sheets rising gently from the back wall out over the rows, a fascia at the front edge, and
/// what holds it up: slim columns on old stands, white trusses above the sheets on new ones.
/// </summary>
public static class RoofBuilder
{
    /// <summary>Metres above the back wall's top where the roof meets it.</summary>
    public const float Lift = 1.2f;

    /// <summary>The roof's front edge in (out, up) from the stand's front, for a profile and a style.</summary>
    public static Vector2 FrontEdge(StadiumStyle style, StandProfile profile) =>
        new(profile.Top.X * (1 - style.RoofOverhang),
            profile.Top.Y + Lift + profile.Top.X * style.RoofOverhang * 0.08f);

    public static void Build(SceneObject parent, string name, StadiumStyle style, StandPath path, StandProfile profile,
        bool closed)
    {
        var mesh = new MeshBuilder();
        var back = new Vector2(profile.Top.X + 0.6f, profile.Top.Y + Lift);
        var front = FrontEdge(style, profile);
        const float thick = 0.5f;
        var under = Color.FromRgb(0x8A8E95);

        // An old one-tier stand's fascia is painted in its roof's colour; a new stand's is clad like its walls.
        var fasciaColour = style.Tiers.Length == 1 ? style.Roof : style.Structure;
        var length = path.Length;
        var piece = path.Piece(0, length);
        for (var i = 1; i < piece.Count; i++)
        {
            var (p0, n0) = piece[i - 1];
            var (p1, n1) = piece[i];
            Vector3 P(Vector3 p, Vector3 n, Vector2 q) => p + n * q.X + Vector3.UnitY * q.Y;
            var n = Vector3.Normalize(n0 + n1);
            var dy = new Vector2(0, thick);
            mesh.Facing(P(p0, n0, back + dy), P(p0, n0, front + dy), P(p1, n1, front + dy), P(p1, n1, back + dy),
                Vector3.UnitY, style.Roof);
            mesh.Facing(P(p0, n0, back), P(p0, n0, front), P(p1, n1, front), P(p1, n1, back), -Vector3.UnitY, under);
            var fascia = new Vector2(0, -0.9f);
            mesh.Facing(P(p0, n0, front + fascia), P(p0, n0, front + dy), P(p1, n1, front + dy),
                P(p1, n1, front + fascia), -n, fasciaColour);
            mesh.Facing(P(p0, n0, front + fascia), P(p0, n0, front), P(p1, n1, front), P(p1, n1, front + fascia),
                Vector3.UnitY * -1, under);
        }

        var steel = style.Masts ? Color.FromRgb(0x3C4046) : Color.FromRgb(0xF1F2F4);
        var spacing = style.Masts ? 25f : 16f;
        var count = Math.Max(1, (int)(length / spacing));
        if (style.Masts && count % 2 == 0)
        {
            // An odd number of bays, so that no column stands at a stand's middle: across the far stand's clock
            // and over the tunnel, straight in the cameras' view.
            count++;
        }

        for (var i = 0; i <= count; i++)
        {
            if (closed && i == count)
            {
                break;
            }

            var (point, outward) = path.At(length * i / count);
            Vector3 P(Vector2 q) => point + outward * q.X + Vector3.UnitY * q.Y;
            if (style.Masts)
            {
                // Columns at two thirds of the roof's reach, standing on the rows below.
                var o = front.X + (back.X - front.X) * 0.2f;
                mesh.Tube(P(new Vector2(o, HeightAt(profile, o))), P(new Vector2(o, front.Y - 0.3f)), 0.12f, steel, 8);
            }
            else
            {
                var peak = new Vector2(back.X - 1.5f, back.Y + thick + 5.5f);
                mesh.Tube(P(back + new Vector2(0, thick)), P(peak), 0.22f, steel, 8);
                mesh.Tube(P(peak), P(front + new Vector2(0, thick)), 0.18f, steel, 8);
                mesh.Tube(P(new Vector2(back.X, 0)), P(back), 0.35f, steel, 8);
            }
        }

        var material = new Material("Lit", name);
        material.Set("_Smoothness", 0.3f);
        parent.AddChild(name).Add(new MeshRenderer
        {
            Mesh = new Mesh(name, mesh.Build()),
            Material = material,
            CastsShadows = false,
        });
    }

    /// <summary>The height of the rows' surface a distance out from the front.</summary>
    public static float HeightAt(StandProfile profile, float o)
    {
        var height = 0f;
        foreach (var (row, _) in profile.Rows)
        {
            if (row.X <= o)
            {
                height = row.Y;
            }
        }

        return height;
    }
}
