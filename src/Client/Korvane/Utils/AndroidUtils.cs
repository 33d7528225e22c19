using System.Runtime.InteropServices;

namespace Korvane.Utils;

/// <summary>The device's processor architecture; this machine's, in place of the Android system property.</summary>
public static class AndroidUtils
{
    public static string GetArchitecture() => RuntimeInformation.OSArchitecture.ToString().ToLowerInvariant();

    public static bool IsArch64() => GetArchitecture().Contains("64");
}
