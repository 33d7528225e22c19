using System.Runtime.InteropServices;

namespace Platform.Device;

/// <summary>
/// The player's language as the operating system names it ("fr_FR.UTF-8", "de-AT"), read from the system itself: the
/// game runs without the runtime's culture data, whose cultures would all read as the invariant one.
/// </summary>
static partial class UserLocale
{
    // The order POSIX gives the variables for the language of messages.
    static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>The locale name, or empty when the system names none.</summary>
    public static string Name()
    {
        try
        {
            if (OperatingSystem.IsWindows())
                return WindowsLocale();
            if (OperatingSystem.IsMacOS() && MacPreferredLanguage() is { Length: > 0 } preferred)
                return preferred;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // A system without the call reads the environment, as any Unix does.
        }
        return FromEnvironment(Environment.GetEnvironmentVariable);
    }

    /// <summary>The first locale variable that is set, in the order POSIX reads them.</summary>
    internal static string FromEnvironment(Func<string, string?> variable)
    {
        foreach (var name in LocaleVariables)
        {
            if (variable(name) is { Length: > 0 } value)
                return value;
        }
        return "";
    }

    static unsafe string WindowsLocale()
    {
        const int LocaleNameMaxLength = 85;
        var buffer = stackalloc char[LocaleNameMaxLength];
        var length = GetUserDefaultLocaleName(buffer, LocaleNameMaxLength);
        return length > 1 ? new string(buffer, 0, length - 1) : "";
    }

    [LibraryImport("kernel32.dll")]
    private static unsafe partial int GetUserDefaultLocaleName(char* name, int length);

    static unsafe string MacPreferredLanguage()
    {
        const uint Utf8 = 0x08000100;
        var languages = CFLocaleCopyPreferredLanguages();
        if (languages == IntPtr.Zero)
            return "";
        try
        {
            if (CFArrayGetCount(languages) < 1)
                return "";
            var first = CFArrayGetValueAtIndex(languages, 0);
            var buffer = stackalloc byte[128];
            return first != IntPtr.Zero && CFStringGetCString(first, buffer, 128, Utf8) != 0
                ? Marshal.PtrToStringUTF8((IntPtr)buffer) ?? ""
                : "";
        }
        finally
        {
            CFRelease(languages);
        }
    }

    const string CoreFoundation = "/System/Library/Frameworks/CoreFoundation.framework/CoreFoundation";

    [LibraryImport(CoreFoundation)]
    private static partial IntPtr CFLocaleCopyPreferredLanguages();

    [LibraryImport(CoreFoundation)]
    private static partial nint CFArrayGetCount(IntPtr array);

    [LibraryImport(CoreFoundation)]
    private static partial IntPtr CFArrayGetValueAtIndex(IntPtr array, nint index);

    [LibraryImport(CoreFoundation)]
    private static unsafe partial byte CFStringGetCString(IntPtr text, byte* buffer, nint size, uint encoding);

    [LibraryImport(CoreFoundation)]
    private static partial void CFRelease(IntPtr value);
}
