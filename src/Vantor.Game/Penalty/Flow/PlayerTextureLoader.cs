namespace Vantor.Penalty.Flow;

/// <summary>Puts the chosen kicker skin on a body when the half starts.</summary>
public sealed class PlayerTextureLoader : Component
{
    public ISkinTarget? targetRenderer { get; set; }

    protected override void OnStart()
    {
        if (PlayerSkinManager.SelectedSkin?.characterTexture is { } skin && targetRenderer is not null)
        {
            targetRenderer.ApplySkin(skin);
            return;
        }

        Log.Warning("No skin selected, or texture is null.");
    }
}
