using Vantor.Ads;
using Vantor.Content.Stadium;
using Vantor.Database;
using Vantor.Events;
using Vantor.Loaders;
using Vantor.MatchEngine;
using Vantor.MatchEngine.Enums;
using Vantor.Menu;
using Vantor.Platform.Storage;
using Vantor.UI.Events;

namespace Vantor.Desktop.Tests.Match;

/// <summary>
/// A computer-against-computer match started through the real loader, in whichever runtime a test has: a real
/// window or none. Its hash folds in the ball's and every footballer's place at every frame, as the lab's does.
/// </summary>
public static class DrawnMatch
{
    public static string Folder =>
        Environment.GetEnvironmentVariable("VANTOR_STADIUM_SHOTS") is { Length: > 0 } folder
            ? folder
            : Path.Combine(AppContext.BaseDirectory, "Pictures", "Match");

    /// <summary>Starts a match and returns its hub once the kick-off countdown has begun.</summary>
    public static MatchManager Start(TestRuntime runtime, StadiumVariant ground = StadiumVariant.CrownPark,
        DayTimes time = DayTimes.Afternoon, int ball = 0, string home = "Norway", string away = "Ghana")
    {
        SettingsStore.SetInt(Shop.OwnedKey(ShopKind.Stadium, (int)ground + 1), 1);
        SettingsStore.SetInt(Shop.SelectedStadiumKey, (int)ground);
        SettingsStore.SetInt(Shop.SelectedBallKey, ball);
        var teams = DatabaseService.LoadTeams();
        var request = new MatchCreateRequest(Array.Find(teams, t => t.TeamName == home)!,
            Array.Find(teams, t => t.TeamName == away)!)
        {
            userTeam = MatchCreateRequest.UserTeam.None,
            dayTime = time,
        };
        var loader = new SceneObject("MatchEngineLoader").Add(new MatchEngineLoader());
        runtime.Finish(loader.StartMatchEngine(new UpcomingMatchEvent(request), false, false), withinSeconds: 30);
        return MatchManager.Current!;
    }

    /// <summary>
    /// Runs until the first kick of open play, and takes the advert banner away, which would hide the far stand in
    /// the pictures.
    /// </summary>
    public static void KickOff(TestRuntime runtime, MatchManager manager)
    {
        runtime.RunUntil(() => manager.MatchFlags == MatchStatus.Playing, withinSeconds: 5);
        AdsManager.Instance.HideBannerAd();
    }

    /// <summary>Steps frames and folds every frame's places into a hash.</summary>
    public static ulong Hash(TestRuntime runtime, MatchManager manager, int frames)
    {
        var hash = 14695981039346656037UL;
        for (var i = 0; i < frames; i++)
        {
            runtime.Step();
            hash = Mix(hash, manager.ball.Position);
            foreach (var player in MatchManager.AllPlayers)
            {
                hash = Mix(hash, player.Position);
            }
        }

        return hash;
    }

    private static ulong Mix(ulong hash, Vector3 position)
    {
        hash = (hash ^ BitConverter.SingleToUInt32Bits(position.X)) * 1099511628211UL;
        hash = (hash ^ BitConverter.SingleToUInt32Bits(position.Y)) * 1099511628211UL;
        return (hash ^ BitConverter.SingleToUInt32Bits(position.Z)) * 1099511628211UL;
    }
}
