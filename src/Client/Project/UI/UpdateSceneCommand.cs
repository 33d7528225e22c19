using Engine.UI.API;
using Engine.UI.Impl;
using Framework;

namespace Project.UI;

/// <summary>Loads the scene table of a screen type; a change of family (desktop and phone) shows the current scene again from the new table.</summary>
public sealed class UpdateSceneCommand : Command, ICustomCommand<ScreenType>
{
    public void Execute(ScreenType screenType)
    {
        if (GetProxy<SceneProxy>() is not { } scenes)
            return;
        var current = scenes.CurrentScene;
        var map = screenType switch
        {
            ScreenType.Landscape or ScreenType.Portrait => SceneConfig.GetMap(),
            ScreenType.LandscapeMobile or ScreenType.PortraitMobile => SceneMobileConfig.GetMap(),
            _ => null,
        };
        if (map == null)
            return;
        scenes.SetData(map, screenType);
        if (current != null && scenes.GetScene(current.Name) is { } row && !ReferenceEquals(row, current))
            SendNotice(UINoticeKey.ShowScene, current.Name);
    }
}
