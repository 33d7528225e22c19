using Engine.UI.Impl;

namespace Project.GiftCenter;

/// <summary>The view of the tab shown while no friend may receive a gift.</summary>
public sealed partial class GiftCenterEmptyGiftsTabBehaviour : LayeredUIComponentBehaviour
{
    const string ClickSound = "click";

    public Action? InviteFriendsAction { get; set; }

    public void OnInviteClick()
    {
        SoundManager?.Play(ClickSound);
        InviteFriendsAction?.Invoke();
    }
}
