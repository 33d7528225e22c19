using System.Globalization;

namespace Engine.Localization.Impl;

/// <summary>The platform number of the device's language (English 10, French 14, German 15, Italian 21, Japanese 22, Portuguese 28, Spanish 34), -1 for any other.</summary>
public static class DeviceLanguage
{
    public const int Unknown = -1;

    public static int Current => FromCulture(CultureInfo.InstalledUICulture);

    public static int FromCulture(CultureInfo culture) => culture.TwoLetterISOLanguageName switch
    {
        "en" => 10,
        "fr" => 14,
        "de" => 15,
        "it" => 21,
        "ja" => 22,
        "pt" => 28,
        "es" => 34,
        _ => Unknown,
    };
}
