/*
 * Loads a scene object through BundleProvider, supplying only its type and message word.
 */
using Platform.Scenes;

namespace Engine.Assets.Impl;

public sealed class TemplateProvider : BundleProvider<SceneObject>
{
    protected override string KindWord => "game object";
}
