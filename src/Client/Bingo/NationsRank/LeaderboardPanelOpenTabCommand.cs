using Engine.UI.API;
using Leaderboard;
using Project.UI;

namespace NationsRank;

/// <summary>Opens a tab of the leaderboard panel and tells the panel which one it opened.</summary>
public sealed class LeaderboardPanelOpenTabCommand : OpenTabCommand
{
    public override void Execute(TabActionNotice notice)
    {
        base.Execute(notice);
        SendNotice(LeaderboardNoticeKey.TabOpened, notice);
    }

    protected override void CloseTab(PopupConfigBase config, string tabName) =>
        SendNotice(LeaderboardNoticeKey.CloseTab, new TabActionNotice(tabName, config));
}
