using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Scenes;
using Tutorial.API;
using Tutorial.Views;

namespace Tutorial.Impl;

/// <summary>
/// Installed while the tutorial overlay is up: its two guiding commands, its mediator and the mark grid, whose
/// registration is what tells everyone that the tutorial runs.
/// </summary>
public sealed class TutorialExtension<TView>(UIComponentConfigBase config, SceneObject component, SceneObject? container)
    : UIComponentExtension<TutorialMediator<TView>>(config, component, container) where TView : TutorialBehaviour
{
    /// <summary>Registers the extension's constructors and returns its type, for the component table.</summary>
    public static Type Register()
    {
        UIMediatorConstructor<TutorialMediator<TView>>.Create = (c, t, k) => new TutorialMediator<TView>(c, t, k);
        UIExtensionConstructors.Register(typeof(TutorialExtension<TView>), (c, t, k) => new TutorialExtension<TView>(c, t, k));
        return typeof(TutorialExtension<TView>);
    }

    protected override void Extend()
    {
        base.Extend();
        AddProxy(new TutorialProxy());
    }

    protected override void CleanUp()
    {
        RemoveProxy<TutorialProxy>();
        base.CleanUp();
    }

    protected override void BindCommands()
    {
        base.BindCommands();
        BindCommand<ShowTutorialArrowAfterClickCommand>(TutorialNoticeKey.ShowTutorialArrow);
        BindCommand<UpdateCardsTutorialCommand>(TutorialNoticeKey.UpdateCardsTutorial);
    }
}
