using Silk.NET.OpenGL;
using Vantor.Platform.Rendering;

namespace Vantor.Desktop.Rendering;

// Bones for every skinned renderer go into one buffer per render, three texels a bone, blended between the last
// two game frames.
public sealed partial class GlRenderer
{
    private readonly uint skinBuffer;
    private readonly uint skinTexture;
    private float[] skinData = new float[12 * 256];

    private void FillSkins()
    {
        var used = 0;
        foreach (var renderer in MeshRenderer.Live)
        {
            if (renderer is not SkinnedMeshRenderer { Bones.Length: > 0 } skin)
            {
                continue;
            }

            var motion = MotionOf(skin);
            var bones = motion.SkinNow.Length;
            if (skinData.Length < (used + bones) * 12)
            {
                Array.Resize(ref skinData, (used + bones) * 24);
            }

            motion.SkinBase = used * 3;
            motion.SkinRender = renderCount;
            for (var i = 0; i < bones; i++)
            {
                var matrix = blend >= 1
                    ? motion.SkinNow[i]
                    : Matrix4x4.Lerp(motion.SkinBefore[i], motion.SkinNow[i], blend);
                WriteRows(skinData.AsSpan((used + i) * 12), matrix);
            }

            used += bones;
        }

        // A texel at the least, so that the buffer texture is always complete.
        gl.BindBuffer(BufferTargetARB.TextureBuffer, skinBuffer);
        gl.BufferData<float>(BufferTargetARB.TextureBuffer, skinData.AsSpan(0, Math.Max(used, 1) * 12),
            BufferUsageARB.StreamDraw);
        gl.ActiveTexture(TextureUnit.Texture0 + GlTextures.SkinUnit);
        gl.BindTexture(TextureTarget.TextureBuffer, skinTexture);
        gl.TexBuffer(TextureTarget.TextureBuffer, SizedInternalFormat.Rgba32f, skinBuffer);
    }
}
