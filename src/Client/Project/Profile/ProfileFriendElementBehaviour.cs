/*
 * Shows one friends-tab row from a ProfileUpdateFriendsData and passes its button presses on. Fill
 * chooses the panel and writes the friend's values, while the three button handlers go through
 * Click, which plays a sound and runs the action the row's owner assigned. The row keeps no copy
 * of the data, so a change shows only after another Fill.
 */
using System.Globalization;
using Engine.UI.Impl;
using Korvane.Audio;
using Korvane.Services;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace Project.Profile;

/// <summary>One row of the friends tab: the invite-all row, or a friend with the level and gift button or an invite.</summary>
public sealed partial class ProfileFriendElementBehaviour : Behaviour
{
    const string ClickSound = "click";

    [Serialized] SceneObject? _objAllFriends;
    [Serialized] SceneObject? _objSpecificFriend;
    [Serialized] UserAvatarBehaviour? _avatar;
    [Serialized] TextBase? _txtName;
    [Serialized] SceneObject? _levelIcon;
    [Serialized] TextBase? _txtLevel;
    [Serialized] ToggleButton? _btnGift;
    [Serialized] SceneObject? _btnInvite;
    ISoundService? _sounds;

    /// <summary>
    /// Read at the moment of the press, so it may be assigned or replaced after Fill; while null, a
    /// press only plays the sound.
    /// </summary>
    public Action? InviteAllAction { get; set; }

    public Action? InviteSpecificAction { get; set; }

    public Action? GiveGiftAction { get; set; }

    protected override void OnAwake() => _sounds = ServiceLocator.Get<ISoundService>(withoutWarnings: true);

    public void Fill(ProfileUpdateFriendsData row)
    {
        _objAllFriends?.SetActive(row.IsAllFriends);
        _objSpecificFriend?.SetActive(!row.IsAllFriends);
        // The invite-all row stops here, leaving the hidden friend panel with whatever it held
        // before.
        if (row.IsAllFriends)
            return;
        if (_txtName != null)
            _txtName.Text = row.FirstName ?? "";
        if (_avatar != null)
            _avatar.ExternalId = row.ExternalId;
        _levelIcon?.SetActive(row.IsInApp);
        _btnGift?.Owner.SetActive(row.IsInApp);
        _btnInvite?.SetActive(!row.IsInApp);
        if (_txtLevel != null)
            _txtLevel.Text = row.Level.ToString(CultureInfo.InvariantCulture);
        if (_btnGift == null)
            return;
        // The look and the press are set separately: IsOn picks the marker, Interactable blocks
        // the button when no gift can be sent.
        _btnGift.IsOn = row.CanSendGift;
        if (_btnGift.Owner.GetComponent<Button>() is { } button)
            button.Interactable = row.CanSendGift;
    }

    public void OnInviteAll() => Click(InviteAllAction);

    public void OnInviteSpecific() => Click(InviteSpecificAction);

    public void OnGiveGift() => Click(GiveGiftAction);

    void Click(Action? action)
    {
        _sounds?.Play(ClickSound);
        action?.Invoke();
    }
}
