/*
 * Builds world-space quads on the processor for live particle emitters and lines, then draws them
 * with one call per emitter or line. SetUpSprites records the vertex layout and a fixed index
 * pattern, which the later draws rely on. DrawSprites walks the emitters first and the lines
 * after; a builder fills spriteData from its start and returns a quad count, and DrawQuads uploads
 * that many. Since the builders share spriteData, a batch must be drawn before the next is built.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Vantor.Platform.Rendering;
using Texture = Vantor.Platform.Rendering.Texture;

namespace Vantor.Desktop.Rendering;

// Particles and lines become quads facing the camera, built here each picture: position, uv and linear colour,
// nine floats a vertex, four vertices and six indices a quad.
public sealed partial class GlRenderer
{
    private const int SpriteFloats = 9;
    /// <summary>
    /// The index buffer is filled once for this many quads, so both builders stop here and leave
    /// the remaining particles or segments undrawn.
    /// </summary>
    private const int MaxQuads = 16384;

    private readonly uint spriteArray;
    private readonly uint spriteBuffer;
    private readonly uint spriteIndices;
    /// <summary>
    /// Filled by UploadInstances, one entry per state it makes. An entry owns a GL buffer, so
    /// SweepInstances and FreeInstances delete that before dropping it.
    /// </summary>
    private readonly List<InstanceState> instanceStates = [];
    private float[] spriteData = new float[SpriteFloats * 4 * 1024];

    private unsafe void SetUpSprites()
    {
        var indices = new uint[MaxQuads * 6];
        for (uint quad = 0; quad < MaxQuads; quad++)
        {
            // Quad 1 starts at index 6 and vertex 4, giving triangles 4, 5, 6 and 4, 6, 7. The
            // corners must therefore be written in order around the quad's edge.
            var (at, first) = (quad * 6, quad * 4);
            (indices[at], indices[at + 1], indices[at + 2]) = (first, first + 1, first + 2);
            (indices[at + 3], indices[at + 4], indices[at + 5]) = (first, first + 2, first + 3);
        }

        gl.BindVertexArray(spriteArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, spriteBuffer);
        // Nine floats make 36 bytes: position at 0, uv at 12 and colour at 20. WriteVertex must
        // keep to the same layout.
        const uint stride = SpriteFloats * sizeof(float);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, (void*)0);
        gl.EnableVertexAttribArray(2);
        gl.VertexAttribPointer(2, 2, VertexAttribPointerType.Float, false, stride, (void*)12);
        gl.EnableVertexAttribArray(3);
        gl.VertexAttribPointer(3, 4, VertexAttribPointerType.Float, false, stride, (void*)20);
        // The vertex array remembers this binding, so it is made while spriteArray is bound, and
        // DrawQuads need not bind the indices again.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, spriteIndices);
        gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        gl.BindVertexArray(0);
    }

    private void DrawSprites(Camera camera)
    {
        var right = view.Rotation.Rotate(Vector3.UnitX);
        var up = view.Rotation.Rotate(Vector3.UnitY);
        foreach (var emitter in ParticleEmitter.Live)
        {
            if (emitter.Count > 0 && camera.CullingLayers.Contains(emitter.Layer))
            {
                var quads = BuildParticles(emitter, right, up);
                DrawQuads(quads, emitter.Material, onTop: false, roundDots: emitter.Material is null);
            }
        }

        foreach (var line in LineRenderer.Live)
        {
            if (line.Points.Count > 1 && camera.CullingLayers.Contains(line.Layer))
            {
                var quads = BuildLine(line);
                DrawQuads(quads, null, line.AlwaysOnTop, roundDots: false, line.Texture);
            }
        }

        // The last line may have been drawn on top, which leaves the depth test off.
        gl.Enable(EnableCap.DepthTest);
    }

    private int BuildParticles(ParticleEmitter emitter, Vector3 right, Vector3 up)
    {
        var particles = emitter.Particles;
        var count = Math.Min(particles.Length, MaxQuads);
        Reserve(count);
        // Only a particle's centre goes through this matrix, so the owner's scale and rotation
        // move particles without resizing or turning their quads.
        var toWorld = emitter.WorldSpace ? Matrix4x4.Identity : emitter.Owner.WorldMatrix;
        for (var i = 0; i < count; i++)
        {
            ref readonly var particle = ref particles[i];
            var half = emitter.SizeAt(particle) / 2;
            var turn = particle.Rotation * Scalar.DegreesToRadians;
            var (sin, cos) = MathF.SinCos(turn);
            // The camera's axes turned within their own plane: at 90 degrees, across becomes up
            // and along becomes minus right, both times half the size.
            var across = (right * cos + up * sin) * half;
            var along = (up * cos - right * sin) * half;
            var center = Vector3.Transform(particle.Position, toWorld);
            var color = emitter.ColorAt(particle).ToLinear();
            var at = i * 4 * SpriteFloats;
            WriteVertex(at, center - across - along, 0, 0, color);
            WriteVertex(at + SpriteFloats, center - across + along, 0, 1, color);
            WriteVertex(at + 2 * SpriteFloats, center + across + along, 1, 1, color);
            WriteVertex(at + 3 * SpriteFloats, center + across - along, 1, 0, color);
        }

        return count;
    }

    private int BuildLine(LineRenderer line)
    {
        // Three points give two segments, with u running 0 to 0.5 and then 0.5 to 1. The division
        // uses the capped count, so a cut line still reaches its end colour.
        var segments = Math.Min(line.Points.Count - 1, MaxQuads);
        Reserve(segments);
        var half = line.Width / 2;
        var (start, end) = (line.StartColor.ToLinear(), line.EndColor.ToLinear());
        for (var i = 0; i < segments; i++)
        {
            var (a, b) = (line.WorldPoint(i), line.WorldPoint(i + 1));
            var toEye = view.Position - (a + b) / 2;
            // Perpendicular to both the segment and the direction to the eye, so the ribbon shows
            // its full width. It is worked out per segment, so neighbours need not share corners
            // at a bend.
            var side = Vector3.Cross(b - a, toEye).Normalized() * half;
            var (u0, u1) = ((float)i / segments, (float)(i + 1) / segments);
            var (c0, c1) = (Vector4.Lerp(start, end, u0), Vector4.Lerp(start, end, u1));
            var at = i * 4 * SpriteFloats;
            WriteVertex(at, a - side, u0, 0, c0);
            WriteVertex(at + SpriteFloats, a + side, u0, 1, c0);
            WriteVertex(at + 2 * SpriteFloats, b + side, u1, 1, c1);
            WriteVertex(at + 3 * SpriteFloats, b - side, u1, 0, c1);
        }

        return segments;
    }

    private unsafe void DrawQuads(int quads, Material? material, bool onTop, bool roundDots, Texture? texture = null)
    {
        if (quads == 0)
        {
            return;
        }

        var program = shaders.Get("Sprite");
        UseProgram(program);
        BindMaterial(program, material);
        if (texture is not null && program.Values is var values)
        {
            foreach (var uniform in values)
            {
                if (uniform.Name == "_MainTex")
                {
                    gl.ActiveTexture(TextureUnit.Texture0 + uniform.Unit);
                    gl.BindTexture(TextureTarget.Texture2D, textures.Handle(texture));
                    // The unit now holds the line's own texture, so the remembered material no
                    // longer matches what is bound.
                    boundMaterial = null;
                }
            }
        }

        Note(onTop ? DrawPass.QuadsOnTop : DrawPass.Quads, program, material ?? SpriteDefault, null, false, texture);
        SetInt(program, "u_RoundDot", roundDots ? 1 : 0);
        ApplyBlend(material ?? SpriteDefault, shadowPass: false);
        gl.Disable(EnableCap.CullFace);
        if (onTop)
        {
            gl.Disable(EnableCap.DepthTest);
        }
        else
        {
            gl.Enable(EnableCap.DepthTest);
        }

        gl.BindVertexArray(spriteArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, spriteBuffer);
        // BufferData copies the floats before it returns, so the next batch can overwrite
        // spriteData at once. Only the filled part is sent, not what an earlier, larger batch left
        // behind.
        gl.BufferData<float>(BufferTargetARB.ArrayBuffer, spriteData.AsSpan(0, quads * 4 * SpriteFloats),
            BufferUsageARB.StreamDraw);
        gl.DrawElements(PrimitiveType.Triangles, (uint)(quads * 6), DrawElementsType.UnsignedInt, (void*)0);
        report.DrawCalls++;
        report.Triangles += quads * 2;
    }

    /// <summary>
    /// Stands in for a missing material when noting the shape and choosing the blend; BindMaterial
    /// is still given the null.
    /// </summary>
    private static Material SpriteDefault { get; } = new("Sprite") { Blend = BlendMode.Transparent };

    /// <summary>
    /// Must run before the vertices are written, as WriteVertex does not grow the array. Growth
    /// doubles the need: 1025 quads want 36,900 floats, over the initial 36,864, so the array
    /// becomes 73,800.
    /// </summary>
    private void Reserve(int quads)
    {
        if (spriteData.Length < quads * 4 * SpriteFloats)
        {
            Array.Resize(ref spriteData, quads * 8 * SpriteFloats);
        }
    }

    private void WriteVertex(int at, Vector3 position, float u, float v, Vector4 color)
    {
        var into = spriteData.AsSpan(at, SpriteFloats);
        (into[0], into[1], into[2], into[3], into[4]) = (position.X, position.Y, position.Z, u, v);
        // The colour's four floats are copied as raw bytes into places 5 to 8, the end of the
        // vertex.
        MemoryMarshal.Write(MemoryMarshal.AsBytes(into[5..]), color);
    }
}
