/*
 * Feeds shader uniforms at two rates. FindLights chooses the sun and ranks the lamps; UseProgram
 * then makes a program current and, on its first use under the present passStamp, sends the
 * frame's values through SetFrameValues and SetLamps. BindMaterial follows for each material and
 * sends only when program, material or versions differ from the last call. It has to come after
 * UseProgram, because glUniform calls write to whichever program is in use. Raising passStamp
 * makes both kinds of values stale at once.
 */
using Silk.NET.OpenGL;
using Vantor.Platform.Rendering;
using Texture = Vantor.Platform.Rendering.Texture;

namespace Vantor.Desktop.Rendering;

// The values every shader reads: set once per program and picture, then per material as the material changes.
public sealed partial class GlRenderer
{
    private const int MaxLamps = 8;

    private readonly List<Light> lamps = [];
    /// <summary>
    /// Scratch space reused by each SetLamps call. Entries past the current count may be left from
    /// earlier lamps, so only the first count are uploaded.
    /// </summary>
    private readonly Vector4[] lampPositions = new Vector4[MaxLamps];
    private readonly Vector4[] lampColors = new Vector4[MaxLamps];
    private readonly Vector4[] lampDirections = new Vector4[MaxLamps];
    /// <summary>
    /// The passStamp under which each program last got its frame values. GL keeps uniforms per
    /// program, so switching away and back needs no resend while the stamps match.
    /// </summary>
    private readonly Dictionary<GlProgram, int> programStamps = [];
    private Light? sun;
    /// <summary>
    /// A field rather than a captured local, so the cached byReach delegate reads the present eye;
    /// it must be set before sorting.
    /// </summary>
    private Vector3 lampEye;
    private Comparison<Light>? byReach;
    private bool shadowOn;
    private int passStamp;
    /// <summary>
    /// Mirrors GL's program binding. Code that binds another program directly must reset it, as
    /// RestoreState does, or UseProgram would skip a bind that is needed.
    /// </summary>
    private GlProgram? current;
    private GlProgram? boundProgram;
    private Material? boundMaterial;
    private int boundVersion;

    private static Vector3 Linear(Color color)
    {
        var linear = color.ToLinear();
        return new Vector3(linear.X, linear.Y, linear.Z);
    }

    private void FindLights(Vector3 eye)
    {
        sun = null;
        lamps.Clear();
        foreach (var light in Light.Live)
        {
            if (light.Kind == LightKind.Directional)
            {
                // The strongest directional light wins, and the first found keeps a tie:
                // intensities 0.8, 1.2, 1.2 give the second.
                sun = sun is null || light.Intensity > sun.Intensity ? light : sun;
            }
            else if (light.Intensity > 0)
            {
                // Unlit lamps are left out here so that they take none of the few places LampsLit
                // allows.
                lamps.Add(light);
            }
        }

        // The lamps that light the view most: bright and near.
        if (lamps.Count > 1)
        {
            lampEye = eye;
            // Comparing b with a sorts by descending reach, so cutting the list to LampsLit drops
            // the weakest.
            byReach ??= (a, b) => Reach(b).CompareTo(Reach(a));
            lamps.Sort(byReach);
        }

        // Must follow the filling of the list, since LampsLit reads its count.
        shaders.Lamps = LampsLit;
    }

    /// <summary>
    /// With 12 lamps and a quality limit of 4 this is 4. MaxLamps also bounds it, which keeps
    /// SetLamps inside its arrays.
    /// </summary>
    private int LampsLit => Math.Min(lamps.Count, Math.Min(MaxLamps, RenderSettings.CurrentQuality.MaxLamps));

    /// <summary>
    /// Intensity 2 and range 10 at 7 metres score 2 * 100 / (1 + 49) = 4. The added 1 avoids
    /// dividing by zero when the eye is at the lamp.
    /// </summary>
    private float Reach(Light lamp) =>
        lamp.Intensity * lamp.Range * lamp.Range / (1 + Vector3.DistanceSquared(lamp.Owner.Position, lampEye));

    private void UseProgram(GlProgram program)
    {
        if (current != program)
        {
            gl.UseProgram(program.Handle);
            current = program;
        }

        if (programStamps.TryGetValue(program, out var stamp) && stamp == passStamp)
        {
            return;
        }

        programStamps[program] = passStamp;
        SetFrameValues(program);
    }

