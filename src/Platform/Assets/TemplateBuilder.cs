using Platform.Scenes;

namespace Platform.Assets;

/// <summary>Builds a view template: the root object of a prototype tree, then its nodes.</summary>
public sealed class TemplateBuilder
{
    internal TemplateBuilder()
    {
    }

    /// <summary>A prototype (in no scene, no callbacks until copied) built by the action.</summary>
    public SceneObject Root(string name, Action<NodeBuilder> build)
    {
        ArgumentNullException.ThrowIfNull(build);
        var root = SceneObject.CreatePrototype(name);
        build(new NodeBuilder(root));
        return root;
    }
}
