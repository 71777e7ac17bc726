/*
 * Follows the look of a match from its loading to its leaving, through the objects the running
 * game publishes as Current. The first test writes the shop's choices to the settings, loads a
 * match, compares the scene with those choices and then unloads it through the same loader. The
 * other two start from a match in play, send the ball somewhere and step time until the marker,
 * camera or score board has answered. Settings have to be written before the load and events
 * subscribed to before the goal, or the checks would miss them.
 */
using Vantor.Content.Stadium;
using Vantor.Database;
using Vantor.Events;
using Vantor.Loaders;
using Vantor.MatchEngine;
using Vantor.MatchEngine.Events;
using Vantor.MatchEngine.Graphics;
using Vantor.Menu;
using Vantor.Platform.Rendering;
using Vantor.Platform.Storage;
using Vantor.UI.Events;

namespace Vantor.Tests.Content.Stadium;

/// <summary>
/// A match's look: the stadium scene with the shop's ground, the time of day's light, the chosen ball on the ball,
/// dressed and shadowed footballers, and all of it released when the match is left.
/// </summary>
public sealed class MatchStadiumTests
{
    [Fact]
    public void A_match_is_played_in_the_chosen_ground_with_the_chosen_ball_and_leaves_nothing_behind()
    {
        using var runtime = new TestRuntime(seed: 4);
        // The owned key takes the variant's number plus one, while the selected key below stores
        // the number itself; mixing the two would mark a different ground as owned.
        SettingsStore.SetInt(Shop.OwnedKey(ShopKind.Stadium, (int)StadiumVariant.Harbourside + 1), 1);
        SettingsStore.SetInt(Shop.SelectedStadiumKey, (int)StadiumVariant.Harbourside);
        SettingsStore.SetInt(Shop.SelectedBallKey, 5);
        var teams = DatabaseService.LoadTeams();
        var request = new MatchCreateRequest(teams[0], teams[1])
        {
            userTeam = MatchCreateRequest.UserTeam.None,
            dayTime = DayTimes.Morning,
        };
        var loader = new SceneObject("MatchEngineLoader").Add(new MatchEngineLoader());
        runtime.Finish(loader.StartMatchEngine(new UpcomingMatchEvent(request), false, false));
        runtime.Step(2);

        Assert.Equal(MatchStadium.SceneName, SceneDirector.CurrentName);
        Assert.Equal(StadiumVariant.Harbourside, MatchStadium.Current!.Scene.Variant);
        // Of the selector's five slots only the chosen ground's is filled, so the other four
        // grounds were not put there for this match.
        Assert.Equal([null, MatchStadium.Current.Scene.Root, null, null, null],
            MatchStadium.Current.Owner.Get<StadiumSelector>().stadiums);
        Assert.True(MatchStadium.Current.Scene.Root.Active);
        Assert.Equal(MatchLight.Morning, MatchStadium.Current.Scene.CurrentTemplate!.Time);
        Assert.IsType<StadiumLight>(TimeOfDaySystem.Current!.currentTemplate);
        var balls = GraphicLoaders.Current!.ballLoader;
        Assert.Equal(5, balls.activeBallType);
        // The drawn ball hangs below the match's ball object, which is how it follows the ball
        // about.
        Assert.Same(MatchManager.Current!.ball.Owner, balls.activeBall!.Parent);
        Assert.Equal(CameraClear.Sky, MainCamera.Current!.Camera!.Clear);
        // The rig knows how far back the ground's near stand lets a camera stand.
        Assert.Equal(MatchStadium.Current.Scene.NearCameraLimit, CameraSystem.Current!.nearStandBack);
        Assert.True(CameraSystem.Current.nearStandBack > -28);
        var figures = MatchStadium.Current.Owner.Get<MatchFigures>();
        Assert.Equal(25, figures.Count);
        Assert.All(MatchManager.AllPlayers, player =>
            Assert.NotNull(((Component)player.PlayerController).Owner.FindBelow<SkinnedMeshRenderer>()));

        // Kept in a local before unloading, so that the very object the match used can be asked
        // afterwards whether it is alive.
        var ball = balls.activeBall;
        runtime.Finish(loader.UnloadMatch());
        runtime.Step(2);
        Assert.False(ball.IsAlive);
        Assert.Null(MatchStadium.Current);
        Assert.Equal(SceneLoader.DEFAULT_SCENE_NAME, SceneDirector.CurrentName);
        // The loader outlives the match it unloads and so is not part of what gets released.
        Assert.True(loader.IsAlive);
    }

    [Fact]
    public void A_cross_shows_its_marker_where_it_is_aimed_within_the_pitch_until_the_ball_is_met()
    {
        using var match = Vantor.Tests.MatchEngine.TestMatch.Playing();
        var marker = MatchStadium.Current!.Owner.FindChild("Cross marker")!;
        Assert.False(marker.Active);
        var crosser = match.Outfielder(match.Home);
        match.Ball.ResetBall(new Vector3(95, 0.2f, 3));
        // The aim, x = 104.8, is just inside the goal line at 105 but beyond the 104 allowed
        // below, so the check passes only if the marker is drawn back from the aim.
        match.Ball.Cross(new Vector3(104.8f, 0, 36), crosser);
        match.Step();
        Assert.True(marker.Active);
        Assert.InRange(marker.Position.X, 90, 104);
        match.RunUntil(() => !match.Ball.IsOnCrossMode, withinSeconds: 6);
        // One more frame after the cross ends lets the marker see the change and hide.
        match.Step();
        Assert.False(marker.Active);
    }

    [Fact]
    public void A_goal_draws_the_camera_in_and_the_cut_back_covers_the_line_up_and_raises_the_score_board()
    {
        using var match = Vantor.Tests.MatchEngine.TestMatch.Playing();
        var boards = new List<bool>();
        // Keeps one entry an event: true when a board is sent, false when null is sent to clear
        // it. Subscribing before the ball is sent keeps the first event from being missed.
        EventManager.Subscribe<InfoboardEvent>(board => boards.Add(board is not null));
        // The target lies 0.6 m past the goal line at 105, in the middle of the 68 m width and 1 m
        // up, well under the 2.44 m bar, so the shot must count as a goal.
        match.SendBall(new Vector3(105.6f, 1, 34), match.Outfielder(match.Home));
        match.Step(2);
        Assert.Equal(1, match.Manager.homeTeamScore);
        match.Run(1.2f);
        Assert.Equal(0.1f, CameraSystem.Current!.ZoomMultiplier);
        var transition = CameraTransition.Current!;
        // A value above 0 means that the cover has begun to show; the zoom has to be back at 0 by
        // then.
        match.RunUntil(() => transition.GetFloat() > 0, withinSeconds: 9);
        Assert.Equal(0, CameraSystem.Current.ZoomMultiplier);
        // Waits for the second event, not the first, so that both the raising and the clearing of
        // the board are in the list.
        match.RunUntil(() => boards.Count == 2, withinSeconds: 8);
        Assert.Equal([true, false], boards);
    }
}
