using Vantor.Events;
using Vantor.MatchEngine.Enums;
using Vantor.MatchEngine.Events;
using Xunit.Abstractions;

namespace Vantor.Tests.MatchEngine.Input;

/// <summary>
/// Thirty matches of the scripted person against the weakest computer, alternating home and away and the
/// keyboard, the pad and the touch screen: he should score in most and win more than he loses. Slow, so the
/// ordinary run plays two and only checks that they end; SEASON_MATCHES=30 plays the season and judges it.
/// </summary>
public sealed class ScriptedSeasonTests(ITestOutputHelper output)
{
    /// <summary>Six minutes of frames: a match of three minutes' play with its stoppages ends well within it.</summary>
    public const int MatchFrameCap = 60 * 60 * 6;

    // A season of thirty takes about two minutes; the ordinary run plays two of them.
    private static readonly int Matches = int.TryParse(Environment.GetEnvironmentVariable("SEASON_MATCHES"), out var n)
        ? n : 2;

    [Fact]
    [Trait("Category", "Season")]
    public void Over_thirty_matches_he_scores_in_most_and_wins_more_than_he_loses()
    {
        int scored = 0, won = 0, lost = 0;
        var presses = new List<(int Frames, bool Facing)>();
        for (var i = 0; i < Matches; i++)
        {
            var away = i % 2 == 1;
            using var match = ControlledMatch.Created(seed: (ulong)(100 + i), away: away);
            DeviceHand hand = (i / 2 % 3) switch
            {
                0 => new KeyboardHand(),
                1 => new GamepadHand(),
                _ => new TouchHand(),
            };
            var player = new ScriptedPlayer(match, hand);
            var shots = new List<float>();
            var passes = 0;
            EventManager.Subscribe<PlayerShootEvent>(shot =>
            {
                if (shot.Player.GameTeam == match.User)
                {
                    shots.Add(shot.Power);
                }
            });
            EventManager.Subscribe<PlayerPassEvent>(pass => passes += pass.Player.GameTeam == match.User ? 1 : 0);
            EventManager.Subscribe<PlayerPassEvent>(kick => player.Kicked(kick.Player));
            EventManager.Subscribe<PlayerCrossEvent>(kick => player.Kicked(kick.Player));
            EventManager.Subscribe<PlayerShootEvent>(kick => player.Kicked(kick.Player));
            for (var frames = 0; match.Manager.MatchFlags != MatchStatus.Special; frames++)
            {
                Assert.True(frames < MatchFrameCap, $"Match {i} stalls at minute {match.Manager.minutes:0.#}, " +
                    $"{match.Manager.MatchFlags}, holder {match.Ball.HolderPlayer}, steering {match.Controlled}.");
                player.Frame();
            }

            presses.AddRange(player.PressToKick);
            var mine = away ? match.Manager.awayTeamScore : match.Manager.homeTeamScore;
            var theirs = away ? match.Manager.homeTeamScore : match.Manager.awayTeamScore;
            scored += mine > 0 ? 1 : 0;
            won += mine > theirs ? 1 : 0;
            lost += mine < theirs ? 1 : 0;
            output.WriteLine($"{i} {(away ? "away" : "home")} {hand.Scheme}: {mine}-{theirs}, " +
                $"{player.Presses} presses, " +
                $"{shots.Count} shots at {(shots.Count == 0 ? 0 : shots.Average()):0.#} m/s, {passes} passes, " +
                $"{player.SecondsOnBall:0} s on the ball, nearest {player.NearestWithBall:0} m");
        }

        output.WriteLine($"scored in {scored}, won {won}, lost {lost}");
        var facing = presses.Where(p => p.Facing).Select(p => p.Frames).Order().ToArray();
        var all = presses.Select(p => p.Frames).Order().ToArray();
        output.WriteLine($"press to kick: median {Median(facing) / 60f:0.00} s over {facing.Length} presses facing " +
            $"the target, {Median(all) / 60f:0.00} s over all {all.Length}");
        if (Matches >= 30)
        {
            Assert.True(scored * 2 > Matches, $"Scored in {scored} of {Matches}.");
            Assert.True(won > lost, $"Won {won}, lost {lost}.");
            Assert.True(Median(facing) <= 24, $"Press to kick: median {Median(facing)} frames facing the target.");
        }
    }

    private static float Median(int[] sorted) => sorted.Length == 0 ? 0
        : sorted.Length % 2 == 1 ? sorted[sorted.Length / 2]
        : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2f;
}
