using Engine.UI.API;
using Framework;

namespace Engine.UI.Impl;

/// <summary>The scene on screen; none before the first scene.</summary>
public sealed class SceneProxy : Service
{
    public SceneConfigBase? CurrentScene { get; set; }
}
