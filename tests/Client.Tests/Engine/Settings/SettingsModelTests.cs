/*
 * Checks the settings proxies on their own, without a host, core or storage: what they return when
 * empty, and which changes reach the data they hold.
 */
using Engine.Settings.API;
using Engine.Settings.Impl;

namespace Client.Tests.Engine.Settings;

public sealed class SettingsModelTests
{
    [Fact]
    public void AllowedLanguagesFallBackToEnglishAndHandOutCopies()
    {
        var common = new CommonSettingsProxy();
        Assert.Equal(["en"], common.AllowedLanguages);

        common.AllowedLanguages = ["fr", "de"];
        // The getter hands out a copy, so "it" goes into a list that nobody keeps, and the next
        // read still gives two languages.
        common.AllowedLanguages.Add("it");

        Assert.Equal(["fr", "de"], common.AllowedLanguages);
    }

    [Fact]
    public void SetDataWithNoneKeepsTheRecord()
    {
        var common = new CommonSettingsProxy { Vendor = "android" };

        common.SetData(null);

        Assert.Equal("android", common.Vendor);
    }

    [Fact]
    public void VersionsAreParsedAtEachRead()
    {
        var versions = new VersionSettingsProxy { Current = new Version(1, 2, 3) };

        Assert.Equal("1.2.3", versions.GetData().Current);
        // The record holds the version as text and each read builds a new object, equal but not
        // the same. Text that is no version, such as "1.x", reads as null instead of throwing.
        Assert.NotSame(versions.Current, versions.Current);
        Assert.Equal(versions.Current, versions.Current);
        versions.GetData().Minimum = "1.x";
        Assert.Null(versions.Minimum);
    }

    [Fact]
    public void VendorRecordsAreHeldPerVendorCode()
    {
        var mobile = new MobileSettingsProxy();
        mobile.SetData("amazon", new MobileSettingsVendorData { DepositsPrefix = "amz" });
        mobile.SetData("moon", new MobileSettingsVendorData { DepositsPrefix = "moon" });

        Assert.Equal("amz", mobile.GetData().Amazon!.DepositsPrefix);
        Assert.Null(mobile.GetData().Android);
        var unknown = mobile.GetData("moon");
        // For the unknown code "moon" the change stays in the record handed out; the next call
        // returns one without it.
        unknown.AppId = "changed";
        Assert.Null(mobile.GetData("moon").AppId);
        Assert.Null(mobile.GetAdMobRewardedUnit(null));
    }
}
