/*
 * Sends all players toward one point beside the pitch once the final whistle event has arrived.
 * Until then its update returns Failed, so the scene manager goes on to the next scene; afterwards
 * it blocks the match logic whenever a match is current, since nothing here clears the flag.
 */
using Vantor.Events;
using Vantor.MatchEngine.Events;
using Vantor.MatchEngine.Players.PlayerController;

namespace Vantor.MatchEngine.MatchScenes;

/// <summary>After the final whistle everybody walks off toward the tunnel; the match logic runs no more.</summary>
public sealed class GoToDressingRoomScene : IMatchScene
{
    private bool isMatchCompleted;

    public GoToDressingRoomScene() => EventManager.Subscribe<FinalWhistleEvent>(FinalWhistle);

    private void FinalWhistle(FinalWhistleEvent final) => isMatchCompleted = true;

    public ESceneResult Update()
    {
        if (!isMatchCompleted || MatchManager.Current is not { } manager)
        {
            return ESceneResult.Failed;
        }

        manager.ball.Release();
        var tunnel = new Vector3(manager.SizeOfField.X * 0.5f, 0, -50);
        foreach (var player in MatchManager.AllPlayers)
        {
            // A goal celebration switches physics off for those who stand still.
            player.PlayerController.IsPhysicsEnabled = true;
            player.MoveTo(tunnel, MovementType.Relax);
            player.ProcessMovement(0, Clock.Delta);
        }

        return ESceneResult.BlockLogic;
    }

    public void Dispose() => EventManager.UnSubscribe<FinalWhistleEvent>(FinalWhistle);
}
