/*
 * Carries one component's view from creation to destruction. The constructor copies the template,
 * OnRegister connects the view's callbacks, and OnRemove disconnects them and destroys the copy.
 * Hiding goes round through notices: Hide sends HideUIComponent, the handler here calls TryHide on
 * the view, and the view's callback then reports UIComponentHidden, on which the extension that
 * owns this mediator is removed.
 */
using Engine.Assets.API;
using Engine.UI.API;
using Framework;
using Platform.Scenes;

namespace Engine.UI.Impl;

/// <summary>
/// The mediator of one component that is up: places a copy of the template in the component's layer (or the given
/// container), hides it when anyone hides the component, and reports the end of showing and hiding.
/// </summary>
public class UIComponentMediator<TBehaviour> : Mediator<SceneObject> where TBehaviour : UIComponentBehaviour
{
    const string NoConfig = "The Config of UI component cannot be null";
    const string NoContainerFormat = "The Container of UI component with name \"{0}\" has not been found";
    const string NoTemplateFormat = "The template of UI component with name \"{0}\" is null";
    const string NoBehaviourFormat = "The Behaviour with type \"{0}\" has not been found in the object with name \"{1}\"";

    bool _showWhenRegistered;

    protected UIComponentMediator(UIComponentConfigBase? config, SceneObject? template, SceneObject? container = null, bool showWhenRegistered = false)
    {
        Config = config ?? throw new ArgumentException(NoConfig, nameof(config));
        // A container passed in wins over the layer's own.
        Container = container ?? config.Layer?.Container;
        if (Container == null)
            throw new ArgumentException(string.Format(NoContainerFormat, config.Asset?.Name), nameof(container));
        if (template == null)
            throw new ArgumentException(string.Format(NoTemplateFormat, config.Asset?.Name), nameof(template));
        // The copy is made only after the config, container and template checks, so their
        // exceptions leave nothing in the scene.
        var view = SceneObject.Instantiate(template, Container);
        // This virtual call runs before a subclass's constructor body, so an override cannot rely
        // on fields set there.
        if (FindBehaviour(view) is not { } behaviour)
        {
            // OnRemove will not run for a mediator that failed to construct, so the copy has to be
            // destroyed here.
            SceneObject.DestroyNow(view);
            throw new ArgumentException(string.Format(NoBehaviourFormat, typeof(TBehaviour).FullName, config.Asset?.Name), nameof(template));
        }
        ViewComponent = view;
        Behaviour = behaviour;
        _showWhenRegistered = showWhenRegistered;
    }

    protected UIComponentConfigBase? Config { get; private set; }

    protected SceneObject? Container { get; private set; }

    protected TBehaviour? Behaviour { get; private set; }

    protected override void OnRegister()
    {
        AddContextHandler<UIComponentConfigBase>(EnumKey<UINoticeKey>.Of(UINoticeKey.HideUIComponent), OnHideUIComponent);
        // The callbacks must be in place before Show, since the plain view calls OnShownAction
        // within TryShow itself.
        Behaviour!.OnShownAction = OnShown;
        Behaviour.OnHiddenAction = OnHidden;
        Behaviour.CloseAction = Close;
        if (_showWhenRegistered)
            Show();
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } behaviour)
        {
            // Clearing the callbacks keeps a late show or hide from sending a notice after Config
            // has become null.
            behaviour.OnShownAction = null;
            behaviour.OnHiddenAction = null;
            behaviour.CloseAction = null;
            // Stops a delayed show that is still waiting.
            if (!behaviour.IsDestroyed)
                behaviour.StopAllRoutines();
        }
        Behaviour = null;
        Container = null;
        Config = null;
        _showWhenRegistered = false;
        SceneObject.DestroyNow(ViewComponent);
    }

    /// <summary>The view's behaviour on the created copy; none when the template lacks it.</summary>
    protected virtual TBehaviour? FindBehaviour(SceneObject view) => view.GetComponent<TBehaviour>();

    protected virtual void Show() => Behaviour?.TryShow();

    /// <summary>
    /// Only announces the hide; the view itself reacts in OnHideUIComponent.
    /// </summary>
    protected virtual void Hide() => SendNotice(UINoticeKey.HideUIComponent, Config);

    protected virtual void OnShown() => SendNotice(UINoticeKey.UIComponentShown, Config);

    protected virtual void OnHidden() => SendNotice(UINoticeKey.UIComponentHidden, Config);

    /// <summary>The view's close action: the record's click sound, when it has one, then the hide.</summary>
    protected void Close()
    {
        if (!string.IsNullOrEmpty(Config?.SoundClick))
            Behaviour?.SoundManager?.Play(Config.SoundClick);
        Hide();
    }

    protected SceneObject? TryGetTemplate(AssetConfigBase asset) => GetProxy<IAssetsProxy>()?.TryGetAsset(asset) as SceneObject;

    void OnHideUIComponent(UIComponentConfigBase config)
    {
        // The notice may concern another component, so the record is matched by identity, not by
        // content.
        if (Config != null && ReferenceEquals(Config, config))
            Behaviour?.TryHide();
    }
}
