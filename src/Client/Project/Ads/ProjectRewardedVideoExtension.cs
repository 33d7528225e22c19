using Engine.UI.API;
using Framework;
using Project.UI;

namespace Project.Ads;

/// <summary>The game's rewarded videos: the offers module, and the watch-video popup after a video was paid for.</summary>
public sealed class ProjectRewardedVideoExtension : RewardedVideoExtension
{
    protected override void Extend()
    {
        base.Extend();
        BindCommand<ShowRewardedVideoPopupCommand>(RewardedVideoNoticeKey.ShowRewardedVideoPopup);
    }
}

public sealed class ShowRewardedVideoPopupCommand : Command, ISimpleCommand
{
    public void Execute() => SendNotice(UINoticeKey.ShowPopup, (PopupConfigBase)PopupConfig.WatchVideo);
}
