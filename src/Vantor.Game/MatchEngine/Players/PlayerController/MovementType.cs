namespace Vantor.MatchEngine.Players.PlayerController;

/// <summary>How hard a footballer runs: a jog, a run, or all he has.</summary>
public enum MovementType
{
    Relax = 0,
    Normal = 1,
    BestHeCanDo = 2,
}
