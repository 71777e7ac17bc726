/*
 * Asks the scenes in array order and holds the first whose update does not return Failed. That
 * scene alone is updated until it fails, and the search then starts over from the top in the same
 * frame.
 */
namespace Vantor.MatchEngine.MatchScenes;

/// <summary>The match scenes, walk-off first, and which of them holds the match loop now.</summary>
public sealed class MatchSceneManager : IDisposable
{
    private readonly IMatchScene[] matchScenes = [new GoToDressingRoomScene(), new GoalCelebrationScene()];
    private IMatchScene? activeScene;

    public ESceneResult UpdateScenes()
    {
        if (activeScene is not null)
        {
            var result = activeScene.Update();
            if (result != ESceneResult.Failed)
            {
                return result;
            }

            activeScene = null;
        }

        // A final whistle during a celebration therefore takes effect once the celebration has let
        // go.
        foreach (var scene in matchScenes)
        {
            var result = scene.Update();
            if (result != ESceneResult.Failed)
            {
                activeScene = scene;
                return result;
            }
        }

        return ESceneResult.Failed;
    }

    public void Dispose()
    {
        foreach (var scene in matchScenes)
        {
            scene.Dispose();
        }
    }
}
