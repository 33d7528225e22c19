using System.Reflection;
using Platform.Hosting;
using Platform.Scenes;

namespace Platform.Assets;

/// <summary>
/// View templates by path: builders registered in code (or found by one scan for <see cref="ViewTemplateAttribute"/>),
/// each run once on first request; the prototype it makes is kept and copied by Instantiate. A stand-in registered
/// for the running host fills a path only until a real template claims it, and goes with the host.
/// </summary>
public static class TemplateCatalog
{
    static readonly Dictionary<string, Func<TemplateBuilder, SceneObject>> Builders = new(StringComparer.Ordinal);
    static readonly Dictionary<string, Func<TemplateBuilder, SceneObject>> StandIns = new(StringComparer.Ordinal);
    static readonly Dictionary<string, SceneObject> Prototypes = new(StringComparer.Ordinal);
    static readonly HashSet<string> Building = new(StringComparer.Ordinal);
    static readonly HashSet<Assembly> Scanned = [];

    public static IReadOnlyCollection<string> Paths => [.. Builders.Keys.Union(StandIns.Keys)];

    public static void Register(string path, Func<TemplateBuilder, SceneObject> builder, params string[] aliases)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(path);
        ArgumentNullException.ThrowIfNull(builder);
        foreach (var name in aliases.Prepend(path))
        {
            if (Builders.TryGetValue(name, out var existing) && existing != builder)
                throw new ArgumentException($"A template is registered at '{name}' already.", nameof(path));
            if (StandIns.Remove(name))
                Prototypes.Remove(name);
            Builders[name] = builder;
        }
    }

    /// <summary>
    /// Fills a path that no template holds, for the running host only: a later <see cref="Register"/> of the path
    /// replaces it, and the next host starts without it. A path that holds a template is left alone.
    /// </summary>
    public static void RegisterStandIn(string path, Func<TemplateBuilder, SceneObject> builder)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(path);
        ArgumentNullException.ThrowIfNull(builder);
        if (!Builders.ContainsKey(path))
            StandIns.TryAdd(path, builder);
    }

    /// <summary>Registers every <see cref="ViewTemplateAttribute"/> builder of an assembly (once per assembly).</summary>
    public static void Scan(Assembly assembly)
    {
        ArgumentNullException.ThrowIfNull(assembly);
        if (!Scanned.Add(assembly))
            return;
        const BindingFlags Flags = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var type in assembly.GetTypes())
            foreach (var method in type.GetMethods(Flags))
            {
                if (method.GetCustomAttribute<ViewTemplateAttribute>() is not { } attribute)
                    continue;
                if (method.ReturnType != typeof(SceneObject) || method.GetParameters() is not [{ ParameterType: var p }] || p != typeof(TemplateBuilder))
                    throw new InvalidOperationException($"{type.Name}.{method.Name}: a view template builder is 'static SceneObject Build(TemplateBuilder t)'.");
                Register(attribute.Path, method.CreateDelegate<Func<TemplateBuilder, SceneObject>>(), [.. attribute.Aliases]);
            }
    }

    public static bool Contains(string path) => Builders.ContainsKey(path) || StandIns.ContainsKey(path);

    /// <summary>The prototype at a path (built on first request), or null when none is registered.</summary>
    public static SceneObject? Get(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        if (!Builders.TryGetValue(path, out var builder) && !StandIns.TryGetValue(path, out builder))
            return null;
        var key = CanonicalPath(builder) ?? path;
        if (Prototypes.TryGetValue(key, out var prototype) && SceneObject.IsAlive(prototype))
            return prototype;
        if (!Building.Add(key))
            throw new TemplateException($"template '{path}' contains itself");
        try
        {
            prototype = builder(new TemplateBuilder());
        }
        catch (Exception e) when (e is not TemplateException)
        {
            GameHost.ReportException(e, path);
            return null;
        }
        finally
        {
            Building.Remove(key);
        }
        Prototypes[key] = prototype;
        return prototype;
    }

    // Aliases share one prototype: the key is the first path the builder was registered under.
    static string? CanonicalPath(Func<TemplateBuilder, SceneObject> builder)
    {
        foreach (var (path, b) in Builders)
            if (b == builder)
                return path;
        return null;
    }

    /// <summary>A new host builds its prototypes afresh; registrations stay, stand-ins go.</summary>
    internal static void Reset()
    {
        StandIns.Clear();
        Prototypes.Clear();
        Building.Clear();
    }
}