    private void SetFrameValues(GlProgram program)
    {
        // Read once per stamp, so a program used in both the shadow pass and the view needs
        // passStamp raised between them.
        SetMatrix(program, "u_ViewProjection", shadowPassOn ? shadow.ViewProjection : view.ViewProjection);
        SetVector(program, "u_CameraPosition", view.Position);
        SetFloat(program, "u_Time", Clock.RealTime);
        var sunColor = sun is null ? Vector3.Zero : Linear(sun.Color) * sun.Intensity * 1.6f;
        // Without a sun, straight up keeps the direction a unit vector while the colour is black.
        SetVector(program, "u_SunDirection", sun is null ? Vector3.UnitY : -sun.Direction);
        SetVector(program, "u_SunColor", sunColor);
        var ambient = Linear(RenderSettings.AmbientColor) * RenderSettings.AmbientIntensity;
        SetVector(program, "u_AmbientSky", ambient);
        // With ambient and sun intensity both 1, the ground term is 0.35 of the ambient plus 0.25
        // * 1.3 = 0.325 of the ground colour.
        SetVector(program, "u_AmbientGround", ambient * 0.35f + Linear(RenderSettings.GroundColor) * 0.25f
            * (RenderSettings.AmbientIntensity + (sun?.Intensity ?? 0) * 0.3f));
        SetFloat(program, "u_Rim", RenderSettings.RimStrength);
        SetVector(program, "u_FogColor", Linear(RenderSettings.FogColor));
        SetVector(program, "u_Fog", new Vector3(RenderSettings.FogStart, RenderSettings.FogEnd,
            RenderSettings.FogEnabled ? 1 : 0));
        SetFloat(program, "u_Exposure", RenderSettings.Exposure);
        SetMatrix(program, "u_ShadowMatrix", shadow.ViewProjection);
        // shadowOn may be true only while sun is set; the warm-up clears the two together.
        var strength = shadowOn ? sun!.ShadowStrength : 0;
        // The second component is one texel as a fraction of the map, 1/2048 for a size of 2048;
        // Max guards a size of zero.
        SetVector(program, "u_Shadow", new Vector4(strength, 1f / Math.Max(1, shadow.Size),
            RenderSettings.CurrentQuality.ShadowSamples, shadow.TexelMetres * 1.5f));
        gl.ActiveTexture(TextureUnit.Texture0 + GlTextures.ShadowUnit);
        gl.BindTexture(TextureTarget.Texture2D, shadow.Depth);
        SetLamps(program);
    }

    private void SetLamps(GlProgram program)
    {
        var count = LampsLit;
        for (var i = 0; i < count; i++)
        {
            var lamp = lamps[i];
            var color = Linear(lamp.Color) * lamp.Intensity;
            // SpotAngle is the full cone in degrees, hence the half: 60 gives cos 30°, about
            // 0.866.
            var edge = MathF.Cos(lamp.SpotAngle * Scalar.DegreesToRadians / 2);

            // As the shaders take them: one over the range, and one over the rise of the cosine across the outer
            // quarter of a spot's cone, where its light fades in.
            lampPositions[i] = new Vector4(lamp.Owner.Position, 1 / MathF.Max(lamp.Range, 0.01f));
            // For that 60° spot the fourth component is 4 / 0.134, about 30. The floor of 1e-4
            // caps it at 40000 for very narrow cones, and other kinds of lamp get 0.
            lampColors[i] = new Vector4(color, lamp.Kind == LightKind.Spot ? 4 / MathF.Max(1 - edge, 1e-4f) : 0);
            lampDirections[i] = new Vector4(lamp.Direction, edge);
        }

        // Sent even when zero, so that a program does not keep the count of an earlier pass; the
        // arrays are then skipped.
        if (program.Location("u_LampCount") is >= 0 and var countAt)
        {
            gl.Uniform1(countAt, count);
        }

        SetVectors(program, "u_LampPosition[0]", lampPositions, count);
        SetVectors(program, "u_LampColor[0]", lampColors, count);
        SetVectors(program, "u_LampDirection[0]", lampDirections, count);
    }

    /// <summary>Fills the program's material values: the material's, else the global one, else a neutral one.</summary>
    private void BindMaterial(GlProgram program, Material? material)
    {
        var globals = RenderSettings.Globals;
        // Including passStamp forces a rebind in each new pass, even for an unchanged material.
        var version = HashCode.Combine(material?.Values.Version ?? 0, globals.Version, passStamp);

        // Texture units are shared by all programs, so a binding holds only until another program or material.
        if (ReferenceEquals(boundProgram, program) && ReferenceEquals(boundMaterial, material)
            && boundVersion == version)
        {
            return;
        }

        (boundProgram, boundMaterial, boundVersion) = (program, material, version);
        var uniforms = program.Values;
        for (var i = 0; i < uniforms.Length; i++)
        {
            ref readonly var uniform = ref uniforms[i];
            // Needs a value up front, because a null material skips the TryGet that would assign
            // it.
            var value = default(ShaderValue);
            var found = material is not null && material.Values.TryGet(uniform.Name, out value);
            if (!found)
            {
                found = globals.TryGet(uniform.Name, out value);
            }

            SetValue(program, i, uniform, found, value);
        }

        // A blended pixel under half a step of 8 bits changes nothing, and a block of them left out early is not
        // shaded any further by a software driver: the faded corners of shadow patches and strips.
        var cutOff = material?.Blend switch
        {
            BlendMode.CutOut => material.CutOff,
            BlendMode.Transparent or BlendMode.Additive => 0.5f / 255,
            _ => -1f,
        };
        // Opaque and missing materials arrive with -1, which no alpha from 0 to 1 falls below. The
        // blended threshold is about 0.002.
        if (program.TakesDrawValue(DrawValue.CutOff, cutOff) is >= 0 and var cutOffAt)
        {
            gl.Uniform1(cutOffAt, cutOff);
        }
    }

