using Korvane.Analytics;
using Engine.Analytics.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Framework;

namespace Project.UI;

/// <summary>Takes the tutorial overlay down for good once the player has won a bingo, and reports the tutorial completed.</summary>
public sealed class HideTutorialCommand : Command, ISimpleCommand
{
    public void Execute()
    {
        SendNotice(UINoticeKey.HideUIComponent, (UIComponentConfigBase)ShowTutorialCommand.TutorialConfig(GetProxy<SceneProxy>()));
        SendNotice(AnalyticsNotice.SendEvent, new AnalyticsEventNotice(AnalyticsEvents.pl_tutorial_completed, TrackOnceForAllTime: true));
        Unbind();
    }
}
