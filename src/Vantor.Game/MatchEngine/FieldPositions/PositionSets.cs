namespace Vantor.MatchEngine.FieldPositions;

// The five sets of places. Each is read from its own data file.

/// <summary>The base place of every position in a side's shape.</summary>
public sealed class FormalPositioning : BasePositionsData<FormalPositioning>;

/// <summary>The places of the side that does not kick off.</summary>
public sealed class KickOffPositioning : BasePositionsData<KickOffPositioning>;

/// <summary>The places of the side that kicks off.</summary>
public sealed class KickOffPositioning_Starter : BasePositionsData<KickOffPositioning_Starter>;

/// <summary>The places of the side that takes a corner.</summary>
public sealed class AttackerCornerPositioning : BasePositionsData<AttackerCornerPositioning>, IFieldPositioning
{
    FieldPosition[] IFieldPositioning.FieldPositions => FieldPositions;
}

/// <summary>The places of the side that defends a corner.</summary>
public sealed class DefenderCornerPositioning : BasePositionsData<DefenderCornerPositioning>, IFieldPositioning
{
    FieldPosition[] IFieldPositioning.FieldPositions => FieldPositions;
}
