using Engine.UI.API;
using Framework;
using Platform.Scenes;

namespace Engine.UI.Impl;

/// <summary>
/// The extension installed while a component is up: it makes the component's mediator over the loaded template and
/// registers it under the mediator's type; removing the extension removes the mediator, which destroys the view.
/// </summary>
public class UIComponentExtension<TMediator> : Extension where TMediator : class, IMediator
{
    const string NoMediatorFormat = "The mediator \"{0}\" has no registered constructor";

    UIComponentConfigBase? _config;
    SceneObject? _component;
    SceneObject? _container;

    public UIComponentExtension(UIComponentConfigBase config, SceneObject component, SceneObject? container = null)
    {
        _config = config;
        _component = component;
        _container = container;
    }

    protected UIComponentConfigBase? Config => _config;

    /// <summary>The key the mediator is registered under; its own type unless a subclass needs one per component.</summary>
    protected virtual Type MediatorKey => typeof(TMediator);

    protected override void Extend()
    {
        base.Extend();
        BindCommands();
        var create = UIMediatorConstructor<TMediator>.Create
            ?? throw new InvalidOperationException(string.Format(NoMediatorFormat, typeof(TMediator).Name));
        Facade!.RegisterMediator(MediatorKey, create(_config!, _component!, _container));
    }

    protected override void CleanUp()
    {
        RemoveMediator(MediatorKey);
        _config = null;
        _component = null;
        _container = null;
        base.CleanUp();
    }

    protected virtual void BindCommands()
    {
    }
}
