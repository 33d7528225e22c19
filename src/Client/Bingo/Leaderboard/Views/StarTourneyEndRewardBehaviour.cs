/*
 * Shows a tourney result and runs the closing steps. The mediator sets CollectAction and then
 * calls ShowNoPlace or ShowLeague; the panel left active is the record of the outcome, and OnClose
 * branches on it. Without a league the popup closes at once, while with one a tween sequence moves
 * and fades the award icons, waits, and then invokes CloseAction.
 */
using System.Globalization;
using Engine.Audio.API.Consts;
using Engine.UI.Impl;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;

namespace Leaderboard.Views;

/// <summary>
/// A finished star tourney's result: the league reached with its cup and award, or the message that no prize league
/// was reached. Closing collects the award; the award's tickets and boosters fly off first.
/// </summary>
public sealed partial class StarTourneyEndRewardBehaviour : LayeredUIComponentBehaviour
{
    const float CloseDelay = 0.5f;
    const int TopPlaces = 5;

    /// <summary>
    /// Title terms by league code, matched with exact case. A code added here needs an entry in
    /// CupCodes too, or its title would appear without its own cup.
    /// </summary>
    static readonly Dictionary<string, string> RankTitles = new(StringComparer.Ordinal)
    {
        ["place1"] = "star_tournament_place1",
        ["place2"] = "star_tournament_place2",
        ["place3"] = "star_tournament_place3",
        ["place4"] = "star_tournament_place4",
        ["place5"] = "star_tournament_place5",
        ["gold"] = "star_tournament_took_medal_gold",
        ["silver"] = "star_tournament_took_medal_silver",
        ["bronze"] = "star_tournament_took_medal_bronze",
    };

    [Serialized] List<LeagueCup> _leagueCups = [];
    [Serialized] LocalizedText? _title;
    /// <summary>
    /// Seconds for the icons' flight. The template leaves the default, so the popup closes after
    /// 0.8 + 0.5 = 1.3 seconds.
    /// </summary>
    [Serialized] float _animationTime = 0.8f;
    [Serialized] SceneObject? _noPlacePanel;
    [Serialized] LocalizationParams? _notReachedText;
    [Serialized] LocalizationParams? _noPlaceRankText;
    [Serialized] SceneObject? _leaguePanel;
    [Serialized] LocalizedText? _rankTitle;
    [Serialized] LocalizationParams? _rankText;
    [Serialized] LocalizationParams? _rankPercentText;
    [Serialized] Image? _cupImage;
    [Serialized] SceneObject? _rankPercentage;
    [Serialized] RectTransform? _boosters;
    [Serialized] TextBase? _txtBoosters;
    [Serialized] RectTransform? _tickets;
    [Serialized] TextBase? _txtTickets;
    [Serialized] RectTransform? _boostersTarget;
    [Serialized] RectTransform? _ticketsTarget;
    Sequence? _flight;

    public Action? CollectAction { get; set; }

    /// <summary>The collect tween while the award flies; none before the close.</summary>
    public Sequence? Flight => _flight;

    /// <summary>
    /// Read from the panel itself, so it is false until ShowLeague has run and false again after
    /// ShowNoPlace.
    /// </summary>
    public bool ShowsLeague => _leaguePanel?.ActiveSelf == true;

    public void ShowNoPlace(LeaderboardResultData result)
    {
        _noPlacePanel?.SetActive(true);
        _leaguePanel?.SetActive(false);
        // The percentage comes from MinLeague because League holds only its default value when no
        // prize league was reached.
        _notReachedText?.SetParameterValue("PERCENT", Percent(result.MinLeague.PercentUsers), false);
        _noPlaceRankText?.SetParameterValue("AMOUNT", Text(result.Place), false);
        _noPlaceRankText?.SetParameterValue("MAX", Text(result.TotalUsers), false);
        _title?.SetTerm("STAR_TOURNEY_ENDED");
    }

    public void ShowLeague(LeaderboardResultData result)
    {
        _noPlacePanel?.SetActive(false);
        _leaguePanel?.SetActive(true);
        // A null key would make the dictionary lookup below throw; an empty code just finds no
        // title and gives an empty term.
        var code = result.League.Code ?? string.Empty;
        if (_leagueCups.Find(cup => cup.LeagueCode == code) is { } cup && _cupImage != null)
            _cupImage.Sprite = cup.CupIcon;
        _rankTitle?.SetTerm(RankTitles.GetValueOrDefault(code, string.Empty));
        if (_txtBoosters != null)
            _txtBoosters.Text = Text(result.League.Award.Boosters);
        if (_txtTickets != null)
            _txtTickets.Text = Text(result.League.Award.Credits);
        // For the top five the title already tells the place, so place 5 hides both the place text
        // and the percentage, while place 6 shows and fills them.
        var ranked = result.Place > TopPlaces;
        _rankPercentage?.SetActive(ranked);
        _rankText?.Owner.SetActive(ranked);
        if (!ranked)
            return;
        _rankText?.SetParameterValue("PLACE", Text(result.Place), false);
        _rankPercentText?.SetParameterValue("PERCENT", Percent(result.League.PercentUsers), false);
    }

    public void OnClose()
    {
        SoundManager?.Play(SoundsCode.Click);
        // Collecting comes before the flight, so the award is asked for even if the popup is
        // destroyed while the icons still move.
        CollectAction?.Invoke();
        if (!ShowsLeague)
        {
            CloseAction?.Invoke();
            return;
        }
        var flight = Tweens.Sequence();
        // Both icons join the sequence at its start and fly together; the delay and the closing
        // callback are appended after them.
        Fly(flight, _tickets, _ticketsTarget);
        Fly(flight, _boosters, _boostersTarget);
        flight.AppendInterval(CloseDelay);
        flight.AppendCallback(() => CloseAction?.Invoke());
        _flight = flight;
    }

    void Fly(Sequence flight, RectTransform? item, RectTransform? target)
    {
        // A missing icon or target only drops that icon's flight; the sequence still reaches its
        // closing callback.
        if (item == null || target == null)
            return;
        flight.Join(item.MoveTo(target.Position, _animationTime));
        if (item.Owner.GetComponent<Image>() is { } picture)
            flight.Join(picture.FadeTo(0f, _animationTime));
    }

    protected override void OnDestroyed()
    {
        // Stops the callback from invoking CloseAction on a view that is already gone.
        _flight?.Kill();
        base.OnDestroyed();
    }

    static string Percent(double share) => Tournament.CompetitionJson.Percent(share).ToString(CultureInfo.InvariantCulture);

    static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
