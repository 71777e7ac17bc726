using Vantor.MatchEngine;
using Vantor.MatchEngine.Enums;
using Vantor.MatchEngine.Input;

namespace Vantor.Input;

/// <summary>
/// What the overlay's strip says: the keys or buttons of the match for the device in use, and, when a restart
/// falls to the person's footballer, that it is his to take.
/// </summary>
public static class ControlHints
{
    /// <summary>(key, what it does) pairs for a control scheme, in the order a newcomer needs them.</summary>
    public static IReadOnlyList<(string Key, string Does)> For(string scheme) => scheme switch
    {
        "Gamepad" or "XBoxController" =>
        [
            ("L-stick", "Run"), ("A", "Pass"), ("Y", "Through ball"), ("B", "Cross · Tackle"), ("X", "Shoot"),
            ("LB", "Switch"), ("◀ ▶", "Tactic"), ("Start", "Pause"),
        ],
        _ =>
        [
            ("Arrows", "Run"), ("S", "Pass"), ("W", "Through ball"), ("A", "Cross · Tackle"), ("D", "Shoot"),
            ("Q", "Switch"), ("Z X", "Tactic"), ("Esc", "Pause"),
        ],
    };

    /// <summary>The restart the person's footballer is to take now, or null.</summary>
    public static string? TurnPrompt()
    {
        if (MatchManager.Current is not { } match || match.UserTeam is not { } user ||
            HumanControl.Of(user)?.ActivePlayer is not { } player || !player.IsHoldingBall ||
            (match.MatchFlags & MatchStatus.Playing) != 0 || match.MatchFlags == MatchStatus.Special)
        {
            return null;
        }

        var kind = player.IsCornerHolder ? "corner" : player.IsThrowHolder ? "throw-in" : "kick-off";
        var (aim, pass) = GameInput.ActiveSchema switch
        {
            "Gamepad" or "XBoxController" => ("the left stick", "A"),
            "Touch" => ("the stick", "Pass"),
            _ => ("the arrows", "S"),
        };
        return $"Your {kind}: aim with {aim}, then {pass} to play it";
    }
}
