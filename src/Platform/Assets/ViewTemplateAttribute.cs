namespace Platform.Assets;

/// <summary>
/// Marks a static <c>SceneObject Build(TemplateBuilder t)</c> method as the builder of a view template: the first
/// path is the built-in path, the others are aliases (content keys).
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = false)]
public sealed class ViewTemplateAttribute(string path, params string[] aliases) : Attribute
{
    public string Path { get; } = path;
    public IReadOnlyList<string> Aliases { get; } = aliases;
}
