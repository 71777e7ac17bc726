/*
 * Dresses footballer models through SetPlayer and reads the result back from the body's material,
 * meshes and child renderers. Player makes the squad entry and Dressed creates the model and puts
 * the kit on it, so a test needs a live runtime before calling Dressed. The kit material passed in
 * is shared, while the changes for one man land on the body's own copy. Gloves and the flag are
 * set by separate calls after dressing.
 */
using Vantor.Content.Footballer.Model;
using Vantor.Data;
using Vantor.Platform.Rendering;

namespace Vantor.Tests.Content.Footballer;

/// <summary>Dressing a body for a player: kit copy, print colour, hair and beard, gloves, flag and skin tone.</summary>
public sealed class PlayerGraphicTests
{
    /// <summary>
    /// The print depends on both kit colours. White with yellow averages above 0.6 however the
    /// channels are weighted, since even yellow's weakest channel, 0x3B or about 0.23, gives a mean
    /// near 0.62. The navy pair has no channel above 0x4C, about 0.30, so it stays well below.
    /// </summary>
    [Theory]
    [InlineData(0xFFFFFF, 0xFFEB3B, true)]
    [InlineData(0x0D1B4C, 0x0D1B4C, false)]
    [InlineData(0xC62828, 0xFFFFFF, true)]
    public void Light_kits_get_black_print_and_dark_kits_white(uint first, uint second, bool black)
    {
        var print = PlayerGraphic.PrintColor(Color.FromRgb(first), Color.FromRgb(second));
        Assert.Equal(black ? new Color(0, 0, 0) : new Color(1, 1, 1), print);
    }

    /// <summary>
    /// Passing the same grey twice keeps the mean at the grey's own value. The test sits right on
    /// the limit, so a change to the weights or to the order of the float sums can tip it to black.
    /// </summary>
    [Fact]
    public void A_mean_of_exactly_six_tenths_prints_white()
    {
        // Grey whose weighted sum is 0.6 exactly: the rule is "above", so it stays white.
        Assert.Equal(new Color(1, 1, 1), PlayerGraphic.PrintColor(new Color(0.6f, 0.6f, 0.6f), new Color(0.6f, 0.6f, 0.6f)));
    }

    [Fact]
    public void A_side_shares_its_kit_but_each_body_wears_its_own_copy_with_his_boots_and_skin()
    {
        using var game = new TestRuntime(withContent: false);
        var kit = FootballerMaterials.Kit(new KitMask(KitPattern.Stripes), Color.FromRgb(0x1565C0), Color.White);
        var one = Player(BootColor.Red, SkinColor.Dark);
        var two = Player(BootColor.Cyan, SkinColor.SuperBright);
        var first = Dressed(1, kit, one);
        var second = Dressed(2, kit, two);

        Assert.NotSame(kit, first.MainRenderer!.Material);
        // Both bodies were dressed from one kit object, so sharing a copy would let the second
        // man's boots and skin overwrite the first's.
        Assert.NotSame(first.MainRenderer.Material, second.MainRenderer!.Material);
        Assert.Equal(LookColors.Of(BootColor.Red), first.MainRenderer.Material!.GetColor(PlayerGraphic.BOOT_COLOR_MATERIAL_PROPERTY));
        Assert.Equal(LookColors.Of(BootColor.Cyan), second.MainRenderer.Material!.GetColor(PlayerGraphic.BOOT_COLOR_MATERIAL_PROPERTY));
        // The shared kit may lack a number texture or hold the blank one; either shows that
        // dressing two men printed nothing on it.
        Assert.False(kit.Has(PlayerGraphic.PLAYER_NUMBER_RENDER_TEXTURE) && kit.GetTexture(
            PlayerGraphic.PLAYER_NUMBER_RENDER_TEXTURE) != ShirtPrint.Blank, "the shared kit was printed on");

        // Dark samples the skin gradient at four sixths.
        Assert.Equal(LookColors.Skin.Evaluate(4 / 6f), first.MainRenderer.Material.GetColor(PlayerGraphic.SKIN_COLOR_MATERIAL_PROPERTY));
        // Both men have the same name, but the numbers are 1 and 2, so each needs a number texture
        // of his own.
        Assert.NotSame(first.MainRenderer.Material.GetTexture(PlayerGraphic.PLAYER_NUMBER_RENDER_TEXTURE),
            second.MainRenderer.Material.GetTexture(PlayerGraphic.PLAYER_NUMBER_RENDER_TEXTURE));
    }

