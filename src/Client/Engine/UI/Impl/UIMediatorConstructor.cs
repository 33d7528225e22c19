using Engine.UI.API;
using Framework;
using Platform.Scenes;

namespace Engine.UI.Impl;

/// <summary>How the generic component extensions make their mediator M; set when M's extension is registered.</summary>
public static class UIMediatorConstructor<TMediator> where TMediator : class, IMediator
{
    public static Func<UIComponentConfigBase, SceneObject, SceneObject?, TMediator>? Create { get; internal set; }
}
