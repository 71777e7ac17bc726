namespace Vantor.Penalty.Flow;

/// <summary>How one shot ended.</summary>
public enum ShotOutcome
{
    None,
    Goal,
    Saved,
    Wide,
}
