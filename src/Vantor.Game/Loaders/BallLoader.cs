using Vantor.Platform.Storage;
using Vantor.Utilities;

namespace Vantor.Loaders;

/// <summary>Puts the match ball's model on the ball: the one the player chose in the shop, or a given one.</summary>
public sealed class BallLoader
{
    /// <summary>The model on the ball now, or null.</summary>
    public SceneObject? activeBall;

    public int activeBallType;

    /// <summary>Ball model templates by ball number, in the order of the shop's list.</summary>
    public SerializableAssetCollection<int, Template> balls = new();

    public int Count => balls.Entries?.Length ?? 0;

    /// <summary>The stored choice, or ball 0 when none is stored or it is out of the list.</summary>
    public int SelectedNumber()
    {
        var number = SettingsStore.GetInt(Menu.Shop.SelectedBallKey, 0);
        return number >= 0 && number < Count ? number : 0;
    }

    public Task LoadUserSelectedBall(SceneObject holder) => LoadBall(SelectedNumber(), holder);

    /// <summary>Makes ball <paramref name="number"/>'s model under the holder.</summary>
    public async Task LoadBall(int number, SceneObject holder)
    {
        activeBallType = number;
        activeBall = await balls.Instantiate(number, holder);
    }

    /// <summary>Any one of the balls; nothing in a match asks for it.</summary>
    public Task LoadRandomBall(SceneObject holder) => LoadBall(Dice.Looks.Integer(0, Math.Max(1, Count)), holder);

    public void UnloadBall()
    {
        if (activeBall is null)
        {
            return;
        }

        balls.ReleaseInstantiated(activeBallType, activeBall);
        activeBall = null;
    }
}
