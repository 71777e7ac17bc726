namespace Vantor.Data;

/// <summary>A record with a text key.</summary>
public sealed class HashedEntry
{
    public string key { get; set; } = "";
}
