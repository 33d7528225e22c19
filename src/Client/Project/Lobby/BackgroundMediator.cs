using Engine;
using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Scenes;

namespace Project.Lobby;

/// <summary>Shows the background at once and runs its sparkles in the lobby and on the choose-cards screen only.</summary>
public sealed class BackgroundMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : UIComponentMediator<BackgroundBehaviour>(config, template, container, true)
{
    const string RegisterLine = "BackgroundMediator::OnRegister";
    const string LobbyScene = "Lobby";
    const string ChooseCardsScene = "ChooseCards";

    protected override void OnRegister()
    {
        Log.Info(RegisterLine);
        base.OnRegister();
        AddContextHandler<SceneConfigBase>(UINoticeKey.SceneShown, OnSceneShown);
    }

    void OnSceneShown(SceneConfigBase scene) => Behaviour?.SetAnimationPlaying(scene?.Name is LobbyScene or ChooseCardsScene);
}
