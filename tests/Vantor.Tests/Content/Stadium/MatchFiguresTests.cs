/*
 * Checks the people of a match through two kinds of evidence: the log messages written while the
 * match loads, and the scene objects and decal pools left once it runs. The dressing test starts
 * the loader itself so that it can read those messages from the beginning, while the shadow and
 * slide tests begin from a match already in play. They reach the match through statics such as
 * MatchManager.AllPlayers and the renderers' Current, so a match has to be loaded before any of
 * these are read. Graphic leads from a player to his drawn body, and Everyone adds the referees to
 * the players.
 */
using Vantor.Content.Footballer.Model;
using Vantor.Database;
using Vantor.MatchEngine;
using Vantor.MatchEngine.Enums;
using Vantor.MatchEngine.Graphics;
using Vantor.MatchEngine.Players;
using Vantor.Platform.Animation;
using Vantor.Platform.Rendering;
using Vantor.Tests.MatchEngine;
using Vantor.UI.Events;

namespace Vantor.Tests.Content.Stadium;

/// <summary>The people of a drawn match: dressed once each, a shadow under every foot, one mark a slide.</summary>
public sealed class MatchFiguresTests
{
    [Fact]
    public void Every_body_is_dressed_for_his_record_and_then_gloved_a_keeper_alone()
    {
        using var game = new TestRuntime(seed: 3);
        // Set before the load, because the counts below are taken from what the load logs.
        Log.Level = LogLevel.Info;
        var teams = DatabaseService.LoadTeams();
        var request = new MatchCreateRequest(teams[0], teams[1]) { userTeam = MatchCreateRequest.UserTeam.None };
        var loader = new SceneObject("MatchEngineLoader").Add(new MatchEngineLoader());
        game.Finish(loader.StartMatchEngine(new UpcomingMatchEvent(request), false, false));
        var lines = game.Lines.ConvertAll(line => line.Message);
        // Referees count as bodies too: they go through the same dressing and log a gloves line of
        // their own, which ends in False.
        var bodies = MatchManager.AllPlayers.Length + MatchManager.Current!.Referees!.Length;
        var dressed = lines.FindAll(line => line.StartsWith("SetPlayer ", StringComparison.Ordinal));
        var gloves = lines.FindAll(line => line.StartsWith("[PlayerRenderer] SetGKGloves", StringComparison.Ordinal));
        Assert.Equal(bodies, dressed.Count);
        Assert.Equal(bodies, gloves.Count);
        // Every body logs a gloves line, but only the two keepers' lines may end in True.
        Assert.Equal(2, gloves.FindAll(line => line.EndsWith("True", StringComparison.Ordinal)).Count);

        // Each dressing is followed by its gloves, and by nothing else of the body's look.
        for (var i = 0; i < lines.Count; i++)
        {
            if (lines[i].StartsWith("SetPlayer ", StringComparison.Ordinal))
            {
                // Finds the next line about dressing or the body's look and passes over unrelated
                // messages between. If a dressing is the last such line, FindIndex gives -1 and
                // the lookup below throws, so missing gloves fail the test as well.
                var next = lines.FindIndex(i + 1, line => line.StartsWith("SetPlayer ", StringComparison.Ordinal)
                    || line.StartsWith("[PlayerRenderer]", StringComparison.Ordinal));
                Assert.StartsWith("[PlayerRenderer] SetGKGloves", lines[next], StringComparison.Ordinal);
            }
        }

        foreach (var player in MatchManager.AllPlayers)
        {
            var graphic = Graphic(player);
            var kit = graphic.MainRenderer!.Material!;
            // The glove colour's alpha works as the switch: 1 shows gloves on a keeper, 0 hides
            // them on anyone else, referees not being looked at here.
            Assert.Equal(player.IsGK ? 1 : 0, kit.GetColor(PlayerGraphic.GK_GLOVES_COLOR_MATERIAL_PROPERTY).A);
            Assert.NotNull(kit.GetTexture(PlayerGraphic.PLAYER_NUMBER_RENDER_TEXTURE));
            // The expected build is rounded before comparing, since the graphic holds the rounded
            // build and not the raw one from the record.
            Assert.Equal(BodyBuild.FromRecord(player.MatchPlayer.Player.height, player.MatchPlayer.Player.weight,
                player.MatchPlayer.Player.strength).Rounded(), graphic.Build);
        }
    }

    [Fact]
    public void Every_foot_on_the_pitch_has_a_shadow_of_its_own_under_it()
    {
        using var match = TestMatch.Playing();
        match.Step(30);
        var shadows = FootShadowRenderer.Current!.pool[0].Members;
        var taken = new HashSet<SceneObject>();
        foreach (var player in Everyone(match))
        {
            foreach (var bone in (HumanBone[])[HumanBone.LeftFoot, HumanBone.RightFoot])
            {
                // The foot is dropped to the ground, so a foot lifted in mid-stride is still
                // measured straight above its shadow.
                var foot = Graphic(player).Skeleton.Find(bone)!.Position with { Y = 0 };
                // Inactive shadows rank at float.MaxValue, so an unused one lying near the foot
                // cannot be chosen ahead of one that is shown.
                var nearest = shadows.MinBy(s => s.Active ? Vector3.Distance(s.Position, foot) : float.MaxValue)!;
                Assert.True(Vector3.Distance(nearest.Position, foot) < 0.2f, $"{Graphic(player).Owner.Parent!.Name}'s {bone} has no shadow.");
                Assert.Equal(0, nearest.Position.Y, 3);
                // Add returns false for a shadow already claimed, which catches two feet standing
                // over the same one.
                Assert.True(taken.Add(nearest), $"{Graphic(player).Owner.Parent!.Name}'s {bone} shares its shadow.");
            }
        }
    }

    [Fact]
    public void A_slide_tackle_lays_one_mark_where_the_tackler_went_in()
    {
        using var match = TestMatch.Playing();
        var (holder, tackler) = (match.Outfielder(match.Home), match.Outfielder(match.Away));
        holder.PlayerController.SetInstantPosition(new Vector3(40, 0, 30));
        tackler.PlayerController.SetInstantPosition(new Vector3(41, 0, 30));
        match.Ball.Hold(holder);
        match.Manager.MatchFlags = MatchStatus.Freeze;

        tackler.Tackle(match.Ball);
        match.Step();
        // Pool 1 is the ring of slide marks; scuffs have pool 0 to themselves.
        var marks = DirtRenderer.Current!.pool[1].Members;
        var laid = 0;
        foreach (var mark in marks)
        {
            // Heights are flattened on both sides, so only the place on the pitch counts: a mark
            // 0.3 m from the tackler adds one, a mark 0.6 m away adds nothing.
            laid += Vector3.Distance(mark.Position with { Y = 0 }, tackler.Position with { Y = 0 }) < 0.5f ? 1 : 0;
        }

        Assert.Equal(1, laid);
    }

    /// <summary>
    /// The search goes down from the controller's object and takes in inactive children, so a body
    /// that is switched off is still found.
    /// </summary>
    private static PlayerGraphic Graphic(PlayerBase player) =>
        ((Component)player.PlayerController).Owner.FindBelow<PlayerGraphic>(includeInactive: true)!;

    private static List<PlayerBase> Everyone(TestMatch match) =>
        [.. MatchManager.AllPlayers, .. match.Manager.Referees!];
}
