namespace Vantor.Ads.House;

/// <summary>
/// The first network's consent module: it knows whether the player has answered the consent question and asks it
/// through a real dialog when needed. The answer is kept in the settings store, so it is asked once.
/// </summary>
public static class DirectConsent
{
    /// <summary>Settings key of the answer: "granted" or "declined"; absent until the player has answered.</summary>
    public const string AnswerKey = "AdsConsent";

    private static bool updated;

    static DirectConsent() => Runtime.OnReset(static () => updated = false);

    /// <summary>Whether the player has chosen personalised adverts; false until answered.</summary>
    public static bool IsPersonalised => Vantor.Platform.Storage.SettingsStore.GetString(AnswerKey) == "granted";

    /// <summary>House adverts are never personalised, so any kept answer lets them be asked for.</summary>
    public static bool CanRequestAds() => updated && HasAnswer;

    private static bool HasAnswer =>
        Vantor.Platform.Storage.SettingsStore.GetString(AnswerKey) is "granted" or "declined";

    /// <summary>Brings the consent state up to date; the callback gets an error text or null.</summary>
    /// <param name="underAgeOfConsent">Tagging a child's device would forbid the form; the game never tags.</param>
    public static void Update(bool underAgeOfConsent, IReadOnlyList<string> debugDeviceIds, Action<string?> done)
    {
        _ = debugDeviceIds;
        Later(() =>
        {
            updated = !underAgeOfConsent;
            done(underAgeOfConsent ? "The form cannot be shown on a child's device." : null);
        });
    }

    /// <summary>Shows the form when no answer is kept; the callback gets an error or null once it is gone.</summary>
    public static void LoadAndShowConsentFormIfRequired(Action<string?> done)
    {
        if (!updated)
        {
            Later(() => done("The consent information has not been updated."));
            return;
        }

        if (HasAnswer)
        {
            Later(() => done(null));
            return;
        }

        if (HouseAdServer.Screens is not { } screens)
        {
            Later(() => done("No screen can show the consent form."));
            return;
        }

        screens.ShowConsentForm(personalised =>
        {
            Vantor.Platform.Storage.SettingsStore.SetString(AnswerKey, personalised ? "granted" : "declined");
            Vantor.Platform.Storage.SettingsStore.Save();
            done(null);
        });
    }

    private static void Later(Action action) => After(action).Forget();

    private static async Task After(Action action)
    {
        await Wait.NextFrame;
        action();
    }
}
