namespace Bench;

/// <summary>The checkout the harness runs in, found upwards from its binaries (BenchmarkDotNet's copies included).</summary>
static class Repository
{
    public static string Root { get; } = Find();

    static string Find()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Bingo.sln")))
            folder = folder.Parent;
        return folder?.FullName ?? throw new InvalidOperationException("run the harness inside the repository");
    }
}
