using System.Text.Json.Serialization;

namespace Vantor.Data;

/// <summary>A club or national team of the database: its crest, two kits, squad of eleven and formation.</summary>
public class TeamEntry : ICloneable, ICheckedData
{
    /// <summary>Every team fields this many players, and its rating always divides by it.</summary>
    public const int SquadSize = 11;

    public TeamType TeamType = TeamType.Club;

    public string TeamName = "New Team";

    [JsonPropertyName("crest")]
    public LogoEntry TeamLogo = null!;

    public KitEntry HomeKit = null!;

    public KitEntry AwayKit = null!;

    /// <summary>The squad: index i plays place i of the formation, so index 0 is the keeper.</summary>
    public PlayerEntry[] Players = [];

    public Formations Formation = Formations._4_4_2;

    /// <summary>Kept with the data; the game does not read it.</summary>
    public bool IsValid;

    /// <summary>The data file the team was read from; empty for a copy.</summary>
    [JsonIgnore]
    public string Source { get; set; } = "";

    /// <summary>The sum of the players' ratings divided by eleven, rounded half to even.</summary>
    [JsonIgnore]
    public int Overall
    {
        get
        {
            var sum = 0;
            foreach (var player in Players)
            {
                sum += player.Overall;
            }

            return Scalar.Round(sum / (float)SquadSize);
        }
    }

    /// <summary>
    /// The copy a match works on: its own squad of copied players, sharing the crest and kits with the stored team.
    /// </summary>
    public virtual object Clone()
    {
        var copy = new TeamEntry
        {
            TeamType = TeamType,
            TeamName = TeamName,
            TeamLogo = TeamLogo,
            HomeKit = HomeKit,
            AwayKit = AwayKit,
            Formation = Formation,
        };
        copy.Players = Array.ConvertAll(Players, player => player.Clone(copy));
        return copy;
    }

    public void Check(DataCheck check)
    {
        check.That(!string.IsNullOrWhiteSpace(TeamName), "teamName", "is empty.");
        check.That(FormationRules.IsFormation(Formation), "formation", $"'{Formation}' is not a formation.");
        check.That(TeamLogo is not null, "crest", "is missing.");
        TeamLogo!.Check(check.Within("crest"));
        check.That(HomeKit is not null, "homeKit", "is missing.");
        HomeKit!.Check(check.Within("homeKit"));
        check.That(AwayKit is not null, "awayKit", "is missing.");
        AwayKit!.Check(check.Within("awayKit"));
        check.That(Players is not null, "players", "is missing.");
        check.That(Players!.Length == SquadSize, "players", $"has {Players.Length} players; a squad has {SquadSize}.");
        for (var i = 0; i < Players.Length; i++)
        {
            check.That(Players[i] is not null, $"players[{i}]", "is empty.");
            Players[i].Check(check.Within($"players[{i}]"));
        }
    }
}
