/*
 * Connects the tab's view with the ranking data through notices: a button selects a view and sends
 * a request, and the answer arrives later in a context handler that fills the matching list.
 * OnRegister wires everything up before it calls Show, and OnShown prepares the lists and asks for
 * the country board. An answer is stored in _users or _countries before the item count is set,
 * because the lists build their rows by calling back into those arrays. A one-second notice drives
 * the countdown towards a deadline worked out once, at registration.
 */
using System.Globalization;
using Engine.Localization.API;
using Engine.Time.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Platform.Hosting;
using Platform.Scenes;
using Platform.UI;
using Project.UI;

namespace NationsRank;

/// <summary>
/// The "Countries" tab: today's board of the player's country, or the nations of this or last week. Each view takes
/// only the board it asked for, so the lobby's refresh of the world board does not replace the country's players.
/// </summary>
public sealed class WorldTournamentCountriesTabMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : UIComponentMediator<WorldTournamentCountriesTabBehaviour>(config, template, container)
{
    /// <summary>
    /// Sent with the request and compared with the answer in OnYourCountryUpdated, so both uses
    /// must keep the same value; the same holds for CountryRateBy.
    /// </summary>
    const string Today = "today";
    const string CountryRateBy = "country";
    // The tournament's rules open on their first page; its league rewards follow.
    const string RulesTab = "1_2_TourneyRules";
    /// <summary>
    /// In a TimeSpan format hh is the hours part from 0 to 23 and whole days are dropped, so 1 day
    /// 05:03:09 reads "05:03:09".
    /// </summary>
    const string DayFormat = "hh\\:mm\\:ss";
    /// <summary>
    /// The quoted letters are literals: 5 hours, 3 minutes and 9 seconds read "05h 03m 09s".
    /// </summary>
    const string HoursFormat = "hh'h 'mm'm 'ss's'";

    DateTime _expireDateDay;
    /// <summary>
    /// Row callbacks index into this array and _users, so each is replaced as a whole before its
    /// list gets a new count.
    /// </summary>
    NationsRankCountryData[] _countries = [];
    NationsRankUserData[] _users = [];

    protected override void OnRegister()
    {
        base.OnRegister();
        AddContextHandler<NationsRankLeaderboard>(NationsRankNoticeKey.NationsRankUpdated, OnYourCountryUpdated);
        AddContextHandler<NationsRankCountriesNotice>(NationsRankNoticeKey.NationsCountriesRankUpdated, OnCountriesUpdated);
        AddContextHandler<PlayerNotice<string?>>(AnotherPlayerNoticeKey.GameNicknameChanged, OnNicknameChanged);
        AddContextHandler<DateTime>(TimeNoticeKey.EverySecond, OnTimeChanged);
        var view = Behaviour!;
        view.YourCountryDailyAction = OnYourCountry;
        view.CountriesAction = OnCountries;
        view.NationsCurrentWeekAction = OnCountries;
        view.NationsPreviousWeekAction = OnOpenNationsPreviousWeek;
        view.YourCountryPreviousWeekAction = OnOpenYourCountryPreviousWeek;
        view.InfoWorldAction = OnInfoWorld;
        // Server time is preferred, since the tournament's day follows the server; the device
        // clock serves only when the service is absent.
        var now = GetProxy<ISynchronizedServerTimeService>()?.ServerDateTimeUTC ?? DeviceClock.UtcDateTime;
        // On day 2 of the year at 15:00 this gives 00:00 of day 4. That leaves 33 hours, which
        // TimerText shows as "09:00:00", the time to the coming midnight.
        _expireDateDay = ExpireDateDay(now);
        // Comes last, so that the actions and the deadline are in place by the time OnShown runs.
        Show();
    }

    protected override void OnShown()
    {
        base.OnShown();
        if (Behaviour is not { } view)
            return;
        // The check keeps a second showing from initialising the list again. It starts with no
        // rows, as no board has arrived yet.
        if (view.CountriesList is { IsInitialized: false } countries)
            countries.Init(0, OnGetCountryItem);
        if (view.UsersList is { IsInitialized: false } users)
            users.Init(0, OnGetUserItem);
        // Every showing goes back to the country view and asks for a fresh board, whatever view
        // was up before.
        OnYourCountry();
    }

