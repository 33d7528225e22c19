/*
 * Controls the profile popup by turning tab presses and outside requests into commands, and by
 * reflecting their answers in the header. Both routes meet in OpenTab, so the sign-in check for
 * the friends tab applies to either. The active tab is marked only when TabOpened comes back, not
 * when a tab is asked for.
 */
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Platform.Scenes;
using Project.UI;
using Project.Users;
using Popups = Project.UI.PopupConfig;

namespace Project.Profile;

/// <summary>
/// The tabbed profile popup's controller: opens tabs through the popup's commands, keeps the header, the tints and
/// the badge, and offers a guest the social sign-in instead of the friends tab.
/// </summary>
public sealed class ProfileMediator(PopupConfigBase config, SceneObject template) : UIPopupMediator<ProfileBehaviour>(config, template)
{
    public const string MyFriendsTab = "MyFriends";
    const string GuestNetwork = "gst";

    protected override void OnRegister()
    {
        base.OnRegister();
        AddContextHandler<UIComponentTabNotice>(UINoticeKey.OpenTab, OnOpenTab);
        AddContextHandler<TabActionNotice>(ProfileNoticeKey.TabOpened, OnTabOpened);
        AddContextHandler<List<ProfileUpdateAchievementsData>>(ProfileNoticeKey.AchievementsUpdated, OnAchievementsUpdated);
        var view = Behaviour!;
        view.OpenTabAction = OpenTab;
        // Shows the achievements already known; later changes arrive through AchievementsUpdated.
        // Without a player proxy the view receives null.
        view.SetAchievementsAmount(GetProxy<IPlayerProxy, IProjectPlayerProxy>()?.Achievements);
        Show();
    }

    protected override void OnShown()
    {
        base.OnShown();
        // Null names no particular tab; the choice is left to whatever handles the OpenTab notice.
        OpenTab(null);
    }

    protected override void OnRemove()
    {
        SendNotice(ProfileNoticeKey.CloseTab, new TabActionNotice(TabbedPopupConfig.Profile));
        if (Behaviour is { } view)
            view.OpenTabAction = null;
        SendNotice<UIComponentConfigBase?>(UINoticeKey.RemoveComponentState, Config);
        base.OnRemove();
    }

    void OpenTab(string? tabName)
    {
        // A guest, or a player whose network is not connected, gets the sign-in popup and the
        // current tab stays. With no player proxy the check is skipped and the tab opens.
        if (tabName == MyFriendsTab && GetProxy<IPlayerProxy>() is { } player && (player.Network == GuestNetwork || !player.SocialNetworkConnected))
        {
            SendNotice<PopupConfigBase>(UINoticeKey.ShowPopup, Popups.BeSocial);
            return;
        }
        SendNotice(ProfileNoticeKey.OpenTab, new TabActionNotice(tabName, PopupConfig, Behaviour?.TabRoot));
    }

    void OnOpenTab(UIComponentTabNotice notice)
    {
        // The notice reaches handlers of other popups too, so only one carrying this very config
        // instance is acted on.
        if (ReferenceEquals(notice.Config, Config))
            OpenTab(notice.TabName);
    }

    void OnTabOpened(TabActionNotice notice) => Behaviour?.SetActiveTab(notice.TabName);

    void OnAchievementsUpdated(List<ProfileUpdateAchievementsData> achievements) => Behaviour?.SetAchievementsAmount(achievements);
}
