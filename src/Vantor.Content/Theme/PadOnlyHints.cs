using Vantor.Input;
using Vantor.UI.GamepadInput;

namespace Vantor.Content.Theme;

/// <summary>
/// Shows the chips of pad buttons that no key stands in for only while a pad works the game: under the keyboard
/// the player would press the letter on the chip, and nothing would happen.
/// </summary>
public sealed class PadOnlyHints : Component
{
    public List<SceneObject> Hints { get; } = [];

    protected override void OnEnabled() => Follow();

    protected override void OnFrame() => Follow();

    private void Follow()
    {
        var scheme = GameInput.ActiveSchema;
        var pad = SnapManager.WorksByKeys(scheme) && scheme != InputSetup.DefaultScheme;
        foreach (var hint in Hints)
        {
            if (hint.Active != pad)
            {
                hint.Active = pad;
            }
        }
    }
}
