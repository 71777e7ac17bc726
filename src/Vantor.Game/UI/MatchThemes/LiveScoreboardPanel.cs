using Vantor.Events;
using Vantor.Platform.Widgets;
using Vantor.UI.Events;

namespace Vantor.UI.MatchThemes;

/// <summary>
/// The live score bar, from the first kick-off countdown to the final whistle, with a strip in each side's kit.
/// </summary>
public sealed class LiveScoreboardPanel : ScoreboardPanel
{
    public Image? HomeTeamColors { get; set; }

    public Image? AwayTeamColors { get; set; }

    public void ShowScoreboard(ShowScoreboardEvent? show)
    {
        if (show is not null)
        {
            Appear();
        }
        else
        {
            Disappear();
        }
    }

    public void MatchKitsUpdate(MatchKitsEvent kits)
    {
        Log.Info($"Matchkitsupdate");
        Paint(HomeTeamColors, kits.HomeTeamKit);
        Paint(AwayTeamColors, kits.AwayTeamKit);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        EventManager.Subscribe<ShowScoreboardEvent>(ShowScoreboard);
        EventManager.Subscribe<MatchKitsEvent>(MatchKitsUpdate);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EventManager.UnSubscribe<ShowScoreboardEvent>(ShowScoreboard);
        EventManager.UnSubscribe<MatchKitsEvent>(MatchKitsUpdate);
    }

    // The strip is the kit's first colour above its second.
    private static void Paint(Image? strip, Data.KitEntry? kit)
    {
        if (strip is not null && kit is not null)
        {
            (strip.Color, strip.GradientBottom) = (kit.Color1, kit.Color2);
        }
    }
}
