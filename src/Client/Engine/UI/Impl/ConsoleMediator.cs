using Framework;
using Platform.Assets;
using Platform.Scenes;

namespace Engine.UI.Impl;

/// <summary>Places a copy of the built-in console template at the scene's root for as long as it is registered.</summary>
public sealed class ConsoleMediator : Mediator<SceneObject?>
{
    public const string TemplatePath = "Console";
    const string NoTemplateText = "The template of Console has not been found";

    protected override void OnRegister()
    {
        if (BuiltInResources.Load<SceneObject>(TemplatePath) is not { } template)
        {
            Log.Error(NoTemplateText);
            return;
        }
        ViewComponent = SceneObject.Instantiate(template);
    }

    protected override void OnRemove()
    {
        if (ViewComponent is null)
            return;
        SceneObject.DestroyNow(ViewComponent);
        ViewComponent = null;
    }
}
