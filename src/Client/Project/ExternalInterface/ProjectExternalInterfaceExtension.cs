using Engine.ExternalInterface.API;
using Engine.ExternalInterface.Impl;
using Framework;
using Project.UI;

namespace Project.ExternalInterface;

/// <summary>Installs URL opening and the external interface service.</summary>
public sealed class ProjectExternalInterfaceExtension : Extension
{
    protected override void Extend()
    {
        base.Extend();
        BindCommand<OpenUrlCommand, string?>(ExternalInterfaceNoticeKey.OpenUrl);
        AddProxy<IExternalInterfaceService>(new ExternalInterfaceService(UIComponentConfig.WebView));
    }

    protected override void CleanUp()
    {
        UnbindCommand<OpenUrlCommand>(ExternalInterfaceNoticeKey.OpenUrl);
        RemoveProxy<IExternalInterfaceService>();
        base.CleanUp();
    }
}
