using Vantor.Events;
using Vantor.UI;
using Vantor.UI.Events;

namespace Vantor.Loaders;

/// <summary>
/// Starts a match set-up scene: loads the general screens, clears the set-up scene away for "DefaultScene" (the
/// screens and every kept object survive) and opens the set-up screen.
/// </summary>
public sealed class Boot : Component
{
    protected override void OnStart() => Run().Forget();

    private static async Task Run()
    {
        var screens = UILoader.Current
            ?? throw new InvalidOperationException("[Boot] The set-up scene has no UILoader.");
        await screens.GeneralUILoader.Load();
        await SceneLoader.LoadDefaultScene();
        EventManager.Trigger(new MainMenuEvent());
    }
}
