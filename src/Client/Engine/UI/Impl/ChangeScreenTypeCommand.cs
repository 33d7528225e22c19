using Engine.UI.API;
using Framework;

namespace Engine.UI.Impl;

/// <summary>Passes a screen type on to the game's scene update.</summary>
public sealed class ChangeScreenTypeCommand : Command, ICustomCommand<ScreenType>
{
    public void Execute(ScreenType screenType) => SendNotice(UINoticeKey.UpdateScene, screenType);
}
