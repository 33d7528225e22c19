using Engine.UI.API;
using Engine.UI.Impl;
using Leaderboard;
using Platform.Scenes;
using Project.UI;

namespace NationsRank;

/// <summary>The lobby's leaderboard panel with its two tab commands.</summary>
public sealed class LeaderboardPanelExtension(PopupConfigBase config, SceneObject template) : UIPopupExtension<LeaderboardPanelMediator>(config, template)
{
    /// <summary>Registers how the extension and its mediator are made, and returns the extension's type for the popup table.</summary>
    public static Type Register()
    {
        UIMediatorConstructor<LeaderboardPanelMediator>.Create = (popup, view, _) => new LeaderboardPanelMediator((PopupConfigBase)popup, view);
        UIExtensionConstructors.Register(typeof(LeaderboardPanelExtension), static (popup, view, _) => new LeaderboardPanelExtension((PopupConfigBase)popup, view));
        return typeof(LeaderboardPanelExtension);
    }

    protected override void BindCommands()
    {
        base.BindCommands();
        BindCommand<LeaderboardPanelOpenTabCommand, TabActionNotice>(LeaderboardNoticeKey.OpenTab);
        BindCommand<LeaderboardPanelCloseTabCommand, TabActionNotice>(LeaderboardNoticeKey.CloseTab);
    }
}
