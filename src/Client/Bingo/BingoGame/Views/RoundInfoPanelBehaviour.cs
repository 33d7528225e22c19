/*
 * Displays the round's boosters, rubies and payoff, gives access to the three counters, and
 * reports where effects should fly. RoundInfoPanelMediator pushes values in and reads positions
 * back. UpdateBoosters resets the tiles and the gift box count, then passes each booster to
 * ActivateBooster, which can also be called for a single one. The double-payout flag set there
 * later allows ShowFlyDoublePayout to create the badge that GetDoublePayout returns.
 */
using System.Globalization;
using BingoGame.API;
using Engine.Audio.API.Consts;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Utils;
using Korvane.Audio;
using Korvane.Services;
using Platform;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;

namespace BingoGame.Views;

/// <summary>
/// The round's information beside the cards: the active round boosters, the rubies and their payoff, the round's
/// counters; its icons are where booster effects fly to.
/// </summary>
public partial class RoundInfoPanelBehaviour : LayeredUIComponentBehaviour
{
    /// <summary>
    /// Also the threshold in IsActive, which tests for strictly more, so a tile dimmed to exactly
    /// this value counts as inactive.
    /// </summary>
    const float InactiveAlpha = 0.3f;
    const float BadgePunch = 0.35f;
    const float BadgePunchSeconds = 0.6f;

    // The template fields are shared with the phone panel's templates, which lay the same parts out otherwise.
    [Serialized] private protected Text? _txtGiftBoxCount;
    [Serialized] private protected SceneObject? _giftBoxCounter;
    [Serialized] private protected Shape? _iconGiftBox;
    [Serialized] private protected Shape? _iconDoubleXp;
    [Serialized] private protected Shape? _iconDoublePayout;
    [Serialized] private protected Shape? _iconRuby;
    [Serialized] private protected Text? _txtRubyAmount;
    [Serialized] private protected Text? _txtRubyPayoff;
    [Serialized] private protected SceneObject? _rubyPanel;
    [Serialized] private protected RectTransform? _scoreSpawnPoint;
    [Serialized] private protected SceneObject? _doublePayoutTemplate;
    [Serialized] private protected SceneObject? _holidayFrameHolder;
    [Serialized] private protected RoundCounterBehaviour? _bingoLeft;
    [Serialized] private protected RoundCounterBehaviour? _usersInRound;
    [Serialized] private protected RoundCounterBehaviour? _cardsInRound;

    int _giftBoxCount;
    /// <summary>
    /// Set by ActivateBooster and left alone by UpdateBoosters, so it stays true even after a later
    /// list has dimmed the icon.
    /// </summary>
    bool _doublePayoutActivated;
    /// <summary>
    /// The one badge copy this panel makes; once set, it stops ShowFlyDoublePayout from making a
    /// second.
    /// </summary>
    SceneObject? _doublePayout;

    public Action? ShowPatternsAction { get; set; }

    public bool IsDoublePayoutActivated => _doublePayoutActivated;

    public int GiftBoxCount => _giftBoxCount;

    /// <summary>Where the running holiday's currency frame goes.</summary>
    public SceneObject? HolidayFrameHolder => _holidayFrameHolder;

    public RoundCounterBehaviour? BingoLeft => _bingoLeft;

    public RoundCounterBehaviour? UsersInRound => _usersInRound;

    public RoundCounterBehaviour? CardsInRound => _cardsInRound;

    public string RubyAmountText => _txtRubyAmount?.Text ?? "";

    /// <summary>
    /// Types without a tile, such as Ruby, give no icon and so count as inactive.
    /// </summary>
    public bool IsActive(BoosterType type) => Icon(type) is { } icon && icon.Alpha > InactiveAlpha;

    public void UpdateBoosters(IEnumerable<BoosterType> boosters)
    {
        // The list replaces the previous state instead of adding to it. Two GiftBox entries and
        // one DoubleXp light two tiles, dim the payout tile and leave the count at 2.
        SetActive(_iconGiftBox, false);
        SetActive(_iconDoubleXp, false);
        SetActive(_iconDoublePayout, false);
        _giftBoxCount = 0;
        foreach (var booster in boosters)
            ActivateBooster(booster);
        // The count's text is not rewritten at 0, so hiding the badge is what keeps an old number
        // off the screen.
        GameArt.SetShown(_giftBoxCounter, _giftBoxCount > 0);
    }

