using Vantor.Loaders;
using Vantor.Utilities;

namespace Vantor.UI;

/// <summary>Holds the two sets of screens that take turns: menus and set-up screens, and those of a match.</summary>
public sealed class UILoader : SceneObjectSingleton<UILoader>
{
    public const string GeneralSetPath = "UI/GeneralSet";
    public const string MatchSetPath = "UI/MatchSet";

    public SingleAssetLoader GeneralUILoader { get; set; } = new(new AssetLink<Template>(GeneralSetPath));

    public SingleAssetLoader MatchUILoader { get; set; } = new(new AssetLink<Template>(MatchSetPath));
}
