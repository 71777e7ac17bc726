using Vantor.Platform.Widgets;
using Vantor.Utilities;

namespace Vantor.UI.MatchThemes;

/// <summary>The kinds of live statistic card.</summary>
public enum StatisticsType
{
    PlayerToWatch = 0,
    TeamPossession = 1,
    TeamAttempts = 2,
    TeamPassing = 3,
    TeamRunDistance = 4,
    PlayerBestRunDistance = 5,
    PlayerBestDribblingDistance = 6,
    PlayerAttemps = 7,
    PlayerPassing = 8,
    PlayerRating = 9,
    PlayerBallWinning = 10,
    TeamBallWinning = 11,
    TeamBallLosing = 12,
}

/// <summary>A kind of card that may be drawn, and how often against the others.</summary>
public sealed record StatisticsOption(StatisticsType SType, int PickRate) : IDroppable
{
    public int Rate => PickRate;
}

/// <summary>One side's half of a live statistic card: its figure, and its player when the card names one.</summary>
public sealed class LiveStatisticsSide
{
    public SceneObject? FaceHolder { get; set; }

    public PlayerFace GeneralFace { get; set; } = new();

    public Label? Stats { get; set; }
}

/// <summary>A footballer on a card: shirt number and name, position and rating.</summary>
public sealed class PlayerFace
{
    public List<SceneObject> PlayerHolders { get; } = [];

    public Label? PlayerName { get; set; }

    public SquadPosition? SquadPosition { get; set; }

    public Label? OverallText { get; set; }
}