    public void ActivateBooster(BoosterType type)
    {
        // Types without a case change nothing, so a list may hold boosters that this panel has no
        // tile for.
        switch (type)
        {
            case BoosterType.DoubleXp:
                SetActive(_iconDoubleXp, true);
                break;
            case BoosterType.DoublePayout:
                SetActive(_iconDoublePayout, true);
                _doublePayoutActivated = true;
                break;
            case BoosterType.GiftBox:
                SetActive(_iconGiftBox, true);
                _giftBoxCount++;
                if (_txtGiftBoxCount != null)
                    _txtGiftBoxCount.Text = _giftBoxCount.ToString(CultureInfo.InvariantCulture);
                break;
        }
    }

    public void UpdateRubyAmount(int amount)
    {
        // Zero and negative amounts both read "x0".
        if (_txtRubyAmount != null)
            _txtRubyAmount.Text = "x" + (amount >= 1 ? amount.ToString(CultureInfo.InvariantCulture) : "0");
    }

    public void UpdateRubyPayoff(int payoff)
    {
        if (_txtRubyPayoff != null)
            _txtRubyPayoff.Text = payoff >= 1 ? payoff.ToString(CultureInfo.InvariantCulture) : "0";
    }

    public void SetRubyPanelVisibility(bool visible) => GameArt.SetShown(_rubyPanel, visible);

    /// <summary>Where a holiday cell's coin lands: the marker of the running holiday's currency frame.</summary>
    public SceneObject? HolidayCurrencyTarget { get; set; }

    public TransformData GetBoosterTransformData(BoosterType type)
    {
        // The target belongs to a frame that can be destroyed while this reference remains, hence
        // the alive check. Without a live target the holiday type falls through to the gift box
        // icon.
        if (type == BoosterType.HolidayEvent && SceneObject.IsAlive(HolidayCurrencyTarget))
            return TransformUtil.Convert(HolidayCurrencyTarget!.Rect);
        // The ?? binds tighter than the ?:, so the gift box stands in for types without a tile but
        // not for a missing ruby icon. The chosen icon must exist, or reading Rect throws.
        return TransformUtil.Convert((type == BoosterType.Ruby ? _iconRuby : Icon(type) ?? _iconGiftBox)!.Rect);
    }

    public TransformData GetScoreSpawnPoint() => TransformUtil.Convert(_scoreSpawnPoint!);

    /// <summary>
    /// Once double payout was active on this panel, puts its badge over the panel's icon in the animations layer, where it
    /// outlives the panel while the rewards screen comes up; the rewards screen takes it from there.
    /// </summary>
    public void ShowFlyDoublePayout()
    {
        if (!_doublePayoutActivated || _doublePayout != null || _doublePayoutTemplate == null || _iconDoublePayout == null
            || SceneLayerConfig.AnimationsPrimary.Container is not { } layer)
            return;
        _doublePayout = SceneObject.Instantiate(_doublePayoutTemplate, layer);
        // The template is inactive and so is its copy until this call.
        _doublePayout.SetActive(true);
        // The copy hangs under the layer, not the panel, so it has to be moved onto the icon
        // explicitly.
        _doublePayout.Rect.Position = _iconDoublePayout.Rect.Position;
        _doublePayout.Rect.PunchScale(new System.Numerics.Vector3(BadgePunch), BadgePunchSeconds, 4).Target = _doublePayout;
    }

    /// <summary>
    /// Null until ShowFlyDoublePayout has made the badge, so call that first; the mediator passes a
    /// null on to the rewards data as "no badge".
    /// </summary>
    public SceneObject? GetDoublePayout() => _doublePayout;

    public void OnClickBtnPatterns()
    {
        // The sound service is optional: without one the click is silent and the action still
        // runs.
        ServiceLocator.Get<ISoundService>(withoutWarnings: true)?.Play(SoundsCode.Click);
        ShowPatternsAction?.Invoke();
    }

    /// <summary>
    /// Ruby and the holiday type have no tile here and give null, which the callers handle:
    /// IsActive answers false and GetBoosterTransformData picks another target.
    /// </summary>
    Shape? Icon(BoosterType type) => type switch
    {
        BoosterType.DoublePayout => _iconDoublePayout,
        BoosterType.DoubleXp => _iconDoubleXp,
        BoosterType.GiftBox => _iconGiftBox,
        _ => null,
    };

    static void SetActive(Shape? icon, bool active)
    {
        if (icon == null)
            return;
        icon.Alpha = active ? 1f : InactiveAlpha;
        // The booster's picture dims with its tile.
        if (icon.Owner.GetComponentInChildren<Image>(true) is { } picture)
            picture.Alpha = icon.Alpha;
    }
}
