/*
 * Builds the tab's scene in code, keeps references to its parts, and offers setters through which
 * the mediator writes board data into them. Clicks travel the other way: each handler invokes an
 * Action property that the mediator has filled in. SetTab has to run before the title setters,
 * because it picks the _currentTitle they write to; until then they write to a blank item and
 * nothing shows. Only one of the two boards is meant to be up at a time: HideLists clears both,
 * then ShowList brings back the one just filled. Scrolling a list refreshes its pinned row through
 * the handlers attached in OnAwake.
 */
using System.Globalization;
using Engine.UI.Impl;
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Lobby;
using Project.Profile;
using Project.UI;

namespace NationsRank;

/// <summary>
/// The "Countries" tab: today's board of the player's country, or the board of nations for this or last week, each
/// list with the player's own row pinned.
/// </summary>
public sealed class WorldTournamentCountriesTabBehaviour : LayeredUIComponentBehaviour
{
    public const string Country = "country";
    public const string Nations = "nations";
    public const string CurrentWeek = "currentweek";
    public const string PreviousWeek = "previousweek";
    const float RowHeight = 74f;
    const float ListWidth = 1300f;

    /// <summary>
    /// Build gives these two styles to the tab buttons and SetTab swaps them. The country button
    /// starts as On to agree with the initial value of View.
    /// </summary>
    static readonly ShapeStyle On = LobbyArt.Pill(LobbyArt.Sky, LobbyArt.Ocean);
    static readonly ShapeStyle Off = LobbyArt.Pill(LobbyArt.Dusk, LobbyArt.Night);

    /// <summary>The title area of one view; any part may be missing. A class of fields, so a copy of the view points into the copy.</summary>
    [Serializable]
    public sealed class TitleItem
    {
        /// <summary>
        /// The key by which SetTab finds the title, so it must equal the view name, Country or
        /// Nations.
        /// </summary>
        public string Name = string.Empty;
        /// <summary>
        /// SetTab toggles it with the view. The country title leaves it null, since its body is
        /// already toggled through _objYourCountry.
        /// </summary>
        public SceneObject? Root;
        public Image? Flag;
        public TextBase? TxtTimer;
        public TextBase? TxtNameCountry;
        public TextBase? TxtWinningPlace;
        public SceneObject? BtnPrev;
        public SceneObject? BtnPrevDisabled;
    }

    /// <summary>
    /// Takes the place of a missing title, so the setters need to check only the parts and not the
    /// item. It is shared by all instances and its parts must stay null.
    /// </summary>
    static readonly TitleItem Empty = new();

    [Serialized] List<TitleItem> _listTitles = [];
    [Serialized] SceneObject? _objYourCountry;
    [Serialized] SceneObject? _objNations;
    [Serialized] SceneObject? _objLastWeek;
    [Serialized] Shape? _btnYourCountryOnOff;
    [Serialized] Shape? _btnNationsOnOff;
    [Serialized] PinnedBoard<WorldTournamentRowBehaviour> _users = new();
    [Serialized] PinnedBoard<WorldTournamentCountryRowBehaviour> _nations = new();
    /// <summary>
    /// Follows the last SetTab call and is Empty before the first one, so a title setter called too
    /// early has no effect.
    /// </summary>
    TitleItem _currentTitle = Empty;
    /// <summary>
    /// Turns true with the first pinned country and stays true. Until then the pinned nations row
    /// holds no data, and scrolling must not bring it into play.
    /// </summary>
    bool _hasCountry;
    CountriesSO? _countries;

    /// <summary>
    /// The mediator assigns these six actions when it registers and sets them back to null when it
    /// is removed; a click in between, with no action set, does nothing.
    /// </summary>
    public Action? CountriesAction { get; set; }
    public Action? YourCountryDailyAction { get; set; }
    public Action? InfoWorldAction { get; set; }
    public Action? YourCountryPreviousWeekAction { get; set; }
    public Action? NationsPreviousWeekAction { get; set; }
    public Action? NationsCurrentWeekAction { get; set; }

    /// <summary>
    /// The mediator must Init the list before setting an item count; HideLists checks this too.
    /// </summary>
    public RecyclingList? UsersList => _users.List;

