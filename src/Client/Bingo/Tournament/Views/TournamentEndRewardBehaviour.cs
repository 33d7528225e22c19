/*
 * Drives the popup's pages for one tournament result. The owner sets the three callbacks and the
 * item names, then calls ShowNoPlace, ShowLeague or ShowAward; each hides the pages first and then
 * switches on its own parts, which the template has stored in the serialized fields. ShowAward
 * also starts a timed routine that presents tickets, then boosters, and ends on the collected
 * page. The button handlers only play a click and invoke a callback, so closing or changing the
 * page is left to the owner.
 */
using System.Collections;
using System.Globalization;
using Engine.Audio.API.Consts;
using Engine.UI.Impl;
using Platform.Localization;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace Tournament.Views;

/// <summary>
/// A finished tournament's result: the league reached with its cup, then its award with the chest; or the place
/// and the share that would have paid when no league was reached.
/// </summary>
public sealed partial class TournamentEndRewardBehaviour : LayeredUIComponentBehaviour
{
    /// <summary>
    /// Seconds an item stays in the flight row; the collected page comes after 4 + 1.5 = 5.5
    /// seconds.
    /// </summary>
    const float TicketsFly = 4f;
    const float BoostersFly = 1.5f;
    const int TopPlaces = 3;

    [Serialized] List<TournamentLeagueCup> _leagueCups = [];
    [Serialized] LocalizedText? _title;
    [Serialized] SceneObject? _btnClose;
    [Serialized] SceneObject? _btnCollect;
    [Serialized] SceneObject? _btnCloseNoPlace;
    [Serialized] SceneObject? _noPlace;
    [Serialized] LocalizationParams? _notReachedText;
    [Serialized] RawImage? _tournamentIcon;
    [Serialized] SceneObject? _hallPlaceholder;
    [Serialized] LocalizationParams? _noPlaceRankText;
    [Serialized] SceneObject? _rank;
    [Serialized] Image? _rankCup;
    [Serialized] TextBase? _firstPlaceNumber;
    [Serialized] LocalizedText? _rankTitle;
    [Serialized] LocalizationParams? _rankText;
    [Serialized] SceneObject? _rankPercentage;
    [Serialized] SceneObject? _award;
    [Serialized] SceneObject? _awardCollected;
    [Serialized] LocalizedText? _awardTitle;
    [Serialized] LocalizationParams? _awardRankText;
    [Serialized] Image? _awardCup;
    [Serialized] Image? _chestStep1;
    [Serialized] Image? _chestStep2;
    [Serialized] TextBase? _txtRewardsCounter;
    [Serialized] TextBase? _txtTickets;
    [Serialized] TextBase? _txtBoosters;
    [Serialized] TextBase? _txtTicketsName;
    [Serialized] TextBase? _txtBoostersName;
    [Serialized] TextBase? _flyName;
    [Serialized] TextBase? _flyCount;
    [Serialized] Image? _flyIcon;
    [Serialized] Sprite? _ticketsAward;
    [Serialized] Sprite? _boostersAward;

    public Action? CollectAction { get; set; }

    public Action? PlayNowAction { get; set; }

    public Action? OkAction { get; set; }

    /// <summary>
    /// True on both award pages, the one with the flight and the one after it.
    /// </summary>
    public bool ShowsAward => _award?.ActiveSelf == true || _awardCollected?.ActiveSelf == true;

    public void ShowNoPlace(TournamentResultData result)
    {
        HideAll();
        _btnCloseNoPlace?.SetActive(true);
        _btnClose?.SetActive(true);
        _noPlace?.SetActive(true);
        _notReachedText?.SetParameterValue("PERCENT", Text(CompetitionJson.Percent(result.MinLeague.PercentUsers)), false);
        _noPlaceRankText?.SetParameterValue("AMOUNT", Text(result.Place), false);
        _noPlaceRankText?.SetParameterValue("MAX", Text(result.TotalUsers), false);
        _title?.SetTerm("TOURNAMENT_ENDED");
    }

    public void ShowLeague(TournamentResultData result)
    {
        HideAll();
        if (_rankCup != null)
            _rankCup.Sprite = Cup(result.League.Code)?.CupIcon;
        _rankCup?.Owner.SetActive(true);
        _rank?.SetActive(true);
        // Place 2 shows its number on the cup and no percentage; place 4 shows the percentage and
        // no number. A place of 0 shows neither.
        var top = result.Place is >= 1 and <= TopPlaces;
        if (_firstPlaceNumber != null)
        {
            _firstPlaceNumber.Text = Text(result.Place);
            _firstPlaceNumber.Owner.SetActive(top);
        }
        // An unknown code has no entry and Other has no term; both end up as an empty term.
        _rankTitle?.SetTerm(TournamentPlayerLeagueConfig.GetByCode(result.League.Code)?.CongratulationsTerm ?? string.Empty);
        _rankPercentage?.SetActive(result.Place > TopPlaces);
        _rankText?.SetParameterValue("PERCENT", Text(CompetitionJson.Percent(result.League.PercentUsers)), false);
        _rankText?.SetParameterValue("PLACE", Text(result.Place), false);
    }

