namespace Platform.Rendering;

/// <summary>A named shader of the renderer and the properties it reads.</summary>
public sealed class Shader
{
    internal Shader(string name, params string[] properties)
    {
        Name = name;
        Properties = properties;
    }

    public string Name { get; }
    public IReadOnlyList<string> Properties { get; }

    public bool Declares(string property) => Properties.Contains(property, StringComparer.Ordinal);

    public override string ToString() => Name;
}
