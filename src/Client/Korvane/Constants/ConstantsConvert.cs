using Platform.Hosting;

namespace Korvane.Constants;

/// <summary>Text from server data, configuration records and scenes to the shared enumerations.</summary>
public static class ConstantsConvert
{
    public static PLACE StringToPlace(string? text) => StringToEnum<PLACE>(text) ?? PLACE.Loading;

    public static CURRENCY? StringToCurrency(string? text) => StringToEnum<CURRENCY>(text);

    public static SCREEN? StringToScreen(string? text) => StringToEnum<SCREEN>(text);

    public static REASON StringToReason(string? text) => StringToEnum<REASON>(text) ?? REASON.Iap;

    public static POPUP StringToPopup(string? text) => StringToEnum<POPUP>(text) ?? POPUP.NotEnoughCoins;

    public static STORE StringToStore(string? text) => StringToEnum<STORE>(text) ?? STORE.Unknown;

    /// <summary>
    /// A name in any letter case, or a whole decimal number even when no value carries it.
    /// </summary>
    public static T? StringToEnum<T>(string? text) where T : struct, Enum
    {
        // Enum parsing would also take a comma list as a combination of values, which no caller means.
        if (!string.IsNullOrWhiteSpace(text) && !text.Contains(',') && Enum.TryParse<T>(text, ignoreCase: true, out var value))
            return value;
        EngineConsole.Warning($"ConstantsConvert {typeof(T).Name} doesn't contain any values with name: {text}");
        return null;
    }
}
