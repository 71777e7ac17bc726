namespace Vantor.Data;

/// <summary>Where each of the eleven squad places plays in one formation; place 0 is always the keeper.</summary>
public sealed class TeamFormation(params Positions[] positions)
{
    /// <summary>Entry i is where the player at index i of the squad plays. Shared: read it, never change it.</summary>
    public Positions[] Positions { get; } = positions.Length == 11
        ? positions
        : throw new ArgumentException("A formation places eleven players.", nameof(positions));
}
