using Engine.UI.Impl;

namespace Project.GiftCenter;

/// <summary>The view of the tab shown while the inbox holds no gift.</summary>
public sealed partial class GiftCenterEmptyInboxTabBehaviour : LayeredUIComponentBehaviour
{
    const string ClickSound = "click";

    public Action? InviteFriendsAction { get; set; }

    public void OnInviteClick()
    {
        SoundManager?.Play(ClickSound);
        InviteFriendsAction?.Invoke();
    }
}
