using Platform.Hosting;

namespace Platform.Storage;

/// <summary>The application's folders; all exist once a host has started.</summary>
public static class AppPaths
{
    public static string PersistentData { get; private set; } = "";

    public static string TemporaryCache { get; private set; } = "";

    /// <summary>The executable's folder; built-in resources live under "Resources".</summary>
    public static string AppData => AppContext.BaseDirectory;

    /// <summary>The same folder as <see cref="PersistentData"/>, as on a phone.</summary>
    public static string Documents => PersistentData;

    /// <summary>Makes the folders for these options ahead of the host, for what starts before it (the host makes them again, the same).</summary>
    public static void Prepare(HostOptions options) => Reset(options);

    internal static void Reset(HostOptions options)
    {
        if (options.DataRoot is { } root)
        {
            PersistentData = Path.GetFullPath(Path.Combine(root, "data"));
            TemporaryCache = Path.GetFullPath(Path.Combine(root, "cache"));
        }
        else
        {
            var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            PersistentData = Path.Combine(XdgFolder("XDG_DATA_HOME", Path.Combine(home, ".local", "share")), options.Company, options.Product);
            TemporaryCache = Path.Combine(XdgFolder("XDG_CACHE_HOME", Path.Combine(home, ".cache")), options.Company, options.Product);
        }
        Directory.CreateDirectory(PersistentData);
        Directory.CreateDirectory(TemporaryCache);
    }

    static string XdgFolder(string variable, string fallback)
    {
        var value = Environment.GetEnvironmentVariable(variable);
        return !string.IsNullOrEmpty(value) && Path.IsPathRooted(value) ? value : fallback;
    }
}