    public void ShowAward(TournamentResultData result)
    {
        HideAll();
        _btnClose?.SetActive(true);
        _award?.SetActive(true);
        _btnCollect?.SetActive(true);
        // A code without pictures leaves the three sprites null. The three images themselves must
        // exist, as they are used without a null check.
        var cup = Cup(result.League.Code);
        (_awardCup!.Sprite, _chestStep1!.Sprite, _chestStep2!.Sprite) = (cup?.CupIcon, cup?.Chest, cup?.OpenedChest);
        if (_txtRewardsCounter != null)
            _txtRewardsCounter.Text = "2";
        _awardTitle?.SetTerm(TournamentPlayerLeagueConfig.GetByCode(result.League.Code)?.AwardTerm ?? string.Empty);
        _awardRankText?.SetParameterValue("PLACE", Text(result.Place), false);
        SetText(_txtTickets, Thousands(result.League.Award.Credits));
        SetText(_txtBoosters, Thousands(result.League.Award.Boosters));
        // The routine takes the item names from the labels, so SetNames has to come before
        // ShowAward.
        StartRoutine(FlyAward(result.League.Award));
    }

    /// <summary>
    /// Both items take their turn even when an amount is 0, so the length of the routine does not
    /// depend on the award.
    /// </summary>
    IEnumerator FlyAward(TournamentAwardData award)
    {
        Fly(_txtTicketsName?.Text, award.Credits, _ticketsAward);
        yield return Wait.Seconds(TicketsFly);
        Fly(_txtBoostersName?.Text, award.Boosters, _boostersAward);
        yield return Wait.Seconds(BoostersFly);
        // There is no yield between the two calls, so the pages swap within one step of the
        // routine.
        _award?.SetActive(false);
        _awardCollected?.SetActive(true);
    }

    void Fly(string? name, int amount, Sprite? icon)
    {
        SetText(_flyName, name ?? string.Empty);
        // An amount of 1500 reads + 1,500.
        SetText(_flyCount, ("+ " + Thousands(amount)).ToUpperInvariant());
        if (_flyIcon != null)
            _flyIcon.Sprite = icon;
    }

    /// <summary>The names of the award's two items, in the player's language.</summary>
    public void SetNames(string tickets, string boosters)
    {
        SetText(_txtTicketsName, tickets);
        SetText(_txtBoostersName, boosters);
    }

    /// <summary>
    /// Reached from the close button, both collect buttons and the no-place OK, so CollectAction
    /// also runs for a result without an award.
    /// </summary>
    public void OnCollect()
    {
        SoundManager?.Play(SoundsCode.Click);
        CollectAction?.Invoke();
    }

    public void OnPlayNow()
    {
        SoundManager?.Play(SoundsCode.Click);
        PlayNowAction?.Invoke();
    }

    public void OnOk()
    {
        SoundManager?.Play(SoundsCode.Click);
        OkAction?.Invoke();
    }

    /// <summary>
    /// Buttons inside a page vanish with it, but the close button and the cup lie outside the pages
    /// and need their own lines.
    /// </summary>
    void HideAll()
    {
        _btnClose?.SetActive(false);
        _noPlace?.SetActive(false);
        _award?.SetActive(false);
        _awardCollected?.SetActive(false);
        _rank?.SetActive(false);
        _rankCup?.Owner.SetActive(false);
    }

    /// <summary>The no-place view's picture: the hall's, once it has come.</summary>
    public void SetTournamentIcon(Texture? texture)
    {
        // A null texture keeps the placeholder in view.
        if (_tournamentIcon == null || texture == null)
            return;
        _tournamentIcon.Texture = texture;
        _tournamentIcon.Owner.SetActive(true);
        _hallPlaceholder?.SetActive(false);
    }

    /// <summary>
    /// The comparison is exact; a code outside TournamentLeagueCode.List, such as other, matches no
    /// entry.
    /// </summary>
    TournamentLeagueCup? Cup(string? code) => _leagueCups.Find(cup => cup.LeagueCode == code);

    static void SetText(TextBase? text, string value)
    {
        if (text != null)
            text.Text = value;
    }

    /// <summary>
    /// Groups digits the same way in every language: 12500 reads 12,500.
    /// </summary>
    static string Thousands(int value) => value.ToString("n0", CultureInfo.InvariantCulture);

    static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
