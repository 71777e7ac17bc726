using Vantor.Utilities;

namespace Vantor.Audio;

/// <summary>
/// Base of a sound player: while it is enabled it owns a manager that has loaded its collection. Others reach the
/// manager through <c>Current.audioManager</c>.
/// </summary>
public abstract class AudioMaster<T> : SceneObjectSingleton<T>
    where T : AudioMaster<T>
{
    public AudioCollection? audioCollection;
    public AudioManager? audioManager;
    public bool isInitialized;

    /// <summary>Starts loading a fresh manager; plays asked before it has loaded find no bucket.</summary>
    protected override void OnEnabled() => _ = LoadAsync();

    protected override void OnDisabled()
    {
        if (isInitialized)
        {
            audioManager?.UnloadCollection();
        }
    }

    private async Task LoadAsync()
    {
        var manager = audioManager = new AudioManager();
        if (audioCollection is not null)
        {
            await manager.LoadCollection(audioCollection);
        }

        isInitialized = true;
    }
}
