/*
 * Connects the world tab to the board data: a click on a period records it in _pending, switches
 * the view and sends a request, and the reply comes back later through OnUpdated. Each period's
 * latest board is kept, but only the pending one is drawn, so a late reply to an earlier click
 * cannot replace the chosen tab. UpdateContent stores the rows in _users before refilling the
 * list, because OnGetUserItem reads them from there by index. The clock notice works from the kept
 * boards and needs no request.
 */
using System.Globalization;
using Engine.Time.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Platform.Scenes;
using Platform.UI;
using Project.UI;

namespace NationsRank;

/// <summary>
/// The "World" tab: asks for today's or this week's world board and shows the one it asked for, with the player's
/// row pinned and the period's countdown.
/// </summary>
public sealed class WorldTournamentTabMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : UIComponentMediator<WorldTournamentTabBehaviour>(config, template, container)
{
    /// <summary>
    /// Sent as the kind of board in each request, and checked against RateBy in the replies.
    /// </summary>
    const string World = "world";
    const string Yesterday = "yesterday";
    const string PreviousWeek = "previousweek";
    // The tournament's rules open on their first page; its league rewards follow.
    const string RulesTab = "1_2_TourneyRules";
    // Minutes and seconds keep two digits, so a clock never reads "5:37:7".
    const string DaysFormat = "{0}d {1}:{2:00}:{3:00}";
    /// <summary>
    /// TimeSpan formats print literal text only when it is quoted or escaped, hence the inner
    /// quotes here and the backslashes in DayFormat.
    /// </summary>
    const string HoursFormat = "hh'h 'mm'm 'ss's'";
    const string DayFormat = "hh\\:mm\\:ss";

    /// <summary>
    /// The rows on show. The list's item callback indexes this array, so the list's count has to
    /// follow its length.
    /// </summary>
    NationsRankUserData[] _users = [];
    NationsRankLeaderboard? _leaderboardDaily;
    NationsRankLeaderboard? _leaderboardWeekly;
    /// <summary>
    /// The period last asked for; a board of another period is kept but not drawn.
    /// </summary>
    string _pending = WorldTournamentTabBehaviour.Today;

    protected override void OnRegister()
    {
        base.OnRegister();
        AddContextHandler<NationsRankLeaderboard>(NationsRankNoticeKey.NationsRankUpdated, OnUpdated);
        AddContextHandler<PlayerNotice<string?>>(AnotherPlayerNoticeKey.GameNicknameChanged, OnNicknameChanged);
        AddContextHandler<DateTime>(TimeNoticeKey.EverySecond, OnTimeChanged);
        // The callbacks are set before Show, so the buttons already work when the tab appears.
        var view = Behaviour!;
        view.WeeklyAction = () => SendNoticeNationsRanks(WorldTournamentTabBehaviour.CurrentWeek);
        view.DailyAction = () => SendNoticeNationsRanks(WorldTournamentTabBehaviour.Today);
        view.InfoWorldAction = () => SendNotice(UINoticeKey.ShowPopupAtTab, new UIComponentTabNotice(TabbedPopupConfig.Patterns, RulesTab));
        view.LastDayAction = () => ShowLastResults(Yesterday);
        view.LastWeeklyAction = () => ShowLastResults(PreviousWeek);
        Show();
    }

    protected override void OnShown()
    {
        base.OnShown();
        // Starts with no rows: the list only learns its item callback here, and UpdateContent
        // fills it once the board arrives. Init has to come before the request, since
        // UpdateContent skips a list that is not initialized.
        Behaviour?.List?.Init(0, OnGetUserItem);
        SendNoticeNationsRanks(WorldTournamentTabBehaviour.Today);
    }

    protected override void OnRemove()
    {
        // Clearing the callbacks cuts the view's hold on this mediator, and a count of 0 empties
        // the list. Both come before base.OnRemove, while Behaviour is still needed.
        if (Behaviour is { } view)
        {
            (view.WeeklyAction, view.DailyAction, view.InfoWorldAction, view.LastDayAction, view.LastWeeklyAction) = (null, null, null, null, null);
            if (view.List is { IsInitialized: true } list)
                list.SetItemCount(0);
        }
        base.OnRemove();
    }

