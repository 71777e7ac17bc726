/*
 * Plays one match with no user team from a seed and sums it up in a SimulateRecord. Play resets
 * the runtime, picks the teams, subscribes the restart counters and steps the loader until the
 * match is up; Run then steps it to the final whistle or a frame limit. On the way Run hashes the
 * positions, times how long the ball stalls and counts positions that are not finite. The two
 * methods reach the match through static members such as Runtime and MatchManager.Current, so the
 * reset has to come first.
 */
namespace Vantor.Lab.Commands;

/// <summary>One simulated match: the real loader and hub, stepped frame by frame to the final whistle.</summary>
public static class MatchRun
{
    /// <summary>Metres the ball may stray and still count as stalled.</summary>
    private const float StallRadius = 2;

    /// <param name="drawn">Whether to do the picture's work too (poses, shadows); play is the same either way.</param>
    /// <param name="swapped">Whether the drawn teams change ends: the same pairing with home and away exchanged.</param>
    public static (SimulateRecord record, bool finished) Play(ulong seed, string? homeName, string? awayName,
        AILevel homeLevel, AILevel awayLevel, bool drawn = false, string? traceFolder = null, bool swapped = false)
    {
        Runtime.Reset(seed);
        GameContent.Install();
        World.IsDrawn = drawn;
        var errors = 0;
        // Run gets this total as a function, not a number, because errors logged during play still
        // have to be counted when the record is built.
        void Count(LogLine line) => errors += line.Level == LogLevel.Error ? 1 : 0;
        Log.Written += Count;
        try
        {
            var (homeTeam, awayTeam) = PickTeams(seed, homeName, awayName);
            // The exchange comes after the draw, so one seed gives the same pairing both ways
            // round. The levels stay with the ends: homeLevel goes to whichever team now plays at
            // home.
            if (swapped)
            {
                (homeTeam, awayTeam) = (awayTeam, homeTeam);
            }

            // Rows are corners, throw-ins and goal kicks; columns are home and away. Corner parts
            // 0 and 1 lie at the home end, so they count for the away side: part 1 adds to
            // counts[0, 1].
            var counts = new int[3, 2];
            EventManager.Subscribe<CornerEvent>(e => counts[0, e.Part < 2 ? 1 : 0]++);
            EventManager.Subscribe<ThrowInEvent>(_ => counts[1, RestartSide()]++);
            EventManager.Subscribe<ShootWentOutEvent>(_ => counts[2, GoalKickSide()]++);
            var request = new MatchCreateRequest(homeTeam, awayTeam)
            {
                userTeam = MatchCreateRequest.UserTeam.None,
                aiLevel = homeLevel,
            };
            var loader = new SceneObject("MatchEngineLoader").Add(new MatchEngineLoader());
            var start = loader.StartMatchEngine(new UpcomingMatchEvent(request), false, false);
            // Loading moves on as frames are stepped, so the loop drives it, for 600 frames at
            // most.
            for (var guard = 0; !start.IsCompleted && guard < 600; guard++)
            {
                Runtime.Step();
            }

            // Rethrows the loader's own exception if the start failed, before anything reads the
            // match.
            start.GetAwaiter().GetResult();
            var manager = MatchManager.Current!;
            // The request carries only one level, so each side gets its own here, before the first
            // frame that Run steps.
            manager.GameTeam1.Team.AILevel = homeLevel;
            manager.GameTeam2.Team.AILevel = awayLevel;
            using var trace = traceFolder is null ? null
                : new MatchTrace(Path.Combine(traceFolder, $"seed-{seed}.jsonl"));
            return Run(seed, manager, counts, () => errors, trace);
        }
        finally
        {
            // Log.Written is static: a handler left behind would go on counting the errors of
            // later matches, so it is removed even when the match throws.
            Log.Written -= Count;
        }
    }

    // A throw-in goes to the side that did not touch the ball last; a goal kick to the side of that goal.
    private static int RestartSide() =>
        MatchManager.Current!.ball.LastTouchedPlayer?.GameTeam.TeamId == 0 ? 1 : 0;

