/*
 * Checks how shader values are stored, copied, read back by kind and shared globally. Materials
 * and the global settings take values by name in the same way as a bare ShaderValues, so the tests
 * go from a copied template, through the typed reads, to globals that live as long as a runtime.
 */
using Vantor.Platform.Rendering;

namespace Vantor.Tests.Rendering;

public sealed class MaterialTests
{
    [Fact]
    public void A_copy_has_the_same_look_and_changes_apart_from_its_template()
    {
        // Four bytes for each of the 2 × 2 pixels make 16.
        var mask = new Texture(2, 2, () => new byte[16]);
        var template = new Material("Kit", "Home") { Blend = BlendMode.CutOut, CutOff = 0.3f, RenderOrder = 4 };
        template.Set("_MaskTexture", mask);
        template.Set("_FirstColor", Color.FromRgb(0x1030C0));
        template.Set("_FakeClothPower", 1);

        var copy = template.Copy();
        copy.Set("_FirstColor", Color.White);
        copy.Set("_GKGlovesColor", Color.Black);
        copy.Blend = BlendMode.Opaque;

        Assert.NotSame(template, copy);
        Assert.Equal(("Kit", "Home", 0.3f, 4), (copy.Shader, copy.Name, copy.CutOff, copy.RenderOrder));
        // The copy points to the same texture object; only the table of values is its own.
        Assert.Same(mask, copy.GetTexture("_MaskTexture"));
        Assert.Equal(1, copy.GetFloat("_FakeClothPower"));
        Assert.Equal(Color.FromRgb(0x1030C0), template.GetColor("_FirstColor"));
        // A name added to the copy must not appear in the template, which a shared table would let
        // through.
        Assert.False(template.Has("_GKGlovesColor"));
        Assert.Equal(BlendMode.CutOut, template.Blend);
    }

    [Fact]
    public void A_value_read_as_another_kind_gives_the_fallback_and_every_change_raises_the_version()
    {
        var values = new ShaderValues();
        values.Set("_Power", 2.5f);
        values.Set("_Tint", new Vector4(1, 2, 3, 4));
        // Read after both names exist, so the later comparison shows that overwriting a value
        // raises the version, not just adding one.
        var version = values.Version;
        values.Set("_Power", 3f);

        Assert.True(values.Version > version);
        Assert.Equal(3, values.GetFloat("_Power"));
        // A vector is not cut down to its first component: the read gives -1, not 1.
        Assert.Equal(-1, values.GetFloat("_Tint", fallback: -1));
        // Vectors and colours are one kind, read as x, y, z, w to r, g, b, a, and parts above 1
        // are kept.
        Assert.Equal(new Color(1, 2, 3, 4), values.GetColor("_Tint"));
        Assert.Null(values.GetTexture("_Power"));
        Assert.Equal(7, values.GetFloat("_Missing", 7));
        Assert.Throws<ArgumentException>(() => values.Set("", 1f));
    }

    [Fact]
    public void Global_values_are_seen_until_the_runtime_is_reset()
    {
        // The block disposes the runtime before the last two assertions, which look at the state
        // after the reset.
        using (var game = new TestRuntime(withContent: false))
        {
            RenderSettings.SetGlobal("_SHADER_LAYER_COUNT", 2 * 4 + 2);
            RenderSettings.Quality = 9;
            Assert.Equal(10, RenderSettings.GetGlobalFloat("_SHADER_LAYER_COUNT"));
            // The 9 set above is past the last level and is held at 4.
            Assert.Equal(4, RenderSettings.Quality);
            Assert.Equal("Maximum", RenderSettings.CurrentQuality.Name);
        }

        Assert.False(RenderSettings.Globals.Has("_SHADER_LAYER_COUNT"));
        Assert.Equal(RenderSettings.DefaultQuality, RenderSettings.Quality);
    }
}
