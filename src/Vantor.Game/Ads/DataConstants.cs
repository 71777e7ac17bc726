namespace Vantor.Ads;

/// <summary>Advert flags that live for the whole process.</summary>
public static class DataConstants
{
    static DataConstants() => Runtime.OnReset(static () =>
    {
        isAppOpenShowenOnStart = false;
        skipNextAppOpenAd = false;
    });

    /// <summary>The mode menu has made its one start-up app-open ask of the process.</summary>
    public static bool isAppOpenShowenOnStart;

    /// <summary>The next return to the foreground shows no app-open advert: another advert just covered it.</summary>
    public static bool skipNextAppOpenAd;
}
