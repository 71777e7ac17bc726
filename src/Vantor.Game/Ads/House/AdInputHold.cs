namespace Vantor.Ads.House;

/// <summary>
/// Whether a full-screen advert or the consent dialog owns the player's input: from its opening to the end of the
/// frame in which it closes, so that the press that closes it reaches nothing beneath. Screens that read keys
/// directly, past the action maps that the hold switches off, ask it first.
/// </summary>
public static class AdInputHold
{
    private static int holds;
    private static long releasedFrame = -1;

    static AdInputHold() => Runtime.OnReset(static () => (holds, releasedFrame) = (0, -1));

    public static bool IsHeld => holds > 0 || Clock.Frame == releasedFrame;

    public static void Take() => holds++;

    public static void Give()
    {
        holds = Math.Max(0, holds - 1);
        releasedFrame = Clock.Frame;
    }
}
