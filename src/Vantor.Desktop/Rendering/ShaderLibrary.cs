using System.Text.RegularExpressions;
using Silk.NET.OpenGL;
using Vantor.Platform.Rendering;

namespace Vantor.Desktop.Rendering;

/// <summary>
/// Compiles the shaders of the shader folder by name. A file holds both stages, between <c>#ifdef VERTEX</c> and
/// <c>#ifdef FRAGMENT</c>, and may <c>#include "Other.glsl"</c>. A shader that fails is logged once and replaced
/// by the plain "Lit" shader, so that a broken file shows as a wrong look rather than a crash. Choices that a quality
/// level fixes for a whole frame are compiled in rather than branched on: a software driver runs every side of a
/// branch for every pixel, and every turn of a loop whose length it cannot see, one more than asked.
/// </summary>
internal sealed partial class ShaderLibrary(GL gl, string folder) : IDisposable
{
    private readonly Dictionary<(string Name, int Samples, int Lamps), GlProgram?> programs = [];

    // Whether a shader lights by lamps, so that only those are built again when the lamps lit change.
    private readonly Dictionary<string, bool> litByLamps = [];

    /// <summary>Shadow map reads that soften each shadow's edge (1, 4 or 9), for the programs got from now.</summary>
    public int ShadowSamples { get; set; } = 1;

    /// <summary>
    /// Lamps that light the programs got from now, 0 to <see cref="MostLamps"/>. A match has its floodlights on or
    /// off throughout, so a level builds a shader that lights by lamps for at most two counts, and every other shader
    /// once.
    /// </summary>
    public int Lamps
    {
        get;
        set => field = Math.Clamp(value, 0, MostLamps);
    }

    /// <summary>The most lamps a shader is built to light, as its lamp arrays hold.</summary>
    public const int MostLamps = 8;

    // Beyond this the shaders run their lamps' loop to the count they are given, so that every count above it is
    // one build; as the shaders' UNROLLED_LAMPS.
    private const int UnrolledLamps = 4;

    /// <summary>The program of a shader name, or the fallback when it does not compile.</summary>
    public GlProgram Get(string name)
    {
        var lit = LightsByLamps(name);
        var key = (name, ShadowSamples, !lit ? 0 : Lamps > UnrolledLamps ? MostLamps : Lamps);
        if (!programs.TryGetValue(key, out var program))
        {
            program = Build(name, key.Item3);
            programs[key] = program;
        }

        return program ?? (name == "Lit"
            ? throw new InvalidOperationException("The Lit shader is broken.")
            : Get("Lit"));
    }

    /// <summary>Whether a shader's file names the lamp count, so that it is built for each count lit.</summary>
    public bool LightsByLamps(string name)
    {
        if (!litByLamps.TryGetValue(name, out var lit))
        {
            lit = UsesLamps(name);
            litByLamps[name] = lit;
        }

        return lit;
    }

    /// <summary>Whether the folder has a shader of that name.</summary>
    public bool Exists(string name) => File.Exists(Path.Combine(folder, name + ".glsl"));

    /// <summary>Programs built so far: each shader is built at its first use and kept.</summary>
    public int Built
    {
        get
        {
            var count = 0;
            foreach (var program in programs.Values)
            {
                count += program is null ? 0 : 1;
            }

            return count;
        }
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
        {
            if (program is not null)
            {
                gl.DeleteProgram(program.Handle);
            }
        }

        programs.Clear();
        litByLamps.Clear();
    }

    [GeneratedRegex("^\\s*#include\\s+\"([^\"]+)\"\\s*$", RegexOptions.Multiline)]
    private static partial Regex IncludeLine();

    [GeneratedRegex("\\bLAMPS\\b")]
    private static partial Regex LampsWord();

    [GeneratedRegex("//.*$", RegexOptions.Multiline)]
    private static partial Regex LineComment();

    // Whether the code, comments aside, names the lamp count. A shader that cannot be read is taken as unlit here;
    // building it reports why.
    private bool UsesLamps(string name)
    {
        try
        {
            return LampsWord().IsMatch(LineComment().Replace(Expand(name + ".glsl", 0), ""));
        }
        catch (Exception cause) when (cause is IOException or InvalidDataException)
        {
            return false;
        }
    }

    private GlProgram? Build(string name, int lamps)
    {
        try
        {
            var source = $"#define SHADOW_SAMPLES {ShadowSamples}\n#define LAMPS {lamps}\n" + Expand(name + ".glsl", 0);
            var handle = GlLinker.Link(gl, "#version 330 core\n#define VERTEX\n" + source,
                "#version 330 core\n#define FRAGMENT\n" + source);
            return new GlProgram(gl, name, handle);
        }
        catch (Exception cause) when (cause is IOException or InvalidDataException)
        {
            Log.Error($"Shader '{name}' does not build: {cause.Message}");
            return null;
        }
    }

    private string Expand(string file, int depth)
    {
        if (depth > 8)
        {
            throw new InvalidDataException($"'{file}' includes itself.");
        }

        var text = File.ReadAllText(Path.Combine(folder, file));
        return IncludeLine().Replace(text, match => Expand(match.Groups[1].Value, depth + 1) + "\n");
    }
}
