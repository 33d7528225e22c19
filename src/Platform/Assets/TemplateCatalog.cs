using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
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
        foreach (var (method, path, aliases) in assembly.GetType(IndexTypeName) is { } index ? IndexedBuilders(assembly, index) : ScannedBuilders(assembly))
        {
            if (!method.IsStatic)
                continue;
            if (method.ReturnType != typeof(SceneObject) || method.GetParameters() is not [{ ParameterType: var p }] || p != typeof(TemplateBuilder))
                throw new InvalidOperationException($"{method.DeclaringType?.Name}.{method.Name}: a view template builder is 'static SceneObject Build(TemplateBuilder t)'.");
            Register(path, method.CreateDelegate<Func<TemplateBuilder, SceneObject>>(), aliases);
        }
    }

    // The table the build writes into an assembly with view templates: each builder's type, method, path and aliases.
    const string IndexTypeName = "Platform.Assets.Generated.ViewTemplateIndex";

    /// <summary>The builders of the build's table, looked up by name: nothing of the rest of the assembly is read.</summary>
    static IEnumerable<(MethodInfo Method, string Path, string[] Aliases)> IndexedBuilders(Assembly assembly, Type index)
    {
        const BindingFlags Builders = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var entries = (string[][])index.GetMethod("Entries", BindingFlags.Static | BindingFlags.Public)!.Invoke(null, null)!;
        foreach (var entry in entries)
        {
            var type = assembly.GetType(entry[0], throwOnError: true)!;
            var method = type.GetMethod(entry[1], Builders, [typeof(TemplateBuilder)])
                ?? type.GetMethods(Builders).FirstOrDefault(m => m.Name == entry[1])
                ?? throw new InvalidOperationException($"{type.Name}.{entry[1]}: the view template builder is missing");
            yield return (method, entry[2], entry[3..]);
        }
    }

    /// <summary>An assembly built without the table: its metadata is read for the attribute.</summary>
    static IEnumerable<(MethodInfo Method, string Path, string[] Aliases)> ScannedBuilders(Assembly assembly)
    {
        foreach (var method in TemplateMethods(assembly))
        {
            if (method.GetCustomAttribute<ViewTemplateAttribute>() is { } attribute)
                yield return (method, attribute.Path, [.. attribute.Aliases]);
        }
    }

    /// <summary>
    /// The methods that carry the template attribute, in the order they are declared, found in the assembly's
    /// metadata: reflecting over every method of the game's assembly took a tenth of a second of the start and
    /// left 20 MB of reflection objects behind, for a few hundred builders.
    /// </summary>
    static unsafe List<MethodInfo> TemplateMethods(Assembly assembly)
    {
        if (!assembly.TryGetRawMetadata(out var blob, out var length))
            throw new InvalidOperationException($"the metadata of '{assembly.FullName}' cannot be read for its view templates");
        var reader = new MetadataReader(blob, length);
        var methods = new List<MethodInfo>();
        foreach (var handle in reader.CustomAttributes)
        {
            var attribute = reader.GetCustomAttribute(handle);
            if (attribute.Parent.Kind != HandleKind.MethodDefinition || !IsTemplateAttribute(reader, attribute.Constructor))
                continue;
            if (assembly.ManifestModule.ResolveMethod(MetadataTokens.GetToken(attribute.Parent)) is MethodInfo method)
                methods.Add(method);
        }
        return methods;
    }

    static bool IsTemplateAttribute(MetadataReader reader, EntityHandle constructor)
    {
        var type = constructor.Kind switch
        {
            HandleKind.MemberReference => reader.GetMemberReference((MemberReferenceHandle)constructor).Parent,
            HandleKind.MethodDefinition => reader.GetMethodDefinition((MethodDefinitionHandle)constructor).GetDeclaringType(),
            _ => default(EntityHandle),
        };
        var (name, space) = type.Kind switch
        {
            HandleKind.TypeReference => (reader.GetTypeReference((TypeReferenceHandle)type).Name, reader.GetTypeReference((TypeReferenceHandle)type).Namespace),
            HandleKind.TypeDefinition => (reader.GetTypeDefinition((TypeDefinitionHandle)type).Name, reader.GetTypeDefinition((TypeDefinitionHandle)type).Namespace),
            _ => (default(StringHandle), default(StringHandle)),
        };
        return !name.IsNil && reader.StringComparer.Equals(name, nameof(ViewTemplateAttribute))
            && reader.StringComparer.Equals(space, typeof(ViewTemplateAttribute).Namespace!);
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
