/*
 * Draws the world board's tab and turns its buttons into callbacks; it requests no data itself.
 * Build creates the nodes and stores those that change in the view's fields.
 * WorldTournamentTabMediator then sets the Action properties, picks the period through SetTab, and
 * fills in the prize, the countdown and the player's row as boards and clock ticks arrive. _period
 * is shared state: OnPrevious and the mediator's countdown both read it. The rows belong to
 * PinnedBoard, which OnAwake starts watching and OnDestroyed releases.
 */
using System.Globalization;
using Engine.UI.Impl;
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Lobby;

namespace NationsRank;

/// <summary>The "World" tab: today's or this week's world board, its prize and countdown, with the player's row pinned.</summary>
public sealed class WorldTournamentTabBehaviour : LayeredUIComponentBehaviour
{
    /// <summary>
    /// Today and CurrentWeek go out in the request and are compared with the Period of the board
    /// that comes back, so they must keep matching the strings the replies use.
    /// </summary>
    public const string Today = "today";
    public const string CurrentWeek = "currentweek";
    /// <summary>
    /// The height of the list is derived from this, 7.1 rows plus 12, and the pinned row is built 6
    /// units lower than it.
    /// </summary>
    const float RowHeight = 74f;
    const float ListWidth = 1300f;

    /// <summary>
    /// The lit and unlit looks of the two period buttons; SetTab swaps them, so the buttons need no
    /// second set of nodes.
    /// </summary>
    static readonly ShapeStyle On = LobbyArt.Pill(LobbyArt.Sky, LobbyArt.Ocean);
    static readonly ShapeStyle Off = LobbyArt.Pill(LobbyArt.Dusk, LobbyArt.Night);

    [Serialized] SceneObject? _objDaily;
    [Serialized] SceneObject? _objWeekly;
    [Serialized] Shape? _btnDailyOnOff;
    [Serialized] Shape? _btnWeeklyOnOff;
    [Serialized] TextBase? _txtTimer;
    [Serialized] TextBase? _txtPrize;
    [Serialized] TextBase? _txtWinningPlace;
    [Serialized] SceneObject? _btnPrev;
    [Serialized] SceneObject? _btnPrevDisabled;
    /// <summary>
    /// Starts as an empty board so that List and UserItem can be read before Build puts the real
    /// one here.
    /// </summary>
    [Serialized] PinnedBoard<WorldTournamentRowBehaviour> _users = new();
    /// <summary>
    /// Matches what Build draws at first: the daily button lit and the weekly caption hidden.
    /// </summary>
    string _period = Today;

    public Action? WeeklyAction { get; set; }
    public Action? DailyAction { get; set; }
    public Action? InfoWorldAction { get; set; }
    public Action? LastDayAction { get; set; }
    public Action? LastWeeklyAction { get; set; }

    /// <summary>
    /// Can be null, and may not be initialized yet; the mediator checks both before it fills or
    /// clears the list.
    /// </summary>
    public RecyclingList? List => _users.List;

    public WorldTournamentRowBehaviour? UserItem => _users.Pinned;

    public string Period => _period;

    /// <summary>
    /// Changes only the look and the remembered period. The mediator sends the request itself,
    /// right after this call, so the captions switch before the new rows arrive.
    /// </summary>
    public void SetTab(string period)
    {
        _period = period;
        _objDaily?.SetActive(period == Today);
        _objWeekly?.SetActive(period != Today);
        _btnDailyOnOff?.Apply(period == Today ? On : Off);
        _btnWeeklyOnOff?.Apply(period == CurrentWeek ? On : Off);
    }

