using System.Globalization;
using System.Runtime.InteropServices;
using Platform.Hosting;
using Platform.Storage;

namespace Platform.Device;

/// <summary>Facts about the machine the game runs on.</summary>
public static class DeviceInfo
{
    const string DeviceIdFile = "device-id";
    static HostOptions _options = new();
    static IBackend? _backend;
    static string? _uniqueId;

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
    public static string UniqueId => _uniqueId ??= _options.DeviceId ?? LoadOrMakeId();

    public static SystemLanguage SystemLanguage => FromCulture(CultureInfo.InstalledUICulture);

    // The C/POSIX locale (invariant culture, as in containers and bare terminals) speaks English.
    internal static SystemLanguage FromCulture(CultureInfo culture) => culture.Name.Length == 0 ? SystemLanguage.English : culture.TwoLetterISOLanguageName switch
    {
        "en" => SystemLanguage.English,
        "fr" => SystemLanguage.French,
        "de" => SystemLanguage.German,
        "it" => SystemLanguage.Italian,
        "ja" => SystemLanguage.Japanese,
        "pt" => SystemLanguage.Portuguese,
        "es" => SystemLanguage.Spanish,
        _ => SystemLanguage.Unknown,
    };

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
    }

    static string LoadOrMakeId()
    {
        var path = Path.Combine(AppPaths.PersistentData, DeviceIdFile);
        try
        {
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path).Trim(), out var kept))
                return kept.ToString();
            var made = Guid.NewGuid().ToString();
            AtomicFile.WriteAllText(path, made);
            return made;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            EngineConsole.Warning($"Device id not kept in '{path}': {ex.Message}");
            return Guid.NewGuid().ToString();
        }
    }
}
