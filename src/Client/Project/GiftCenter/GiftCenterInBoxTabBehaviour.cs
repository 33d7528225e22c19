/*
 * Shows the waiting gifts of both kinds and passes button clicks on to delegates that the mediator
 * sets. The public setters come in pairs, one for credits and one for boosters, and most lead to a
 * shared static helper that gets that kind's parts. The view holds no gift data: counts, sender
 * texts and remaining times are pushed in by the mediator. Both SetTimer and EnableClaim write
 * whether a claim button can be pressed, so the later call decides.
 */
using System.Globalization;
using Engine.UI.Impl;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace Project.GiftCenter;

/// <summary>
/// The inbox tab's view: per kind a row of gift slots with a fill, the senders, the claim button with its count or
/// its timer, and the gift-back toggle; a claim-all button and an invite button below.
/// </summary>
public sealed partial class GiftCenterInBoxTabBehaviour : LayeredUIComponentBehaviour
{
    const string ClickSound = "click";
    const string AmountParameter = "AMOUNT";

    /// <summary>
    /// The template's Build fills these fields, and the code below tests each for null before use,
    /// so a missing part is skipped.
    /// </summary>
    [Serialized] Toggle? _toggleCredits;
    [Serialized] Toggle? _toggleBoosters;
    [Serialized] Image? _fillCredits;
    [Serialized] Image? _fillBoosters;
    [Serialized] Button? _btnClaimCredits;
    [Serialized] Button? _btnClaimBoosters;
    [Serialized] Button? _btnClaimAll;
    [Serialized] TextBase? _textTopCredits;
    [Serialized] TextBase? _textTopBoosters;
    // Each kind's row of gift slots: slot n shows its gift once n gifts are waiting.
    [Serialized] RectTransform? _listCredits;
    [Serialized] RectTransform? _listBoosters;
    [Serialized] LocalizationParams? _locTxtClaimCredits;
    [Serialized] LocalizationParams? _locTxtClaimBoosters;
    [Serialized] TextBase? _textCreditsTimer;
    [Serialized] TextBase? _textBoostersTimer;

    public Action? ClaimAllAction { get; set; }
    public Action? ClaimCreditsAction { get; set; }
    public Action? ClaimBoostersAction { get; set; }
    public Action? GiftCreditsAction { get; set; }
    public Action? GiftBoostersAction { get; set; }
    public Action? InviteFriendsAction { get; set; }

    public void OnClaimCreditsClick()
    {
        SoundManager?.Play(ClickSound);
        // The gift back goes out before the claim because it is addressed from the list of waiting
        // gifts, which an update following the claim can replace.
        if (_toggleCredits is { IsOn: true })
            GiftCreditsAction?.Invoke();
        ClaimCreditsAction?.Invoke();
    }

    public void OnClaimBoostersClick()
    {
        SoundManager?.Play(ClickSound);
        // Same order as for credits: the senders are needed before the claim can change the list.
        if (_toggleBoosters is { IsOn: true })
            GiftBoostersAction?.Invoke();
        ClaimBoostersAction?.Invoke();
    }

    public void OnClaimAllClick()
    {
        SoundManager?.Play(ClickSound);
        ClaimAllAction?.Invoke();
    }

    public void OnInviteClick()
    {
        SoundManager?.Play(ClickSound);
        InviteFriendsAction?.Invoke();
    }

    /// <summary>
    /// The claim-all button works as soon as one kind can be claimed, so its handler must cope with
    /// only one being ready.
    /// </summary>
    public void EnableClaim(bool boosters, bool credits)
    {
        SetInteractable(_btnClaimBoosters, boosters);
        SetInteractable(_btnClaimCredits, credits);
        SetInteractable(_btnClaimAll, boosters || credits);
    }

    public void SetCredits(int count) => SetCount(count, _locTxtClaimCredits, _fillCredits, _listCredits);

    public void SetBoosters(int count) => SetCount(count, _locTxtClaimBoosters, _fillBoosters, _listBoosters);

    public void SetCreditsClaimTimer(string remaining) => SetTimer(remaining, _locTxtClaimCredits, _btnClaimCredits, _toggleCredits, _textCreditsTimer);

    public void SetBoostersClaimTimer(string remaining) => SetTimer(remaining, _locTxtClaimBoosters, _btnClaimBoosters, _toggleBoosters, _textBoostersTimer);

    public void HideToggleCredits() => _toggleCredits?.Owner.SetActive(false);

    public void HideToggleBoosters() => _toggleBoosters?.Owner.SetActive(false);

    /// <summary>
    /// Sets the state without raising the toggle's change event, as this is a preset and not a
    /// choice by the player.
    /// </summary>
    public void ToggleSelectCredits(bool on) => _toggleCredits?.SetIsOnWithoutNotify(on);

    public void ToggleSelectBoosters(bool on) => _toggleBoosters?.SetIsOnWithoutNotify(on);

    public void SetCreditsTextTop(string text) => SetText(_textTopCredits, text);

    public void SetBoostersTextTop(string text) => SetText(_textTopBoosters, text);

    /// <summary>
    /// With five slots and a count of 3, the fill is 0.6 and the gifts in slots 1 to 3 show. A
    /// count of 7 would cap the fill at 1 and show all five.
    /// </summary>
    static void SetCount(int count, LocalizationParams? claimText, Image? fill, RectTransform? slots)
    {
        // A count of zero is passed as empty text, so the claim button shows no number.
        claimText?.SetParameterValue(AmountParameter, count == 0 ? "" : count.ToString(CultureInfo.InvariantCulture), localize: false);
        // The total comes from the slots in the scene; with no row it is 0, which skips the
        // division and the loop.
        var total = slots?.ChildCount ?? 0;
        if (fill != null && total > 0)
            fill.FillAmount = Math.Min(1f, count / (float)total);
        for (var i = 0; i < total; i++)
        {
            var slot = slots!.GetChild(i);
            // The first child is the gift icon; the slot's own disc stays visible either way.
            if (slot.ChildCount > 0)
                slot.GetChild(0).Owner.SetActive(count >= i + 1);
        }
    }

    /// <summary>
    /// An empty text means the kind can be claimed: the claim label and toggle show and the timer
    /// hides. Any other text, such as "05h 03m 07s", does the reverse and disables the button.
    /// </summary>
    static void SetTimer(string remaining, LocalizationParams? claimText, Button? claim, Toggle? giftBack, TextBase? timer)
    {
        var ready = remaining.Length == 0;
        claimText?.Owner.SetActive(ready);
        giftBack?.Owner.SetActive(ready);
        if (claim != null)
        {
            // The button stays visible while waiting, because the timer is drawn inside it.
            claim.Owner.SetActive(true);
            claim.Interactable = ready;
        }
        if (timer != null)
        {
            timer.Owner.SetActive(!ready);
            timer.Text = remaining;
        }
    }

    static void SetInteractable(Button? button, bool interactable)
    {
        if (button != null)
            button.Interactable = interactable;
    }

    static void SetText(TextBase? target, string text)
    {
        if (target != null)
            target.Text = text;
    }
}
