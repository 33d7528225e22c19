using Engine.ExternalInterface.API;
using Framework;

namespace Engine.ExternalInterface.Impl;

/// <summary>Opens an address through the external interface, in a new window.</summary>
public sealed class OpenUrlCommand : Command, ICustomCommand<string?>
{
    const string EmptyUrlText = "Url is null or empty";
    const string WindowName = "_blank";

    public void Execute(string? url)
    {
        if (string.IsNullOrEmpty(url))
        {
            Log.Error(EmptyUrlText);
            return;
        }
        GetProxy<IExternalInterfaceService>()?.OpenUrl(url, WindowName);
    }
}
