/*
 * Runs the leaderboard panel: opens its tabs, ticks the countdown and leads to the rules and last
 * week's results. Tabs are opened through notices handled by the extension's commands, and the
 * TabOpened notice that comes back sets the highlight. The deadline is fixed at registration, and
 * every EverySecond notice redraws the time left until it. The first tab opens only once the popup
 * has been shown.
 */
using System.Globalization;
using Engine.Time.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Leaderboard;
using Platform.Scenes;
using Project.UI;

namespace NationsRank;

/// <summary>
/// The lobby's leaderboard panel: the player's country and the nations, a countdown to the end of the server's day,
/// last week's world results and the rules.
/// </summary>
public sealed class LeaderboardPanelMediator(PopupConfigBase config, SceneObject template) : UIPopupMediator<LeaderboardPanelBehaviour>(config, template)
{
    public const string InvalidCountryWDW = "WDW";
    // The tournament's rules open on their first page; its league rewards follow.
    const string RulesTab = "1_2_TourneyRules";
    const string DaysFormat = "d'd:'hh'h'";
    const string HoursFormat = "hh'h:'mm'm'";

    DateTime _expireDateDay;

    protected override void OnRegister()
    {
        base.OnRegister();
        AddContextHandler<UIComponentTabNotice>(UINoticeKey.OpenTab, OnOpenTab);
        AddContextHandler<TabActionNotice>(LeaderboardNoticeKey.TabOpened, OnTabOpened);
        AddContextHandler<DateTime>(TimeNoticeKey.EverySecond, OnTimeChanged);
        var view = Behaviour!;
        view.InfoWorldAction = () => SendNotice(UINoticeKey.ShowPopupAtTab, new UIComponentTabNotice(TabbedPopupConfig.Patterns, RulesTab));
        view.SetTime("00:00");
        // Server time decides the deadline; the device clock is used only when the time service is
        // missing.
        var now = GetProxy<ISynchronizedServerTimeService>()?.ServerDateTimeUTC ?? Platform.Hosting.DeviceClock.UtcDateTime;
        _expireDateDay = NextMidnight(now);
        // The time left shows at once; "00:00" until the first tick reads as a board already over.
        OnTimeChanged(now);
        view.OpenTabAction = OpenTab;
        view.LastWeekResultAction = ShowLastWeekResults;
        // An empty country and the "WDW" code are skipped, so the flag stays hidden as built.
        if (GetProxy<IPlayerProxy>()?.GameCountry is { Length: > 0 } country && country != InvalidCountryWDW)
            view.Country = country;
        Show();
    }

    protected override void OnShown()
    {
        base.OnShown();
        // No tab is named here; the open command receives null.
        OpenTab(null);
    }

    protected override void OnRemove()
    {
        // Sent before the base removal, while the view and its tab root are still attached.
        SendNotice(LeaderboardNoticeKey.CloseTab, new TabActionNotice(TabbedPopupConfig.LeaderboardPanel));
        if (Behaviour is { } view)
            (view.OpenTabAction, view.LastWeekResultAction, view.InfoWorldAction) = (null, null, null);
        SendNotice<UIComponentConfigBase?>(UINoticeKey.RemoveComponentState, Config);
        base.OnRemove();
    }

    /// <summary>The end of the server's day: the next 00:00 UTC.</summary>
    public static DateTime NextMidnight(DateTime serverTimeUtc) => serverTimeUtc.Date.AddDays(1);

    /// <summary>
    /// The "hh" part shows only the hours within a day, so a full day needs the other format: 24
    /// hours gives "1d:00h", while 5 hours 7 minutes gives "05h:07m".
    /// </summary>
    public static string TimerText(TimeSpan left) =>
        left.ToString(left >= TimeSpan.FromDays(1) ? DaysFormat : HoursFormat, CultureInfo.InvariantCulture);

    void OpenTab(string? name) => SendNotice(LeaderboardNoticeKey.OpenTab, new TabActionNotice(name, PopupConfig, Behaviour?.TabRoot));

    void OnOpenTab(UIComponentTabNotice notice)
    {
        // Open requests for other tabbed popups carry another config and are ignored.
        if (ReferenceEquals(notice.Config, Config))
            OpenTab(notice.TabName);
    }

    void OnTabOpened(TabActionNotice notice) => Behaviour?.SetActiveTab(notice.TabName);

    void OnTimeChanged(DateTime now)
    {
        var left = _expireDateDay - now;
        // Custom TimeSpan formats print no minus sign, so without the clamp the time would appear
        // to count up again after midnight.
        Behaviour?.SetTime(TimerText(left < TimeSpan.Zero ? TimeSpan.Zero : left));
    }

    void ShowLastWeekResults()
    {
        // The parameters must be stored before the popup is shown, because its mediator reads them
        // while registering.
        SendNotice(UINoticeKey.SetComponentState, new UIComponentStateNotice(Project.UI.PopupConfig.LastWeekResults, UIStateName.InitialParameters, new NationsRankLastResultNotice("previousweek", "world")));
        SendNotice<PopupConfigBase>(UINoticeKey.ShowPopup, Project.UI.PopupConfig.LastWeekResults);
    }
}
