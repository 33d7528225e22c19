using System.Runtime.InteropServices;
using Platform.Hosting;
using Platform.Storage;

namespace Platform.Device;

/// <summary>Facts about the machine the game runs on.</summary>
public static class DeviceInfo
{
    const string DeviceIdFile = "device-id";
    const string PreviousSuffix = ".previous";
    static HostOptions _options = new();
    static IBackend? _backend;
    static string? _uniqueId;

    /// <summary>Whether this run's id had to be made anew, the player's guest lost with the file: known once <see cref="UniqueId"/> was read.</summary>
    public static DeviceIdLoss IdLoss { get; private set; }

    public static string Model => "PC";

    public static string Name => Environment.MachineName;

    public static DeviceKind Kind => DeviceKind.Desktop;

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    public static string OsFamily =>
        System.OperatingSystem.IsWindows() ? "Windows" : System.OperatingSystem.IsMacOS() ? "MacOSX" : "Linux";

    public static int ProcessorCount => Environment.ProcessorCount;

    public static string ProcessorType => RuntimeInformation.ProcessArchitecture.ToString();

    public static int SystemMemoryMB => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));

    public static int ReservedMemoryMB => (int)(Environment.WorkingSet / (1024 * 1024));

    public static string GraphicsName => _backend?.GraphicsName ?? "Headless";

    public static string GraphicsVendor => _backend?.GraphicsVendor ?? "Headless";

    public static string GraphicsVersion => _backend?.GraphicsVersion ?? "Headless";

    /// <summary>A GUID made once and kept in the persistent data folder (or the one the host options give).</summary>
    public static string UniqueId => _uniqueId ??= Secret(_options.DeviceId ?? LoadOrMakeId());

    static string Secret(string id)
    {
        LogSecrets.Register(id);
        return id;
    }

    public static SystemLanguage SystemLanguage => FromLocaleName(UserLocale.Name());

    // The C/POSIX locale (as in containers and bare terminals) and a system that names none speak English.
    internal static SystemLanguage FromLocaleName(string locale)
    {
        var end = locale.AsSpan().IndexOfAny("_-.@");
        var language = (end < 0 ? locale : locale[..end]).ToLowerInvariant();
        return language switch
        {
            "" or "c" or "posix" or "en" => SystemLanguage.English,
            "fr" => SystemLanguage.French,
            "de" => SystemLanguage.German,
            "it" => SystemLanguage.Italian,
            "ja" => SystemLanguage.Japanese,
            "pt" => SystemLanguage.Portuguese,
            "es" => SystemLanguage.Spanish,
            _ => SystemLanguage.Unknown,
        };
    }

    /// <summary>There is no advertising id on a desktop: answers next frame with an empty id.</summary>
    public static bool RequestAdvertisingId(Action<string, bool, string> answer)
    {
        ArgumentNullException.ThrowIfNull(answer);
        MainThread.Post(() => answer("", false, "not supported"));
        return true;
    }

    internal static void Reset(HostOptions options, IBackend backend)
    {
        _options = options;
        _backend = backend;
        _uniqueId = null;
        IdLoss = DeviceIdLoss.None;
    }

    /// <summary>
    /// The device id names the player's guest account, so it is kept as the other data files are: written atomically,
    /// with a previous copy beside it. A damaged or unreadable file is restored from that copy; with no good copy it is
    /// moved aside, never overwritten, and the new id is announced as an error. An id that was read is the id, even
    /// when its copy cannot be written now (a full disk): a new one would be a new guest.
    /// </summary>
    static string LoadOrMakeId()
    {
        var path = Path.Combine(AppPaths.PersistentData, DeviceIdFile);
        var previous = path + PreviousSuffix;
        var kept = TryReadId(path, out var unreadable);
        var copy = TryReadId(previous, out _);
        if (kept is not null)
        {
            if (copy != kept)
                TryWrite(previous, kept);
            return kept;
        }
        var damaged = File.Exists(path) && !unreadable;
        if (copy is not null)
        {
            if (damaged)
                TryMoveAside(path);
            if (!unreadable)
                TryWrite(path, copy);
            EngineConsole.Warning($"Device id in '{path}' was {(unreadable ? "unreadable" : damaged ? "damaged" : "missing")}; restored from '{previous}'");
            return copy;
        }
        var made = Guid.NewGuid().ToString();
        if (unreadable)
        {
            // Left as it is: the next start may read it again.
            IdLoss = DeviceIdLoss.Unreadable;
            EngineConsole.Error($"Device id in '{path}' cannot be read and has no good copy: this run plays as a new guest");
            return made;
        }
        if (damaged)
        {
            var aside = TryMoveAside(path);
            IdLoss = DeviceIdLoss.Damaged;
            EngineConsole.Error($"Device id in '{path}' is damaged and has no good copy: {(aside is null ? "it was left as it is" : $"it was moved to '{aside}'")}, and this device starts as a new guest");
            // A damaged file that could not be moved aside is never written over.
            if (aside is null)
                return made;
        }
        if (TryWrite(path, made))
            TryWrite(previous, made);
        return made;
    }

    static string? TryReadId(string path, out bool unreadable)
    {
        unreadable = false;
        try
        {
            return ReadId(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            EngineConsole.Warning($"Device id file '{path}' not read: {ex.Message}");
            unreadable = true;
            return null;
        }
    }

    static bool TryWrite(string path, string id)
    {
        try
        {
            AtomicFile.WriteAllText(path, id);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            EngineConsole.Warning($"Device id not kept in '{path}': {ex.Message}");
            return false;
        }
    }

    static string? ReadId(string path)
    {
        if (Directory.Exists(path))
            throw new IOException("a folder stands in its place");
        if (!File.Exists(path))
            return null;
        var info = new FileInfo(path);
        // A device id is a GUID: anything long is not one.
        if (info.Length > 256)
            return null;
        return Guid.TryParse(File.ReadAllText(path).Trim(), out var id) ? id.ToString() : null;
    }

    static string? TryMoveAside(string path)
    {
        try
        {
            return MoveAside(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            EngineConsole.Warning($"Device id file '{path}' not moved aside: {ex.Message}");
            return null;
        }
    }

    static string MoveAside(string path)
    {
        var aside = $"{path}.damaged-{DeviceClock.UtcDateTime:yyyyMMddHHmmss}";
        File.Move(path, aside, overwrite: true);
        return aside;
    }
}
