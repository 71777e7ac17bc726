using Vantor.Content.Footballer.Model;
using Vantor.Data;
using Vantor.Database;

namespace Vantor.Tests.Content.Footballer;

/// <summary>Every footballer the game ships can be dressed in his side's kit, keepers in theirs.</summary>
public sealed class ShippedSquadsTests
{
    [Fact]
    public void Every_shipped_player_dresses_with_his_looks_and_a_printable_name()
    {
        using var game = new TestRuntime();
        var builds = new HashSet<BodyBuild>();
        foreach (var team in DatabaseService.LoadTeams())
        {
            var outfield = FootballerMaterials.Kit(team.HomeKit.KitMaterial, team.HomeKit.Color1, team.HomeKit.Color2);
            var keepers = FootballerMaterials.Kit(team.HomeKit.GKKitMaterial, team.HomeKit.GKColor1,
                team.HomeKit.GKColor2);
            for (var i = 0; i < team.Players.Length; i++)
            {
                var player = team.Players[i];
                var graphic = FootballerModel.Create(new FootballerLook()).Get<PlayerGraphic>();
                graphic.SetPlayer(i + 1, i == 0 ? keepers : outfield, player);
                graphic.SetGKGloves(i == 0);
                builds.Add(graphic.Build with { Height = BodyBuild.ReferenceHeight });

                var hair = graphic.HairRenderers.Count(static renderer => renderer.Owner.Active);
                Assert.Equal(player.HairStyles == HairStyles.None ? 0 : 1, hair);

                // Every letter of the surname is one the shirt lettering knows, so nothing is left off the back.
                var surname = player.Name[(player.Name.LastIndexOf(' ') + 1)..];
                Assert.All(surname, letter => Assert.True(Knows(letter), $"'{letter}' of {player.Name}"));
            }
        }

        // Builds differ enough to give the squads a range of shapes, yet few enough meshes to share.
        Assert.InRange(builds.Count, 4, 200);
    }

    private static bool Knows(char letter)
    {
        var alone = ShirtPrint.Name(letter.ToString(), new Color(1, 1, 1)).Pixels!;
        for (var i = 3; i < alone.Length; i += 4)
        {
            if (alone[i] > 0)
            {
                return true;
            }
        }

        return false;
    }
}
