using Vantor.Platform.Storage;

namespace Vantor.Menu;

/// <summary>Shows the stadium variant the player chose in the shop; a stored choice out of range shows the first.</summary>
public sealed class StadiumSelector : Component
{
    public List<SceneObject?> stadiums { get; } = [];

    public void Show()
    {
        var chosen = SettingsStore.GetInt(Shop.SelectedStadiumKey, 0);
        if (chosen < 0 || chosen >= stadiums.Count || !Shop.IsOwned(ShopKind.Stadium, chosen + 1))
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