    public RecyclingList? CountriesList => _nations.List;

    public WorldTournamentRowBehaviour? UserItem => _users.Pinned;

    public WorldTournamentCountryRowBehaviour? CountryItem => _nations.Pinned;

    /// <summary>
    /// The mediator compares this with an arriving board and drops one meant for the other view, so
    /// it has to change before the request is sent.
    /// </summary>
    public string View { get; private set; } = Country;

    /// <summary>
    /// Suits the country view, where the period has no effect: SetTab reads it only when the view
    /// is Nations.
    /// </summary>
    public void SetTab(string view) => SetTab(view, string.Empty);

    public void SetTab(string view, string period)
    {
        View = view;
        var nations = view == Nations;
        // Any view other than Nations counts as the country view here. For example, ("nations",
        // "previousweek") hides the country body and this week's body, and shows last week's.
        _objYourCountry?.SetActive(!nations);
        _objNations?.SetActive(nations && period == CurrentWeek);
        _objLastWeek?.SetActive(nations && period == PreviousWeek);
        _btnYourCountryOnOff?.Apply(nations ? Off : On);
        _btnNationsOnOff?.Apply(nations ? On : Off);
        // An unknown view falls back to Empty rather than keeping the former title, so later
        // setters cannot write into a title that belongs to another view.
        _currentTitle = _listTitles.Find(t => t.Name == view) ?? Empty;
        foreach (var title in _listTitles)
            title.Root?.SetActive(title.Name == view);
    }

    /// <summary>
    /// Only the country title has a flag and a name label, so the call changes nothing while the
    /// nations view is up.
    /// </summary>
    public void SetCountry(string? code, string name)
    {
        if (_currentTitle.Flag is { } flag)
        {
            // The country table is fetched on first use and kept. A code that is not in it gives a
            // null sprite, and the next line then makes the image transparent.
            flag.Sprite = (_countries ??= ProfileArt.Countries()).List.Find(c => c.Code == code)?.Flag;
            flag.Color = flag.Sprite == null ? Color.Clear : Color.White;
        }
        if (_currentTitle.TxtNameCountry != null)
            _currentTitle.TxtNameCountry.Text = name;
    }

