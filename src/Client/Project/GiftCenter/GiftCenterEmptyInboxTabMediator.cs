/*
 * Connects the empty inbox tab to the rest of the client. On registration it hands Invite to the
 * view, reports the empty inbox to analytics and then shows the tab. A press of the invite button
 * sends the Invite notice and after it a separate analytics event.
 */
using Engine.Analytics.API;
using Engine.MessageCenter.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Scenes;

namespace Project.GiftCenter;

/// <summary>The tab shown while the inbox holds no gift: it offers to invite friends.</summary>
public sealed class GiftCenterEmptyInboxTabMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : UIComponentMediator<GiftCenterEmptyInboxTabBehaviour>(config, template, container)
{
    protected override void OnRegister()
    {
        base.OnRegister();
        Behaviour!.InviteFriendsAction = Invite;
        SendNotice(AnalyticsNotice.SendEventCustom, new AnalyticsEventNotice(AnalyticsEventsBingo.pl_giftcenter_inbox_empty));
        Show();
    }

    protected override void OnRemove()
    {
        // Drops the view's reference to this mediator, so a late click invokes nothing.
        if (Behaviour is { } view)
            view.InviteFriendsAction = null;
        base.OnRemove();
    }

    void Invite()
    {
        SendNotice<string[]>(ProjectMessageCenterNoticeKey.Invite, []);
        SendNotice(AnalyticsNotice.SendEventCustom, new AnalyticsEventNotice(AnalyticsEventsBingo.pl_giftcenter_invite));
    }
}
