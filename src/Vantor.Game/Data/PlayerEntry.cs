using System.Text.Json.Serialization;

namespace Vantor.Data;

/// <summary>
/// A footballer of the team database: his looks, build and fifteen skills of 0 to 100. Where he plays follows from
/// his place in his team's squad and the team's formation.
/// </summary>
public partial class PlayerEntry : IUnique<PlayerEntry>
{
    /// <summary>The number of skills, in the order of <see cref="SkillNames"/>.</summary>
    public const int SkillCount = 15;

    /// <summary>The skills as the data files name them.</summary>
    public static readonly string[] SkillNames =
    [
        "strength", "acceleration", "topSpeed", "dribbleSpeed", "jump", "tackling", "ballKeeping", "passing",
        "longBall", "agility", "shooting", "shootPower", "positioning", "reaction", "ballControl",
    ];

    public string Name = "Unnamed";
    public SkinColor SkinColor = SkinColor.SuperBright;
    public HairStyles HairStyles = HairStyles.None;
    public HairColors HairColor = HairColors.Brown;
    public FacialHairStyles FacialHairStyles = FacialHairStyles.None;
    public HairColors FacialHairColor = HairColors.Brown;
    public BootColor BootColor = BootColor.Black;
    public SockAccessoryColor SockAccessoryColor = SockAccessoryColor.None;

    /// <summary>Centimetres, 150 to 210.</summary>
    public int height = 180;

    /// <summary>Kilograms, 45 to 100.</summary>
    public int weight = 80;

    public int strength = 50;
    public int acceleration = 50;
    public int topSpeed = 50;
    public int dribbleSpeed = 50;
    public int jump = 50;
    public int tackling = 50;
    public int ballKeeping = 50;
    public int passing = 50;
    public int longBall = 50;
    public int agility = 50;
    public int shooting = 50;
    public int shootPower = 50;
    public int positioning = 50;
    public int reaction = 50;
    public int ballControl = 50;

    /// <summary>The team whose squad holds this record.</summary>
    [JsonIgnore]
    public TeamEntry team = null!;

    /// <summary>0 in the database; in a match, 0 to 10 for the home side and 11 to 21 for the away side.</summary>
    [JsonIgnore]
    public int id { get; set; }

    /// <summary>The position of his squad place in his team's formation.</summary>
    [JsonIgnore]
    public virtual Positions Position =>
        FormationRules.GetTeamFormation(team.Formation).Positions[Array.IndexOf(team.Players, this)];

    /// <summary>Only the very same record is the same player; two with equal contents are not.</summary>
    public virtual bool IsSame(PlayerEntry other) => ReferenceEquals(this, other);

    /// <summary>A skill by its place in <see cref="SkillNames"/>.</summary>
    public int GetSkill(int index) => index switch
    {
        0 => strength,
        1 => acceleration,
        2 => topSpeed,
        3 => dribbleSpeed,
        4 => jump,
        5 => tackling,
        6 => ballKeeping,
        7 => passing,
        8 => longBall,
        9 => agility,
        10 => shooting,
        11 => shootPower,
        12 => positioning,
        13 => reaction,
        14 => ballControl,
        _ => throw new ArgumentOutOfRangeException(nameof(index)),
    };

    /// <summary>A copy for a team of a match: the same name, looks, build and skills, and no id yet.</summary>
    public PlayerEntry Clone(TeamEntry teamEntry)
    {
        var copy = new PlayerEntry();
        copy.CopyStoredFields(this);
        copy.team = teamEntry;
        return copy;
    }

    private void CopyStoredFields(PlayerEntry from)
    {
        (Name, SkinColor, HairStyles, HairColor) = (from.Name, from.SkinColor, from.HairStyles, from.HairColor);
        (FacialHairStyles, FacialHairColor) = (from.FacialHairStyles, from.FacialHairColor);
        (BootColor, SockAccessoryColor, height, weight) = (from.BootColor, from.SockAccessoryColor, from.height,
            from.weight);
        (strength, acceleration, topSpeed, dribbleSpeed, jump) =
            (from.strength, from.acceleration, from.topSpeed, from.dribbleSpeed, from.jump);
        (tackling, ballKeeping, passing, longBall, agility) =
            (from.tackling, from.ballKeeping, from.passing, from.longBall, from.agility);
        (shooting, shootPower, positioning, reaction, ballControl) =
            (from.shooting, from.shootPower, from.positioning, from.reaction, from.ballControl);
    }
}
