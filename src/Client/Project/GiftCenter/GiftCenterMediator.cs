/*
 * Joins the popup's view to the shared notices and holds no state of its own. Tab requests from
 * the view, from other code and from the Facebook events meet in OpenTab, which sends
 * GiftCenterNoticeKey.OpenTab with this popup's config and tab root. GiftCenterOpenTabCommand
 * settles the name and sends TabOpened, on which the view lights the matching button.
 */
using Engine.Facebook.API;
using Engine.Facebook.Impl;
using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Scenes;
using Project.Facebook;
using Project.UI;

namespace Project.GiftCenter;

/// <summary>
/// The gift centre: asks for the friends when shown and picks its tab once they (or the permission answer) are in;
/// declining the friends permission closes it.
/// </summary>
public sealed class GiftCenterMediator(PopupConfigBase config, SceneObject template) : UIPopupMediator<GiftCenterBehaviour>(config, template)
{
    const string PermissionsAsset = "Permissions";
    const string RulesTab = "3_0_GiftCenterRules1";

    protected override void OnRegister()
    {
        base.OnRegister();
        AddContextHandler<UIComponentTabNotice>(UINoticeKey.OpenTab, OnOpenTab);
        AddContextHandler<TabActionNotice>(GiftCenterNoticeKey.TabOpened, OnTabOpened);
        AddContextHandler(FacebookNoticeKey.FriendsReady, OnFriendsReady);
        AddContextHandler<IReadOnlyList<string>?>(FacebookNoticeKey.PermissionsUpdated, OnPermissionsUpdated);
        AddContextHandler<IReadOnlyList<string>?>(FacebookNoticeKey.PermissionsAreNull, OnPermissionsAreNull);
        AddContextHandler<UIComponentConfigBase?>(UINoticeKey.PopupHidden, OnPopupHidden);
        AddContextHandler(PermissionsNoticeKey.Cancel, OnPermissionsCancelled);
        var view = Behaviour!;
        view.OpenTabAction = OpenTab;
        view.BtnInfoAction = ShowRules;
        // Showing comes last, when the handlers and view actions that OnShown's friends request
        // leads to are in place.
        Show();
    }

    protected override void OnShown()
    {
        base.OnShown();
        SendNotice<string?>(FacebookNoticeKey.GetFriendsRequest, null);
    }

    protected override void OnRemove()
    {
        // A null name stands for no particular tab; the config tells which popup is closing.
        SendNotice(GiftCenterNoticeKey.CloseTab, new TabActionNotice(null, PopupConfig));
        if (Behaviour is { } view)
        {
            view.OpenTabAction = null;
            view.BtnInfoAction = null;
        }
        SendNotice<UIComponentConfigBase>(UINoticeKey.RemoveComponentState, Config!);
        base.OnRemove();
    }

    /// <summary>
    /// With a null or empty name the command asks UIStateProxy which tab comes next for this popup.
    /// </summary>
    void OpenTab(string? tabName) => SendNotice(GiftCenterNoticeKey.OpenTab, new TabActionNotice(tabName, PopupConfig, Behaviour?.TabRoot));

    void OnOpenTab(UIComponentTabNotice notice)
    {
        // The notice is shared by tabbed popups, so only one carrying this very config object is
        // acted on.
        if (ReferenceEquals(notice.Config, PopupConfig))
            OpenTab(notice.TabName);
    }

    /// <summary>
    /// The command has already turned InboxEmpty into Inbox and GiftsEmpty into Gifts, so the name
    /// fits a button.
    /// </summary>
    void OnTabOpened(TabActionNotice notice) => Behaviour?.SetActiveTab(notice.TabName);

    void OnFriendsReady() => OpenTab(null);

    void OnPermissionsAreNull(IReadOnlyList<string>? permissions) => OpenTab(null);

    void OnPermissionsUpdated(IReadOnlyList<string>? permissions)
    {
        // A tab opens whatever the answer was; the friends are asked for again only if the list
        // holds the friends permission, and a null list counts as without it.
        OpenTab(null);
        if (permissions?.Contains(FacebookService.UserFriends) == true)
            SendNotice<string?>(FacebookNoticeKey.GetFriendsRequest, null);
    }

    void OnPopupHidden(UIComponentConfigBase? hidden)
    {
        if (hidden?.Asset?.Name == PermissionsAsset && GetProxy<IFacebookService>()?.HasPermission(FacebookService.UserFriends) == true)
            OpenTab(null);
    }

    void OnPermissionsCancelled() => Hide();

    void ShowRules() => SendNotice(UINoticeKey.ShowPopupAtTab, new UIComponentTabNotice(TabbedPopupConfig.Patterns, RulesTab));
}
