using Silk.NET.OpenGL;
using Vantor.Platform.Rendering;

namespace Vantor.Desktop.Rendering;

/// <summary>
/// The sun's shadow map: a depth picture seen from the sun over the part of the scene near the camera, fitted
/// anew for every camera and snapped to whole texels so that shadow edges do not crawl as the camera moves.
/// </summary>
internal sealed class ShadowMap(GL gl) : IDisposable
{
    // Metres behind the covered sphere, towards the sun, that still cast into it (stands, roofs, floodlight masts).
    private const float CasterReach = 150;

    private uint framebuffer;
    private uint depth;

    public uint Framebuffer => framebuffer;

    public uint Depth => depth;

    public int Size { get; private set; }

    /// <summary>World to the map's clip space.</summary>
    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>Metres that one texel covers.</summary>
    public float TexelMetres { get; private set; }

    private Vector3 Center { get; set; }

    private float Radius { get; set; }

    private Quaternion Facing { get; set; }

    public void Fit(int size)
    {
        if (size == Size && Framebuffer != 0)
        {
            return;
        }

        Dispose();
        Size = size;
        depth = TargetParts.Texture(gl, InternalFormat.DepthComponent24, PixelFormat.DepthComponent,
            PixelType.UnsignedInt, size, size);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode,
            (int)GLEnum.CompareRefToTexture);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareFunc, (int)GLEnum.Lequal);
        framebuffer = TargetParts.Framebuffer(gl, FramebufferAttachment.DepthAttachment, depth);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>Aims the map along the sun's direction over the view from a camera up to a distance.</summary>
    public void Aim(Vector3 sunForward, Vector3 cameraPosition, Quaternion cameraRotation, float fieldOfView,
        float aspect, float near, float distance)
    {
        // The sphere around the slice of the view that gets shadows; a sphere keeps its size as the camera turns.
        var slope = MathF.Tan(fieldOfView * Scalar.DegreesToRadians / 2);
        var far = MathF.Max(distance, near + 1);
        var farHalfDiagonal = far * slope * MathF.Sqrt(1 + aspect * aspect);
        var middle = (near + far) / 2;
        var alongView = MathF.Min(far, middle + farHalfDiagonal * farHalfDiagonal / (2 * far));
        var radius = MathF.Sqrt((far - alongView) * (far - alongView) + farHalfDiagonal * farHalfDiagonal);
        var center = cameraPosition + cameraRotation.Rotate(Vector3.UnitZ) * alongView;

        Facing = Rotations.Look(sunForward, MathF.Abs(sunForward.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY);
        var texel = 2 * radius / Size;
        var local = Facing.Unrotate(center);
        local = new Vector3(MathF.Floor(local.X / texel) * texel, MathF.Floor(local.Y / texel) * texel, local.Z);
        (Center, Radius, TexelMetres) = (Facing.Rotate(local), radius, texel);

        var placement = Matrix4x4.CreateFromQuaternion(Facing) * Matrix4x4.CreateTranslation(Center);
        Matrix4x4.Invert(placement, out var view);
        var depth = 2 * radius + CasterReach;
        var projection = new Matrix4x4(
            1 / radius, 0, 0, 0,
            0, 1 / radius, 0, 0,
            0, 0, 2 / depth, 0,
            0, 0, CasterReach / depth, 1);
        ViewProjection = view * projection;
    }

    /// <summary>Whether a box can throw a shadow into the covered sphere.</summary>
    public bool Covers(in Bounds box)
    {
        var local = Facing.Unrotate(box.Center - Center);
        var reach = Radius + box.Size.Length() / 2;
        return MathF.Abs(local.X) < reach && MathF.Abs(local.Y) < reach && local.Z < reach
            && local.Z > -Radius - CasterReach - box.Size.Length();
    }

    public void Dispose()
    {
        TargetParts.Free(gl, ref framebuffer, ref depth);
        Size = 0;
    }
}
