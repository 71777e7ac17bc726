using Vantor.Content.Footballer.Model;
using Vantor.MatchEngine;
using Vantor.MatchEngine.Graphics;
using Vantor.Platform.Rendering;

namespace Vantor.Tests.Content.Footballer;

/// <summary>
/// A drawn match's load asks for every footballer's printed number and name and his name tag to be made and
/// uploaded, so that none is painted the first time he comes into view; a match nobody draws asks for none.
/// </summary>
public sealed class LoadPaintingTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_drawn_match_has_every_print_and_name_tag_asked_for_by_the_end_of_its_load(bool drawn)
    {
        // Stands in for a renderer: nothing takes the textures asked for, so they all stay waiting.
        Screenshots.HasRenderer = drawn;
        try
        {
            using var match = Vantor.Tests.MatchEngine.TestMatch.Created();
            var waiting = new HashSet<Texture>(TextureUploads.Waiting);
            var footballers = 0;
            foreach (var player in MatchManager.AllPlayers)
            {
                var body = ((Component)player.PlayerController).Owner;
                var kit = body.FindBelow<PlayerGraphic>(includeInactive: true)!.MainRenderer!.Material!;
                var tag = body.FindBelow<PlayerUI>(includeInactive: true)!.nameTag!.Get<MeshRenderer>()!.Material!;
                Texture[] painted = [kit.GetTexture(PlayerGraphic.PLAYER_NUMBER_RENDER_TEXTURE)!,
                    kit.GetTexture(PlayerGraphic.PLAYER_NAME_RENDER_TEXTURE)!, tag.GetTexture("_MainTex")!];
                Assert.All(painted, texture => Assert.Equal(drawn, waiting.Contains(texture)));
                footballers++;
            }

            // Three for each footballer and none for the officials, who carry no print.
            Assert.Equal(22, footballers);
            Assert.Equal(drawn ? 66 : 0, waiting.Count);
        }
        finally
        {
            Screenshots.HasRenderer = false;
        }
    }
}
