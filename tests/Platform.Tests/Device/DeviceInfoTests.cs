/*
 * Pins how a locale name becomes a device language and which variable supplies that name, with a
 * lookup function in place of the machine's own environment.
 */
using Platform.Device;

namespace Platform.Tests.Device;

public sealed class DeviceInfoTests
{
    /// <summary>
    /// Territory, encoding and modifier do not change the result: "de_DE@euro" is German through
    /// "de". Empty, C and POSIX give English, while "ru", a real language, gives Unknown.
    /// </summary>
    [Theory]
    [InlineData("", SystemLanguage.English)]
    [InlineData("C", SystemLanguage.English)]
    [InlineData("C.UTF-8", SystemLanguage.English)]
    [InlineData("POSIX", SystemLanguage.English)]
    [InlineData("en_GB.UTF-8", SystemLanguage.English)]
    [InlineData("de-AT", SystemLanguage.German)]
    [InlineData("de_DE@euro", SystemLanguage.German)]
    [InlineData("fr", SystemLanguage.French)]
    [InlineData("ja_JP.eucJP", SystemLanguage.Japanese)]
    [InlineData("pt_BR", SystemLanguage.Portuguese)]
    [InlineData("ru_RU.UTF-8", SystemLanguage.Unknown)]
    public void The_device_language_comes_from_the_locale_name(string locale, SystemLanguage expected) =>
        Assert.Equal(expected, DeviceInfo.FromLocaleName(locale));

    /// <summary>
    /// An empty value counts as unset: the third row passes over two empty names to reach LANG.
    /// With nothing set the answer is an empty string, not null.
    /// </summary>
    [Theory]
    [InlineData("fr_FR.UTF-8", "de_DE.UTF-8", "en_US.UTF-8", "fr_FR.UTF-8")]
    [InlineData(null, "de_DE.UTF-8", "en_US.UTF-8", "de_DE.UTF-8")]
    [InlineData("", "", "es_ES.UTF-8", "es_ES.UTF-8")]
    [InlineData(null, null, null, "")]
    public void The_locale_variables_are_read_in_their_posix_order(string? all, string? messages, string? lang, string expected)
    {
        var variables = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang };
        Assert.Equal(expected, UserLocale.FromEnvironment(name => variables.GetValueOrDefault(name)));
    }
}
