/*
 * Installs the UI framework into the facade and takes it out again. Extend binds the notice keys
 * to their commands, then adds the proxies those commands and the component mediators look up,
 * then the mediators. Each group sits in its own virtual method, so a subclass can extend one
 * group by overriding it and calling the base.
 */
using Engine.UI.API;
using Framework;

namespace Engine.UI.Impl;

/// <summary>The UI framework's extension: the component, state and scene commands, the state store, the scene model and the layers.</summary>
public class UIExtension : Extension
{
    protected override void Extend()
    {
        base.Extend();
        BindCommands();
        AddProxies();
        // Mediators come last, so that commands and proxies are already there when they register.
        AddMediators();
    }

    protected override void CleanUp()
    {
        // Proxies go first, so a mediator being removed should not count on finding UIStateProxy
        // or SceneProxy.
        RemoveProxies();
        RemoveMediators();
        base.CleanUp();
    }

    protected virtual void BindCommands()
    {
        BindCommand<SetComponentStateCommand, UIComponentStateNotice>(UINoticeKey.SetComponentState);
        BindCommand<RemoveComponentStateCommand, UIComponentConfigBase?>(UINoticeKey.RemoveComponentState);
        BindCommand<RegisterUIComponentCommand, UIComponentNotice>(UINoticeKey.RegisterUIComponent);
        BindCommand<ShowUIComponentCommand, UIComponentNotice>(UINoticeKey.ShowUIComponent);
        BindCommand<HideUIComponentCommand, UIComponentConfigBase?>(UINoticeKey.HideUIComponent);
        BindCommand<UIComponentShownCommand, UIComponentConfigBase?>(UINoticeKey.UIComponentShown);
        BindCommand<UIComponentHiddenCommand, UIComponentConfigBase?>(UINoticeKey.UIComponentHidden);
        // ShowScene leads to the ad step; ShowSceneCommand runs only on the separate key bound
        // next.
        BindCommand<ShowInterstitialAdBeforeSceneCommand, string>(UINoticeKey.ShowScene);
        BindCommand<ShowSceneCommand, string>(UINoticeKey.ShowSceneAfterInterstitialAd);
        BindCommand<HideSceneCommand, SceneConfigBase?>(UINoticeKey.HideScene);
        BindCommand<SceneHiddenCommand, SceneConfigBase?>(UINoticeKey.SceneHidden);
    }

    protected virtual void AddProxies()
    {
        AddProxy<UIStateProxy>();
        AddProxy<SceneProxy>();
    }

    protected virtual void RemoveProxies()
    {
        RemoveProxy<UIStateProxy>();
        RemoveProxy<SceneProxy>();
    }

    protected virtual void AddMediators()
    {
        AddMediator<LayeredUIMediator>();
        AddMediator<ScreenTypeMediator>();
    }

    protected virtual void RemoveMediators()
    {
        // Reverse of the order in which they were added.
        RemoveMediator<ScreenTypeMediator>();
        RemoveMediator<LayeredUIMediator>();
    }
}
