using Engine.Assets.API;
using Engine.UI.API;
using Framework;

namespace Engine.UI.Impl;

/// <summary>Creates a component's extension over its loaded template and installs it, which brings up its mediator and view.</summary>
public sealed class RegisterUIComponentCommand : Command, ICustomCommand<UIComponentNotice>
{
    const string NoTemplateFormat = "Can't instantiate the object template with the name \"{0}\"";
    const string AlreadyUpFormat = "The UIComponent {0} is up already; its second registration is dropped";
    const string NoConstructorFormat = "The extension \"{0}\" has no registered constructor";

    public void Execute(UIComponentNotice notice)
    {
        var config = notice.Config;
        // Two shows while the template loads give two registrations; the component that is up stays as it is.
        if (HasExtension(config.ExtensionType))
        {
            Log.Debug(string.Format(AlreadyUpFormat, config));
            return;
        }
        if (UIComponentAssets.FindTemplate(GetProxy<IAssetsProxy>(), config.Asset) is not { } template)
        {
            Log.Error(string.Format(NoTemplateFormat, config.Asset?.Name));
            return;
        }
        if (!UIExtensionConstructors.TryCreate(config.ExtensionType, config, template, notice.Container, out var extension))
        {
            Log.Error(string.Format(NoConstructorFormat, config.ExtensionType.Name));
            return;
        }
        Facade!.InstallExtension(config.ExtensionType, extension!);
    }
}
