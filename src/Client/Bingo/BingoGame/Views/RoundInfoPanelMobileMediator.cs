using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Platform.Scenes;
using Project.UI;

namespace BingoGame.Views;

/// <summary>The phone's round information panel: the desktop panel's controller, with the chat button opened from level 2.</summary>
public sealed class RoundInfoPanelMobileMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : RoundInfoPanelMediator<RoundInfoPanelMobileBehaviour>(config, template, container)
{
    const string ChatLockedHint = "chatIsAvailableFrom";
    const int ChatLevel = 2;

    protected override void OnRegister()
    {
        base.OnRegister();
        var view = Behaviour!;
        view.ShowChatAction = () => SendNotice(UINoticeKey.ShowUIComponent, new UIComponentNotice(UIComponentConfig.ChatFullScreen));
        // The level is read once: a level-up comes with the round's end, when this panel is made again.
        var level = GetProxy<IPlayerProxy>()?.Level ?? 0;
        if (view.HintAreaBehaviour is { } hint)
        {
            hint.IsEnabled = level < ChatLevel;
            hint.ChangeMessage(ChatLockedHint);
        }
        view.SetInteractableBtnChat(level >= ChatLevel);
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } view)
            view.ShowChatAction = null;
        base.OnRemove();
    }
}