    private void SetDrawInt(GlProgram program, DrawValue which, int value)
    {
        if (program.TakesDrawValue(which, value) is >= 0 and var at)
        {
            gl.Uniform1(at, value);
        }
    }

    private void SetValue(GlProgram program, int index, in MaterialUniform uniform, bool found, in ShaderValue value)
    {
        if (uniform.Unit >= 0)
        {
            gl.ActiveTexture(TextureUnit.Texture0 + uniform.Unit);
            // A missing texture still binds white; otherwise the unit would keep showing what an
            // earlier material bound there.
            var handle = found && value.Texture is { } texture ? textures.Handle(texture) : textures.White;
            gl.BindTexture(TextureTarget.Texture2D, handle);
            return;
        }

        // Unset names ending in "Color", case-sensitive, become ones and others zeros. Only values
        // marked as colours are converted to linear; plain vectors pass as they are.
        var vector = !found ? (uniform.Name.EndsWith("Color", StringComparison.Ordinal) ? Vector4.One : Vector4.Zero)
            : value.Kind == ShaderValueKind.Color ? new Color(value.Vector.X, value.Vector.Y, value.Vector.Z,
                value.Vector.W).ToLinear()
            : value.Vector;
        if (!program.Takes(index, vector))
        {
            return;
        }

        switch (uniform.Type)
        {
            case UniformType.Float:
                gl.Uniform1(uniform.Location, vector.X);
                break;
            case UniformType.FloatVec2:
                gl.Uniform2(uniform.Location, vector.X, vector.Y);
                break;
            case UniformType.FloatVec3:
                gl.Uniform3(uniform.Location, vector.X, vector.Y, vector.Z);
                break;
            case UniformType.FloatVec4:
                gl.Uniform4(uniform.Location, vector.X, vector.Y, vector.Z, vector.W);
                break;
            case UniformType.Int or UniformType.Bool:
                // The cast truncates, so 2.9 is sent as 2 and a Bool of 0.5 as false.
                gl.Uniform1(uniform.Location, (int)vector.X);
                break;
        }
    }

    private void SetFloat(GlProgram program, string name, float value)
    {
        if (program.Location(name) is >= 0 and var at)
        {
            gl.Uniform1(at, value);
        }
    }

    private void SetInt(GlProgram program, string name, int value)
    {
        if (program.Location(name) is >= 0 and var at)
        {
            gl.Uniform1(at, value);
        }
    }

    private void SetVector(GlProgram program, string name, Vector2 value)
    {
        if (program.Location(name) is >= 0 and var at)
        {
            gl.Uniform2(at, value.X, value.Y);
        }
    }

    private void SetVector(GlProgram program, string name, Vector3 value)
    {
        if (program.Location(name) is >= 0 and var at)
        {
            gl.Uniform3(at, value.X, value.Y, value.Z);
        }
    }

    private void SetVector(GlProgram program, string name, Vector4 value)
    {
        if (program.Location(name) is >= 0 and var at)
        {
            gl.Uniform4(at, value.X, value.Y, value.Z, value.W);
        }
    }

    private unsafe void SetVectors(GlProgram program, string name, Vector4[] values, int count)
    {
        if (count > 0 && program.Location(name) is >= 0 and var at)
        {
            // The array is pinned while GL reads it; a Vector4 is four consecutive floats, so the
            // pointer can be cast.
            fixed (Vector4* data = values)
            {
                gl.Uniform4(at, (uint)count, (float*)data);
            }
        }
    }

    // System.Numerics keeps rows; GLSL reads columns; so the row-vector matrix arrives as the column-vector one.
    private unsafe void SetMatrix(GlProgram program, string name, Matrix4x4 value)
    {
        if (program.Location(name) is >= 0 and var at)
        {
            // The matrix is a by-value parameter on the stack, so its address needs no pinning.
            gl.UniformMatrix4(at, 1, false, (float*)&value);
        }
    }
}