    [Fact]
    public void Only_the_chosen_cut_and_beard_show_in_the_hair_colour()
    {
        using var game = new TestRuntime(withContent: false);
        var kit = FootballerMaterials.Kit(new KitMask(KitPattern.Plain), Color.White, Color.Black);
        var player = Player(BootColor.Black, SkinColor.Bronze);
        (player.HairStyles, player.HairColor) = (HairStyles.Mohawk, HairColors.Green);
        (player.FacialHairStyles, player.FacialHairColor) = (FacialHairStyles.Goatee, HairColors.Red);
        var graphic = Dressed(7, kit, player);

        for (var i = 0; i < graphic.HairRenderers.Count; i++)
        {
            // None has no renderer, so a style's place in the list is its enum value less one.
            Assert.Equal(i == (int)HairStyles.Mohawk - 1, graphic.HairRenderers[i].Owner.Active);
        }

        Assert.Equal(LookColors.Of(HairColors.Green),
            graphic.HairRenderers[(int)HairStyles.Mohawk - 1].Material!.GetColor(PlayerGraphic.HAIR_COLOR_MATERIAL_PROPERTY));
        Assert.True(graphic.FacialHairRenderers[(int)FacialHairStyles.Goatee - 1].Owner.Active);
        Assert.Equal(LookColors.Of(HairColors.Red),
            graphic.FacialHairRenderers[1].Material!.GetColor(PlayerGraphic.HAIR_COLOR_MATERIAL_PROPERTY));

        // The body draws them, each in its own colour, at both levels of detail; their own renderers draw nothing.
        var body = graphic.MainRenderer!;
        Assert.Equal(LookColors.Of(HairColors.Green), body.Material!.GetColor(PlayerGraphic.HAIR_COLOR_MATERIAL_PROPERTY));
        Assert.Equal(LookColors.Of(HairColors.Red), body.Material.GetColor(FootballerMaterials.BeardColor));
        // The same texture object is expected back, so the beard map must be kept per style and
        // not painted afresh on each call.
        Assert.Same(BeardMap.Of(FacialHairStyles.Goatee), body.Material.GetTexture(FootballerMaterials.BeardTexture));
        // The literals 3 and 1 must stay equal to Mohawk and Goatee less one; reordering either
        // enum means changing them.
        var (cut, goatee) = (graphic.HairRenderers[3], graphic.FacialHairRenderers[1]);
        // An active owner is not enough to be drawn: the renderer must also be in the live list,
        // and being there would draw the hair twice.
        Assert.DoesNotContain(cut, MeshRenderer.Live);
        Assert.DoesNotContain(goatee, MeshRenderer.Live);
        // A hairless model of the same build gives the baseline, so the difference in triangles
        // comes from the cut and the goatee alone.
        var plain = FootballerModel.Create(new FootballerLook { Hair = HairStyles.None, Build = graphic.Build })
            .Get<PlayerGraphic>().MainRenderer!;
        var bare = plain.Mesh!;
        Assert.Equal(bare.Data.TriangleCount + cut.Mesh!.Data.TriangleCount + goatee.Mesh!.Data.TriangleCount,
            body.Mesh!.Data.TriangleCount);
        Assert.Equal(plain.LowDetailMesh!.Data.TriangleCount
            + cut.LowDetailMesh!.Data.TriangleCount + goatee.LowDetailMesh!.Data.TriangleCount,
            body.LowDetailMesh!.Data.TriangleCount);

        (player.HairStyles, player.FacialHairStyles) = (HairStyles.None, FacialHairStyles.None);
        // Dressing the same body again must undo the earlier hair, not add to it.
        graphic.SetPlayer(7, kit, player);
        Assert.DoesNotContain(graphic.HairRenderers, static hair => hair.Owner.Active);
        Assert.DoesNotContain(graphic.FacialHairRenderers, static beard => beard.Owner.Active);
        // The bare mesh came from another model, so getting the same object back shows that bodies
        // of one build share it.
        Assert.Same(bare, body.Mesh);
    }

