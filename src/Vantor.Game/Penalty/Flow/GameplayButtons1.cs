using Vantor.Ads;

namespace Vantor.Penalty.Flow;

/// <summary>The pause button of a half and the buttons of its pause panel.</summary>
public sealed class GameplayButtons1 : PauseControl
{
    public SceneObject? PausePanel { get; set; }

    protected override SceneObject? Panel => PausePanel;

    /// <summary>Pauses, after an interstitial advert when the remote configuration asks for one and one is ready.</summary>
    public void onpause()
    {
        InterstitialPoint.Show();
        Pause();
    }

    public void UnPause() => Resume();

    public void OnRestart() => Leave();

    public void OnMenu() => Leave();

    public void onQuit() => Quit();
}
