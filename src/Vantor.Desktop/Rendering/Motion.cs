using Vantor.Platform.Rendering;

namespace Vantor.Desktop.Rendering;

/// <summary>
/// Where a drawn thing stood at the last two game frames, so that a display faster than the game can show it in
/// between. A jump of more than a few metres is a cut, which is shown at once rather than swept through.
/// </summary>
internal sealed class Motion
{
    private const float CutMetres = 3;

    public long Frame { get; private set; } = -1;

    public Matrix4x4 Before { get; private set; }

    public Matrix4x4 Now { get; private set; }

    public Matrix4x4[] SkinBefore { get; private set; } = [];

    public Matrix4x4[] SkinNow { get; private set; } = [];

    /// <summary>Where the skin matrices of this render start in the skin buffer, in texels.</summary>
    public int SkinBase { get; set; }

    /// <summary>The render in which <see cref="SkinBase"/> was filled.</summary>
    public int SkinRender { get; set; } = -1;

    /// <summary>
    /// Takes the new game frame's placement (and skin) once the game has stepped since the last look.
    /// </summary>
    public void Update(long frame, in Matrix4x4 placement, SkinnedMeshRenderer? skin = null)
    {
        if (frame == Frame)
        {
            return;
        }

        var cut = Frame < 0 || frame != Frame + 1
            || Vector3.DistanceSquared(placement.Translation, Now.Translation) > CutMetres * CutMetres;
        (Before, Now, Frame) = (cut ? placement : Now, placement, frame);
        if (skin is null)
        {
            return;
        }

        if (SkinNow.Length != skin.Bones.Length)
        {
            (SkinBefore, SkinNow, cut) = (new Matrix4x4[skin.Bones.Length], new Matrix4x4[skin.Bones.Length], true);
        }

        (SkinBefore, SkinNow) = (SkinNow, SkinBefore);
        skin.ComputeSkinMatrices(SkinNow);
        if (cut)
        {
            SkinNow.CopyTo(SkinBefore, 0);
        }
    }

    public Matrix4x4 At(float blend) => blend >= 1 ? Now : Matrix4x4.Lerp(Before, Now, blend);
}
