/*
 * Builds the row of footballers that the picture tests photograph, and lets them turn the figures,
 * bend their limbs and move the camera. Build is the only way to get a scene: it sets up light,
 * ground and camera, fills Looks, then makes one figure per look in the same order. Tests pick
 * figures by index, so that order is part of the contract. Callers open their TestWindow before
 * calling Build.
 */
using Vantor.Content.Footballer.Model;
using Vantor.Data;
using Vantor.Platform.Animation;
using Vantor.Platform.Rendering;

namespace Vantor.Desktop.Tests.Footballer;

/// <summary>
/// Footballers in a row on a sunny pitch, every look among them: six skins, the six cuts and a shaved head, the
/// beards, boot colours, sock tape, kits of several patterns, a keeper in gloves and a linesman with his flag.
/// </summary>
public sealed class LineUpScene
{
    /// <summary>
    /// Metres between neighbours along x; the tests also use it to aim the camera at each half of
    /// the row.
    /// </summary>
    public const float Spacing = 1.5f;

    private LineUpScene()
    {
    }

    public Camera Camera { get; private init; } = null!;

    public List<SceneObject> Figures { get; } = [];

    /// <summary>
    /// Runs parallel to Figures: entry i is the look figure i was made from, which tests read for
    /// its build scale. Indices 0 to 6 follow Kits, 7 is the keeper and 8 the linesman.
    /// </summary>
    public List<FootballerLook> Looks { get; } = [];

    /// <summary>
    /// Entry i dresses figure i, and the front picture's chest pixels are compared with these
    /// colours. Reordering the entries moves the patterns that tests look for by index, such as the
    /// halves shirt at 3.
    /// </summary>
    public static readonly (KitPattern Pattern, uint First, uint Second)[] Kits =
    [
        (KitPattern.Plain, 0xC62828, 0xFFFFFF),
        (KitPattern.Stripes, 0x1565C0, 0xFFFFFF),
        (KitPattern.Hoops, 0x2E7D32, 0xFFFFFF),
        (KitPattern.Halves, 0xFFFFFF, 0x3A3A3A),
        (KitPattern.Sash, 0xFFFFFF, 0xC8102E),
        (KitPattern.Sleeves, 0x6A1B9A, 0xFFFFFF),
        (KitPattern.Chevron, 0x0D1B4C, 0xF9A825),
    ];

