namespace Vantor.Data;

/// <summary>Whether a team is a club or a national team.</summary>
public enum TeamType
{
    Club = 0,
    Country = 1,
}
