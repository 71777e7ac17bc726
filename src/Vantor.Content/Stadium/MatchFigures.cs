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
/// side's kit, gives each body a blob shadow and two foot shadows from the rings and keeps them under him, and
/// leaves a scuff where the ball is driven along the ground and a mark where a footballer slides in.
/// </summary>
public sealed class MatchFigures : Component
{
    /// <summary>Metres: a ball kicked while lower than this leaves a scuff.</summary>
    private const float ScuffHeight = 0.2f;

    private readonly List<Figure> figures = [];
    private readonly List<FloodlitShadows> lampShadows = [];
    private int lampShadowsUsed;
    private readonly Action kicked;
    private bool dressPending;
    private Ball? watchedBall;

    public MatchFigures() => kicked = OnKicked;

    /// <summary>The bodies dressed and shadowed.</summary>
    public int Count => figures.Count;

    protected override void OnEnabled()
    {
        EventManager.Subscribe<MatchInitializationCompletedEvent>(OnMatchMade);
        EventManager.Subscribe<PlayerSlideTackleEvent>(OnSlide);
    }

    protected override void OnDisabled()
    {
        EventManager.UnSubscribe<MatchInitializationCompletedEvent>(OnMatchMade);
        EventManager.UnSubscribe<PlayerSlideTackleEvent>(OnSlide);
        if (watchedBall is not null)
        {
            watchedBall.Kicked -= kicked;
            watchedBall = null;
        }
    }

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
        if (MatchManager.Current is not { } manager || ShadowRenderer.Current is not { pool.Length: > 0 } bodies
            || FootShadowRenderer.Current is not { pool.Length: > 0 } feet)
        {
            return;
        }

        dressPending = false;
        figures.Clear();
        lampShadowsUsed = 0;
        foreach (var player in MatchManager.AllPlayers)
        {
            figures.Add(new Figure(player, DressOne(player), bodies.Get(), feet.Get(), feet.Get(), LampShadows()));
        }

        foreach (var referee in manager.Referees ?? [])
        {
            figures.Add(new Figure(referee, DressOne(referee), bodies.Get(), feet.Get(), feet.Get(), LampShadows()));
        }

        for (var i = lampShadowsUsed; i < lampShadows.Count; i++)
        {
            lampShadows[i].Hide();
        }

        if (watchedBall != manager.ball)
        {
            if (watchedBall is not null)
            {
                watchedBall.Kicked -= kicked;
            }

            watchedBall = manager.ball;
            watchedBall.Kicked += kicked;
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

    private static PlayerGraphic? DressOne(PlayerBase player)
    {
        var body = ((Component)player.PlayerController).Owner;
        if (player is not AbstractReferee && body.FindBelow<PlayerUI>(includeInactive: true) is { } billboard)
        {
            billboard.SetName(player.MatchPlayer.Player.Name);
        }

        if (body.FindBelow<PlayerGraphic>(includeInactive: true) is { } dressed)
        {
            return dressed;
        }

        var look = FootballerLook.Of(player.MatchPlayer.Player, KitOf(player), player.MatchPlayer.Number, player.IsGK);
        var model = FootballerModel.Create(look, "Model");
        model.SetParent(body);
        model.LocalPosition = Vector3.Zero;
        model.LocalRotation = Quaternion.Identity;
        var graphic = model.Get<PlayerGraphic>();
        graphic.SetRefereeFlag(player is LinemanReferee);
        return graphic;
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

    private void OnKicked()
    {
        if (watchedBall is not { } ball || ball.Position.Y >= ScuffHeight || DirtRenderer.Current is not { } dirt)
        {
            return;
        }

        // Hard drives always mark the turf, soft taps seldom.
        if (ball.Speed > Dice.Looks.Integer(0, 100))
        {
            dirt.SetPosition(0, ball.Position, default);
        }
    }

    private void OnSlide(PlayerSlideTackleEvent slide) =>
        DirtRenderer.Current?.SetPosition(1, slide.Player.Position, slide.Player.PlayerController.Rotation);

    /// <summary>One body and the shadows it keeps under itself.</summary>
    private sealed class Figure(PlayerBase player, PlayerGraphic? graphic, SceneObject body, SceneObject left,
        SceneObject right, FloodlitShadows lamps)
    {
        private readonly SceneObject? leftFoot = graphic?.Skeleton.Find(HumanBone.LeftFoot);
        private readonly SceneObject? rightFoot = graphic?.Skeleton.Find(HumanBone.RightFoot);

        public void Follow()
        {
            var at = player.Position with { Y = 0 };
            var facing = player.PlayerController.Rotation;
            body.Place(at, facing);
            lamps.Follow(at);
            Foot(left, leftFoot, at + facing.Rotate(new Vector3(-0.12f, 0, 0)), facing);
            Foot(right, rightFoot, at + facing.Rotate(new Vector3(0.12f, 0, 0)), facing);
        }

        // A foot's shadow stays on the grass and pales as the foot lifts.
        private static void Foot(SceneObject shadow, SceneObject? foot, Vector3 standing, Quaternion facing)
        {
            var at = foot?.Position ?? standing;
            var lift = Math.Clamp(at.Y / 0.5f, 0, 1);
            shadow.Place(at with { Y = 0 }, facing);
            shadow.LocalScale = new Vector3(1 - lift * 0.6f);
        }
    }
}
