namespace Vantor.Menu;

/// <summary>
/// Shows the stadium variant the player chose in the shop among the ground's variants; a choice the list does not
/// reach shows the first. A slot may be empty: a ground is built only for the variant that will be shown.
/// </summary>
public sealed class StadiumSelector : Component
{
    /// <summary>One slot per variant, indexed as the shop's stadiums.</summary>
    public List<SceneObject?> stadiums { get; } = [];

    public void Show()
    {
        var chosen = Shop.Selected(ShopKind.Stadium);
        if (chosen >= stadiums.Count)
        {
            chosen = 0;
        }

        for (var i = 0; i < stadiums.Count; i++)
        {
            if (stadiums[i] is { IsAlive: true } variant)
            {
                variant.Active = i == chosen;
            }
        }
    }

    protected override void OnStart() => Show();
}
