using Vantor.Data;
using Vantor.Platform.Animation;
using Vantor.Platform.Rendering;

namespace Vantor.Content.Footballer.Model;

/// <summary>
/// Builds footballers and officials: the model object with its <see cref="Skeleton"/>, the skinned body (full and
/// low-detail twin), the six hair cuts and three beards to choose from, the linesman's flag and the anchor for
/// the name tag, dressed by a <see cref="PlayerGraphic"/>. Meshes are descriptions made when first drawn and
/// shared by every footballer of the same build, cut and beard. The body's meshes wear the cut and beard chosen
/// (<see cref="BodyWear"/>), so a figure is one draw; the cut and beard renderers hold each style's own meshes and
/// hair material, and draw nothing themselves.
/// </summary>
public static class FootballerModel
{
    /// <summary>Metres from the camera beyond which the low-detail body is drawn.</summary>
    public const float LowDetailDistance = 24;

    /// <summary>Metres above the model's feet, before the height's scale, where the name tag hangs.</summary>
    public const float TagHeight = 2.15f;

    // Held weakly: a body shared by the footballers on the pitch, let go with the last of them, since every match
    // brings builds of its own.
    private static readonly Dictionary<(BodyBuild, BodyDetail, int, int), WeakReference<Mesh>> Bodies = [];
    private static readonly Dictionary<(int, bool), Mesh> Cuts = [];
    private static readonly Dictionary<(int, bool), Mesh> Beards = [];
    private static readonly MeshData Empty = new();
    private static Mesh? flagMesh;

    static FootballerModel() => Runtime.OnReset(static () =>
    {
        Bodies.Clear();
        Cuts.Clear();
        Beards.Clear();
        flagMesh = null;
    });

    /// <summary>A footballer dressed in a look, standing at the origin facing +z.</summary>
    public static SceneObject Create(FootballerLook look, string name = "Footballer")
    {
        var model = Create(look.Build, name);
        model.Get<PlayerGraphic>().Dress(look);
        return model;
    }

    /// <summary>
    /// A body of a build still in the template's plain cloth, for its <see cref="PlayerGraphic"/> to dress.
    /// </summary>
    public static SceneObject Create(BodyBuild shape, string name = "Footballer")
    {
        var model = new SceneObject(name);
        var build = shape.Rounded();
        var skeleton = FootballerRig.Build(model, build);
        var bones = skeleton.Bones.ToArray();
        var inverse = new Matrix4x4[bones.Length];
        var scale = Matrix4x4.CreateScale(build.Scale);
        for (var i = 0; i < bones.Length; i++)
        {
            // The meshes are drawn at the reference height; the scale above the bones sizes them.
            Matrix4x4.Invert(skeleton.BindMatrix(i), out var unbind);
            inverse[i] = scale * unbind;
        }

        var body = model.Add(new SkinnedMeshRenderer
        {
            Mesh = BodyOf(build, low: false),
            LowDetailMesh = BodyOf(build, low: true),
            ShadowMesh = ShadowOf(build),
            LowDetailDistance = LowDetailDistance,
            Material = FootballerMaterials.Template(),
            Bones = bones,
            InverseBindMatrices = inverse,
            // The skin lies within 0.3 m of the bones, a crest of hair a little further over the head.
            BoundsMargin = 0.4f,
        });
        // Each cut and beard hangs from the head bone with its own meshes and material, as the look names them; the
        // body wears the one chosen and draws it.
        var head = skeleton.Find(HumanBone.Head)!;
        MeshRenderer OnHead(string title, Mesh mesh, Mesh low)
        {
            var holder = new SceneObject(title, head);
            var renderer = holder.Add(new MeshRenderer
            {
                Mesh = mesh,
                LowDetailMesh = low,
                LowDetailDistance = LowDetailDistance,
                Material = FootballerMaterials.Hair(Color.Black),
                CastsShadows = false,
                Enabled = false,
            });
            holder.Active = false;
            return renderer;
        }

        var cuts = new MeshRenderer[6];
        for (var style = 1; style <= cuts.Length; style++)
        {
            cuts[style - 1] = OnHead($"Hair {(HairStyles)style}", CutOf((HairStyles)style, false),
                CutOf((HairStyles)style, true));
        }

        var beards = new MeshRenderer[3];
        for (var style = 1; style <= beards.Length; style++)
        {
            beards[style - 1] = OnHead($"Beard {(FacialHairStyles)style}", BeardOf((FacialHairStyles)style, false),
                BeardOf((FacialHairStyles)style, true));
            beards[style - 1].Material!.Set(FootballerMaterials.BeardTexture, BeardMap.Of((FacialHairStyles)style));
        }

        var flag = new SceneObject("Flag", skeleton.Find(HumanBone.RightHand)) { LocalPosition = new(0, -0.075f, 0) };
        var cloth = new Material(FootballerMaterials.Shader, "Flag") { DoubleSided = true };
        flag.Add(new MeshRenderer { Mesh = flagMesh ??= new Mesh("Linesman's flag", FlagMesh.Make), Material = cloth });
        flag.Active = false;

        var tag = new SceneObject("Name tag", model) { LocalPosition = new(0, TagHeight * build.Scale, 0) };
        model.Add(new PlayerGraphic(skeleton, body, cuts, beards, flag, tag, build));
        return model;
    }