    public static LineUpScene Build()
    {
        // This setting is static, so it outlives the scene; taking the larger value raises it to
        // at least 0.6 without lowering a stronger one.
        RenderSettings.RimStrength = MathF.Max(RenderSettings.RimStrength, 0.6f);
        var sun = new SceneObject("Sun") { Rotation = Rotations.FromAngles(40, 150, 0) };
        sun.Add(new Light { Color = Color.FromRgb(0xFFF1DC), Intensity = 1.15f, ShadowStrength = 0.8f });
        var ground = new SceneObject("Ground");
        var grass = new Material("Lit", "Grass");
        grass.Set("_Color", Color.FromRgb(0x4E7A38));
        grass.Set("_Smoothness", 0.05f);
        ground.Add(new MeshRenderer { Mesh = Shapes.Plane(200, 200, 8), Material = grass, CastsShadows = false });
        var scene = new LineUpScene
        {
            Camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 30, Near = 0.1f, Far = 400 }),
        };

        // One name per kit, read with the same index, so a new kit needs a name here too.
        string[] names = ["Aaron Ashley", "Petar Božinić", "Kevin Reininger", "Tomás Ñúñez", "Leon Riedinger",
            "Craig McMuirish", "Yusuf Çelik"];
        // Each look cycles at its own length to spread the variety. Figure 6, for example, gets
        // skin 6 % 6 = 0, hair 6, hair colour 12 and beard 6 % 4 = 2. Hair and beard share one
        // formula so that their colours match, and shirt numbers run from 2 to 8, leaving 1 to the
        // keeper.
        for (var i = 0; i < Kits.Length; i++)
        {
            var (pattern, first, second) = Kits[i];
            scene.Looks.Add(new FootballerLook
            {
                Skin = (SkinColor)(i % 6),
                Hair = (HairStyles)(i % 7),
                HairColor = (HairColors)(i * 2 % 15),
                Beard = (FacialHairStyles)(i % 4),
                BeardColor = (HairColors)(i * 2 % 15),
                Boots = (BootColor)(i % 7),
                SockTape = (SockAccessoryColor)(i % 4),
                Build = BodyBuild.FromRecord(168 + i * 5, 64 + i * 4, 30 + i * 10),
                Kit = FootballerMaterials.Kit(new KitMask(pattern), Color.FromRgb(first), Color.FromRgb(second)),
                Number = i + 2,
                Name = names[i],
            });
        }

        scene.Looks.Add(new FootballerLook
        {
            Skin = SkinColor.Bronze,
            Hair = HairStyles.ShortHair,
            HairColor = HairColors.Black,
            Boots = BootColor.White,
            Kit = FootballerMaterials.Kit(new KitMask(KitPattern.Plain), Color.FromRgb(0xFF8C1A), Color.FromRgb(0x3A2A10)),
            Number = 1,
            Name = "Iker Dorado",
            Gloves = true,
            Build = BodyBuild.FromRecord(192, 88, 70),
        });
        // The linesman must be added last, since the flag goes to the final figure. His kit,
        // number and name stay at the look's defaults.
        scene.Looks.Add(new FootballerLook
        {
            Skin = SkinColor.LightBronze,
            Hair = HairStyles.ShortItalian,
            HairColor = HairColors.Gray,
            Build = BodyBuild.FromRecord(178, 78)
        });

        for (var i = 0; i < scene.Looks.Count; i++)
        {
            var figure = FootballerModel.Create(scene.Looks[i], $"Footballer {i}");
            // Centres the row on x = 0: with nine looks, figure 0 stands at (0 - 4) * 1.5 = -6,
            // figure 4 at 0 and figure 8 at 6.
            figure.Position = new Vector3((i - (scene.Looks.Count - 1) / 2f) * Spacing, 0, 0);
            scene.Figures.Add(figure);
        }

        scene.Figures[^1].Get<PlayerGraphic>().SetRefereeFlag(true);
        return scene;
    }

    /// <summary>
    /// The point on the ground where the figure stands, y = 0, so callers add the height they want
    /// to look at.
    /// </summary>
    public Vector3 Centre(int figure) => Figures[figure].Position;

    /// <summary>Turns every figure to face a heading in degrees (0 faces +z, 90 faces +x).</summary>
    public void Face(float yaw)
    {
        foreach (var figure in Figures)
        {
            // Replaces the rotation instead of adding to it, so Face(0) undoes an earlier
            // Face(90).
            figure.Rotation = Rotations.FromAngles(0, yaw, 0);
        }
    }

    public void LookFrom(Vector3 eye, Vector3 at)
    {
        Camera.Owner.Position = eye;
        Camera.Owner.LookAt(at);
    }

    /// <summary>Bends knees, hips and elbows of every figure, as in a stride.</summary>
    public void Stride()
    {
        foreach (var figure in Figures)
        {
            var skeleton = figure.Get<Skeleton>();
            // Sets the bone's local rotation outright, so a second Stride gives the same pose. A
            // skeleton lacking one of these bones would throw here.
            void Turn(HumanBone bone, float pitch, float yaw = 0, float roll = 0) =>
                skeleton.Find(bone)!.LocalRotation = Rotations.FromAngles(pitch, yaw, roll);
            // Thigh and knee together lift the right foot; the stride test needs it above 0.25.
            // The upper arms swing against the legs: right thigh -50 with right arm 35, left thigh
            // 25 with left arm -40.
            Turn(HumanBone.RightUpperLeg, -50);
            Turn(HumanBone.RightLowerLeg, 75);
            Turn(HumanBone.RightFoot, -15);
            Turn(HumanBone.LeftUpperLeg, 25);
            Turn(HumanBone.LeftLowerLeg, 30);
            Turn(HumanBone.RightUpperArm, 35, 0, 8);
            Turn(HumanBone.RightLowerArm, -80);
            Turn(HumanBone.LeftUpperArm, -40, 0, -8);
            Turn(HumanBone.LeftLowerArm, -70);
            Turn(HumanBone.Spine, 8);
            Turn(HumanBone.Head, -6, 15);
        }
    }
}