    public void SetTitle(int prizePool, int winningPlaces)
    {
        // The invariant culture keeps the comma as separator on every device: 1234567 reads
        // "1,234,567", and the 0 in the format makes an empty pool read "0".
        if (_txtPrize != null)
            _txtPrize.Text = prizePool.ToString("#,0", CultureInfo.InvariantCulture);
        if (_txtWinningPlace != null)
            _txtWinningPlace.Text = winningPlaces.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Two nodes share one place, a clickable button and a dim copy without a click handler;
    /// exactly one of them is to be active.
    /// </summary>
    public void EnablePreviousPeriodButton(bool enabled)
    {
        _btnPrev?.SetActive(enabled);
        _btnPrevDisabled?.SetActive(!enabled);
    }

    public void SetTimeLeft(string text)
    {
        if (_txtTimer != null)
            _txtTimer.Text = text;
    }

    /// <summary>Remembers the player's place and shows the player's own row pinned at the top.</summary>
    public void SetUser(NationsRankUserData? own, string? nickname) => _users.SetUser(own, nickname);

    /// <summary>
    /// Gives the pinned board each row's place so that it can be compared with the player's. It
    /// runs on the watched list changes, and the mediator also calls it after a refill.
    /// </summary>
    public void OnChangeScrollBar() => _users.Update(row => row.PlaceValue);

    public void OnDaily() => DailyAction?.Invoke();
    public void OnWeekly() => WeeklyAction?.Invoke();
    public void OnInfoWorld() => InfoWorldAction?.Invoke();
    /// <summary>
    /// The results asked for follow the tab on show: yesterday's from the daily tab, last week's
    /// from the weekly one.
    /// </summary>
    public void OnPrevious()
    {
        if (_period == Today)
            LastDayAction?.Invoke();
        else
            LastWeeklyAction?.Invoke();
    }

    public void OnClose() => CloseAction?.Invoke();

    protected override void OnAwake()
    {
        base.OnAwake();
        // Unwatch in OnDestroyed must name the same method, or the board would keep a callback
        // into a destroyed view.
        _users.Watch(OnChangeScrollBar);
    }

    protected override void OnDestroyed()
    {
        _users.Unwatch(OnChangeScrollBar);
        base.OnDestroyed();
    }

    [ViewTemplate("Popups/WorldTournamentTab", "popups/world_tournament_tab")]
    static SceneObject Build(TemplateBuilder t) => t.Root("WorldTournamentTab", root =>
    {
        // The view is created first because the click handlers bind to it by method name and the
        // lines below store their nodes in its fields.
        root.Stretch().Add(out WorldTournamentTabBehaviour view);
        var daily = root.ShapeButton("BtnDaily", On, "TODAY", 30).Localized("ui_tourney_today", TextModifier.UpperCase).TopLeft(20, 0).Size(240, 70)
            .OnClick(view, nameof(OnDaily));
        view._btnDailyOnOff = daily.Get<Shape>();
        var weekly = root.ShapeButton("BtnWeekly", Off, "THIS WEEK", 30).Localized("ui_tourney_week", TextModifier.UpperCase).TopLeft(280, 0).Size(240, 70)
            .OnClick(view, nameof(OnWeekly));
        view._btnWeeklyOnOff = weekly.Get<Shape>();
        // A phone shows the popup small: its words grow there to the size at which they read.
        // The phone's buttons and captions are wider (the results button taller, for its two lines), so that the
        // longer languages' words stay in their boxes.
        daily.OnPhone(p => p.TopLeft(20, 0).Size(350, 70)).Child("Label").OnPhone(p => p.FontSize(PhoneText));
        // On a phone the daily button ends at 20 + 350 = 370, so 390 keeps the same gap of 20 as
        // the desktop's 280 after 20 + 240.
        weekly.OnPhone(p => p.TopLeft(390, 0).Size(350, 70)).Child("Label").OnPhone(p => p.FontSize(PhoneText));
        root.ShapeButton("BtnInfo", LobbyArt.Disc(LobbyArt.Violet, Color.White), "i", 40).TopRight(-20, 0).Size(70, 70).OnClick(view, nameof(OnInfoWorld));

        var title = root.Shape("Title", LobbyArt.Bar).Top(0, -86).Size(ListWidth + 40, 96);
        // The bar is decoration, so it takes no pointer hits of its own; the results button on it
        // still does.
        title.Get<Shape>().RaycastTarget = false;
        view._objDaily = title.Label("DailyCaption", "Today's world board", 26, LobbyArt.Lilac, TextAlignment.MiddleLeft).Localized("ui_tourney_today").TopLeft(30, -6).Size(300, 36)
            .OnPhone(p => p.TopLeft(30, -2).Size(380, 42).FontSize(PhoneText)).Object;
        // Lies on the same spot as the daily caption, hence inactive at first; SetTab shows one of
        // the two.
        view._objWeekly = title.Label("WeeklyCaption", "This week's world board", 26, LobbyArt.Lilac, TextAlignment.MiddleLeft).Localized("ui_tourney_week").TopLeft(30, -6).Size(300, 36)
            .OnPhone(p => p.TopLeft(30, -2).Size(380, 42).FontSize(PhoneText)).Inactive().Object;
        title.Label("PrizeCaption", "Prize pool", 24, LobbyArt.Lilac, TextAlignment.MiddleLeft).Localized("ui_tourney_prize_pool").BottomLeft(30, 8).Size(200, 40)
            .OnPhone(p => p.FontSize(PhoneText));
        RewardsIcon(title, "PrizeIcon", 230);
        view._txtPrize = title.Label("Prize", "0", 34, LobbyArt.Gold, TextAlignment.MiddleLeft).BottomLeft(280, 6).Size(220, 44).Get<TextBase>();
        title.Label("WinningCaption", "Winning places", 24, LobbyArt.Lilac, TextAlignment.MiddleLeft).Localized("ui_tourney_winning_places").Top(-90, -10).Size(260, 36)
            .OnPhone(p => p.Top(-80, -6).Size(340, 40).FontSize(PhoneText));
        view._txtWinningPlace = title.Label("WinningPlaces", "0", 34, Color.White).Top(-90, -48).Size(260, 40).Get<TextBase>();
        title.Label("TimerCaption", "Ends in", 24, LobbyArt.Lilac).Localized("ui_tourney_ends_in").Top(220, -10).Size(260, 36).OnPhone(p => p.Top(220, -6).Size(260, 40).FontSize(PhoneText));
        view._txtTimer = title.Label("Timer", "00:00:00", 34, Color.White).Top(220, -48).Size(300, 40).Get<TextBase>();
        var previous = title.ShapeButton("BtnPrev", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf), "RESULTS", 26).Localized("ui_tourney_results", TextModifier.UpperCase)
            .Right(-20, 0).Size(240, 66).OnClick(view, nameof(OnPrevious));
        // The bar is 96 high, so a height of 86 leaves 5 units above and below the button.
        previous.OnPhone(p => p.Right(-14, 0).Size(280, 86)).Child("Label").OnPhone(p => p.FontSize(PhoneText));
        view._btnPrev = previous.Object;
        // Must keep the button's position and size on desktop and phone alike, or the button would
        // seem to jump when the two are swapped.
        var disabled = title.Shape("BtnPrevDisabled", LobbyArt.Pill(LobbyArt.Dusk, LobbyArt.Night)).Right(-20, 0).Size(240, 66).OnPhone(p => p.Right(-14, 0).Size(280, 86)).Inactive();
        disabled.Label("Label", "RESULTS", 26, Color.White.WithAlpha(0.4f)).Localized("ui_tourney_results", TextModifier.UpperCase).Stretch().OnPhone(p => p.FontSize(PhoneText));
        view._btnPrevDisabled = disabled.Object;

        var well = BoardList.Well(root, "Users").Bottom(0, 0).Size(ListWidth + 40, 7.1f * RowHeight + 12);
        // Replaces the empty board from the field's initializer. The callback builds the pinned
        // row from the same row class as the list's, so both look alike.
        view._users = PinnedBoard<WorldTournamentRowBehaviour>.Build(well, ListWidth + 40, 7.1f * RowHeight + 12, WorldTournamentRowBehaviour.TemplateName, "UserItem",
            (parent, name) => WorldTournamentRowBehaviour.Build(parent, name, ListWidth, RowHeight - 6));
    });

    /// <summary>The size of the popup's small words on a phone, where they read at about 9 pixels.</summary>
    internal const float PhoneText = 32f;

    /// <summary>
    /// The icon is 40 wide, so at x = 230 it ends at 270, 10 units before the prize text at 280.
    /// </summary>
    static void RewardsIcon(NodeBuilder parent, string name, float x) =>
        Rewards.Impl.RewardsArt.TicketIcon(parent, name, 40).BottomLeft(x, 10);
}
