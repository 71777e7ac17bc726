using System.Globalization;
using Vantor.Data;
using Vantor.Platform.Widgets;

namespace Vantor.UI.MatchThemes;

/// <summary>One scorer on the big board: the name and the minute. A taken row waits hidden until a reveal.</summary>
public sealed class ScoreboardScorerMember : Component
{
    public Label? ScorerNameText { get; set; }

    public Label? MinuteText { get; set; }

    /// <summary>The row holds a scorer of the current match; whether it shows is another matter.</summary>
    public bool IsActive { get; set; }

    public PlayerEntry? Member { get; set; }

    public bool IsShown => Owner.Active;

    public void MarkAsActive() => Owner.Active = true;

    public void MarkAsDeactive() => Owner.Active = false;

    public void SetMember(PlayerEntry? member) => Member = member;

    public void SetMinute(int minute)
    {
        if (MinuteText is { } label)
        {
            label.Text = minute.ToString(CultureInfo.InvariantCulture) + "'";
        }

        if (ScorerNameText is { } name)
        {
            name.Text = Member?.Name ?? "";
        }
    }
}
