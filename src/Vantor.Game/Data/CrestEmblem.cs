namespace Vantor.Data;

/// <summary>The figure drawn inside a crest, in its second colour.</summary>
public enum CrestEmblem
{
    Star,
    Ball,
    Cross,
    Chevron,
    Bars,
    Crown,
    Bolt,
    Sun,
}
