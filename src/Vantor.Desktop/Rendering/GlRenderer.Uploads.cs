using Vantor.Platform.Rendering;
using Texture = Vantor.Platform.Rendering.Texture;

namespace Vantor.Desktop.Rendering;

// Textures the game asked to have ready are uploaded before the frame draws anything, so that their first draw in
// play costs no more than any other (see TextureUploads).
public sealed partial class GlRenderer
{
    private readonly List<Texture> uploadsAsked = [];

    /// <summary>Whether a texture is on the GPU as it now is.</summary>
    internal bool IsUploaded(Texture texture) => textures.IsUploaded(texture);

    private void UploadAsked()
    {
        if (TextureUploads.TakePending(uploadsAsked) == 0)
        {
            return;
        }

        foreach (var texture in uploadsAsked)
        {
            textures.Prepare(texture);
        }

        uploadsAsked.Clear();
    }
}
