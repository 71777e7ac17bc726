/*
 * Fills one team's header on the end-of-match panel: MatchStatistics calls SetTeam with the team
 * and its goals before the panel appears, and widgets left unset are skipped.
 */
using System.Globalization;
using Vantor.Data;
using Vantor.Platform.Widgets;
using Vantor.UI.Utilities;

namespace Vantor.UI.MatchThemes;

/// <summary>A team's header on the end-of-match statistics: crest, name, goals and an overall bar.</summary>
public sealed class MatchStatisticsTeam : Component
{
    public ImageFiller? OverallFiller { get; set; }

    public Label? OverallText { get; set; }

    public List<Image> TeamLogoImages { get; } = [];

    public List<Label> TeamNameTexts { get; } = [];

    public List<Label> ScoreTexts { get; } = [];

    public void SetTeam(TeamEntry team, int score)
    {
        foreach (var logo in TeamLogoImages)
        {
            // Without a logo the image keeps the texture and colour it already has.
            if (team.TeamLogo is not null)
            {
                (logo.Texture, logo.Color) = (TintedMask.Crest(team), Color.White);
            }
        }

        foreach (var name in TeamNameTexts)
        {
            // Invariant casing ignores the device's language: under a Turkish culture "i" would
            // otherwise become a dotted capital.
            name.Text = team.TeamName.ToUpperInvariant();
        }

        foreach (var label in ScoreTexts)
        {
            label.Text = score.ToString(CultureInfo.InvariantCulture);
        }

        // A straight proportion of the rating, always climbing from empty.
        if (OverallFiller is { } filler)
        {
            filler.SetFloat(0);
            // A rating of 84 gives a target of 0.84; the value is not clamped here.
            filler.FillTo(team.Overall / 100f);
        }

        if (OverallText is { } overall)
        {
            overall.Text = team.Overall.ToString(CultureInfo.InvariantCulture);
        }
    }
}
