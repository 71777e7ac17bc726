using Vantor.Content.Footballer.Model;
using Vantor.MatchEngine.Graphics;
using Vantor.Platform.Rendering;

namespace Vantor.Content.Footballer;

/// <summary>
/// The billboard over a footballer's head: a name tag with his name in white on a dark plate, kept the same size on
/// the screen at any distance, and below it the offside marker, a small orange mark, each shown while the
/// billboard's bool for it is set.
/// </summary>
public static class NameBillboard
{
    /// <summary>Metres above his feet where the tag hangs.</summary>
    public const float Height = 2.2f;

    /// <summary>The tag's height as a share of the picture's: legible at 1280 × 720 without hiding the play.</summary>
    public const float ScreenHeight = 0.036f;

    // Metres of the tag at its own size, before it is sized to the screen; the texture keeps the same proportions.
    private const float TagWidth = 1.2f;
    private const float TagHeight = 0.3f;

    public static PlayerUI Build(SceneObject body)
    {
        var billboard = body.AddChild("Billboard", new Vector3(0, Height, 0));
        var tag = billboard.AddChild("Name tag");
        var plate = new Material("Unlit", "Name tag") { Blend = BlendMode.Transparent, DoubleSided = true, RenderOrder = 10 };
        plate.Set("_Color", Color.White);
        tag.Add(new MeshRenderer { Mesh = Quad, Material = plate, CastsShadows = false });
        tag.LocalScale = new Vector3(TagWidth, 1, -TagHeight);
        tag.LocalRotation = Facing;
        var marker = billboard.AddChild("Offside marker", new Vector3(0, -0.25f, 0));
        var flag = new Material("Unlit", "Offside marker") { DoubleSided = true };
        flag.Set("_Color", Color.FromRgb(0xFF8A00));
        marker.Add(new MeshRenderer { Mesh = Quad, Material = flag, CastsShadows = false });
        marker.LocalScale = new Vector3(0.18f, 1, 0.18f);
        marker.LocalRotation = Facing;
        tag.Active = marker.Active = false;
        var ui = billboard.Add(new PlayerUI
        {
            nameTag = tag,
            offsideMarker = marker,
            tagSize = new Vector2(TagWidth, TagHeight),
            screenHeight = ScreenHeight,
        });
        ui.NameChanged = name =>
        {
            // Painted and uploaded while the match loads, not when the tag is first shown in play.
            var texture = NameTag.Paint(name);
            plate.Set("_MainTex", texture);
            TextureUploads.Ask(texture);
        };
        ui.OpacityChanged = opacity => plate.Set("_Color", Color.White.WithAlpha(opacity));
        return ui;
    }

    private static Mesh? quad;

    // A flat plane stood up to face back along the billboard's forward axis, toward the camera.
    private static readonly Quaternion Facing = Rotations.FromAngles(-90, 0, 0);

    private static Mesh Quad => quad ??= Shapes.Plane(1, 1);
}
