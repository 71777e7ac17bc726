namespace Vantor.MatchEngine.AIManager;

/// <summary>A side's tactic manager, run at the start of its every frame step.</summary>
public interface IManager
{
    void Run();
}

/// <summary>The user's side: he chooses its preset himself.</summary>
public sealed class UserManager : IManager
{
    public void Run()
    {
    }
}

/// <summary>One rating of how offensively a side should play, about 0 to 2.</summary>
public interface IManagerBehaviour
{
    float GetOffensiveness();
}
