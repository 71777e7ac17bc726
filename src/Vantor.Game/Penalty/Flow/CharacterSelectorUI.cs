/*
 * Loads the profiles on creation; on start it shows the one at the current index and hooks up the
 * arrow buttons. Both step methods move the index and call UpdateUI, which refreshes name, shirt
 * and preview and stores the profile in PlayerSkinManager.SelectedSkin. With no profiles, start
 * logs an error and leaves the buttons unhooked.
 */
using Vantor.Platform.Widgets;

namespace Vantor.Penalty.Flow;

/// <summary>The kicker skin choice: steps through the skins, shows one, and makes it the chosen one at once.</summary>
public sealed class CharacterSelectorUI : Component
{
    public Label? nameText { get; set; }

    /// <summary>Shows the current skin's shirt picture.</summary>
    public ISkinTarget? shirtImage { get; set; }

    public Button? leftButton { get; set; }

    public Button? rightButton { get; set; }

    public List<CharacterProfile> characterProfiles { get; private set; } = [];

    public ISkinTarget? characterPreviewRenderer { get; set; }

    public int currentIndex { get; private set; }

    /// <summary>
    /// Null on an empty list, where indexing at 0 would throw.
    /// </summary>
    public CharacterProfile? Current => characterProfiles.Count > 0 ? characterProfiles[currentIndex] : null;

    /// <summary>Starts a game from nothing and at normal speed, also after one that was left halfway.</summary>
    public void OnContinue()
    {
        PenaltyKeys.ZeroAll();
        Clock.Scale = 1;
        SceneDirector.Load(PenaltyScenes.Shooting);
    }

    public void OnBack() => SceneDirector.Load(PenaltyScenes.Menu);

    public void PreviousCharacter()
    {
        // Wraps below 0 to the last profile: with three, the steps go 0, 2, 1, 0.
        currentIndex = currentIndex == 0 ? characterProfiles.Count - 1 : currentIndex - 1;
        UpdateUI();
    }

    public void NextCharacter()
    {
        // The remainder wraps past the end: with three profiles, (2 + 1) % 3 = 0. It needs at
        // least one profile, since a count of 0 would divide by zero.
        currentIndex = (currentIndex + 1) % characterProfiles.Count;
        UpdateUI();
    }

    protected override void OnCreated() =>
        characterProfiles = AssetStore.LoadAll<CharacterProfile>(CharacterProfile.Folder);

    protected override void OnStart()
    {
        if (characterProfiles.Count == 0)
        {
            Log.Error("No character profiles assigned!");
            return;
        }

        UpdateUI();
        leftButton?.Clicked.Add(PreviousCharacter);
        rightButton?.Clicked.Add(NextCharacter);
    }

    private void UpdateUI()
    {
        var profile = characterProfiles[currentIndex];
        if (profile.icon is not null)
        {
            shirtImage?.ApplySkin(profile.icon);
        }

        if (nameText is not null)
        {
            nameText.Text = profile.characterName;
        }

        PlayerSkinManager.SelectedSkin = profile;
        if (profile.characterTexture is not null)
        {
            characterPreviewRenderer?.ApplySkin(profile.characterTexture);
        }
    }
}
