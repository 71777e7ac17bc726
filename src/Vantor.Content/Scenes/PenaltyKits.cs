using Vantor.Penalty.Flow;
using Vantor.Platform.Rendering;

namespace Vantor.Content.Scenes;

/// <summary>The looks of the figures the user does not choose, and the selection preview's stage.</summary>
public static class PenaltyKits
{
    public static readonly KickerSkin Keeper = new(
        Color.FromRgb(0xFF8C1A), Color.FromRgb(0x3A2A10), Color.FromRgb(0x3A2A10), Color.FromRgb(0xFF8C1A),
        Color.FromRgb(0x111111), Color.FromRgb(0xC68A5E), Color.FromRgb(0x1B120C), 1);

    public static readonly KickerSkin Computer = new(
        Color.FromRgb(0xE23B2E), Color.FromRgb(0xFFFFFF), Color.FromRgb(0x0B1426), Color.FromRgb(0xE23B2E),
        Color.FromRgb(0xFFFFFF), Color.FromRgb(0xEBC7A6), Color.FromRgb(0x4A2E1C), 9);

    /// <summary>The computer's change kit, for when the user's kicker wears much the same colours.</summary>
    public static readonly KickerSkin ComputerChange = new(
        Color.FromRgb(0xF4F4F0), Color.FromRgb(0x0B6E4F), Color.FromRgb(0x0B6E4F), Color.FromRgb(0xF4F4F0),
        Color.FromRgb(0x111111), Color.FromRgb(0xD9A57C), Color.FromRgb(0x2A1A10), 9);

    /// <summary>The computer kicker's kit, told apart from the one the user wears in goal.</summary>
    public static KickerSkin ComputerAgainst(KickerSkin? user) =>
        user is not null && Distance(user.Shirt, Computer.Shirt) < Distance(user.Shirt, ComputerChange.Shirt)
            ? ComputerChange
            : Computer;

    private static float Distance(Color a, Color b) =>
        MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B);

    /// <summary>A camera, a key light and a dark floor for the turning kicker of the selection screen.</summary>
    public static void PreviewStage()
    {
        // The key light comes from over the camera's shoulder, so that the kicker's face is lit and his shadow falls
        // behind him.
        var sun = new SceneObject("Key") { Rotation = Rotations.FromAngles(40, 25, 0) };
        sun.Add(new Light { Color = Color.FromRgb(0xFFF1DC), Intensity = 1.2f, ShadowStrength = 0.7f });
        var floor = new Material("Lit", "Floor");
        floor.Set("_Color", Color.FromRgb(0x16233D));
        floor.Set("_Smoothness", 0.3f);
        new SceneObject("Floor").Add(new MeshRenderer { Mesh = Shapes.Plane(240, 240), Material = floor });
        // From a little above, so that the floor, wide enough to reach past the picture's top edge, leaves no horizon
        // to cut behind the title.
        var eye = new SceneObject("Camera") { Position = new Vector3(0, 3, -7) };
        eye.LookAt(new Vector3(0, 0.7f, 0));
        eye.Add(new Camera { FieldOfView = 32, Near = 0.1f, Far = 300, ClearColor = Color.FromRgb(0x0B1426) });
    }
}
