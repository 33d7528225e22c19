using System.Text.RegularExpressions;

namespace Architecture.Tests;

/// <summary>
/// A source file's namespace is its folder: the project's root namespace, then the folders below the project. The
/// client has no root namespace of its own: its first folders are its layers (Sdk, Korvane, KorvaneDL, Engine,
/// Project), and the bingo features sit in Bingo/ without that name in their namespaces.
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
        var root = Projects()[folder];
        var wrong = new List<string>();
        var read = 0;
        foreach (var path in Repository.Files("*.cs").Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal)).Order(StringComparer.Ordinal))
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

    static string Expected(string folder, string root, string path)
    {
        var folders = path[(folder.Length + 1)..].Split('/')[..^1];
        if (folder == ClientFolder && folders.Length > 0 && folders[0] == BingoFolder)
            folders = folders[1..];
        return string.Join('.', root.Length == 0 ? folders : [root, .. folders]);
    }
}
