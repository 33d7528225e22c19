/*
 * Runs the popup for a won tier from the offer to the opened chest. SetData must come before
 * ShowPlace, which picks one of two layouts and fills in statistics and award. OnCollectClick
 * hands the award to CollectAction and shakes the chest; NewCardsCame then starts a wait that ends
 * in ChestOpened, where the items grow in one after another. StartComplete ends both that path and
 * the fast-forward one. Running tweens are kept in a shared list so that each change of stage can
 * stop them.
 */
using Engine.Users.API;
using System.Collections;
using System.Globalization;
using Engine.UI.Impl;
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;
using Project.Lobby;
using Project.Profile;
using Rewards.Impl;

namespace NationsRank;

/// <summary>
/// A won medal tier at a period's end: the chest of the tier, the period's statistics and the award; collecting opens
/// the chest and the tickets and boosters fly out.
/// </summary>
public sealed partial class CountryWorldEndRewardBehaviour : LayeredUIComponentBehaviour
{
    const string DescriptionTerm = "tourneyWinPlace";
    const string PercentParameter = "PERCENT";
    const float FlyDuration = 0.6f;
    const float CollectWait = 3f;

    /// <summary>
    /// Matched by index with LeaguesSO.Codes, so both must keep the same order and this one needs
    /// an entry for each code there. Index 1 gives the term "tourneyWinPlace2", index 3
    /// "tourneyWinPlacePlatinum".
    /// </summary>
    static readonly string[] DescriptionSuffixes = ["1", "2", "3", "Platinum", "Gold", "Silver", "Bronze"];

    [Serialized] SceneObject? _topPlaces;
    [Serialized] SceneObject? _noTopPlaces;
    [Serialized] TextBase? _txtUserName;
    [Serialized] LocalizedText? _txtPlace;
    [Serialized] LocalizedText? _txtPercent;
    [Serialized] LocalizationParams? _percentParams;
    [Serialized] SceneObject? _crown;
    [Serialized] UserAvatarBehaviour? _avatar;
    [Serialized] TextBase? _txtXpValue;
    [Serialized] TextBase? _txtRoundsValue;
    [Serialized] TextBase? _txtBingosValue;
    [Serialized] TextBase? _txtUsedBoostersValue;
    [Serialized] LocalizedText? _txtDescription;
    [Serialized] SceneObject? _btnCollect;
    [Serialized] SceneObject? _btnFastForward;
    [Serialized] SceneObject? _btnClaim;
    [Serialized] Image? _chest;
    [Serialized] Image? _openedChest;
    [Serialized] RectTransform? _tickets;
    [Serialized] RectTransform? _boosters;
    [Serialized] TextBase? _txtTickets;
    [Serialized] TextBase? _txtBoosters;
    [Serialized] TextBase? _txtPacks;
    [Serialized] SceneObject? _packs;
    /// <summary>
    /// Tweens started through Keep, held so that StopSequences can end them, the endless shake
    /// among them.
    /// </summary>
    readonly List<Sequence> _sequences = [];
    NationsRankUserAwardData? _awardData;
    NationsRankTournamentLeague[]? _tournamentLeagues;
    string? _nickname;
    string? _externalId;
    int _rewardCounter;

    public Action<NationsRankUserAwardData>? CollectAction { get; set; }

    public Action? OkAction { get; set; }

    /// <summary>Items still to fly out of the opened chest.</summary>
    public int RewardCounter => _rewardCounter;

    /// <summary>
    /// Set by StartComplete, whether the items flew out or were skipped, and not reset afterwards.
    /// </summary>
    public bool IsComplete { get; private set; }

    /// <summary>
    /// Stores the data without drawing it; ShowPlace has to follow.
    /// </summary>
    public void SetData(NationsRankUserAwardData award, NationsRankTournamentLeague[]? dayLeagues, string? externalId, string? nickname) =>
        (_awardData, _tournamentLeagues, _externalId, _nickname) = (award, dayLeagues, externalId, nickname);

