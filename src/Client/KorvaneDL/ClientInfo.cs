/*
 * Turns raw platform, device and screen values into the short codes and texts that events report.
 * The properties read the live values once and hand them to functions such as TypeOf and
 * OperatingSystemOf, which work only on their arguments and so can be called with any input.
 * Results are kept in static fields for the life of the process, so a later change of screen,
 * language or time zone does not show. Values that are not recognised fall back to a fixed code,
 * the model text or an empty string.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Platform.Device;
using Platform.Hosting;

namespace KorvaneDL;

/// <summary>The device facts of data-lake events, each worked out on first use and then kept.</summary>
public static partial class ClientInfo
{
    /// <summary>
    /// Longest text, in characters, that Cut lets through; it bounds model names that come straight
    /// from the device.
    /// </summary>
    const int MaxLength = 72;
    const float TabletDiagonalInches = 6.0f;

    /// <summary>
    /// In this and the fields below, null means not worked out yet. An empty string is a finished
    /// result and is not tried again, as when the time zone offset could not be read.
    /// </summary>
    static string? _platform;
    static string? _deviceName;
    static string? _deviceModel;
    static string? _deviceType;
    static string? _operatingSystem;
    static string? _operatingSystemVersion;
    static string? _manufacturer;
    static string? _timezoneOffset;
    static string? _languageCode;

    static readonly Dictionary<string, string> DeviceNames = BuildDeviceNames();

    /// <summary>
    /// Languages missing here are reported as "en" by LanguageCode, so a new language needs an
    /// entry to be told apart from English.
    /// </summary>
    static readonly Dictionary<SystemLanguage, string> LanguageCodes = new()
    {
        [SystemLanguage.English] = "en",
        [SystemLanguage.French] = "fr",
        [SystemLanguage.German] = "de",
        [SystemLanguage.Italian] = "it",
        [SystemLanguage.Japanese] = "ja",
        [SystemLanguage.Portuguese] = "pt",
        [SystemLanguage.Spanish] = "es",
    };

    public static string Platform => _platform ??= PlatformOf(App.Platform);

    public static string DeviceModel => _deviceModel ??= Cut(DeviceInfo.Model);

    public static string DeviceName => _deviceName ??= NameOf(DeviceInfo.Model);

    /// <summary>
    /// The screen size counts only for handhelds whose model starts with neither "iPhone" nor
    /// "iPad".
    /// </summary>
    public static string DeviceType => _deviceType ??= TypeOf(DeviceInfo.Kind, DeviceInfo.Model, Screen.Width, Screen.Height, Screen.Dpi);

    public static string OperatingSystem => _operatingSystem ??= OperatingSystemOf(DeviceInfo.OperatingSystem, DeviceInfo.Model);

    public static string OperatingSystemVersion => _operatingSystemVersion ??= VersionOf(DeviceInfo.OperatingSystem);

    /// <summary>The desktop has no build information naming a manufacturer.</summary>
    public static string Manufacturer => _manufacturer ??= "";

    public static string TimezoneOffset => _timezoneOffset ??= OffsetText(LocalOffset());

    /// <summary>The client has no source for the device's country.</summary>
    public static string? CountryCode => null;

    public static string LanguageCode => _languageCode ??= LanguageCodes.GetValueOrDefault(DeviceInfo.SystemLanguage, "en");

    public static string PlatformOf(RuntimePlatform platform) => platform switch
    {
        RuntimePlatform.MacDesktop => PlatformCodes.MAC_CLIENT,
        RuntimePlatform.WindowsDesktop or RuntimePlatform.LinuxDesktop => PlatformCodes.PC_CLIENT,
        // The headless host stands for the desktop build it runs.
        RuntimePlatform.Headless => PlatformCodes.PC_CLIENT,
        _ => PlatformCodes.UNKNOWN,
    };

    /// <summary>
    /// The lookup needs the exact model text, case included. "iPhone12,1" gives "iPhone 11", while
    /// a model not in the table comes back as itself, cut to MaxLength.
    /// </summary>
    public static string NameOf(string model) => DeviceNames.TryGetValue(model, out var name) ? name : Cut(model);

    /// <summary>
    /// The order of the handheld cases matters: the model prefixes decide first, and the bare
    /// Handheld case takes what is left and measures the screen. Placed earlier, it would swallow
    /// the two above it.
    /// </summary>
    public static string TypeOf(DeviceKind kind, string model, int widthPixels, int heightPixels, float dpi) => kind switch
    {
        DeviceKind.Handheld when model.StartsWith("iPhone", StringComparison.Ordinal) => "MOBILE_PHONE",
        DeviceKind.Handheld when model.StartsWith("iPad", StringComparison.Ordinal) => "TABLET",
        DeviceKind.Handheld => Diagonal(widthPixels, heightPixels, dpi) > TabletDiagonalInches ? "TABLET" : "MOBILE_PHONE",
        DeviceKind.Console => "CONSOLE",
        DeviceKind.Desktop => "PC",
        _ => "UNKNOWN",
    };

    /// <summary>
    /// Looks for known words in the system text, ignoring case; the first match wins, so the order
    /// of the tests is part of the result. A text with both LINUX and ANDROID gives "LINUX".
    /// </summary>
    public static string OperatingSystemOf(string system, string model)
    {
        var upper = system.ToUpperInvariant();
        if (upper.Contains("WINDOWS", StringComparison.Ordinal))
            return "WINDOWS";
        if (upper.Contains("OSX", StringComparison.Ordinal) || upper.Contains("MAC", StringComparison.Ordinal))
            return "OSX";
        if (upper.Contains("IOS", StringComparison.Ordinal) || upper.Contains("IPHONE", StringComparison.Ordinal) || upper.Contains("IPAD", StringComparison.Ordinal))
            return "IOS";
        if (upper.Contains("LINUX", StringComparison.Ordinal))
            return "LINUX";
        // Amazon devices are told apart by their model, not their system text: an Android system
        // with the model "Amazon KFMAWI" gives "FIREOS".
        if (upper.Contains("ANDROID", StringComparison.Ordinal))
            return model.ToUpperInvariant().Contains("AMAZON", StringComparison.Ordinal) ? "FIREOS" : "ANDROID";
        if (upper.Contains("BLACKBERRY", StringComparison.Ordinal))
            return "BLACKBERRY";
        return "UNKNOWN";
    }

    /// <summary>
    /// Takes the first match only: "Windows 10 (10.0.19045)" gives "10", and "Mac OS X 10.15.7"
    /// gives "10.15.7". A text without a match gives an empty string.
    /// </summary>
    public static string VersionOf(string system) => VersionPattern().Match(system) is { Success: true } match ? match.Value : "";

    /// <summary>Whole hours with a sign, at least two digits; minutes are dropped.</summary>
    public static string OffsetText(TimeSpan? offset)
    {
        if (offset is not { } value)
        {
            Logger.Warning("Failed to retrieve timezone offset");
            return "";
        }
        // Hours is the whole-hour part, cut toward zero: 5:30 gives 5 and -3:30 gives -3.
        var hours = value.Hours;
        // Only the plus sign is added by hand, since D2 writes the minus itself: 5 becomes "+05",
        // -3 becomes "-03" and 0 becomes "+00".
        return string.Format(CultureInfo.InvariantCulture, "{0}{1:D2}", hours >= 0 ? "+" : "", hours);
    }

    static TimeSpan? LocalOffset()
    {
        try
        {
            return DeviceClock.Current.UtcOffset;
        }
        catch (TimeZoneNotFoundException)
        {
            // Null tells OffsetText to log the failure and report an empty offset.
            return null;
        }
    }

    /// <summary>
    /// Screen diagonal in inches, by Pythagoras on pixels divided by dots per inch. 1200 x 1920 at
    /// 320 dpi is 3.75 x 6 inches, about 7.1 across, so TypeOf says tablet; 1080 x 1920 at 480 dpi
    /// is about 4.6, a phone.
    /// </summary>
    static float Diagonal(int width, int height, float dpi)
    {
        var w = width / dpi;
        var h = height / dpi;
        return MathF.Sqrt(w * w + h * h);
    }

    static string Cut(string text) => text.Length > MaxLength ? text[..MaxLength] : text;

    [GeneratedRegex(@"[\d|\.]+")]
    private static partial Regex VersionPattern();

    /// <summary>
    /// Each call below puts the display name first and then the models that share it, and the table
    /// is stored the other way round, from model to name. The numbers in a model need not match the
    /// name: "iPhone7,2" is the iPhone 6.
    /// </summary>
    static Dictionary<string, string> BuildDeviceNames()
    {
        var names = new Dictionary<string, string>(StringComparer.Ordinal);
        void Add(string name, params string[] models)
        {
            // The indexer overwrites, so a model listed twice would keep the later name instead of
            // throwing.
            foreach (var model in models)
                names[model] = name;
        }
        Add("Kindle Fire HDX 8.9 (3rd Gen)", "Amazon KFAPWA", "Amazon KFAPWI");
        Add("Fire HD 6 (4th Gen)", "Amazon KFARWI");
        Add("Fire HD 7 (4th Gen)", "Amazon KFASWI");
        Add("Fire 7 (2017)", "Amazon KFAUWI");
        Add("Fire HD 8 (2017)", "Amazon KFDOWI");
        Add("Fire HD 8 (2016)", "Amazon KFGIWI");
        Add("Kindle Fire HD 8.9 (2nd Gen)", "Amazon KFJWA", "Amazon KFJWI");
        Add("Fire HD 8 (2018)", "Amazon KFKAWI");
        Add("Fire HD 10 (2019)", "Amazon KFMAWI");
        Add("Fire 7 (2019)", "Amazon KFMUWI");
        Add("Kindle Fire (2nd Gen)", "Amazon KFOT");
        Add("Fire HDX 8.9 (4th Gen)", "Amazon KFSAWA");
        Add("Kindle Fire HD 7 (3rd Gen)", "Amazon KFSOWI");
        Add("Fire HD 10 (2017)", "Amazon KFSUWI");
        Add("Kindle Fire HDX 7 (3rd Gen)", "Amazon KFTHWA", "Amazon KFTHWI");
        Add("Kindle Fire HD 7 (2nd Gen)", "Amazon KFTT");
        Add("Kindle Fire (1st Gen)", "Amazon Kindle Fire");
        Add("iPad 1G", "iPad1,1");
        Add("iPad 2", "iPad2,1", "iPad2,2", "iPad2,3", "iPad2,4");
        Add("iPad Mini 1G", "iPad2,5", "iPad2,6", "iPad2,7");
        Add("iPad 3G", "iPad3,1", "iPad3,2", "iPad3,3");
        Add("iPad 4G", "iPad3,4", "iPad3,5", "iPad3,6");
        Add("iPad Air", "iPad4,1", "iPad4,2", "iPad4,3");
        Add("iPad Mini 2G", "iPad4,4", "iPad4,5", "iPad4,6");
        Add("iPad Mini 3", "iPad4,7", "iPad4,8", "iPad4,9");
        Add("iPad Mini 4", "iPad5,1", "iPad5,2");
        Add("iPad Air 2", "iPad5,3", "iPad5,4");
        Add("iPad Pro 9.7", "iPad6,3", "iPad6,4");
        Add("iPad Pro 12.9", "iPad6,7", "iPad6,8");
        Add("iPad 5G", "iPad6,11", "iPad6,12");
        Add("iPad Pro 12.9 2G", "iPad7,1", "iPad7,2");
        Add("iPad Pro 10.5", "iPad7,3", "iPad7,4");
        Add("iPad 6G", "iPad7,5", "iPad7,6");
        Add("iPad 7G", "iPad7,11", "iPad7,12");
        Add("iPad Pro 11 3G", "iPad8,1", "iPad8,2", "iPad8,3", "iPad8,4");
        Add("iPad Pro 12.9 3G", "iPad8,5", "iPad8,6", "iPad8,7", "iPad8,8");
        Add("iPad Mini 5", "iPad11,1", "iPad11,2");
        Add("iPhone 1G", "iPhone1,1");
        Add("iPhone 3G", "iPhone1,2");
        Add("iPhone 3GS", "iPhone2,1");
        Add("iPhone 4", "iPhone3,1", "iPhone3,2", "iPhone3,3");
        Add("iPhone 4S", "iPhone4,1");
        Add("iPhone 5", "iPhone5,1", "iPhone5,2");
        Add("iPhone 5C", "iPhone5,3", "iPhone5,4");
        Add("iPhone 5S", "iPhone6,1", "iPhone6,2");
        Add("iPhone 6 Plus", "iPhone7,1");
        Add("iPhone 6", "iPhone7,2");
        Add("iPhone 6s", "iPhone8,1");
        Add("iPhone 6s Plus", "iPhone8,2");
        Add("iPhone SE", "iPhone8,4");
        Add("iPhone 7", "iPhone9,1", "iPhone9,3");
        Add("iPhone 7 Plus", "iPhone9,2", "iPhone9,4");
        Add("iPhone 8", "iPhone10,1", "iPhone10,4");
        Add("iPhone 8 Plus", "iPhone10,2", "iPhone10,5");
        Add("iPhone X", "iPhone10,3", "iPhone10,6");
        Add("iPhone XS", "iPhone11,2");
        Add("iPhone XS Max", "iPhone11,4", "iPhone11,6");
        Add("iPhone XR", "iPhone11,8");
        Add("iPhone 11", "iPhone12,1");
        Add("iPhone 11 Pro", "iPhone12,3");
        Add("iPhone 11 Pro Max", "iPhone12,5");
        Add("iPod Touch 1G", "iPod1,1");
        Add("iPod Touch 2G", "iPod2,1");
        Add("iPod Touch 3G", "iPod3,1");
        Add("iPod Touch 4G", "iPod4,1");
        Add("iPod Touch 5G", "iPod5,1");
        Add("iPod Touch 6G", "iPod7,1");
        return names;
    }
}
