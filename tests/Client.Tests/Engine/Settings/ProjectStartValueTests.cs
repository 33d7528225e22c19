/*
 * Checks what the settings hold once the application has started and before the server has sent
 * any. Each test puts a SettingsHost over a temporary data folder, may write stored copies into
 * it, calls Start and reads the settings proxies. The values come from three places: built-in
 * seeds, stored JSON copies, and start values that are laid over certain fields and partly depend
 * on the build status. The folder belongs to the test and is disposed after the host.
 */
using Client.Tests.Engine.LocalStorage;
using Engine.Config;
using Engine.Settings.Impl;
using Project.Settings;

namespace Client.Tests.Engine.Settings;

/// <summary>
/// The build status and the local server switch are static, so these tests must not run beside
/// others that use them.
/// </summary>
[Collection("Host")]
public sealed class ProjectStartValueTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so each one starts with its own folder.
    /// </summary>
    readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(ProjectConfig.PROJECT_STATUS.LOCAL, "http://", "127.0.0.1:8080", "/quellmark/")]
    [InlineData(ProjectConfig.PROJECT_STATUS.DEVELOP, "https://", "dev.quellmark.korvane.net", "/")]
    [InlineData(ProjectConfig.PROJECT_STATUS.PRODUCTION, "https://", "api.quellmark.korvane.net", "/")]
    public void EveryRecordGetsTheStartValuesOfItsBuildStatus(ProjectConfig.PROJECT_STATUS status, string sheme, string host, string path)
    {
        using var host_ = new SettingsHost(_folder, status).Start();

        var server = host_.Get<ServerSettingsProxy>();
        Assert.Equal((sheme, host, path), (server.Sheme, server.HttpServer, server.HttpServerPath));
        var versions = host_.Get<VersionSettingsProxy>();
        Assert.Equal(("1", "2", "", "tv001"), (versions.Deposit, versions.Protocol, versions.GameData, versions.Tokens));
        // The version comes from the host options, where SettingsHost passes 1.0.0 unless told
        // otherwise.
        Assert.Equal(new Version(1, 0, 0), versions.Current);
        var common = host_.Get<CommonSettingsProxy>();
        Assert.Equal(("quellmark", "android", "USD", "gst"), (common.Pname, common.Vendor, common.Currency, common.Network));
        var project = host_.Get<ProjectSettingsProxy>();
        Assert.Equal((20, 20, true), (project.DailyBonusInterval, project.FreePackInterval, project.IsChatEnabled));
        Assert.Equal("https://play.google.com/store/apps/details?id=com.korvane.bingo", project.RateUsLink);
        Assert.Equal(project.RateUsLink, project.StoreLink);
        // The desktop opener refuses anything but web and mail addresses.
        Platform.Hosting.App.OpenUrl(project.StoreLink!);
        // An address is listed only once the opener has accepted it, so this shows that the store
        // link has a permitted form.
        Assert.Contains(project.StoreLink, Platform.Hosting.App.OpenedUrls);
    }

    [Theory]
    [InlineData(ProjectConfig.PROJECT_STATUS.DEVELOP)]
    [InlineData(ProjectConfig.PROJECT_STATUS.PRODUCTION)]
    public void OnTheLocalServerEveryBuildStatusReachesIt(ProjectConfig.PROJECT_STATUS status)
    {
        // Set before the host starts, because the server values are chosen at the start. The flag
        // is static, so the finally block lowers it again even when an assertion fails.
        ServerSettingsProxy.LocalServerForEveryStatus = true;
        try
        {
            using var host = new SettingsHost(_folder, status).Start();

            var server = host.Get<ServerSettingsProxy>();
            // These are the same three values that the LOCAL status gets in the test above.
            Assert.Equal(("http://", "127.0.0.1:8080", "/quellmark/"), (server.Sheme, server.HttpServer, server.HttpServerPath));
        }
        finally
        {
            ServerSettingsProxy.LocalServerForEveryStatus = false;
        }
    }

    [Fact]
    public void StoredCopiesAreLoadedButStartValuesOverrideAllButCurrencyAndNetwork()
    {
        using (var first = new SettingsHost(_folder))
        {
            // The copies have to be on disk before Start, which is when they are loaded.
            first.Store("CommonSettingsData", "{\"Currency\":\"EUR\",\"Network\":\"fb\",\"Pname\":\"other\",\"Community\":\"fans\"}");
            first.Store("VersionSettingsData", "{\"Tokens\":\"tv999\",\"Src\":\"v7\"}");
            first.Store("ProjectSettingsData", "{\"DailyBonusInterval\":30,\"TutorialEnabled\":true,\"IsChatEnabled\":false}");
            first.Start();

            var common = first.Get<CommonSettingsProxy>();
            // The stored currency and network win, the stored Pname gives way to its start value,
            // and Community has no start value, so it keeps what was stored.
            Assert.Equal(("EUR", "fb", "quellmark", "fans"), (common.Currency, common.Network, common.Pname, common.Community));
            var versions = first.Get<VersionSettingsProxy>();
            Assert.Equal(("tv001", "v7"), (versions.Tokens, versions.Src));
            var project = first.Get<ProjectSettingsProxy>();
            // The project record keeps its stored 30 and false, where a fresh folder gives 20 and
            // true.
            Assert.Equal((30, true, false), (project.DailyBonusInterval, project.TutorialEnabled, project.IsChatEnabled));
        }
    }

    [Fact]
    public void AFreshDataFolderStartsFromTheBuiltInSeeds()
    {
        using var host = new SettingsHost(_folder).Start();

        Assert.Equal("quellmark.", host.Get<MobileSettingsProxy>().GetDepositsPrefix("android"));
        Assert.Equal(["en", "fr", "it", "es", "de", "pt", "jp"], host.Get<CommonSettingsProxy>().AllowedLanguages);
        Assert.Equal("1", host.Get<VersionSettingsProxy>().Src);
        Assert.True(host.Get<ProjectSettingsProxy>().TutorialEnabled);
        // The folder was empty, so these files show that the start itself writes all six records
        // as JSON objects.
        foreach (var name in new[] { "CommonSettingsData", "ServerSettingsData", "VersionSettingsData", "VantorixSettingsData", "MobileSettingsData", "ProjectSettingsData" })
            Assert.StartsWith("{", host.StoredText(name));
    }

    [Fact]
    public void AnApplicationWithoutVersionTextStartsAt001()
    {
        using var host = new SettingsHost(_folder, version: "").Start();

        // Empty version text does not leave the version null; it becomes 0.0.1.
        Assert.Equal(new Version(0, 0, 1), host.Get<VersionSettingsProxy>().Current);
    }

    [Fact]
    public void DamagedStoredCopiesNeverStopTheStart()
    {
        using var host = new SettingsHost(_folder);
        // The JSON breaks off inside a string, so none of the six records can be parsed.
        foreach (var name in new[] { "CommonSettingsData", "ServerSettingsData", "VersionSettingsData", "VantorixSettingsData", "MobileSettingsData", "ProjectSettingsData" })
            host.Store(name, "{\"Vendor\":\"trunc");

        host.Start();

        Assert.Equal("quellmark", host.Get<CommonSettingsProxy>().Pname);
        // The host runs with the default LOCAL status, whose start values give plain http.
        Assert.Equal("http://", host.Get<ServerSettingsProxy>().Sheme);
    }
}
