using Vantor.MatchEngine.Graphics;
using Vantor.MatchEngine.Players;

namespace Vantor.Tests.Content.Stadium;

/// <summary>The billboards over the footballers as a viewer sees them: the name tags and the offside markers.</summary>
public sealed class BillboardTests
{
    private static SceneObject Marker(PlayerBase player) =>
        ((Component)player.PlayerController).Owner.FindBelow<PlayerUI>(includeInactive: true)!.offsideMarker!;

    [Fact]
    public void A_footballer_caught_offside_at_a_kick_shows_the_marker_until_the_marks_are_cleared()
    {
        using var match = Vantor.Tests.MatchEngine.TestMatch.Playing();
        var kicker = match.Outfielder(match.Home);
        var runner = Array.Find(match.Home.GamePlayers, p => !p.IsGK && p != kicker)!;
        runner.PlayerController.SetInstantPosition(new Vector3(101, 0, 30));
        match.Step();
        Assert.True(runner.IsInOffside);

        match.Manager.AssignOffsides(match.Home, kicker);
        match.Step();
        Assert.True(Marker(runner).Active);
        Assert.All(match.Home.GamePlayers, p => Assert.Equal(p.CaughtInOffside, Marker(p).Active));

        match.Manager.ResetOffsides();
        match.Step();
        Assert.All(match.Home.GamePlayers, p => Assert.False(Marker(p).Active));
    }

    [Fact]
    public void Each_side_names_its_two_footballers_nearest_the_ball()
    {
        using var match = Vantor.Tests.MatchEngine.TestMatch.Playing();
        match.Run(1.1f);
        foreach (var side in new[] { match.Home, match.Away })
        {
            var shown = Array.FindAll(side.GamePlayers, p =>
                ((Component)p.PlayerController).Owner.FindBelow<PlayerUI>(includeInactive: true)!.nameTag!.Active);
            Assert.Equal(2, shown.Length);
            Assert.All(shown, p => Assert.Equal(p.MatchPlayer.Player.Name,
                ((Component)p.PlayerController).Owner.FindBelow<PlayerUI>(includeInactive: true)!.nameText));
        }
    }
}
