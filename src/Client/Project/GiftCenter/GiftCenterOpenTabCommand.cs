using Engine.Analytics.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Project.UI;

namespace Project.GiftCenter;

/// <summary>
/// Opens a tab of the gift centre: the inbox gives way to its empty variant without gifts, the send tab to its own
/// without a friend who may receive one; the tab buttons only ever light "Inbox" or "Gifts".
/// </summary>
public sealed class GiftCenterOpenTabCommand : OpenTabCommand
{
    public const string InboxTab = "Inbox";
    public const string InboxEmptyTab = "InboxEmpty";
    public const string GiftsTab = "Gifts";
    public const string GiftsEmptyTab = "GiftsEmpty";
    const string GiftType = "gift";

    public override void Execute(TabActionNotice notice)
    {
        var wanted = string.IsNullOrEmpty(notice.TabName) && notice.PopupConfig != null
            ? GetProxy<UIStateProxy>()?.GetNextTabName(notice.PopupConfig)
            : notice.TabName;
        if (wanted == InboxTab && !HasGifts())
        {
            wanted = InboxEmptyTab;
            SendNotice(AnalyticsNotice.SendEventCustom, new AnalyticsEventNotice(AnalyticsEventsBingo.pl_giftcenter_inbox_empty));
        }
        else if (wanted == GiftsTab && !HasFriendToGift())
        {
            wanted = GiftsEmptyTab;
            SendNotice(AnalyticsNotice.SendEventCustom, new AnalyticsEventNotice(AnalyticsEventsBingo.pl_giftcenter_gifts_nofriends));
        }
        if (!string.IsNullOrEmpty(wanted))
            notice.TabName = wanted;
        base.Execute(notice);
        // A request without a name while a tab is open keeps that tab, and its button stays lit.
        if (string.IsNullOrEmpty(notice.TabName) && notice.PopupConfig != null)
            notice.TabName = GetProxy<UIStateProxy>()?.GetCurrentTabName(notice.PopupConfig);
        notice.TabName = notice.TabName switch
        {
            InboxEmptyTab => InboxTab,
            GiftsEmptyTab => GiftsTab,
            var name => name,
        };
        SendNotice(GiftCenterNoticeKey.TabOpened, notice);
    }

    protected override void CloseTab(PopupConfigBase config, string tabName) =>
        SendNotice(GiftCenterNoticeKey.CloseTab, new TabActionNotice(tabName, config));

    bool HasGifts()
    {
        foreach (var message in GetProxy<IPlayerProxy>()?.Messages?.Values ?? Enumerable.Empty<PlayerMessageData>())
        {
            if (message.Type == GiftType)
                return true;
        }
        return false;
    }

    bool HasFriendToGift()
    {
        if (GetProxy<IAnotherPlayerProxy>() is not { } others)
            return false;
        foreach (var id in others.GetKeys())
        {
            if (others.GetIsFriend(id) && others.GetCanSendGift(id))
                return true;
        }
        return false;
    }
}
