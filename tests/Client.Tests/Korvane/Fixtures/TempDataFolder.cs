/*
 * Makes a folder with a unique name under the system's temp path, so tests running side by side
 * never share files.
 */
namespace Client.Tests.Korvane.Fixtures;

/// <summary>A fresh data folder for one test, removed afterwards.</summary>
public sealed class TempDataFolder : IDisposable
{
    public TempDataFolder() => Directory.CreateDirectory(Path);

    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "korvane-tests-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Deleting a missing folder would throw.
        if (Directory.Exists(Path))
            Directory.Delete(Path, recursive: true);
    }
}
