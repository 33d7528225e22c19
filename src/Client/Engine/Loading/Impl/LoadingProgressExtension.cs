using Engine.App.Impl;
using Engine.Loading.API;
using Framework;

namespace Engine.Loading.Impl;

/// <summary>Installs the boot's progress model and its milestone command; the browser build also reports it to its page.</summary>
public sealed class LoadingProgressExtension : Extension
{
    protected override void Extend()
    {
        base.Extend();
        BindCommand<SetLoadingProgressCommand, LoadingProgressNotice>(LoadingNoticeKey.SetLoadingProgress);
        if (IsWebGL())
            BindCommand<SendJSLoadingProgressCommand, float>(LoadingNoticeKey.LoadingProgressChanged);
        AddProxy<ILoadingProgressProxy, LoadingProgressProxy>();
    }

    protected override void CleanUp()
    {
        RemoveProxy<ILoadingProgressProxy>();
        base.CleanUp();
    }

    bool IsWebGL() => GetProxy<ApplicationOptionsProxy>()?.IsWebGL == true;
}