    void SendNoticeNationsRanks(string period)
    {
        // Set before the request goes out, so that even an immediate reply is matched against the
        // new period.
        _pending = period;
        Behaviour?.SetTab(period);
        SendNotice(NationsRankApiConfig.NationsRanks.RequestNoticeKey, new NationsRankRequestNotice(period, World));
    }

    void ShowLastResults(string period)
    {
        // The parameters are sent first, so the results popup already has its period and board
        // kind when the second notice opens it.
        SendNotice(UINoticeKey.SetComponentState, new UIComponentStateNotice(PopupConfig.LastWeekResults, UIStateName.InitialParameters, new NationsRankLastResultNotice(period, World)));
        SendNotice<PopupConfigBase>(UINoticeKey.ShowPopup, PopupConfig.LastWeekResults);
    }

    /// <summary>Only the world board of the period asked for is shown; another view's board of the same period is not.</summary>
    void OnUpdated(NationsRankLeaderboard board)
    {
        if (board.RateBy != World)
            return;
        // Both periods are kept whichever is on show, since the countdown picks its board by the
        // view's period. With the weekly tab pending, a late daily board lands in its field and
        // changes no row.
        if (board.Period == WorldTournamentTabBehaviour.CurrentWeek)
            _leaderboardWeekly = board;
        else if (board.Period == WorldTournamentTabBehaviour.Today)
            _leaderboardDaily = board;
        else
            return;
        if (board.Period == _pending)
            UpdateContent(board);
    }

    void UpdateContent(NationsRankLeaderboard board)
    {
        if (Behaviour is not { } view)
            return;
        _users = board.Users;
        view.SetTitle(board.PrizePool, board.WinningPlaces);
        view.EnablePreviousPeriodButton(board.HasPreviousResult);
        // The player's place decides where the refilled list starts; it is null when the board has
        // no entry for the player.
        var start = BoardList.StartOf(_users, u => u.Place, board.User?.Place);
        view.SetUser(board.User, GetProxy<IPlayerProxy>()?.GameNickname);
        if (view.List is not { IsInitialized: true } list)
            return;
        BoardList.Refill(list, _users.Length, start);
        // The pinned row is brought up to date last, as it depends on both the player set above
        // and the rows just refilled.
        view.OnChangeScrollBar();
    }

    RecyclingListItem? OnGetUserItem(RecyclingList list, int index)
    {
        // An index outside the current rows yields null, which tells the list that there is no
        // item.
        if (index < 0 || index >= _users.Length)
            return null;
        var item = BoardList.NewRow(list, WorldTournamentRowBehaviour.TemplateName, out WorldTournamentRowBehaviour row);
        row.Show(_users[index], GetProxy<IPlayerProxy>(), GetProxy<IAnotherPlayerProxy>());
        return item;
    }

    void OnNicknameChanged(PlayerNotice<string?> notice)
    {
        if (Behaviour?.List is not { IsInitialized: true } list)
            return;
        // Updates the rows by the player's external id, without asking for the board again.
        WorldTournamentRowBehaviour.Rename(list, notice.ExternalId, notice.Value);
    }

    void OnTimeChanged(DateTime now)
    {
        if (Behaviour is not { } view)
            return;
        // Follows the view's period, so after a tab switch the countdown uses that period's kept
        // board at once; without one the text stays as it was.
        var board = view.Period == WorldTournamentTabBehaviour.Today ? _leaderboardDaily : _leaderboardWeekly;
        if (board == null)
            return;
        var left = board.EndDate - now;
        view.SetTimeLeft(view.Period == WorldTournamentTabBehaviour.Today ? DayText(left) : WeekText(left));
    }

    /// <summary>Days and the time as plain numbers with at least a day left, two-digit hours, minutes and seconds below that.</summary>
    public static string WeekText(TimeSpan left) =>
        left.Duration() >= TimeSpan.FromDays(1)
            ? string.Format(CultureInfo.InvariantCulture, DaysFormat, left.Duration().Days, left.Duration().Hours, left.Duration().Minutes, left.Duration().Seconds)
            : left.ToString(HoursFormat, CultureInfo.InvariantCulture);

    /// <summary>
    /// Two digits each for hours, minutes and seconds: 5 h 37 min 7 s reads "05:37:07", where
    /// WeekText gives "05h 37m 07s" and, with a day more, "1d 5:37:07".
    /// </summary>
    public static string DayText(TimeSpan left) => left.ToString(DayFormat, CultureInfo.InvariantCulture);
}
