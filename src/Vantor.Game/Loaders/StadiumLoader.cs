using Vantor.Utilities;

namespace Vantor.Loaders;

/// <summary>The kinds of stadium scene a match can be played in; the shop's grounds are variants of the one.</summary>
public enum StadiumType
{
    SmallStadium = 0,
}

/// <summary>Loads the stadium scene of a match, and clears it away again when the match is left.</summary>
public sealed class StadiumLoader
{
    /// <summary>The stadium scenes by type.</summary>
    public SerializableSceneCollection<StadiumType> stadiums = new();

    /// <summary>Completes once the stadium's scene is in.</summary>
    public async Task LoadStadium(StadiumType type)
    {
        Log.Info($"Load Stadium type {type}");
        await stadiums.Load(type);
    }

    /// <summary>Starts loading the empty scene in the stadium's place; returns at once.</summary>
    public void Unload() => stadiums.Unload();
}
