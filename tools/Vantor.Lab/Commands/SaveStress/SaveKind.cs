using Vantor.Tournament;

namespace Vantor.Lab.Commands;

/// <summary>
/// One kind of save the game makes, driven through the game's own code: the bare store, the settings screen, a
/// purchase or a reward, and a tournament's result. Save number n writes values that follow from n alone, so that
/// whatever the store holds after a kill can be checked against the count saved with it.
/// </summary>
public abstract class SaveKind
{
    /// <summary>The kinds by the names the command takes.</summary>
    public static readonly IReadOnlyDictionary<string, SaveKind> All = new Dictionary<string, SaveKind>
    {
        ["store"] = new StoreKind(),
        ["settings"] = new SettingsKind(),
        ["coins"] = new CoinsKind(),
        ["tournament"] = new TournamentKind(),
    };

    private const string CountKey = "count";
    private const string PayloadKey = "payload";

    /// <summary>The count of the last whole save in the store; -1 before the first.</summary>
    public static int StoredCount() => SettingsStore.GetInt(CountKey, -1);

    /// <summary>What a save holds besides its values: 200,000 characters, so that a save takes a while.</summary>
    public static string Payload(int count) => string.Create(200_000, count, static (text, seed) =>
    {
        for (var i = 0; i < text.Length; i++)
        {
            text[i] = (char)('a' + ((seed + i) % 26));
        }
    });

    /// <summary>Starts the game afresh, as after a kill: a new runtime that reads the store from the disk.</summary>
    public virtual void Reopen() => Runtime.Reset(1);

    /// <summary>Readies a reopened game for this kind of save.</summary>
    public virtual void Prepare()
    {
    }

    /// <summary>Writes save number <paramref name="count"/> the way the game does, and saves it.</summary>
    public void Save(int count)
    {
        // Written unsaved: the game's own save below carries them to the disk with its values.
        SettingsStore.SetInt(CountKey, count);
        SettingsStore.SetString(PayloadKey, Payload(count));
        SaveValues(count);
    }

    /// <summary>What is wrong with the store read back after save <paramref name="count"/>; null when whole.</summary>
    public string? Check(int count) =>
        SettingsStore.GetString(PayloadKey) != Payload(count) ? "the payload is not the count's" : CheckValues(count);

    protected abstract void SaveValues(int count);

    protected abstract string? CheckValues(int count);

    private sealed class StoreKind : SaveKind
    {
        protected override void SaveValues(int count)
        {
            SettingsStore.SetFloat("half", count / 2f);
            SettingsStore.Save();
        }

        protected override string? CheckValues(int count) =>
            SettingsStore.GetFloat("half") == count / 2f ? null : "the half is not the count's";
    }

    /// <summary>The settings screen: both volume sliders, then the set-up screen's three choices, then a save.</summary>
    private sealed class SettingsKind : SaveKind
    {
        protected override void SaveValues(int count)
        {
            VolumeSettings.Changed(SoundBus.Music, Volume(count));
            VolumeSettings.Changed(SoundBus.Effects, 1 - Volume(count));
            MatchSettings.Choose(MatchSettings.SETTING_DAYTIME, count % 3);
            MatchSettings.Choose(MatchSettings.SETTING_AILEVEL, count / 3 % 3);
            MatchSettings.Choose(MatchSettings.SETTING_SIDE, count / 9 % 3);
            SettingsStore.Save();
        }

        protected override string? CheckValues(int count) =>
            VolumeSettings.Stored(SoundBus.Music) != Volume(count) ? "the music volume" :
            VolumeSettings.Stored(SoundBus.Effects) != 1 - Volume(count) ? "the effects volume" :
            MatchSettings.Stored(MatchSettings.SETTING_DAYTIME) != count % 3 ? "the time of day" :
            MatchSettings.Stored(MatchSettings.SETTING_AILEVEL) != count / 3 % 3 ? "the computer's level" :
            MatchSettings.Stored(MatchSettings.SETTING_SIDE) != count / 9 % 3 ? "the side" : null;

        private static float Volume(int count) => count % 101 / 100f;
    }

    /// <summary>
    /// The shop: an even save buys a ball, which writes its unlock and its charge in one save; an odd one is an
    /// advert's reward. Either leaves a balance equal to the count.
    /// </summary>
    private sealed class CoinsKind : SaveKind
    {
        protected override void SaveValues(int count)
        {
            if (count % 2 == 0)
            {
                var ball = Ball(count);
                SettingsStore.Delete(Shop.OwnedKey(ShopKind.Ball, ball));
                PlayerMoney.Write(count + Shop.Price(ShopKind.Ball, ball));
                if (Shop.Buy(ShopKind.Ball, ball) != Purchase.Bought)
                {
                    throw new InvalidOperationException($"Ball {ball} could not be bought.");
                }
            }
            else
            {
                PlayerMoney.Write(count - 500);
                PlayerMoney.OnWon(500);
            }
        }

        protected override string? CheckValues(int count) =>
            PlayerMoney.GetCurrentCoins() != count ? "the balance" :
            count % 2 == 0 && !Shop.IsOwned(ShopKind.Ball, Ball(count)) ? "the ball bought" : null;

        private static int Ball(int count) => 2 + (count / 2 % (Shop.BallCount - 1));
    }

    /// <summary>The end of a tournament match: its result stored and the tournament saved.</summary>
    private sealed class TournamentKind : SaveKind
    {
        private static readonly string[] Results = ["Won", "Lost", "Draw"];

        public override void Reopen()
        {
            base.Reopen();
            GameContent.Install();
        }

        public override void Prepare()
        {
            var data = CountryTournamentData.FromDatabase();
            GameSession.ReadBackTournament();
            if (GameSession.UserTeam is null)
            {
                TournamentFlow.NewTournament(data, data.groups[0].groupName);
            }

            GameSession.GroupTeams = data.LoadGroupTeamsFor(GameSession.SelectedGroupName);
            GameSession.UserTeam = GameSession.GroupTeams[0];
            GameSession.LastGameMode = GameSession.GameMode.Tournament;
        }

        protected override void SaveValues(int count)
        {
            GameSession.MatchesPlayed = count % GameSession.TournamentLength;
            GameSession.NextOpponentIndex = count % 3;
            TournamentFlow.RecordResult(Results[count % 3]);
        }

        protected override string? CheckValues(int count)
        {
            GameSession.ReadBackTournament();
            return GameSession.UserTeam is null ? "the user's team" :
                GameSession.MatchesPlayed != count % GameSession.TournamentLength ? "the matches played" :
                GameSession.NextOpponentIndex != (count % 3) + 1 ? "the next opponent" :
                GameSession.StoredResult(count % 3) != Results[count % 3] ? "the result" : null;
        }
    }
}
