using Engine.UI.API;
using Project.UI;

namespace Project.Profile;

/// <summary>Opens a tab of the profile popup and then tells the popup which tab it opened.</summary>
public sealed class ProfileOpenTabCommand : OpenTabCommand
{
    public override void Execute(TabActionNotice notice)
    {
        base.Execute(notice);
        SendNotice(ProfileNoticeKey.TabOpened, notice);
    }

    protected override void CloseTab(PopupConfigBase config, string tabName) =>
        SendNotice(ProfileNoticeKey.CloseTab, new TabActionNotice(tabName, config));
}
