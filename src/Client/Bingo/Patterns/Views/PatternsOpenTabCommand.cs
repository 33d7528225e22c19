using Patterns.API;
using Project.UI;

namespace Patterns.Views;

/// <summary>Opens a page of the rules popup and then tells the popup which page it opened.</summary>
public sealed class PatternsOpenTabCommand : OpenTabCommand
{
    public override void Execute(TabActionNotice notice)
    {
        base.Execute(notice);
        SendNotice(PatternsNoticeKey.TabOpened, notice);
    }

    protected override void CloseTab(Engine.UI.API.PopupConfigBase config, string tabName) =>
        SendNotice(PatternsNoticeKey.CloseTab, new TabActionNotice(tabName, config));
}
