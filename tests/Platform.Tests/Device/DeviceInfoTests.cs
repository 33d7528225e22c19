using System.Globalization;
using Platform.Device;

namespace Platform.Tests.Device;

public sealed class DeviceInfoTests
{
    [Theory]
    [InlineData("", SystemLanguage.English)]
    [InlineData("en-GB", SystemLanguage.English)]
    [InlineData("de-AT", SystemLanguage.German)]
    [InlineData("ja-JP", SystemLanguage.Japanese)]
    [InlineData("ru-RU", SystemLanguage.Unknown)]
    public void The_device_language_comes_from_the_culture(string culture, SystemLanguage expected) =>
        Assert.Equal(expected, DeviceInfo.FromCulture(CultureInfo.GetCultureInfo(culture)));
}
