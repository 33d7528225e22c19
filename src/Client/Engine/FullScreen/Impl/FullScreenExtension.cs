using Engine.FullScreen.API;
using Framework;

namespace Engine.FullScreen.Impl;

/// <summary>Binds the two full-screen commands.</summary>
public sealed class FullScreenExtension : Extension
{
    protected override void Extend()
    {
        base.Extend();
        BindCommand<ToggleFullScreenModeCommand>(FullScreenNoticeKey.ToggleFullScreenMode);
        BindCommand<SetFullScreenModeCommand, bool>(FullScreenNoticeKey.SetFullScreenMode);
    }
}
