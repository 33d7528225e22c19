using Engine.UI.API;
using Project.UI;

namespace Project.Shop;

/// <summary>The framework's open-tab step on the shop's keys; the shop is not a tabbed popup, so it switches pages itself.</summary>
public sealed class ShopOpenTabCommand : OpenTabCommand
{
    public override void Execute(TabActionNotice notice)
    {
        base.Execute(notice);
        SendNotice(ShopNoticeKey.TabOpened, notice);
    }

    protected override void CloseTab(PopupConfigBase config, string tabName) => SendNotice(ShopNoticeKey.CloseTab, new TabActionNotice(tabName, config));
}