    internal static Mesh BodyOf(BodyBuild build, bool low) =>
        BodyOf(build, low ? BodyDetail.Low : BodyDetail.Full, HairStyles.None, FacialHairStyles.None);

    /// <summary>
    /// A build's body wearing a cut and a beard (None for neither; a style past the last is taken as none, as it
    /// shows no renderer either).
    /// </summary>
    internal static Mesh BodyOf(BodyBuild build, bool low, HairStyles hair, FacialHairStyles beard) =>
        BodyOf(build, low ? BodyDetail.Low : BodyDetail.Full, hair, beard);

    /// <summary>The plain body that casts a build's shadow.</summary>
    internal static Mesh ShadowOf(BodyBuild build) =>
        BodyOf(build, BodyDetail.Shadow, HairStyles.None, FacialHairStyles.None);

    private static Mesh BodyOf(BodyBuild build, BodyDetail detail, HairStyles hair, FacialHairStyles beard)
    {
        hair = hair is > HairStyles.None and <= HairStyles.ShortItalian ? hair : HairStyles.None;
        beard = beard is > FacialHairStyles.None and <= FacialHairStyles.LongBeard ? beard : FacialHairStyles.None;
        var key = (build.Rounded() with { Height = BodyBuild.ReferenceHeight }, detail, (int)hair, (int)beard);
        if (!Bodies.TryGetValue(key, out var held) || !held.TryGetTarget(out var mesh))
        {
            var shape = key.Item1;
            var name = detail == BodyDetail.Full ? "Footballer" : detail == BodyDetail.Low ? "Footballer low"
                : "Footballer shadow";
            if (hair == HairStyles.None && beard == FacialHairStyles.None)
            {
                mesh = new Mesh(name, () => BodyMesh.Make(shape, detail));
            }
            else
            {
                // The plain body is kept by the worn one's maker until that is made, then let go with the rest.
                var (plain, low) = (BodyOf(shape, detail, HairStyles.None, FacialHairStyles.None),
                    detail != BodyDetail.Full);
                var (cut, grown) = (hair == HairStyles.None ? null : CutOf(hair, low),
                    beard == FacialHairStyles.None ? null : BeardOf(beard, low));
                mesh = new Mesh($"{name} {hair} {beard}", () => BodyWear.Wear(plain.Data,
                    cut?.Data ?? Empty, grown?.Data ?? Empty));
            }

            Bodies[key] = new WeakReference<Mesh>(mesh);
        }

        return mesh;
    }

    private static Mesh CutOf(HairStyles style, bool low)
    {
        if (!Cuts.TryGetValue(((int)style, low), out var mesh))
        {
            mesh = new Mesh(low ? $"Hair {style} low" : $"Hair {style}", () => HairMesh.Cut(style, low));
            Cuts[((int)style, low)] = mesh;
        }

        return mesh;
    }

    private static Mesh BeardOf(FacialHairStyles style, bool low)
    {
        if (!Beards.TryGetValue(((int)style, low), out var mesh))
        {
            mesh = new Mesh(low ? $"Beard {style} low" : $"Beard {style}", () => BeardMesh.Grow(style, low));
            Beards[((int)style, low)] = mesh;
        }

        return mesh;
    }
}
