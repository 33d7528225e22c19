using Mono.Cecil;

namespace Architecture.Tests;

/// <summary>
/// The layers depend downwards only. Inside the client: Sdk, then Korvane (with its data-lake client, KorvaneDL), then Engine, then the game layer (the
/// bingo features and Project, which use each other). Framework and Platform know nothing of the game, and only the
/// desktop backend, the executable and the window tests touch Raylib.
/// </summary>
public sealed class LayerTests
{
    enum Layer { Sdk, Korvane, Engine, Game }

    [Fact]
    public void Client_code_references_only_its_own_layer_and_the_ones_below()
    {
        using var client = ModuleDefinition.ReadModule(Repository.Assembly("Client"));
        var upward = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var type in client.GetTypes())
        {
            if (LayerOf(TypeReferences.NamespaceOf(type)) is not { } from)
                continue;
            foreach (var (used, where) in TypeReferences.Of(type))
                foreach (var named in TypeReferences.Named(used))
                    if (named.Scope == client && LayerOf(TypeReferences.NamespaceOf(named)) is { } to && to > from)
                        upward.Add($"{Outermost(type).FullName} ({from}, {where}) -> {Outermost(named).FullName} ({to})");
        }
        Assert.True(upward.Count == 0, "references that run upward:" + Environment.NewLine + string.Join(Environment.NewLine, upward));
    }

    public static TheoryData<string, string[]> Forbidden => new()
    {
        { "Framework", ["Platform", "Client", "Platform.Raylib", "LocalServer", "Bingo", "Raylib-cs"] },
        { "Platform", ["Client", "Platform.Raylib", "LocalServer", "Bingo", "Raylib-cs"] },
        { "Client", ["Platform.Raylib", "LocalServer", "Bingo", "Raylib-cs"] },
        { "Platform.Raylib", ["Client", "LocalServer", "Bingo"] },
        { "LocalServer", ["Framework", "Platform", "Client", "Platform.Raylib", "Bingo", "Raylib-cs"] },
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

    /// <summary>The first names of the game layer's namespaces: the bingo features, the game's own and the view-template table the build writes.</summary>
    static readonly HashSet<string> GameRoots = new(StringComparer.Ordinal)
    {
        "Project", "BingoGame", "BingoNotifications", "Bonus", "Broker", "CardsCollection", "Chat", "Collections", "HolidayManager", "Items", "Leaderboard",
        "NationsRank", "Patterns", "Quests", "RateUs", "Rewards", "Support", "Tournament", "Tutorial", "AssetsPathExtUtils", "Platform",
    };

    [Fact]
    public void Every_client_namespace_belongs_to_a_layer()
    {
        using var client = ModuleDefinition.ReadModule(Repository.Assembly("Client"));

        var unknown = client.GetTypes().Select(TypeReferences.NamespaceOf).Where(name => !IsGenerators(name) && LayerOf(name) is null).ToHashSet(StringComparer.Ordinal);

        Assert.True(unknown.Count == 0, "namespaces of no layer: " + string.Join(", ", unknown.Order(StringComparer.Ordinal)));
    }

    /// <summary>The compiler's own types, and what the framework's source generators write (regular expressions).</summary>
    static bool IsGenerators(string @namespace) => @namespace.Length == 0 || @namespace.Split('.')[0] is "System" or "Microsoft";

    /// <summary>None for generated code and for a namespace of no layer, which the test above reports.</summary>
    static Layer? LayerOf(string @namespace)
    {
        var root = @namespace.Split('.')[0];
        return root switch
        {
            _ when IsGenerators(@namespace) => null,
            "Sdk" => Layer.Sdk,
            "Korvane" or "KorvaneDL" => Layer.Korvane,
            "Engine" => Layer.Engine,
            _ when root == "Platform" && @namespace != "Platform.Assets.Generated" => null,
            _ when GameRoots.Contains(root) => Layer.Game,
            _ => null,
        };
    }

    static TypeReference Outermost(TypeReference type)
    {
        while (type.DeclaringType is { } outer)
            type = outer;
        return type;
    }
}
