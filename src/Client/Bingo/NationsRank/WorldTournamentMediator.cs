/*
 * Runs the popup's tabs by notices. A tab press and an OpenTab notice from elsewhere both end in
 * the private OpenTab, which sends the command notice; the view marks a tab active only when
 * TabOpened comes back.
 */
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Platform.Scenes;
using Project.UI;

namespace NationsRank;

/// <summary>The World Tournament popup: the "World" tab on showing; "Countries" is open to admins and testers only.</summary>
public sealed class WorldTournamentMediator(PopupConfigBase config, SceneObject template) : UIPopupMediator<WorldTournamentBehaviour>(config, template)
{
    public const string World = "World";
    public const string Countries = "Countries";
    const string ComingSoon = "Coming_Soon";

    protected override void OnRegister()
    {
        base.OnRegister();
        AddContextHandler<UIComponentTabNotice>(UINoticeKey.OpenTab, OnOpenTab);
        AddContextHandler<TabActionNotice>(NationsRankNoticeKey.TabOpened, OnTabOpened);
        var view = Behaviour!;
        view.OpenTabAction = OpenTab;
        // Without a player proxy the role falls back to Active, which is not allowed in, so
        // Countries stays closed and the hint shows.
        var role = GetProxy<IPlayerProxy>()?.UserRole ?? UserRole.Active;
        var allowed = role is UserRole.Admin or UserRole.Tester;
        view.SetCountriesTabAllowed(allowed);
        view.SetHint(allowed ? null : ComingSoon);
        Show();
    }

    protected override void OnShown()
    {
        base.OnShown();
        OpenTab(World);
    }

    protected override void OnRemove()
    {
        // Closes the tab before the popup's own teardown in base.OnRemove.
        SendNotice(NationsRankNoticeKey.CloseTab, new TabActionNotice(TabbedPopupConfig.WorldTournament));
        if (Behaviour is { } view)
            view.OpenTabAction = null;
        SendNotice<UIComponentConfigBase?>(UINoticeKey.RemoveComponentState, Config);
        base.OnRemove();
    }

    /// <summary>
    /// Passes the view's TabRoot along with the name and the popup's config.
    /// </summary>
    void OpenTab(string name) => SendNotice(NationsRankNoticeKey.OpenTab, new TabActionNotice(name, PopupConfig, Behaviour?.TabRoot));

    void OnOpenTab(UIComponentTabNotice notice)
    {
        // The notice may concern another popup, so only one carrying this very config object, and
        // a tab name, is followed.
        if (ReferenceEquals(notice.Config, Config) && notice.TabName != null)
            OpenTab(notice.TabName);
    }

    void OnTabOpened(TabActionNotice notice) => Behaviour?.SetActiveTab(notice.TabName);
}
