namespace Vantor.MatchEngine.MatchScenes;

/// <summary>What a match scene's update says of the rest of the frame's match logic.</summary>
public enum ESceneResult
{
    BlockLogic = 0,
    FreeLogic = 1,
    Failed = 2,
}

/// <summary>A scripted phase that can take over the match loop for a while.</summary>
public interface IMatchScene : IDisposable
{
    ESceneResult Update();
}