    /// <summary>The tier's chest and its words; an unknown tier keeps the pictures and says only the plain text.</summary>
    public void ShowPlace()
    {
        var index = Array.IndexOf(LeaguesSO.Codes, _awardData?.TournamentLeagueCode);
        if (index >= 0)
        {
            if (_chest != null)
                _chest.Sprite = LeaguesSO.ChestSprite(LeaguesSO.Codes[index], false);
            if (_openedChest != null)
                _openedChest.Sprite = LeaguesSO.ChestSprite(LeaguesSO.Codes[index], true);
        }
        if (_txtDescription != null)
            _txtDescription.Term = DescriptionTerm + (index >= 0 ? DescriptionSuffixes[index] : string.Empty);
        // The first three codes are single places and get the name and place layout. Later tiers,
        // and an unknown one at -1, get the percent layout.
        if (index is >= 0 and < 3)
            showTopPlace();
        else
            showNoTopPlace();
    }

    public void showTopPlace()
    {
        _topPlaces?.SetActive(true);
        _noTopPlaces?.SetActive(false);
        var code = _awardData?.TournamentLeagueCode ?? string.Empty;
        // The crown is for codes that begin with "place"; the code itself also serves as the
        // localization term of the line below it.
        _crown?.SetActive(code.StartsWith("place", StringComparison.Ordinal));
        if (_txtPlace != null)
            _txtPlace.Term = code;
        if (_txtUserName != null)
            GuestNameText.Show(_txtUserName, _nickname);
        ShowStatistics();
    }

    public void showNoTopPlace()
    {
        _topPlaces?.SetActive(false);
        _noTopPlaces?.SetActive(true);
        var code = _awardData?.TournamentLeagueCode;
        // The share is a fraction, rounded down to a whole percent: 0.125 shows as 12. Without a
        // league table, or with a code it lacks, there is no league.
        var league = _tournamentLeagues == null ? null : Array.Find(_tournamentLeagues, l => l.Code == code);
        if (league != null)
            _percentParams?.SetParameterValue(PercentParameter, ((int)Math.Floor(league.PercentUsers * 100)).ToString(CultureInfo.InvariantCulture), true);
        // A tier the day's table lacks has no share to show: its line stays hidden rather than show its placeholder.
        _txtPercent?.Owner.SetActive(league != null);
        ShowStatistics();
    }

    /// <summary>
    /// Without award data the click does nothing and the button stays. Otherwise hiding the button
    /// keeps the award from being collected by a second click.
    /// </summary>
    public void OnCollectClick()
    {
        if (_awardData == null)
            return;
        CollectAction?.Invoke(_awardData);
        _btnCollect?.SetActive(false);
        // Loops without end while the answer is awaited; StopSequences has to stop it.
        if (_chest != null)
            Keep(Tweens.Sequence().Append(_chest.Owner.Rect.ShakeRotation(0.6f, 8f, 12)).SetLoops(-1));
    }

    /// <summary>The server paid: the chest opens after a moment and the items fly out.</summary>
    public void NewCardsCame(int packs)
    {
        // Tickets and boosters count as one item each whatever their amount: 1 pack, 500 credits
        // and no boosters make 2.
        _rewardCounter = packs + ((_awardData?.Award?.Credits ?? 0) > 0 ? 1 : 0) + ((_awardData?.Award?.Boosters ?? 0) > 0 ? 1 : 0);
        if (_txtPacks != null)
            _txtPacks.Text = packs.ToString(CultureInfo.InvariantCulture);
        StartRoutine(OpenLater());
    }

    /// <summary>
    /// Ends the shake, swaps the chest pictures and queues one sequence: a punch of 0.5 seconds,
    /// then 0.6 for each item. With all three items it completes after about 2.3 seconds.
    /// </summary>
    public void ChestOpened()
    {
        StopSequences();
        _chest?.Owner.SetActive(false);
        _openedChest?.Owner.SetActive(true);
        _btnFastForward?.SetActive(true);
        var main = Keep(Tweens.Sequence());
        if (_openedChest != null)
            main.Append(_openedChest.Owner.Rect.PunchScale(new System.Numerics.Vector3(0.25f, 0.25f, 0f), 0.5f, 4, 0.5f));
        foreach (var item in new[] { _tickets, _boosters, _packs?.Rect })
        {
            // ShowStatistics has already hidden the items the award lacks, so they take no time in
            // the sequence.
            if (item == null || !item.Owner.ActiveSelf)
                continue;
            // Applied at once, not in the sequence, so that all items vanish before the first one
            // grows back.
            item.LocalScale = System.Numerics.Vector3.Zero;
            // Runs as the item starts to grow, so the counter drops before the item is at full
            // size; it never goes below 0.
            main.AppendCallback(() => _rewardCounter = Math.Max(0, _rewardCounter - 1));
            main.Append(item.ScaleTo(1f, FlyDuration).SetEase(Ease.OutBack));
        }
        main.AppendCallback(StartComplete);
    }