    [Fact]
    public void An_official_keeps_the_print_of_the_material_he_is_given_and_no_gloves_but_may_carry_a_flag()
    {
        using var game = new TestRuntime(withContent: false);
        var officials = FootballerMaterials.Officials;
        // Number 0 goes with the officials' material here, and the textures checked below must be
        // the very objects that material holds.
        var graphic = Dressed(0, officials, Player(BootColor.Black, SkinColor.Bright));
        graphic.SetGKGloves(false);
        var body = graphic.MainRenderer!.Material!;

        Assert.Same(officials.GetTexture(PlayerGraphic.PLAYER_NUMBER_RENDER_TEXTURE),
            body.GetTexture(PlayerGraphic.PLAYER_NUMBER_RENDER_TEXTURE));
        Assert.Same(officials.GetTexture(PlayerGraphic.PLAYER_NAME_RENDER_TEXTURE),
            body.GetTexture(PlayerGraphic.PLAYER_NAME_RENDER_TEXTURE));
        Assert.Equal(0, body.GetColor(PlayerGraphic.GK_GLOVES_COLOR_MATERIAL_PROPERTY).A);
        // The officials' material must remain one object after a body has been dressed from it.
        Assert.Same(officials, FootballerMaterials.Officials);

        // Dressing leaves the flag hidden; it shows only once asked for.
        Assert.False(graphic.RefereeFlag!.Active);
        graphic.SetRefereeFlag(true);
        Assert.True(graphic.RefereeFlag.Active);
    }

    [Fact]
    public void A_keepers_gloves_show_by_their_alpha_alone()
    {
        using var game = new TestRuntime(withContent: false);
        var kit = FootballerMaterials.Kit(new KitMask(KitPattern.Plain), Color.FromRgb(0xFF8C1A), Color.Black);
        var graphic = Dressed(1, kit, Player(BootColor.White, SkinColor.Bright));
        var before = graphic.MainRenderer!.Material!.GetColor(PlayerGraphic.GK_GLOVES_COLOR_MATERIAL_PROPERTY);

        graphic.SetGKGloves(true);
        var after = graphic.MainRenderer.Material!.GetColor(PlayerGraphic.GK_GLOVES_COLOR_MATERIAL_PROPERTY);

        // Red, green and blue must come through untouched, so the glove colour remains the kit's
        // and only visibility changes.
        Assert.Equal(before with { A = 1 }, after);

        // Dressed again, he wears what the new kit's copy says until his gloves are set once more.
        Log.Level = LogLevel.Info;
        // Dressed has already called SetPlayer once, so the log is emptied to count only the call
        // below.
        game.Lines.Clear();
        graphic.SetPlayer(1, kit, Player(BootColor.Red, SkinColor.Bright));
        // The second SetPlayer takes a new copy of the kit, which drops the alpha of 1 set on the
        // old copy. Callers must therefore set the gloves after dressing, not before.
        Assert.Equal(kit.GetColor(PlayerGraphic.GK_GLOVES_COLOR_MATERIAL_PROPERTY).A,
            graphic.MainRenderer.Material!.GetColor(PlayerGraphic.GK_GLOVES_COLOR_MATERIAL_PROPERTY).A);
        Assert.Single(game.Lines, line => line.Message.StartsWith("SetPlayer", StringComparison.Ordinal));
        // With no glove message logged, the alpha is seen to come from the kit copy and not from a
        // hidden call to the setter.
        Assert.DoesNotContain(game.Lines, line => line.Message.Contains("SetGKGloves"));
    }

    /// <summary>
    /// Hair and beard are left at the entry's defaults, so a test that needs them sets them before
    /// dressing.
    /// </summary>
    private static PlayerEntry Player(BootColor boots, SkinColor skin) =>
        new() { Name = "Tomás Ñúñez", BootColor = boots, SkinColor = skin, height = 183, weight = 77 };

    /// <summary>
    /// The model starts from a default look, and SetPlayer then fits it to the entry, so the build
    /// is to be read from the returned graphic.
    /// </summary>
    private static PlayerGraphic Dressed(int number, Material kit, PlayerEntry player)
    {
        var graphic = FootballerModel.Create(new FootballerLook()).Get<PlayerGraphic>();
        graphic.SetPlayer(number, kit, player);
        return graphic;
    }
}
