using System.Globalization;
using Vantor.Data;
using Vantor.Platform.Widgets;

namespace Vantor.UI.MatchThemes;

/// <summary>What one squad row shows: a player, the position his formation gives him, and his side's kit.</summary>
public sealed record TeamSquadMember(PlayerEntry player, Positions position, KitEntry? kit);

/// <summary>One row of a pre-match squad: position, name and rating, the rating tinted from poor to great.</summary>
public sealed class TeamPresentationSquadPlayer : Component
{
    public SquadPosition? SquadPosition { get; set; }

    public Label? NameText { get; set; }

    public Label? OverallText { get; set; }

    /// <summary>The rating's colour over 0 to 1 of the rating.</summary>
    public Gradient? OverallColorGradient { get; set; }

    public TeamSquadMember? Member { get; private set; }

    public bool IsActive => Owner.Active;

    public void MarkAsActive() => Owner.Active = true;

    public void MarkAsDeactive() => Owner.Active = false;

    public void SetMember(TeamSquadMember? member)
    {
        Member = member;
        if (member is null)
        {
            return;
        }

        if (OverallText is { } overall)
        {
            overall.Text = member.player.Overall.ToString(CultureInfo.InvariantCulture);
            if (OverallColorGradient is { } gradient)
            {
                overall.Color = gradient.Evaluate(member.player.Overall / 100f);
            }
        }

        if (NameText is { } name)
        {
            name.Text = member.player.Name;
        }

        SquadPosition?.SetPosition(PositionRules.GetBasePosition(member.position));
    }

    /// <summary>A squad's rows in the players' order, each in the slot its formation gives it.</summary>
    public static TeamSquadMember[] PlayersToSquadMembers(PlayerEntry[] players, Formations formation,
        TeamEntry? team, bool kitSelection)
    {
        var positions = FormationRules.GetTeamFormation(formation).Positions;
        var kit = team is null ? null : kitSelection ? team.AwayKit : team.HomeKit;
        var members = new TeamSquadMember[players.Length];
        for (var i = 0; i < players.Length; i++)
        {
            var position = i < positions.Length ? positions[i] : PositionRules.GetBasePosition(players[i].Position);
            members[i] = new TeamSquadMember(players[i], position, kit);
        }

        return members;
    }
}
