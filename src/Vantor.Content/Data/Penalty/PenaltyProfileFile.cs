using Vantor.Penalty.Flow;

namespace Vantor.Content.Data.Penalty;

/// <summary>One line of PenaltyProfiles.json: a kicker skin as a designer writes it.</summary>
public sealed record PenaltyProfileFile(
    string characterName,
    Color shirt,
    Color sleeves,
    Color shorts,
    Color socks,
    Color boots,
    Color skin,
    Color hair,
    int number)
{
    /// <summary>Registers every skin in the kicker skins' resource folder, numbered in the file's order.</summary>
    public static void RegisterAll()
    {
        var lines = ContentFiles.ReadData<List<PenaltyProfileFile>>("Penalty/PenaltyProfiles.json");
        if (lines.Count == 0)
        {
            throw new DataException("PenaltyProfiles.json", "$", "holds no skin; the kicker needs at least one.");
        }

        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            AssetStore.Register($"{CharacterProfile.Folder}/{i:D2}", () => line.ToProfile());
        }
    }

    private CharacterProfile ToProfile()
    {
        var look = new KickerSkin(shirt, sleeves, shorts, socks, boots, skin, hair, number);
        return new CharacterProfile { characterName = characterName, icon = look, characterTexture = look };
    }
}
