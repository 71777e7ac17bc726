namespace Vantor.Penalty.Flow;

/// <summary>The pause button of a half and the buttons of its pause panel.</summary>
public sealed class GameplayButtons1 : PauseControl
{
    public SceneObject? PausePanel { get; set; }

    protected override SceneObject? Panel => PausePanel;

    // The game has no adverts yet; the interstitial before a pause joins here when it has.
    public void onpause() => Pause();

    public void UnPause() => Resume();

    public void OnRestart() => Leave();

    public void OnMenu() => Leave();

    public void onQuit() => Quit();
}
