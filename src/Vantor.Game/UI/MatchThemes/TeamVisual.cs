using System.Globalization;
using Vantor.Data;
using Vantor.Menu;
using Vantor.Platform.Widgets;
using Vantor.UI.Utilities;

namespace Vantor.UI.MatchThemes;

/// <summary>A team's card before the match: kit, crest, name, the overall bar and rating, and the eleven.</summary>
public sealed class TeamVisual : Component
{
    // Below this ratio of luminances a shirt reads as part of the card it stands on.
    private const float LeastContrast = 1.6f;

    public Image? KitImage { get; set; }

    /// <summary>A lighter disc behind the shirt, shown only while the shirt's colour would sink into the card.</summary>
    public Image? KitBacking { get; set; }

    /// <summary>The colour of the card behind the shirt.</summary>
    public Color KitGround { get; set; }

    public Image? LogoImage { get; set; }

    public Label? NameText { get; set; }

    public ImageFiller? OverallFiller { get; set; }

    public Label? OverallText { get; set; }

    /// <summary>The squad's rows, one per player in squad order; spares stay hidden.</summary>
    public List<TeamPresentationSquadPlayer> SquadRows { get; } = [];

    public void SetTeam(TeamEntry team, Formations formation, PlayerEntry[] players)
    {
        if (NameText is { } name)
        {
            name.Text = team.TeamName;
        }

        if (OverallFiller is { } filler)
        {
            filler.SetFloat(0);
            filler.FillTo(SetupRules.OverallFill(team.Overall));
        }

        if (OverallText is { } overall)
        {
            overall.Text = team.Overall.ToString(CultureInfo.InvariantCulture);
        }

        if (LogoImage is { } logo && team.TeamLogo is not null)
        {
            (logo.Texture, logo.Color) = (TintedMask.Crest(team), Color.White);
        }

        var members = TeamPresentationSquadPlayer.PlayersToSquadMembers(players, formation, team, false);
        for (var i = 0; i < SquadRows.Count; i++)
        {
            var row = SquadRows[i];
            if (i < members.Length)
            {
                row.SetMember(members[i]);
                row.MarkAsActive();
            }
            else
            {
                row.SetMember(null);
                row.MarkAsDeactive();
            }
        }
    }

    /// <summary>Shows a kit in the card's preview.</summary>
    public void SetKit(KitEntry? kit)
    {
        if (KitImage is { } image && kit is not null)
        {
            (image.Texture, image.Color) = (TintedMask.Of(kit.PreviewTexture, kit.Color1, kit.Color2), Color.White);
        }

        if (KitBacking is { } backing && kit is not null)
        {
            backing.Enabled = SinksInto(kit.Color1, KitGround);
        }
    }

    /// <summary>Whether a shirt of this main colour is hard to tell from the ground it is drawn on.</summary>
    public static bool SinksInto(Color shirt, Color ground)
    {
        var (a, b) = (shirt.Luminance() + 0.05f, ground.Luminance() + 0.05f);
        return MathF.Max(a, b) / MathF.Min(a, b) < LeastContrast;
    }
}
