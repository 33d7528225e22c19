/*
 * Checks the static tables that describe tabbed popups and their tabs. The theory takes each named
 * row and compares its default tab, tab count, key order and sounds with fixed values. The fact
 * checks that rows sharing a name stay separate and that changing a handed-out list leaves the
 * table alone.
 */
using Engine.UI.API;
using Project.UI;

namespace Client.Tests.Project.UI;

public sealed class TabTableTests
{
    public static TheoryData<string, string, int> Popups => new()
    {
        { nameof(TabbedPopupConfig.Support), "Messages", 4 },
        { nameof(TabbedPopupConfig.GiftCenter), "Gifts", 4 },
        { nameof(TabbedPopupConfig.Profile), "Achievements", 5 },
        { nameof(TabbedPopupConfig.WorldTournament), "Countries", 2 },
        { nameof(TabbedPopupConfig.Patterns), "0_0_Main", 14 },
        { nameof(TabbedPopupConfig.LeaderboardPanel), "Countries", 2 },
    };

    /// <summary>
    /// Reads the static field by name and looks for that same object in List. Single throws when
    /// the row is missing or listed twice, so the lookup also proves the row is registered once.
    /// </summary>
    static TabbedPopupConfig Row(string name) => TabbedPopupConfig.List.Single(row => ReferenceEquals(row, typeof(TabbedPopupConfig).GetField(name)!.GetValue(null)));

    [Theory]
    [MemberData(nameof(Popups))]
    public void Each_tabbed_popup_defaults_to_its_first_tab_in_sort_order_and_sounds_like_a_popup(string name, string defaultTab, int tabs)
    {
        var popup = Row(name);

        Assert.Equal(defaultTab, popup.DefaultTabName);
        Assert.Equal(tabs, popup.Tabs.Count);
        // Ordinal order goes by character code, so the order of the tabs doesn't change with the
        // machine's culture.
        Assert.Equal(popup.Tabs.Keys.Order(StringComparer.Ordinal), popup.Tabs.Keys);
        Assert.All(popup.Tabs.Values, tab => Assert.Equal(("click", null), (tab.SoundClick, tab.Layer)));
        Assert.Equal(("popup_open", null, false), (popup.SoundShow, popup.SoundHide, popup.CanBeSeveralPopup));
    }

    [Fact]
    public void The_plain_and_the_tabbed_rows_of_one_name_are_distinct_and_the_lists_are_copies()
    {
        Assert.NotSame(PopupConfig.WorldTournament, TabbedPopupConfig.WorldTournament);
        Assert.NotEqual(PopupConfig.LeaderboardPanel.ExtensionType, TabbedPopupConfig.LeaderboardPanel.ExtensionType);

        var copy = ProfileTabConfig.GetList();
        copy.Remove("Main");
        var array = TabbedPopupConfig.GetList();
        array[0] = TabbedPopupConfig.Profile;

        Assert.Equal(5, ProfileTabConfig.List.Count);
        Assert.Same(TabbedPopupConfig.Support, TabbedPopupConfig.List[0]);
        // A tab table with no entries is refused. Assert.Throws wants this exact exception type,
        // so a derived one would fail.
        Assert.Throws<ArgumentException>(() => new TabbedPopupConfig(typeof(Framework.Extension), global::Project.Assets.PopupAssetConfig.Profile, true, new SortedDictionary<string, TabConfigBase>()));
    }
}
