using Vantor.Platform.Rendering;

namespace Vantor.Desktop.Tests.Rendering;

/// <summary>Textures asked for ahead are on the GPU after the next frame, though nothing has drawn them.</summary>
public sealed class TextureUploadTests
{
    [Fact]
    public void A_texture_asked_for_is_uploaded_in_the_next_frame_without_being_drawn()
    {
        using var window = new TestWindow(withContent: false);
        var asked = new Texture(8, 8, () => new byte[8 * 8 * 4]) { Name = "Asked" };
        var other = new Texture(8, 8, () => new byte[8 * 8 * 4]) { Name = "Not asked" };
        TextureUploads.Ask(asked);
        TextureUploads.Ask(asked);
        Assert.Single(TextureUploads.Waiting);

        window.Step(1);

        Assert.True(window.Window.Renderer.IsUploaded(asked));
        Assert.False(window.Window.Renderer.IsUploaded(other));
        Assert.Empty(TextureUploads.Waiting);
    }
}