    /// <summary>
    /// The half the ball is in tells whose goal it went out by. With fieldEndX at 105, a ball at X
    /// 103 is past 52.5 and gives 1, the away side.
    /// </summary>
    private static int GoalKickSide() => MatchManager.Current!.ball.Position.X < MatchManager.Current.fieldEndX / 2f
        ? 0 : 1;

    private static (SimulateRecord, bool) Run(ulong seed, MatchManager manager, int[,] counts, Func<int> errors,
        MatchTrace? trace)
    {
        var finished = false;
        manager.FinalWhistle += () => finished = true;
        var ball = manager.ball;
        var kicked = false;
        // Set by the event during a step and cleared by the stall check after it, so a kick that
        // leaves the ball near its anchor still ends a stall.
        ball.Kicked += () => kicked = true;
        var hash = 14695981039346656037UL;
        var frames = 0;
        var anchor = ball.Position;
        var anchorFrame = 0;
        var longestStall = 0f;
        var nonFinite = 0;
        var watch = Stopwatch.StartNew();
        // Clock and byte count start after loading and so cover play alone, with the hashing and
        // any trace. Only allocations on this thread are counted.
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var limit = (int)(SimulateCommand.MostGameSeconds * Clock.FramesPerSecond);
        while (!finished && frames < limit)
        {
            Runtime.Step();
            frames++;
            trace?.Frame(frames);
            // The ball goes in first, then the players in list order. The hash depends on that
            // order, so changing it, or adding a value, breaks comparison with hashes saved
            // earlier.
            hash = Mix(hash, ball.Position);
            nonFinite += Finite(ball.Position) ? 0 : 1;
            foreach (var player in MatchManager.AllPlayers)
            {
                hash = Mix(hash, player.Position);
                nonFinite += Finite(player.Position) ? 0 : 1;
            }

            var celebrating = (manager.MatchFlags & MatchStatus.Special) != 0;
            // A stall runs from the last anchor, which moves on a kick, during a celebration or
            // once the ball is over StallRadius away. At 60 frames a second, an anchor set at
            // frame 300 and kept through frame 480 makes a stall of 3 seconds.
            if (kicked || celebrating || Vector3.Distance(ball.Position, anchor) > StallRadius)
            {
                (anchor, anchorFrame, kicked) = (ball.Position, frames, false);
            }

            longestStall = MathF.Max(longestStall, (frames - anchorFrame) / (float)Clock.FramesPerSecond);
        }

        // Read before the record is built, so its arrays do not count as play.
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        watch.Stop();
        var stats = MatchManager.Statistics!;
        var record = new SimulateRecord
        {
            seed = seed,
            home = manager.GameTeam1.Team.Team.TeamName,
            away = manager.GameTeam2.Team.Team.TeamName,
            ratings = [manager.GameTeam1.Team.Team.Overall, manager.GameTeam2.Team.Team.Overall],
            goals = [manager.homeTeamScore, manager.awayTeamScore],
            shots = [.. stats.shooting.Attempts],
            onTarget = [.. stats.shooting.AttemptsOnTarget],
            saves = [.. stats.saves.BallSaves],
            passes = [.. stats.passing.Passes],
            passesCompleted = [.. stats.passing.SuccesfulPasses],
            possession = [.. stats.possesioning.TeamPositioning],
            corners = [counts[0, 0], counts[0, 1]],
            throwIns = [counts[1, 0], counts[1, 1]],
            goalKicks = [counts[2, 0], counts[2, 1]],
            ballsWon = [.. stats.ballWinning.Winnings],
            gameSeconds = MathF.Round(frames / (float)Clock.FramesPerSecond, 2),
            longestStall = MathF.Round(longestStall, 2),
            errors = errors() + (finished ? 0 : 1) + (nonFinite > 0 ? 1 : 0),
            wallSeconds = Math.Round(watch.Elapsed.TotalSeconds, 3),
            bytesPerFrame = frames == 0 ? 0 : bytes / frames,
            hash = hash.ToString("x16"),
        };
        // The record already holds one error for non-finite positions, however many, and one for a
        // missing whistle. These messages are logged after it is built, so they are not counted
        // twice: two logged errors and no whistle give 3.
        if (nonFinite > 0)
        {
            Log.Error($"The match of seed {seed} had {nonFinite} positions that were not numbers.");
        }

        if (!finished)
        {
            Log.Error($"The match of seed {seed} had no final whistle in {SimulateCommand.MostGameSeconds} s.");
        }

        return (record, finished);
    }

