namespace Vantor.Penalty.Flow;

/// <summary>One kicker skin: the name and shirt picture of the selection screen, and the skin itself.</summary>
public sealed class CharacterProfile
{
    public const string Folder = "PenaltyProfiles";

    public required string characterName { get; init; }

    /// <summary>The shirt picture of the selection screen, painted from the skin; null draws no shirt.</summary>
    public KickerSkin? icon { get; init; }

    /// <summary>The skin put on the kicker; null leaves the kicker's own look.</summary>
    public KickerSkin? characterTexture { get; init; }
}