    public void StartComplete()
    {
        IsComplete = true;
        _btnFastForward?.SetActive(false);
        _btnClaim?.SetActive(true);
    }

    /// <summary>
    /// Jumps to the end state of ChestOpened. Stopping the tweens also drops their pending
    /// callbacks, so the counter, the scales and completion must all be set here.
    /// </summary>
    public void OnFastForwardClick()
    {
        StopSequences();
        StopAllRoutines();
        _chest?.Owner.SetActive(false);
        _openedChest?.Owner.SetActive(true);
        foreach (var item in new[] { _tickets, _boosters, _packs?.Rect })
        {
            // A stopped tween leaves its item at zero or partway. Items the award lacks are scaled
            // too but stay inactive.
            if (item != null)
                item.LocalScale = System.Numerics.Vector3.One;
        }
        _rewardCounter = 0;
        StartComplete();
    }

    public void OnOkClick() => OkAction?.Invoke();

    public void OnCloseClick() => OkAction?.Invoke();

    /// <summary>
    /// The shake may still be looping when the popup goes, so its tweens are stopped before the
    /// base cleans up.
    /// </summary>
    protected override void OnDestroyed()
    {
        StopSequences();
        base.OnDestroyed();
    }

    /// <summary>
    /// The chest goes on shaking through this wait, as ChestOpened is what stops it.
    /// </summary>
    IEnumerator OpenLater()
    {
        yield return Wait.Seconds(CollectWait);
        ChestOpened();
    }

    /// <summary>
    /// Fills what both layouts share. Missing award data reads as zeros, which also hides the award
    /// items.
    /// </summary>
    void ShowStatistics()
    {
        if (_avatar != null)
            _avatar.ExternalId = _externalId;
        SetNumber(_txtXpValue, _awardData?.Xp ?? 0);
        SetNumber(_txtRoundsValue, _awardData?.Rounds ?? 0);
        SetNumber(_txtBingosValue, _awardData?.Bingos ?? 0);
        SetNumber(_txtUsedBoostersValue, _awardData?.UsedBoosters ?? 0);
        // The award reads as the plain number ("1500"), without separators.
        SetDecimal(_txtTickets, _awardData?.Award?.Credits ?? 0);
        SetDecimal(_txtBoosters, _awardData?.Award?.Boosters ?? 0);
        // The active state set here decides later which items ChestOpened animates.
        _tickets?.Owner.SetActive((_awardData?.Award?.Credits ?? 0) > 0);
        _boosters?.Owner.SetActive((_awardData?.Award?.Boosters ?? 0) > 0);
        _packs?.SetActive(!string.IsNullOrEmpty(_awardData?.Award?.CardsPackCode));
    }

    static void SetDecimal(TextBase? text, int value)
    {
        if (text != null)
            text.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Groups thousands the same way in all languages: 1500 gives "1,500", and 0 still gives "0".
    /// </summary>
    static void SetNumber(TextBase? text, int value)
    {
        if (text != null)
            text.Text = value.ToString("#,0", CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Returns the sequence it was given, so a caller can register it and go on building it.
    /// </summary>
    Sequence Keep(Sequence sequence)
    {
        _sequences.Add(sequence);
        return sequence;
    }

    /// <summary>
    /// Ends all kept tweens and empties the list, so calling it again does no harm. The chest is
    /// set upright because a shake cut short can leave it tilted.
    /// </summary>
    void StopSequences()
    {
        foreach (var sequence in _sequences)
        {
            if (sequence.IsActive)
                sequence.Kill();
        }
        _sequences.Clear();
        if (_chest != null)
            _chest.Owner.Rect.LocalRotation = System.Numerics.Quaternion.Identity;
    }
}
