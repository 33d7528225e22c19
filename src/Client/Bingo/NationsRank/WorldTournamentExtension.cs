using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Scenes;
using Project.UI;

namespace NationsRank;

/// <summary>The World Tournament popup with its two tab commands.</summary>
public sealed class WorldTournamentExtension(PopupConfigBase config, SceneObject template) : UIPopupExtension<WorldTournamentMediator>(config, template)
{
    /// <summary>Registers how the extension and its mediator are made, and returns the extension's type for the popup table.</summary>
    public static Type Register()
    {
        UIMediatorConstructor<WorldTournamentMediator>.Create = (popup, view, _) => new WorldTournamentMediator((PopupConfigBase)popup, view);
        UIExtensionConstructors.Register(typeof(WorldTournamentExtension), static (popup, view, _) => new WorldTournamentExtension((PopupConfigBase)popup, view));
        return typeof(WorldTournamentExtension);
    }

    protected override void BindCommands()
    {
        base.BindCommands();
        BindCommand<NationsRankOpenTabCommand, TabActionNotice>(NationsRankNoticeKey.OpenTab);
        BindCommand<NationsRankCloseTabCommand, TabActionNotice>(NationsRankNoticeKey.CloseTab);
    }
}
