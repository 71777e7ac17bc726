using Vantor.Content.Footballer.Model;
using Vantor.Events;
using Vantor.MatchEngine;
using Vantor.MatchEngine.Events;
using Vantor.MatchEngine.Graphics;
using Vantor.MatchEngine.Players;
using Vantor.MatchEngine.Players.Referee;
using Vantor.Platform.Animation;
using Vantor.Platform.Rendering;

namespace Vantor.Content.Stadium;

/// <summary>
/// Puts the match's people on the grass: dresses every footballer and official whose body has no model yet in his
/// side's kit, and gives each body a blob shadow from the ring and the floodlights' shadows, kept under him. The
/// feet's shadows are the animator's, and the ball and the slide tackle lay their own marks.
/// </summary>
public sealed class MatchFigures : Component
{
    private readonly List<Figure> figures = [];
    private readonly List<FloodlitShadows> lampShadows = [];
    private int lampShadowsUsed;
    private bool dressPending;

    /// <summary>The bodies dressed and shadowed.</summary>
    public int Count => figures.Count;

    protected override void OnEnabled() => EventManager.Subscribe<MatchInitializationCompletedEvent>(OnMatchMade);

    protected override void OnDisabled() => EventManager.UnSubscribe<MatchInitializationCompletedEvent>(OnMatchMade);

    private void OnMatchMade(MatchInitializationCompletedEvent _)
    {
        dressPending = true;
        Dress();
    }

    protected override void OnLateFrame()
    {
        if (dressPending)
        {
            Dress();
        }

        if (!World.IsDrawn)
        {
            return;
        }

        foreach (var figure in figures)
        {
            figure.Follow();
        }
    }

    // The shadow rings are filled when their renderers start, which may be a frame after the match is made.
    private void Dress()
    {
        if (MatchManager.Current is not { } manager || ShadowRenderer.Current is not { pool.Length: > 0 } bodies)
        {
            return;
        }

        dressPending = false;
        figures.Clear();
        lampShadowsUsed = 0;
        foreach (var player in MatchManager.AllPlayers)
        {
            DressOne(player);
            figures.Add(new Figure(player, bodies.Get(), LampShadows()));
        }

        foreach (var referee in manager.Referees ?? [])
        {
            DressOne(referee);
            figures.Add(new Figure(referee, bodies.Get(), LampShadows()));
        }

        for (var i = lampShadowsUsed; i < lampShadows.Count; i++)
        {
            lampShadows[i].Hide();
        }
    }

    // A new match in the same scene reuses the strips of the last one rather than making more.
    private FloodlitShadows LampShadows()
    {
        if (lampShadowsUsed == lampShadows.Count)
        {
            lampShadows.Add(FloodlitShadows.For(Owner));
        }

        return lampShadows[lampShadowsUsed++];
    }

    private static void DressOne(PlayerBase player)
    {
        var body = ((Component)player.PlayerController).Owner;
        if (player is not AbstractReferee && body.FindBelow<PlayerUI>(includeInactive: true) is { } billboard)
        {
            billboard.SetName(player.MatchPlayer.Player.Name);
        }

        if (body.FindBelow<PlayerGraphic>(includeInactive: true) is not null)
        {
            return;
        }

        var look = FootballerLook.Of(player.MatchPlayer.Player, KitOf(player), player.MatchPlayer.Number, player.IsGK);
        var model = FootballerModel.Create(look, "Model");
        model.SetParent(body);
        model.LocalPosition = Vector3.Zero;
        model.LocalRotation = Quaternion.Identity;
        model.Get<PlayerGraphic>().SetRefereeFlag(player is LinemanReferee);
    }

    private static Material? KitOf(PlayerBase player)
    {
        if (player is AbstractReferee || player.GameTeam is not { } side)
        {
            return null;
        }

        var kit = side.Team.Kit ? side.Team.Team.AwayKit : side.Team.Team.HomeKit;
        return player.IsGK
            ? FootballerMaterials.Kit(kit.GKKitMaterial, kit.GKColor1, kit.GKColor2)
            : FootballerMaterials.Kit(kit.KitMaterial, kit.Color1, kit.Color2);
    }

    /// <summary>One body and the shadows it keeps under itself.</summary>
    private sealed class Figure(PlayerBase player, SceneObject body, FloodlitShadows lamps)
    {
        public void Follow()
        {
            var at = player.Position with { Y = 0 };
            body.Place(at, player.PlayerController.Rotation);
            lamps.Follow(at);
        }
    }
}
