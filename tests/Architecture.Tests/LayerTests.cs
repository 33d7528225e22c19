using Mono.Cecil;

namespace Architecture.Tests;

/// <summary>
/// The layers depend downwards only. The client's layers are assemblies of their own (Sdk, then Korvane with its
/// data-lake client KorvaneDL, then Engine, then the game layer, Client, where the bingo features and Project use
/// each other), so the compiler refuses a reference upwards; these tests check what it cannot see: that each
/// assembly holds only its own layer's namespaces and names no assembly above it, that Framework and Platform know
/// nothing of the game, and that only the desktop backend, the executable and the window tests touch Raylib.
/// </summary>
public sealed class LayerTests
{
    /// <summary>The client's layers, lowest first: each one's assembly and the first names of its namespaces.</summary>
    static readonly (string Assembly, string[] Roots)[] ClientLayers =
    [
        ("Sdk", ["Sdk"]),
        ("Korvane", ["Korvane", "KorvaneDL"]),
        ("Engine", ["Engine"]),
        // The bingo features, the game's own and the assets path helpers.
        ("Client", ["Project", "BingoGame", "BingoNotifications", "Bonus", "Broker", "CardsCollection", "Chat", "Collections", "HolidayManager", "Items",
            "Leaderboard", "NationsRank", "Patterns", "Quests", "RateUs", "Rewards", "Support", "Tournament", "Tutorial", "AssetsPathExtUtils"]),
    ];

    public static TheoryData<string> Layers() => [.. ClientLayers.Select(layer => layer.Assembly)];

    [Theory]
    [MemberData(nameof(Layers))]
    public void A_client_layer_holds_only_its_own_namespaces(string assembly)
    {
        var roots = ClientLayers.Single(layer => layer.Assembly == assembly).Roots;
        using var module = ModuleDefinition.ReadModule(Repository.Assembly(assembly));

        var foreign = module.GetTypes().Select(NamespaceOf)
            .Where(name => !IsGenerated(name) && !roots.Contains(name.Split('.')[0], StringComparer.Ordinal))
            .ToHashSet(StringComparer.Ordinal);

        Assert.True(foreign.Count == 0, $"namespaces that are not of the {assembly} layer: " + string.Join(", ", foreign.Order(StringComparer.Ordinal)));
    }

    public static TheoryData<string, string[]> Forbidden => new()
    {
        { "Framework", ["Platform", "Sdk", "Korvane", "Engine", "Client", "Platform.Raylib", "LocalServer", "Bingo", "Raylib-cs"] },
        { "Platform", ["Framework", "Sdk", "Korvane", "Engine", "Client", "Platform.Raylib", "LocalServer", "Bingo", "Raylib-cs"] },
        { "Sdk", ["Korvane", "Engine", "Client", "Platform.Raylib", "LocalServer", "Bingo", "Raylib-cs"] },
        { "Korvane", ["Engine", "Client", "Platform.Raylib", "LocalServer", "Bingo", "Raylib-cs"] },
        { "Engine", ["Client", "Platform.Raylib", "LocalServer", "Bingo", "Raylib-cs"] },
        { "Client", ["Platform.Raylib", "LocalServer", "Bingo", "Raylib-cs"] },
        { "Platform.Raylib", ["Framework", "Sdk", "Korvane", "Engine", "Client", "LocalServer", "Bingo"] },
        { "LocalServer", ["Framework", "Platform", "Sdk", "Korvane", "Engine", "Client", "Platform.Raylib", "Bingo", "Raylib-cs"] },
    };

    [Theory]
    [MemberData(nameof(Forbidden))]
    public void An_assembly_references_none_of_the_layers_above_it(string assembly, string[] forbidden)
    {
        using var module = ModuleDefinition.ReadModule(Repository.Assembly(assembly));

        var references = module.AssemblyReferences.Select(reference => reference.Name);

        Assert.Empty(references.Intersect(forbidden));
    }

    /// <summary>Projects allowed to name Raylib: the backend, the executable and the window tests.</summary>
    static readonly string[] RaylibFolders = ["src/Platform.Raylib/", "src/Game/", "tests/EndToEnd.Tests/", "tests/Window.Tests/"];

    [Fact]
    public void Only_the_backend_the_executable_and_the_window_tests_use_Raylib()
    {
        var users = Repository.Files("*.csproj").Where(path => File.ReadAllText(Path.Combine(Repository.Root, path)).Contains("\"Raylib-cs\"", StringComparison.Ordinal))
            .Concat(Repository.Files("*.cs").Where(path => File.ReadAllText(Path.Combine(Repository.Root, path)).Contains("Raylib_cs", StringComparison.Ordinal)))
            .Where(path => !RaylibFolders.Any(path.StartsWith) && !path.StartsWith("tests/Architecture.Tests/", StringComparison.Ordinal));

        Assert.Empty(users);
    }

    /// <summary>
    /// The compiler's own types, what the framework's source generators write (regular expressions) and the table of
    /// view templates the build writes into each layer that has templates.
    /// </summary>
    static bool IsGenerated(string @namespace) =>
        @namespace.Length == 0 || @namespace.Split('.')[0] is "System" or "Microsoft" || @namespace == "Platform.Assets.Generated";

    /// <summary>The namespace of a type, or of the type it is nested in.</summary>
    static string NamespaceOf(TypeDefinition type)
    {
        while (type.DeclaringType is { } outer)
            type = outer;
        return type.Namespace;
    }
}
