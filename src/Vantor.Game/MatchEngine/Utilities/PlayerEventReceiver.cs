using Vantor.MatchEngine.Players.PlayerController;

namespace Vantor.MatchEngine.Utilities;

/// <summary>Hears the kick clips' hit-frame event on the animated object and passes it to the footballer's body.</summary>
public sealed class PlayerEventReceiver : Component
{
    private IPlayerController? parentPlayer;

    protected override void OnStart() => parentPlayer = Find();

    // Called by the kick clips' event of the same name.
    public void BallHitEvent()
    {
        parentPlayer ??= Find();
        parentPlayer?.Animator.RaiseHitFrame();
    }

    private IPlayerController? Find()
    {
        for (var at = Owner; at is not null; at = at.Parent)
        {
            if (at.Find<CodeBasedController>() is { } body)
            {
                return body;
            }
        }

        return null;
    }
}
