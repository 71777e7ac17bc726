namespace Vantor.Penalty.Flow;

/// <summary>Puts the chosen kicker skin on a body when the half starts.</summary>
public sealed class PlayerTextureLoader : Component
{
    public ISkinTarget? targetRenderer { get; set; }

    protected override void OnStart()
    {
        if (PlayerSkinManager.SelectedSkin?.characterTexture is not { } skin)
        {
            Log.Warning("No skin selected, or texture is null.");
            return;
        }

        targetRenderer?.ApplySkin(skin);
    }
}
