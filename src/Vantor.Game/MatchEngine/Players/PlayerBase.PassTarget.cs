namespace Vantor.MatchEngine.Players;

// The shape of a pass decision.
public abstract partial class PlayerBase
{
    public enum PassType
    {
        ShortPass = 0,
        LongPass = 1,
        ThroughtPass = 2,
    }

    /// <summary>Where a pass goes and to whom; the default one is invalid.</summary>
    public readonly record struct PassTarget(PassType PassType, string? OptionName, Vector3 Position,
        PlayerBase? ActualTarget, float PassPower)
    {
        public bool IsValid => !string.IsNullOrEmpty(OptionName);
    }
}
