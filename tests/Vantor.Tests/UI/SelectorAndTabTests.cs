/*
 * Covers two ways of choosing one of several things: a Selector, which wraps round its ends, and a
 * NavigationManager, which clamps at them and shows the page that belongs to the chosen tab. Strip
 * builds a tab strip with its pages, and each test steps the game once before it uses the strip.
 * Tabs and pages are matched by position: tab 1 opens the second page added to the category.
 */
using Vantor.Platform.Widgets;
using Vantor.UI;
using Vantor.UI.Navigation;

namespace Vantor.Tests.UI;

public class SelectorAndTabTests
{
    /// <summary>
    /// With five choices the valid indexes are 0 to 4. Next from 4 comes round to 0, Back from 0 to
    /// 4, and 7 leaves 2 after taking off 5.
    /// </summary>
    [Theory]
    [InlineData("next", 4, 0)]
    [InlineData("back", 0, 4)]
    [InlineData("set 7", 2, 0)]
    [InlineData("set 3", 0, 3)]
    public void A_selector_wraps_over_its_choices(string step, int from, int expected)
    {
        using var game = new TestRuntime(withContent: false);
        var selector = new SceneObject("Selector").Add(new Selector { Max = 5 });
        selector.SetSelectedSilent(from);
        // No choice has the index -1, so a callback that did not run would fail the last
        // assertion.
        var told = -1;
        selector.OnSelectionUpdate = index => told = index;
        switch (step)
        {
            case "next":
                selector.Next();
                break;
            case "back":
                selector.Back();
                break;
            default:
                // Cuts off the four characters of "set " and reads the number behind them.
                selector.SetSelected(int.Parse(step[4..], System.Globalization.CultureInfo.InvariantCulture));
                break;
        }

        Assert.Equal(expected, selector.CurrentSelected);
        Assert.Equal(expected, told);
    }

    /// <summary>
    /// Tabs are children of the strip's own object, while pages are separate objects tied to it
    /// only through the category's list, whose order must follow the tabs.
    /// </summary>
    private static (NavigationManager Strip, List<Panel> Panels) Strip(int tabs)
    {
        var root = new SceneObject("Strip");
        root.Add(new Widget());
        for (var i = 0; i < tabs; i++)
        {
            var tab = new SceneObject($"Tab{i}", root);
            tab.Add(new Widget());
            tab.Add(new NavigationMember());
        }

        var strip = root.Add(new NavigationManager());
        var category = root.Add(new NavigationCategory { NavigationManager = strip });
        var panels = new List<Panel>();
        for (var i = 0; i < tabs; i++)
        {
            var panel = new SceneObject($"Page{i}").Add(new Panel());
            category.Panels.Add(panel);
            panels.Add(panel);
        }

        return (strip, panels);
    }

    [Fact]
    public void Choosing_a_tab_shows_its_page_alone_and_an_index_past_either_end_is_clamped()
    {
        using var game = new TestRuntime(withContent: false);
        var (strip, pages) = Strip(3);
        game.Step();
        // Past the end goes to the last tab, not round to the first: 7 becomes 2.
        strip.SetIndex(7);
        Assert.Equal(2, strip.CurrentIndex);
        Assert.Equal([false, false, true], pages.Select(page => page.IsActive));
        // The chosen tab is locked while its page is open.
        Assert.False(strip.Members[2].Interactable);

        // Anything below zero becomes -1, which means that no tab is chosen, and closes the open
        // page as well.
        strip.SetIndex(-5);
        Assert.Equal(-1, strip.CurrentIndex);
        Assert.All(pages, page => Assert.False(page.IsActive));
        Assert.All(strip.Members, tab => Assert.False(tab.IsCurrentlySelected));
    }

    [Fact]
    public void Clicking_the_selected_tab_does_nothing_and_another_selects_it()
    {
        using var game = new TestRuntime(withContent: false);
        var (strip, pages) = Strip(3);
        game.Step();
        strip.SetIndex(0);
        // Counting starts after the first choice, so only the clicks are counted.
        var updates = 0;
        strip.OnNavigationUpdate += _ => updates++;
        strip.Members[0].Click();
        Assert.Equal(0, updates);
        strip.Members[1].Click();
        Assert.Equal(1, strip.CurrentIndex);
        Assert.True(pages[1].IsActive);
        Assert.Equal(1, updates);
    }

    [Fact]
    public void A_strip_that_is_not_clickable_only_moves_its_index()
    {
        using var game = new TestRuntime(withContent: false);
        var (strip, pages) = Strip(2);
        game.Step();
        // The index still follows, but the page and the tab's mark do not: a strip in this state
        // keeps its number and leaves the screen alone.
        strip.IsClickable = false;
        strip.SetIndex(1);
        Assert.Equal(1, strip.CurrentIndex);
        Assert.False(pages[1].IsActive);
        Assert.False(strip.Members[1].IsCurrentlySelected);
    }
}
