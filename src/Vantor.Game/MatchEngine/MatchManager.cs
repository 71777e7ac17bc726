using Vantor.Ads;
using Vantor.Events;
using Vantor.MatchEngine.Enums;
using Vantor.MatchEngine.Events;
using Vantor.MatchEngine.MatchScenes;
using Vantor.MatchEngine.Players;
using Vantor.MatchEngine.Players.Referee;
using Vantor.MatchEngine.Statistics;
using Vantor.UI.Events;
using Vantor.Utilities;

namespace Vantor.MatchEngine;

/// <summary>
/// The hub of one match: the pitch, the score, the clock, the status, both sides, the officials, the ball and the
/// goals. It builds a match, runs it every frame, turns balls out of play into restarts and blows the final whistle.
/// </summary>
public sealed partial class MatchManager : SceneObjectSingleton<MatchManager>
{
    public int fieldEndX = 105;
    public int fieldEndY = 68;
    public int homeTeamScore;
    public int awayTeamScore;

    /// <summary>Milliseconds: the first wait of the kick-off countdown.</summary>
    public int refereeWhistleForKickOffDelay = 1000;

    /// <summary>Milliseconds: the second wait of the kick-off countdown.</summary>
    public int kickOffAfterMilliSecs = 1000;

    /// <summary>Match minutes per second of play: 90 minutes take 180 seconds.</summary>
    public float matchSpeed = 0.5f;

    private float m_minutes;

    public GoalNet goalNet1 = null!;
    public GoalNet goalNet2 = null!;
    public MatchSceneManager? matchSceneManager;
    public SceneObject offsideLine1 = null!;
    public SceneObject offsideLine2 = null!;
    public SceneObject densityPoint1 = null!;
    public SceneObject densityPoint2 = null!;
    public SceneObject[] cornerSpots = [];
    public SceneObject[] goalKickSpots = [];
    public GameTeam GameTeam1 = null!;
    public GameTeam GameTeam2 = null!;
    public Ball ball = null!;

    /// <summary>The status bits; the scene's value holds until the first kick-off.</summary>
    public MatchStatus MatchFlags = MatchStatus.NotPlaying;

    /// <summary>The side that takes the next kick-off: 1 home, 2 away.</summary>
    public int whichTeamStarted = 1;
    public int halfIndex = 1;

    // Counts matches begun and cleared, so that a wait begun for one match does nothing in the next.
    private int matchGeneration;

    static MatchManager() => Runtime.OnReset(static () =>
    {
        CurrentMatchDetails = null;
        Statistics = null;
        AllPlayers = [];
    });

    public static MatchDetails? CurrentMatchDetails { get; private set; }

    public static StatisticsManager? Statistics { get; private set; }

    public static PlayerBase[] AllPlayers { get; private set; } = [];

    public GameTeam? UserTeam { get; private set; }

    public AbstractReferee[]? Referees { get; private set; }

    public Vector2 SizeOfField => new(fieldEndX, fieldEndY);

    /// <summary>The clock, match minutes; every write is announced.</summary>
    public float minutes
    {
        get => m_minutes;
        set
        {
            m_minutes = value;
            EventManager.Trigger(new GameTimeEvent(value));
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        EventManager.Subscribe<KickOffEvent>(OnKickOff);
        EventManager.Subscribe<ThrowInEvent>(OnThrowIn);
        EventManager.Subscribe<OutEvent>(OnCorner);
        if (AnalyticsManager.Instance.GameData.showBannerAd)
        {
            AdsManager.Instance.ShowBannerAd();
        }
    }

    protected override void OnDisabled()
    {
        EventManager.UnSubscribe<KickOffEvent>(OnKickOff);
        EventManager.UnSubscribe<ThrowInEvent>(OnThrowIn);
        EventManager.UnSubscribe<OutEvent>(OnCorner);
        AdsManager.Instance.HideBannerAd();
        base.OnDisabled();
    }

    protected override void OnDestroyed()
    {
        matchSceneManager?.Dispose();
        matchSceneManager = null;
        Statistics?.Dispose();
        Statistics = null;
        base.OnDestroyed();
    }

    private void OnKickOff(KickOffEvent kickOff) => MatchFlags = MatchStatus.WaitingForKickOff;

    /// <summary>
    /// Calls back after some real seconds, unless the match it was begun for has been cleared or replaced.
    /// </summary>
    public void WaitForMoment(float seconds, Action onCompleted)
    {
        var generation = matchGeneration;
        CallAfterReal(seconds, () =>
        {
            if (generation == matchGeneration && IsAlive)
            {
                onCompleted();
            }
        });
    }

    private void CallAfterReal(float seconds, Action callback) => Run(RealDelay(seconds, callback));

    private static IEnumerable<Wait> RealDelay(float seconds, Action callback)
    {
        yield return Wait.RealSeconds(seconds);
        callback();
    }

    /// <summary>The footballer credited with a goal of the side with that team id.</summary>
    public PlayerBase? GoalScorer(int scorerTeamId)
    {
        var candidate = ball.HolderPlayer ?? ball.LastHolder;
        if (candidate is not null && candidate.GameTeam.TeamId == scorerTeamId)
        {
            return candidate;
        }

        if (ball.LastTouchedPlayer is { } toucher && toucher.GameTeam.TeamId == scorerTeamId)
        {
            return toucher;
        }

        var side = GameTeam1.TeamId == scorerTeamId ? GameTeam1 : GameTeam2;
        PlayerBase? nearest = null;
        var best = float.MaxValue;
        foreach (var player in side.GamePlayers)
        {
            var distance = Vector3.Distance(player.Position, ball.Position);
            if (distance < best)
            {
                (nearest, best) = (player, distance);
            }
        }

        return nearest;
    }

    public void SetGoalColliders(bool value)
    {
        goalNet1.GoalColliders.Active = value;
        goalNet2.GoalColliders.Active = value;
    }

    public void SetOutColliders(bool value)
    {
        goalNet1.OutColliders.Active = value;
        goalNet2.OutColliders.Active = value;
    }

    /// <summary>Every footballer re-chooses his behaviour at the next arbitration.</summary>
    public static void ResetBehaviours()
    {
        foreach (var player in AllPlayers)
        {
            player.NextBehaviour = 0;
        }
    }

    /// <summary>Every footballer's next choice waits for his reaction, milliseconds of skill.</summary>
    public static void DelayBehaviourSelectionByReactionSkill()
    {
        var time = Clock.Time;
        foreach (var player in AllPlayers)
        {
            player.NextBehaviour = time + player.MatchPlayer.ActualReaction / 1000f;
        }
    }

    /// <summary>What the hub was asked to play: the teams and their kits, and the announcement behind it.</summary>
    public sealed class MatchDetails(UpcomingMatchEvent matchEvent, bool homeKit, bool awayKit)
    {
        public readonly Data.TeamEntry homeTeam = matchEvent.details.homeTeam;
        public readonly Data.TeamEntry awayTeam = matchEvent.details.awayTeam;
        public readonly bool homeKitSelection = homeKit;
        public readonly bool awayKitSelection = awayKit;
        public readonly UpcomingMatchEvent matchEvent = matchEvent;

        public Data.KitEntry HomeKit => homeKitSelection ? homeTeam.AwayKit : homeTeam.HomeKit;

        public Data.KitEntry AwayKit => awayKitSelection ? awayTeam.AwayKit : awayTeam.HomeKit;
    }
}