    /// <summary>The prize pool is not shown on this tab; only the winning places are.</summary>
    public void SetTitle(int prizePool, int winningPlaces)
    {
        _ = prizePool;
        if (_currentTitle.TxtWinningPlace != null)
            _currentTitle.TxtWinningPlace.Text = winningPlaces.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The two buttons lie on the same spot, so exactly one is switched on. On the nations title
    /// both sit in this week's body, and a change made while last week is up shows only on return.
    /// </summary>
    public void EnablePreviousPeriodButton(bool enabled)
    {
        _currentTitle.BtnPrev?.SetActive(enabled);
        _currentTitle.BtnPrevDisabled?.SetActive(!enabled);
    }

    /// <summary>
    /// Only the country title has a timer. The mediator calls this every second on either view, and
    /// on the nations view the call falls through.
    /// </summary>
    public void SetTimeleft(string text)
    {
        if (_currentTitle.TxtTimer != null)
            _currentTitle.TxtTimer.Text = text;
    }

    public void SetUser(NationsRankUserData? own, string? nickname) => _users.SetUser(own, nickname);

    /// <summary>Pins the player's country; without it on the board the pinned row keeps what it had.</summary>
    public void SetCountryItem(NationsRankCountryData own, string name, string? externalId)
    {
        // Leaving before _hasCountry is set keeps the scroll handler off when there is no pinned
        // row to place.
        if (_nations.Pinned is not { } pinned)
            return;
        _hasCountry = true;
        _nations.Pin(own.Place);
        // UpdateRow does not write the name, so it is set separately. The false passed below marks
        // the row as the player's own country, which turns its highlight on.
        pinned.SetName(name);
        pinned.SetFlag(externalId);
        pinned.UpdateRow(own, false);
    }

    /// <summary>Empties and hides both lists: only the one a board fills shows again.</summary>
    public void HideLists()
    {
        // The mediator also calls this while it is being removed, when the view's object may
        // already be destroyed.
        if (Owner.IsDestroyed)
            return;
        foreach (var list in new[] { _users.List, _nations.List })
        {
            // A list that has not been through Init has no count to reset, so it is only hidden.
            if (list is { IsInitialized: true })
                list.SetItemCount(0);
            // The list's parent is switched off rather than the list itself; ShowList switches the
            // same object on again.
            list?.Owner.Rect.Parent?.Owner.SetActive(false);
        }
    }

    /// <summary>Shows a list's well; the lists sit inside a masked viewport of their well.</summary>
    public static void ShowList(RecyclingList list) => list.Owner.Rect.Parent?.Owner.SetActive(true);

    /// <summary>
    /// Runs on scrolling, and once from the mediator after a board is filled. A hidden list is
    /// skipped, so the list must be shown before this is called. The lambda tells the board how to
    /// read a row's place.
    /// </summary>
    public void OnChangeScrollBar()
    {
        if (_users.List is { Owner.ActiveInHierarchy: true })
            _users.Update(row => row.PlaceValue);
    }

    /// <summary>
    /// Works like OnChangeScrollBar, but also waits for SetCountryItem to have pinned a country at
    /// least once.
    /// </summary>
    public void OnChangeScrollBarCountries()
    {
        if (_hasCountry && _nations.List is { Owner.ActiveInHierarchy: true })
            _nations.Update(row => row.Place);
    }

    /// <summary>
    /// Build binds the buttons to these handlers by name; nameof there keeps a rename in step.
    /// </summary>
    public void OnYourCountry() => YourCountryDailyAction?.Invoke();
    public void OnNations() => CountriesAction?.Invoke();
    public void OnPreviousWeekYourCountry() => YourCountryPreviousWeekAction?.Invoke();
    public void OnPreviousWeekNations() => NationsPreviousWeekAction?.Invoke();
    public void OnCurrentWeekNations() => NationsCurrentWeekAction?.Invoke();
    public void OnInfo() => InfoWorldAction?.Invoke();
    public void OnClose() => CloseAction?.Invoke();

    protected override void OnAwake()
    {
        base.OnAwake();
        // OnDestroyed unwatches the same two methods. A handler added here needs its counterpart
        // there, or the board would go on calling a destroyed view.
        _users.Watch(OnChangeScrollBar);
        _nations.Watch(OnChangeScrollBarCountries);
    }

    protected override void OnDestroyed()
    {
        _users.Unwatch(OnChangeScrollBar);
        _nations.Unwatch(OnChangeScrollBarCountries);
        base.OnDestroyed();
    }

    /// <summary>
    /// Lays out the whole tab. The behaviour is added to the root first, because the buttons need
    /// it as their click target and the two title builders store their bodies in it.
    /// </summary>
    [ViewTemplate("Popups/WorldTournamentCountriesTab", "popups/world_tournament_countries_tab")]
    static SceneObject Build(TemplateBuilder t) => t.Root("WorldTournamentCountriesTab", root =>
    {
        root.Stretch().Add(out WorldTournamentCountriesTabBehaviour view);
        var yours = root.ShapeButton("BtnYourCountry", On, "YOUR COUNTRY", 28).Localized("ui_tourney_your_country", TextModifier.UpperCase).TopLeft(20, 0).Size(280, 70)
            .OnClick(view, nameof(OnYourCountry));
        view._btnYourCountryOnOff = yours.Get<Shape>();
        var nations = root.ShapeButton("BtnNations", Off, "NATIONS", 28).Localized("ui_tourney_nations", TextModifier.UpperCase).TopLeft(320, 0).Size(280, 70)
            .OnClick(view, nameof(OnNations));
        view._btnNationsOnOff = nations.Get<Shape>();
        // A phone shows the popup small: its words grow there to the size at which they read.
        yours.Child("Label").OnPhone(p => p.FontSize(WorldTournamentTabBehaviour.PhoneText));
        nations.Child("Label").OnPhone(p => p.FontSize(WorldTournamentTabBehaviour.PhoneText));
        root.ShapeButton("BtnInfo", LobbyArt.Disc(LobbyArt.Violet, Color.White), "i", 40).TopRight(-20, 0).Size(70, 70).OnClick(view, nameof(OnInfo));

        var bar = root.Shape("Title", LobbyArt.Bar).Top(0, -86).Size(ListWidth + 40, 96);
        // The bar is only a backdrop, so it must not catch pointer input.
        bar.Get<Shape>().RaycastTarget = false;
        // Besides returning an item, each title builder sets the body fields that SetTab toggles.
        // The order in the list does not matter, since titles are found by name.
        view._listTitles.Add(CountryTitle(bar, view));
        view._listTitles.Add(NationsTitle(bar, view));

        // The well is 7.1 * 74 + 12 = 537.4 high, a little over seven row heights, while a row
        // itself is built 74 - 6 = 68 high. The board below repeats the same size, so change both
        // together.
        var players = BoardList.Well(root, "Players").Bottom(0, 0).Size(ListWidth + 40, 7.1f * RowHeight + 12);
        view._users = PinnedBoard<WorldTournamentRowBehaviour>.Build(players, ListWidth + 40, 7.1f * RowHeight + 12, WorldTournamentRowBehaviour.TemplateName, "UserItem",
            (parent, name) => WorldTournamentRowBehaviour.Build(parent, name, ListWidth, RowHeight - 6));
        // Both wells start hidden, so no empty list is seen before a board arrives.
        players.Inactive();
        var countries = BoardList.Well(root, "Nations").Bottom(0, 0).Size(ListWidth + 40, 7.1f * RowHeight + 12);
        // One builder makes both the list's row template and the pinned row, and the name tells
        // them apart: only "CountryItem" follows the player's own flag.
        view._nations = PinnedBoard<WorldTournamentCountryRowBehaviour>.Build(countries, ListWidth + 40, 7.1f * RowHeight + 12, WorldTournamentCountryRowBehaviour.TemplateName,
            "CountryItem", (parent, name) => WorldTournamentCountryRowBehaviour.Build(parent, name, ListWidth, RowHeight - 6, followsUser: name == "CountryItem"));
        countries.Inactive();
    });

    /// <summary>The your-country title: the player's flag and country, the winning places, today's countdown and last week's results.</summary>
    static TitleItem CountryTitle(NodeBuilder bar, WorldTournamentCountriesTabBehaviour view)
    {
        var body = bar.Node("CountryTitle").Stretch();
        view._objYourCountry = body.Object;
        // Starts transparent and stays so until SetCountry finds a sprite for the country's code.
        var flag = body.Image("Flag", null).Left(30, 0).Size(96, 64).Get<Image>();
        (flag.RaycastTarget, flag.PreserveAspect, flag.Color) = (false, true, Color.Clear);
        var name = body.Label("CountryName", "", 32, Color.White, TextAlignment.MiddleLeft).Left(140, 0).Size(360, 60).Outline(LobbyArt.Ink.WithAlpha(0.6f), 2f, -2f).Get<TextBase>();
        body.Label("WinningCaption", "Winning places", 24, LobbyArt.Lilac).Localized("ui_tourney_winning_places").Top(-90, -10).Size(260, 36)
            .OnPhone(p => p.Top(-60, -6).Size(320, 40).FontSize(WorldTournamentTabBehaviour.PhoneText));
        var places = body.Label("WinningPlaces", "0", 34, Color.White).Top(-90, -48).Size(260, 40).Get<TextBase>();
        body.Label("TimerCaption", "Ends in", 24, LobbyArt.Lilac).Localized("ui_tourney_ends_in").Top(220, -10).Size(260, 36).OnPhone(p => p.Top(220, -6).Size(260, 40).FontSize(WorldTournamentTabBehaviour.PhoneText));
        var timer = body.Label("Timer", "00:00:00", 34, Color.White).Top(220, -48).Size(300, 40).Get<TextBase>();
        // Unlike its nations counterpart, this button leaves the view as it is: the mediator
        // answers it by opening the last-week results popup.
        var (previous, disabled) = PreviousButton(body, "BtnPrev", "ui_tourney_last_week", "LAST WEEK", view, nameof(OnPreviousWeekYourCountry));
        return new TitleItem { Name = Country, Flag = flag, TxtTimer = timer, TxtNameCountry = name, TxtWinningPlace = places, BtnPrev = previous, BtnPrevDisabled = disabled };
    }

    /// <summary>
    /// The nations title: this week's body offers last week's board, last week's body offers this week's again. The
    /// day's countdown does not belong here, the nations play by the week.
    /// </summary>
    static TitleItem NationsTitle(NodeBuilder bar, WorldTournamentCountriesTabBehaviour view)
    {
        // Starts hidden because View starts as Country; inside it this week's body is on and last
        // week's off until SetTab chooses.
        var root = bar.Node("NationsTitle").Stretch().Inactive();
        var week = root.Node("CurrentWeek").Stretch();
        view._objNations = week.Object;
        week.Label("Caption", "This week", 34, LobbyArt.Gold, TextAlignment.MiddleLeft).Localized("ui_tourney_week").Left(30, 0).Size(500, 60).Outline(LobbyArt.Ink, 2f, -2f);
        var (previous, disabled) = PreviousButton(week, "BtnPrevWeek", "ui_tourney_last_week", "LAST WEEK", view, nameof(OnPreviousWeekNations));
        var last = root.Node("LastWeek").Stretch().Inactive();
        view._objLastWeek = last.Object;
        last.Label("Caption", "Last week", 34, LobbyArt.Gold, TextAlignment.MiddleLeft).Localized("ui_tourney_last_week").Left(30, 0).Size(500, 60).Outline(LobbyArt.Ink, 2f, -2f);
        // Leads to the same mediator method as the NATIONS tab button, so going back also asks for
        // this week's board afresh.
        last.ShapeButton("BtnCurrentWeek", LobbyArt.Pill(LobbyArt.Sky, LobbyArt.Ocean), "THIS WEEK", 26).Localized("ui_tourney_week", TextModifier.UpperCase)
            .Right(-20, 0).Size(240, 66).OnPhone(p => p.Right(-14, 0).Size(280, 86)).OnClick(view, nameof(OnCurrentWeekNations))
            .Child("Label").OnPhone(p => p.FontSize(WorldTournamentTabBehaviour.PhoneText));
        // The flag, timer, name and places stay null, which is what makes those setters do nothing
        // on this view.
        return new TitleItem { Name = Nations, Root = root.Object, BtnPrev = previous, BtnPrevDisabled = disabled };
    }

    /// <summary>
    /// Makes the pair that EnablePreviousPeriodButton switches between. The clickable one is up
    /// until that method is first called.
    /// </summary>
    static (SceneObject Enabled, SceneObject Disabled) PreviousButton(NodeBuilder parent, string name, string term, string text, WorldTournamentCountriesTabBehaviour view, string handler)
    {
        var enabled = parent.ShapeButton(name, LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf), text, 26).Localized(term, TextModifier.UpperCase)
            .Right(-20, 0).Size(240, 66).OnClick(view, handler);
        // On a phone the button is taller, so that the longer languages' two words ("SETTIMANA SCORSA") take two lines.
        enabled.OnPhone(p => p.Right(-14, 0).Size(280, 86)).Child("Label").OnPhone(p => p.FontSize(WorldTournamentTabBehaviour.PhoneText));
        // A plain shape without a click handler, with the same place and size as the button on
        // desktop and phone alike; keep the two layouts equal, or the button will jump when it is
        // switched.
        var disabled = parent.Shape(name + "Disabled", LobbyArt.Pill(LobbyArt.Dusk, LobbyArt.Night)).Right(-20, 0).Size(240, 66).OnPhone(p => p.Right(-14, 0).Size(280, 86)).Inactive();
        disabled.Label("Label", text, 26, Color.White.WithAlpha(0.4f)).Localized(term, TextModifier.UpperCase).Stretch().OnPhone(p => p.FontSize(WorldTournamentTabBehaviour.PhoneText));
        return (enabled.Object, disabled.Object);
    }
}
