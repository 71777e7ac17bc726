using static Vantor.MatchEngine.Players.PlayerBase;

namespace Vantor.MatchEngine.Players.InputBehaviours;

/// <summary>The "Pass" button: along the ground to the team-mate's feet.</summary>
public sealed class InputShortPassBehaviour : AbstractInputPassBehaviour
{
    public override PassType passType => PassType.ShortPass;
}

/// <summary>The "ThroughtPass" button: into the team-mate's run.</summary>
public sealed class InputThroughtPassBehaviour : AbstractInputPassBehaviour
{
    public override PassType passType => PassType.ThroughtPass;
}

/// <summary>The "Cross" button: in the air, into the box.</summary>
public sealed class InputCrossBehaviour : AbstractInputPassBehaviour
{
    public override PassType passType => PassType.LongPass;
}
