using System.Globalization;
using Engine.ExternalInterface.API;
using Framework;

namespace Engine.Loading.Impl;

/// <summary>Hands every rise of the progress to the hosting page of the browser build.</summary>
public sealed class SendJSLoadingProgressCommand : Command, ICustomCommand<float>
{
    const string ProgressFormat = "SendJSLoadingProgressCommand::progress = ";

    public void Execute(float progress)
    {
        Log.Info(ProgressFormat + progress.ToString(CultureInfo.InvariantCulture));
        GetProxy<IExternalInterfaceService>()?.SetLoadingProgress(progress);
    }
}
