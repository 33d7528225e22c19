/*
 * Ties the support popup's view to the notices around it. Clicks, outside requests and the first
 * showing all go through OpenTab, which sends a notice with the tab name and the view's object;
 * the TabOpened notice then lights the button. The message badge is set from the player's messages
 * on registering and again whenever a messages or counter notice arrives.
 */
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Platform.Scenes;
using Project.UI;
using Support.API;

namespace Project.Support;

/// <summary>The support popup: opens its tabs in its own view, keeps the tab buttons lit and counts the desk's messages.</summary>
public sealed class SupportMediator(PopupConfigBase config, SceneObject template)
    : UIPopupMediator<SupportBehaviour>(config, template)
{
    protected override void OnRegister()
    {
        base.OnRegister();
        AddContextHandler<UIComponentTabNotice>(UINoticeKey.OpenTab, OnOpenTab);
        AddContextHandler<TabActionNotice>(SupportNoticeKey.TabOpened, OnTabOpened);
        AddContextHandler<int>(SupportNoticeKey.UpdateMessagesCounter, OnUpdateMessagesCounter);
        AddContextHandler<PlayerNotice<Dictionary<int, PlayerMessageData>?>>(PlayerNoticeKey.MessagesChanged, OnMessagesChanged);
        var view = Behaviour!;
        view.OpenTabAction = OpenTab;
        // Counts the messages already held, since the handlers above report later changes alone.
        view.SetMessagesCounter(SupportOpenTabCommand.CountSupportMessages(GetProxy<IPlayerProxy>()?.Messages));
        Show();
    }

    protected override void OnShown()
    {
        base.OnShown();
        // No name is given, leaving the choice of the first tab to whoever handles the notice.
        OpenTab(null);
    }

    protected override void OnRemove()
    {
        // The open tab is closed while this mediator is still registered, before its stored state
        // is removed and the base class cleans up.
        SendNotice(SupportNoticeKey.CloseTab, new TabActionNotice(null, PopupConfig));
        if (Behaviour is { } view)
            view.OpenTabAction = null;
        SendNotice<UIComponentConfigBase>(UINoticeKey.RemoveComponentState, Config!);
        base.OnRemove();
    }

    void OpenTab(string? tabName) => SendNotice(SupportNoticeKey.OpenTab, new TabActionNotice(tabName, PopupConfig, Behaviour?.Owner));

    void OnOpenTab(UIComponentTabNotice notice)
    {
        // OpenTab notices can name other popups' configs, so those not meant for this one are
        // ignored.
        if (ReferenceEquals(notice.Config, PopupConfig))
            OpenTab(notice.TabName);
    }

    void OnTabOpened(TabActionNotice notice) => Behaviour?.SetActiveTab(notice.TabName);

    void OnUpdateMessagesCounter(int count) => Behaviour?.SetMessagesCounter(count);

    void OnMessagesChanged(PlayerNotice<Dictionary<int, PlayerMessageData>?> notice) =>
        Behaviour?.SetMessagesCounter(SupportOpenTabCommand.CountSupportMessages(notice.Value));
}
