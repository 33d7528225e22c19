using Engine.UI.API;
using Framework;
using Project.UI;

namespace Collections.Views;

/// <summary>Opens the active collection popup at an episode, or at the active one without a code.</summary>
public static class EpisodePopup
{
    public static void Open(INoticeSender notifier, string? code)
    {
        if (code != null)
            notifier.SendNotice(UINoticeKey.SetComponentState, new UIComponentStateNotice(PopupConfig.ActiveCollection, UIStateName.InitialParameters, code));
        notifier.SendNotice<PopupConfigBase>(UINoticeKey.ShowPopup, PopupConfig.ActiveCollection);
    }
}
