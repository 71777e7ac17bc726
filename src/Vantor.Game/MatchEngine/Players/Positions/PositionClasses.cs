/*
 * Gives each outfield position a concrete type that can be constructed, while the play itself
 * comes from the abstract role it derives from. The classes have no bodies: they hand team, player
 * and kit to the role's constructor and inherit its behaviour list. The _R, _L and plain forms of
 * a position share one role, so they differ only in type. RoleClasses.Create picks among them by
 * the player's position.
 */
namespace Vantor.MatchEngine.Players;

// One class a position, as the sides build them.

public sealed class RB(GameTeam t, MatchPlayer p, object? k) : Back(t, p, k);

public sealed class LB(GameTeam t, MatchPlayer p, object? k) : Back(t, p, k);

public sealed class CB(GameTeam t, MatchPlayer p, object? k) : Defender(t, p, k);

public sealed class CB_R(GameTeam t, MatchPlayer p, object? k) : Defender(t, p, k);

public sealed class CB_L(GameTeam t, MatchPlayer p, object? k) : Defender(t, p, k);

public sealed class DMF(GameTeam t, MatchPlayer p, object? k) : DefensiveMidfielder(t, p, k);

public sealed class DMF_R(GameTeam t, MatchPlayer p, object? k) : DefensiveMidfielder(t, p, k);

public sealed class DMF_L(GameTeam t, MatchPlayer p, object? k) : DefensiveMidfielder(t, p, k);

/// <summary>
/// Midfielder writes out its own list instead of spreading Block(), so a change to that shared
/// block does not reach the CMF classes.
/// </summary>
public sealed class CMF(GameTeam t, MatchPlayer p, object? k) : Midfielder(t, p, k);

public sealed class CMF_L(GameTeam t, MatchPlayer p, object? k) : Midfielder(t, p, k);

public sealed class CMF_R(GameTeam t, MatchPlayer p, object? k) : Midfielder(t, p, k);

public sealed class RMF(GameTeam t, MatchPlayer p, object? k) : Wing(t, p, k);

public sealed class LMF(GameTeam t, MatchPlayer p, object? k) : Wing(t, p, k);

public sealed class AMF(GameTeam t, MatchPlayer p, object? k) : AttackingMidfielder(t, p, k);

public sealed class AMF_R(GameTeam t, MatchPlayer p, object? k) : AttackingMidfielder(t, p, k);

public sealed class AMF_L(GameTeam t, MatchPlayer p, object? k) : AttackingMidfielder(t, p, k);

public sealed class LW(GameTeam t, MatchPlayer p, object? k) : AttackingWing(t, p, k);

public sealed class RW(GameTeam t, MatchPlayer p, object? k) : AttackingWing(t, p, k);

public sealed class ST(GameTeam t, MatchPlayer p, object? k) : Scorer(t, p, k);

public sealed class ST_L(GameTeam t, MatchPlayer p, object? k) : Scorer(t, p, k);

public sealed class ST_R(GameTeam t, MatchPlayer p, object? k) : Scorer(t, p, k);
