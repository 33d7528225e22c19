namespace Architecture.Tests;

/// <summary>Where the compiled assemblies and the checkout are.</summary>
static class Repository
{
    public static string Assembly(string name) => Path.Combine(AppContext.BaseDirectory, name + ".dll");

    /// <summary>The folder holding Bingo.sln, found upwards from the test's output folder.</summary>
    public static string Root { get; } = FindRoot();

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Bingo.sln")))
                return folder.FullName;
        throw new DirectoryNotFoundException("no Bingo.sln above " + AppContext.BaseDirectory);
    }

    /// <summary>The checkout's files of a kind, build output left out, as paths relative to the root with '/'.</summary>
    public static IEnumerable<string> Files(string pattern) =>
        Directory.EnumerateFiles(Root, pattern, SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(Root, path).Replace('\\', '/'))
            .Where(path => !path.Split('/').Any(part => part is "bin" or "obj" or ".git"));
}