    private static bool Finite(Vector3 p) => float.IsFinite(p.X) && float.IsFinite(p.Y) && float.IsFinite(p.Z);

    /// <summary>
    /// The FNV-1a step with its 64-bit prime, fed whole 32-bit words instead of bytes. Working on
    /// the raw bits makes the smallest difference in a coordinate show, even 0 against -0.
    /// </summary>
    private static ulong Mix(ulong hash, Vector3 position)
    {
        hash = (hash ^ BitConverter.SingleToUInt32Bits(position.X)) * 1099511628211UL;
        hash = (hash ^ BitConverter.SingleToUInt32Bits(position.Y)) * 1099511628211UL;
        return (hash ^ BitConverter.SingleToUInt32Bits(position.Z)) * 1099511628211UL;
    }

    // Without names: two teams of one type within three rating points, drawn from the seed alone.
    private static (TeamEntry, TeamEntry) PickTeams(ulong seed, string? homeName, string? awayName)
    {
        var teams = DatabaseService.LoadTeams();
        // No name gives null, which leaves the side to the draw; a name that matches no team,
        // ignoring case, throws.
        TeamEntry? Named(string? name) => name is null ? null
            : Array.Find(teams, t => string.Equals(t.TeamName, name, StringComparison.OrdinalIgnoreCase))
                ?? throw new ArgumentException($"No team is called '{name}'.");
        var homeTeam = Named(homeName);
        var awayTeam = Named(awayName);
        var draw = new RandomStream(seed * 7919 + 17);
        // When only the away team is named, the home team comes from the same type with no limit
        // on rating. A named home team takes nothing from the stream.
        homeTeam ??= draw.Pick(awayTeam is null ? teams : Array.FindAll(teams, t => t.TeamType == awayTeam.TeamType
            && t != awayTeam));
        if (awayTeam is null)
        {
            // A home team rated 80 draws from the others of its type rated 77 to 83; when there
            // are none, from all the others of its type.
            var rating = homeTeam.Overall;
            var close = Array.FindAll(teams, t => t != homeTeam && t.TeamType == homeTeam.TeamType &&
                Math.Abs(t.Overall - rating) <= 3);
            awayTeam = close.Length > 0 ? draw.Pick(close)
                : draw.Pick(Array.FindAll(teams, t => t != homeTeam && t.TeamType == homeTeam.TeamType));
        }

        return (homeTeam, awayTeam);
    }
}

/// <summary>One line of <c>simulate</c>: pairs are (home, away).</summary>
public sealed class SimulateRecord
{
    public ulong seed { get; init; }
    public string home { get; init; } = "";
    public string away { get; init; } = "";
    public int[] ratings { get; init; } = [];
    public int[] goals { get; init; } = [];
    public int[] shots { get; init; } = [];
    public int[] onTarget { get; init; } = [];
    public int[] saves { get; init; } = [];
    public int[] passes { get; init; } = [];
    public int[] passesCompleted { get; init; } = [];
    public int[] possession { get; init; } = [];
    public int[] corners { get; init; } = [];
    public int[] throwIns { get; init; } = [];
    public int[] goalKicks { get; init; } = [];
    public int[] ballsWon { get; init; } = [];
    /// <summary>
    /// Game time, from the frames stepped; wallSeconds is the real time they took.
    /// </summary>
    public float gameSeconds { get; init; }
    public float longestStall { get; init; }
    /// <summary>
    /// Errors logged, plus one for no final whistle and one for any non-finite position.
    /// </summary>
    public int errors { get; init; }
    public double wallSeconds { get; init; }
    public long bytesPerFrame { get; init; }
    /// <summary>
    /// Sixteen hexadecimal digits; equal hashes mark two runs whose positions matched frame by
    /// frame.
    /// </summary>
    public string hash { get; init; } = "";
}
