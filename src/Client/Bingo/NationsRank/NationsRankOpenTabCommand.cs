using Engine.UI.API;
using Project.UI;

namespace NationsRank;

/// <summary>Opens a tab of the World Tournament popup and tells the popup which one it opened.</summary>
public sealed class NationsRankOpenTabCommand : OpenTabCommand
{
    public override void Execute(TabActionNotice notice)
    {
        base.Execute(notice);
        SendNotice(NationsRankNoticeKey.TabOpened, notice);
    }

    protected override void CloseTab(PopupConfigBase config, string tabName) =>
        SendNotice(NationsRankNoticeKey.CloseTab, new TabActionNotice(tabName, config));
}
