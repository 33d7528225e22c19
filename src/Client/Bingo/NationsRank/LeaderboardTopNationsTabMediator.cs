/*
 * Fills the nations tab with the week's countries. OnRegister subscribes to the countries notice,
 * posts the request and shows the view, and OnShown then initialises the scrolling list with no
 * rows. A notice replaces the whole _countries array, updates the player's own country and refills
 * the list. OnGetItem supplies rows by index from that same array, so the array must be replaced
 * before the list is refilled.
 */
using Engine.Localization.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Platform.Scenes;
using Platform.UI;

namespace NationsRank;

/// <summary>The nations tab: asks for this week's countries and shows each countries board that comes.</summary>
public sealed class LeaderboardTopNationsTabMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : UIComponentMediator<LeaderboardTopNationsTabBehaviour>(config, template, container)
{
    const string CurrentWeek = "currentweek";

    NationsRankCountryData[] _countries = [];

    protected override void OnRegister()
    {
        base.OnRegister();
        // Subscribed before the request goes out, so that no reply can arrive without a listener.
        AddContextHandler<NationsRankCountriesNotice>(NationsRankNoticeKey.NationsCountriesRankUpdated, OnCountriesUpdated);
        SendNotice(NationsRankApiConfig.NationsCountriesRanks.RequestNoticeKey, new NationsRankRequestNotice(CurrentWeek));
        Show();
    }

    protected override void OnShown()
    {
        base.OnShown();
        if (Behaviour?.List is { IsInitialized: false } list)
            list.Init(0, OnGetItem);
    }

    void OnCountriesUpdated(NationsRankCountriesNotice notice)
    {
        if (Behaviour is not { } view)
            return;
        _countries = notice.Countries;
        var code = GetProxy<IPlayerProxy>()?.GameCountry;
        // Stays null when the player's country is not among the rows; StartOf then gets a null
        // place and SetUser a null row.
        var own = Array.Find(_countries, c => c.Code == code);
        var start = BoardList.StartOf(_countries, c => c.Place, own?.Place);
        view.SetUser(own, Name(code));
        if (view.List is not { IsInitialized: true } list)
            return;
        BoardList.Refill(list, _countries.Length, start);
        view.OnChangeScrollBar();
    }

    RecyclingListItem? OnGetItem(RecyclingList list, int index)
    {
        if (index < 0 || index >= _countries.Length)
            return null;
        var item = BoardList.NewRow(list, LeaderboardTopNationsRowBehaviour.TemplateName, out LeaderboardTopNationsRowBehaviour row);
        var country = _countries[index];
        // The flag is false only for the player's own country: with GameCountry "US", row "US"
        // passes false and row "CA" passes true.
        row.UpdateRow(country, country.Code != GetProxy<IPlayerProxy>()?.GameCountry);
        row.SetCountryName(Name(country.Code));
        return item;
    }

    string Name(string? code) => BoardList.CountryName(GetProxy<ILocalizationService>(), code);
}