    /// <summary>
    /// The actions are cleared so that the view no longer calls into a removed mediator, and the
    /// lists are emptied so that they ask it for no more rows.
    /// </summary>
    protected override void OnRemove()
    {
        if (Behaviour is { } view)
        {
            (view.YourCountryDailyAction, view.CountriesAction, view.NationsCurrentWeekAction) = (null, null, null);
            (view.NationsPreviousWeekAction, view.YourCountryPreviousWeekAction, view.InfoWorldAction) = (null, null, null);
            view.HideLists();
        }
        base.OnRemove();
    }

    /// <summary>00:00 of the day after tomorrow on the server's calendar: the first whole day of the countdown is not shown.</summary>
    public static DateTime ExpireDateDay(DateTime now) => new DateTime(now.Year, 1, 1, 0, 0, 0, DateTimeKind.Utc).AddDays(now.DayOfYear + 1);

    /// <summary>Hours of the day, minutes and seconds while a whole day is left; below that each with its letter.</summary>
    public static string TimerText(TimeSpan left) =>
        left.Duration() >= TimeSpan.FromDays(1) ? left.ToString(DayFormat, CultureInfo.InvariantCulture) : left.ToString(HoursFormat, CultureInfo.InvariantCulture);

    string? GameCountry => GetProxy<IPlayerProxy>()?.GameCountry;

    string CountryName(string? code) => BoardList.CountryName(GetProxy<ILocalizationService>(), code);

    /// <summary>
    /// The tab is selected first, because SetCountry writes to the current title. Flag and name
    /// then show at once, without waiting for the board.
    /// </summary>
    void OnYourCountry()
    {
        if (Behaviour is not { } view)
            return;
        view.SetTab(WorldTournamentCountriesTabBehaviour.Country);
        view.SetCountry(GameCountry, CountryName(GameCountry));
        SendNotice(NationsRankApiConfig.NationsRanks.RequestNoticeKey, new NationsRankRequestNotice(Today, CountryRateBy));
    }

    void OnCountries() => ShowNations(WorldTournamentCountriesTabBehaviour.CurrentWeek);

    void OnOpenNationsPreviousWeek() => ShowNations(WorldTournamentCountriesTabBehaviour.PreviousWeek);

    /// <summary>
    /// The view switches before the request goes out; otherwise OnCountriesUpdated could meet the
    /// answer with View still on Country and drop it.
    /// </summary>
    void ShowNations(string period)
    {
        Behaviour?.SetTab(WorldTournamentCountriesTabBehaviour.Nations, period);
        SendNotice(NationsRankApiConfig.NationsCountriesRanks.RequestNoticeKey, new NationsRankRequestNotice(period));
    }

    /// <summary>
    /// The parameters are stored as the popup's initial state before it is shown, so they are there
    /// when it opens.
    /// </summary>
    void OnOpenYourCountryPreviousWeek()
    {
        var parameters = new NationsRankLastResultNotice(WorldTournamentCountriesTabBehaviour.PreviousWeek, CountryRateBy);
        SendNotice(UINoticeKey.SetComponentState, new UIComponentStateNotice(PopupConfig.LastWeekResults, UIStateName.InitialParameters, parameters));
        SendNotice<PopupConfigBase>(UINoticeKey.ShowPopup, PopupConfig.LastWeekResults);
    }

    void OnInfoWorld() => SendNotice(UINoticeKey.ShowPopupAtTab, new UIComponentTabNotice(TabbedPopupConfig.Patterns, RulesTab));

