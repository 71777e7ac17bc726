namespace Vantor.Penalty.Flow;

/// <summary>A pause panel without an advert before it.</summary>
public sealed class PauseMenu : PauseControl
{
    public SceneObject? PausePannel { get; set; }

    protected override SceneObject? Panel => PausePannel;

    public void OnPauseClick() => Pause();

    public void OnResumeButton() => Resume();

    public void OnMenuButton() => Leave();

    public void OnQuitButton() => Quit();
}
