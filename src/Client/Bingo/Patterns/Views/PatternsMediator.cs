/*
 * Pages the rules popup through notices. OnRegister picks one group of page ids and fills _tabs
 * with those the config has; OnShown then asks for a page. The arrows and matching UI requests go
 * through OpenTab, which sends PatternsNoticeKey.OpenTab; TabOpened comes back, and OnTabOpened
 * moves _currentTabName, the dots and the title. Positions are counted in _tabs, so it must be
 * filled before either is used.
 */
using Engine.UI.API;
using Engine.UI.Impl;
using Patterns.API;
using Platform.Scenes;
using Project.UI;

namespace Patterns.Views;

/// <summary>
/// The rules popup: it offers the pages of the group that holds the page it was opened at, paged with the arrows and
/// shown as dots, and titles each page after its id.
/// </summary>
public sealed class PatternsMediator(PopupConfigBase config, SceneObject template) : UIPopupMediator<PatternsBehaviour>(config, template)
{
    public const string TitlePrefix = "patterns/";
    public const string CollectionTab = "4_0_CollectionRules1";

    static readonly string[][] Groups =
    [
        ["0_0_Main", "0_1_Boosters"],
        // The diamonds and the tournament each have pages of their own: a tournament's rules never lead to the diamonds.
        ["1_0_Ruby1", "1_1_Ruby2"],
        ["1_2_TourneyRules", "1_3_Rewards"],
        ["2_0_StarTourney"],
        ["3_0_GiftCenterRules1", "3_1_GiftCenterRules2"],
        [CollectionTab, "4_1_CollectionRules2", "4_2_CollectionRules3", "4_3_CollectionRules4", "4_4_CollectionRules5"],
    ];

    /// <summary>
    /// Ordinal order of the ids, not their order in Groups, gives the page order: 1_2_TourneyRules
    /// is at 0 and 1_3_Rewards at 1, for dots and arrows alike.
    /// </summary>
    readonly SortedDictionary<string, TabConfigBase> _tabs = new(StringComparer.Ordinal);
    string? _currentTabName;

    protected override void OnRegister()
    {
        base.OnRegister();
        var view = Behaviour!;
        var next = GetProxy<UIStateProxy>()?.GetNextTabName(Config!);
        if (next == CollectionTab)
            view.ChangeVisual();
        // A null id, or one in no group, finds nothing: _tabs stays empty, the dot count is zero
        // and the arrows do nothing.
        if (Array.Find(Groups, group => Array.IndexOf(group, next) >= 0) is { } shown && Config is TabbedPopupConfig tabbed)
        {
            foreach (var id in shown)
            {
                // An id the config lacks is skipped, and the positions after it close up.
                if (tabbed.Tabs.TryGetValue(id, out var tab))
                    _tabs[id] = tab;
            }
        }
        view.SetTabCount(_tabs.Count);
        AddContextHandler<UIComponentTabNotice>(UINoticeKey.OpenTab, OnOpenTab);
        AddContextHandler<TabActionNotice>(PatternsNoticeKey.TabOpened, OnTabOpened);
        view.LeftArrowAction = OnLeftArrow;
        view.RightArrowAction = OnRightArrow;
        view.CheckBoxAction = _ => { };
        Show();
    }

    protected override void OnShown()
    {
        base.OnShown();
        OpenTab(null);
    }

    protected override void OnRemove()
    {
        SendNotice(PatternsNoticeKey.CloseTab, new TabActionNotice(TabbedPopupConfig.Patterns));
        // The actions are cleared so that the view keeps no reference to a removed mediator.
        if (Behaviour is { } view)
        {
            view.LeftArrowAction = null;
            view.RightArrowAction = null;
            view.CheckBoxAction = null;
        }
        _currentTabName = null;
        SendNotice<UIComponentConfigBase?>(UINoticeKey.RemoveComponentState, Config);
        base.OnRemove();
    }

    void OpenTab(string? name) =>
        SendNotice(PatternsNoticeKey.OpenTab, new TabActionNotice(name, PopupConfig, Behaviour?.TabRoot));

    void OnOpenTab(UIComponentTabNotice notice)
    {
        // The notice key is shared by the UI, so a request made for another config is ignored.
        if (ReferenceEquals(notice.Config, Config))
            OpenTab(notice.TabName);
    }

    void OnTabOpened(TabActionNotice notice)
    {
        // The name is taken from the notice after opening, not when the arrow is pressed, so
        // arrows count from the page last reported.
        _currentTabName = notice.TabName;
        Behaviour?.SetActiveTab(IndexOf(_currentTabName));
        Behaviour?.SetTitleTerm(TitlePrefix + _currentTabName);
    }

    int IndexOf(string? name)
    {
        var index = 0;
        foreach (var id in _tabs.Keys)
        {
            if (id == name)
                return index;
            index++;
        }
        // With -1 the left arrow does nothing, while the right arrow opens position 0 if there are
        // pages.
        return -1;
    }

    void OnLeftArrow()
    {
        var index = IndexOf(_currentTabName);
        if (index > 0)
            OpenTab(_tabs.Keys.ElementAt(index - 1));
    }

    void OnRightArrow()
    {
        var index = IndexOf(_currentTabName);
        if (index < _tabs.Count - 1)
            OpenTab(_tabs.Keys.ElementAt(index + 1));
    }
}