    /// <summary>Only today's country board, and only while the your-country view is up.</summary>
    void OnYourCountryUpdated(NationsRankLeaderboard board)
    {
        if (Behaviour is not { } view || view.View != WorldTournamentCountriesTabBehaviour.Country || board.Period != Today || board.RateBy != CountryRateBy)
            return;
        _users = board.Users;
        view.SetTitle(board.PrizePool, board.WinningPlaces);
        view.SetCountry(GameCountry, CountryName(GameCountry));
        view.EnablePreviousPeriodButton(board.HasPreviousResult);
        // Turns the player's place into the index to scroll to. The place is null when the board
        // carries no record of the player.
        var start = BoardList.StartOf(_users, u => u.Place, board.User?.Place);
        view.SetUser(board.User, GetProxy<IPlayerProxy>()?.GameNickname);
        // Clears both lists, so that one filled earlier for the other view does not stay up beside
        // this one.
        view.HideLists();
        if (view.UsersList is not { IsInitialized: true } list)
            return;
        WorldTournamentCountriesTabBehaviour.ShowList(list);
        list.SetItemCount(_users.Length);
        list.MoveToItem(start);
        // Refreshes the pinned row for the new position. It must follow ShowList, because a list
        // that is not active is skipped.
        view.OnChangeScrollBar();
    }

    /// <summary>A nations board counts only while the nations view is up; its period is the one last asked for.</summary>
    void OnCountriesUpdated(NationsRankCountriesNotice notice)
    {
        if (Behaviour is not { } view || view.View != WorldTournamentCountriesTabBehaviour.Nations)
            return;
        _countries = notice.Countries;
        var code = GameCountry;
        var start = 0;
        // When the player's country is not on the board the index is -1: the list then opens at
        // its top and the pinned row is left alone.
        var index = Array.FindIndex(_countries, c => c.Code == code);
        if (index >= 0)
        {
            var own = _countries[index];
            view.SetCountryItem(own, CountryName(code), GetProxy<IPlayerProxy>()?.ExternalId);
            start = BoardList.StartOf(_countries, c => c.Place, own.Place);
        }
        view.HideLists();
        // An uninitialised list skips only the filling; the previous-week button below is still
        // updated.
        if (view.CountriesList is { IsInitialized: true } list)
        {
            WorldTournamentCountriesTabBehaviour.ShowList(list);
            list.SetItemCount(_countries.Length);
            list.MoveToItem(start);
        }
        view.EnablePreviousPeriodButton(notice.HasPreviousResult);
        view.OnChangeScrollBarCountries();
    }

    RecyclingListItem? OnGetCountryItem(RecyclingList list, int index)
    {
        // Answers an index outside the current board with no row instead of failing on the array.
        if (index < 0 || index >= _countries.Length)
            return null;
        var item = BoardList.NewRow(list, WorldTournamentCountryRowBehaviour.TemplateName, out WorldTournamentCountryRowBehaviour row);
        var country = _countries[index];
        // The second argument means "other country", so the highlight goes to the row whose code
        // equals the player's.
        row.UpdateRow(country, country.Code != GameCountry);
        row.SetName(CountryName(country.Code));
        return item;
    }

    RecyclingListItem? OnGetUserItem(RecyclingList list, int index)
    {
        if (index < 0 || index >= _users.Length)
            return null;
        var item = BoardList.NewRow(list, WorldTournamentRowBehaviour.TemplateName, out WorldTournamentRowBehaviour row);
        // The row chooses the name itself from the two proxies, so no separate name call is needed
        // here.
        row.Show(_users[index], GetProxy<IPlayerProxy>(), GetProxy<IAnotherPlayerProxy>());
        return item;
    }

    /// <summary>
    /// Only rows now on show are renamed; one scrolled in later looks its name up again in
    /// OnGetUserItem.
    /// </summary>
    void OnNicknameChanged(PlayerNotice<string?> notice)
    {
        if (Behaviour?.UsersList is not { IsInitialized: true } list)
            return;
        WorldTournamentRowBehaviour.Rename(list, notice.ExternalId, notice.Value);
    }

    void OnTimeChanged(DateTime now) => Behaviour?.SetTimeleft(TimerText(_expireDateDay - now));
}
