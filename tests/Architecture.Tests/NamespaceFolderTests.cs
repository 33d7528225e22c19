using System.Text.RegularExpressions;

namespace Architecture.Tests;

/// <summary>
/// A source file's namespace is its folder: the root namespace of the project whose folder holds it nearest, then
/// the folders below that project. The client's lower layers are projects in its folders (Sdk, Korvane, Engine), the
/// data-lake client KorvaneDL is compiled into Korvane from its own folder, and the game layer (Client.csproj) has no
/// root namespace of its own: its first folders are Project and the bingo features' Bingo/, which is not in their
/// namespaces.
/// </summary>
public sealed partial class NamespaceFolderTests
{
    const string ClientFolder = "src/Client";
    const string BingoFolder = "Bingo";

    /// <summary>Source folders that belong to no project file but are compiled into several.</summary>
    static readonly Dictionary<string, string> SharedSources = new(StringComparer.Ordinal) { ["tests/Shared"] = "Tests.Shared" };

    [GeneratedRegex(@"^namespace ([\w.]+)\s*;", RegexOptions.Multiline)]
    private static partial Regex FileScopedNamespace();

    [GeneratedRegex(@"<RootNamespace>([^<]+)</RootNamespace>")]
    private static partial Regex RootNamespace();

    public static TheoryData<string> Folders()
    {
        var folders = new TheoryData<string>();
        foreach (var project in Projects().Keys.Order(StringComparer.Ordinal))
            folders.Add(project);
        return folders;
    }

    [Theory]
    [MemberData(nameof(Folders))]
    public void Every_source_files_namespace_is_its_folder(string folder)
    {
        var projects = Projects();
        var root = projects[folder];
        var wrong = new List<string>();
        var read = 0;
        foreach (var path in Repository.Files("*.cs").Where(path => NearestProject(projects.Keys, path) == folder).Order(StringComparer.Ordinal))
        {
            if (FileScopedNamespace().Match(File.ReadAllText(Path.Combine(Repository.Root, path))) is not { Success: true } declared)
                continue;
            read++;
            var expected = Expected(folder, root, path);
            if (declared.Groups[1].Value != expected)
                wrong.Add($"{path}: {declared.Groups[1].Value}, its folder says {expected}");
        }
        // A scan that found no file would pass for nothing.
        Assert.True(read > 0, "no source file with a namespace below " + folder);
        Assert.True(wrong.Count == 0, "namespaces that are not their folders:" + Environment.NewLine + string.Join(Environment.NewLine, wrong));
    }

    /// <summary>Each project's folder with its root namespace, the client's being none.</summary>
    static Dictionary<string, string> Projects()
    {
        var projects = new Dictionary<string, string>(SharedSources, StringComparer.Ordinal);
        foreach (var file in Repository.Files("*.csproj"))
        {
            var folder = Path.GetDirectoryName(file)!.Replace('\\', '/');
            var named = RootNamespace().Match(File.ReadAllText(Path.Combine(Repository.Root, file)));
            projects[folder] = folder == ClientFolder ? "" : named.Success ? named.Groups[1].Value : Path.GetFileNameWithoutExtension(file);
        }
        return projects;
    }

    /// <summary>The deepest project folder above a file: a layer's project inside the client's folder holds its own files.</summary>
    static string? NearestProject(IEnumerable<string> folders, string path) =>
        folders.Where(folder => path.StartsWith(folder + "/", StringComparison.Ordinal)).MaxBy(folder => folder.Length);

    static string Expected(string folder, string root, string path)
    {
        var folders = path[(folder.Length + 1)..].Split('/')[..^1];
        if (folder == ClientFolder && folders.Length > 0 && folders[0] == BingoFolder)
            folders = folders[1..];
        return string.Join('.', root.Length == 0 ? folders : [root, .. folders]);
    }
}
