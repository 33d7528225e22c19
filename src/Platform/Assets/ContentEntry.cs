using Platform.Scenes;

namespace Platform.Assets;

/// <summary>What a content key stands for: a template, a built-in resource, a bundle asset or a factory.</summary>
public abstract record ContentEntry
{
    public static ContentEntry Template(string path) => new TemplateEntry(path);
    public static ContentEntry Resource(string path) => new ResourceEntry(path);
    public static ContentEntry InBundle(Bundle bundle, string asset) => new BundleEntry(bundle, asset);
    public static ContentEntry Factory(Func<object> create) => new FactoryEntry(create);

    /// <summary>The asset as T, or null when the entry holds none of that type.</summary>
    internal abstract object? Load(Type type);

    internal sealed record TemplateEntry(string Path) : ContentEntry
    {
        internal override object? Load(Type type) =>
            type.IsAssignableFrom(typeof(SceneObject)) ? TemplateCatalog.Get(Path) : null;
    }

    internal sealed record ResourceEntry(string Path) : ContentEntry
    {
        internal override object? Load(Type type) => BuiltInResources.Load(Path, type);
    }

    internal sealed record BundleEntry(Bundle Bundle, string Asset) : ContentEntry
    {
        internal override object? Load(Type type) => Bundle.Load(Asset, type);
    }

    internal sealed record FactoryEntry(Func<object> Create) : ContentEntry
    {
        internal override object? Load(Type type) => Create() is { } made && type.IsInstanceOfType(made) ? made : null;
    }
}
