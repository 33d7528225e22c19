using Engine.UI.API;
using Framework;

namespace Engine.UI.Impl;

/// <summary>
/// The scenes of the current screen type, the scene on screen and the scene being switched to, with the components
/// the running hand-over still waits for. While a next scene is set no other change may start.
/// </summary>
public sealed class SceneProxy : Proxy<Dictionary<string, SceneConfigBase>>
{
    List<UIComponentConfigBase>? _componentList;

    public SceneProxy() : base([])
    {
    }

    public ScreenType ScreenType { get; private set; }

    public SceneConfigBase? CurrentScene { get; private set; }

    public SceneConfigBase? NextScene { get; private set; }

    public bool IsNextSceneSet => NextScene != null;

    public bool IsComponentListEmpty => _componentList is not { Count: > 0 };

    public bool IsMobileScreenType => ScreenType is ScreenType.LandscapeMobile or ScreenType.PortraitMobile;

    /// <summary>A none map keeps the scenes known so far; the screen type is always taken.</summary>
    public void SetData(Dictionary<string, SceneConfigBase>? data, ScreenType screenType)
    {
        if (data != null)
            Data = data;
        ScreenType = screenType;
    }

    public SceneConfigBase? GetScene(string name) => Data.GetValueOrDefault(name);

    public void SetNextScene(SceneConfigBase? scene) => NextScene = scene;

    public void UpdateCurrentScene()
    {
        CurrentScene = NextScene;
        NextScene = null;
    }

    public void SetComponentList(List<UIComponentConfigBase> components) => _componentList = components;

    public void RemoveComponent(UIComponentConfigBase config) => _componentList?.Remove(config);

    protected override void OnRemove() => _componentList = null;
}
