using Engine.ExternalInterface.API;
using Engine.ExternalInterface.Impl;
using Framework;
using Project.UI;

namespace Project.ExternalInterface;

/// <summary>Installs URL opening, the message for an address that cannot be opened here, and the external interface service.</summary>
public sealed class ProjectExternalInterfaceExtension : Extension
{
    protected override void Extend()
    {
        base.Extend();
        BindCommand<OpenUrlCommand, string?>(ExternalInterfaceNoticeKey.OpenUrl);
        BindCommand<ShowUrlNotOpenedCommand, string?>(ExternalInterfaceNoticeKey.OpenUrlFailed);
        AddProxy<IExternalInterfaceService>(new ExternalInterfaceService(UIComponentConfig.WebView));
    }

    protected override void CleanUp()
    {
        RemoveProxy<IExternalInterfaceService>();
        base.CleanUp();
    }
}
