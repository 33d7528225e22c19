/*
 * Checks how a dictionary of server settings changes the settings of a started application. Each
 * test starts a SettingsHost over a temporary folder, sends the dictionary through Parse as a
 * notice, and then reads the proxies or the stored JSON. Keys are applied one at a time: a missing
 * key keeps the current value, and a value that does not convert is skipped with a warning. The
 * tests also cover side effects, namely the static light log switches, the version audit and the
 * seeding of the server clock.
 */
using Client.Tests.Engine.LocalStorage;
using Engine.ClientVersion.API;
using Engine.Config;
using Engine.Settings.API;
using Engine.Settings.Impl;
using Engine.Time.API;
using Framework;
using Project.Settings;

namespace Client.Tests.Engine.Settings;

[Collection("Host")]
public sealed class SettingsParseTests : IDisposable
{
    readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// A null value still counts as a present key, which is different from leaving the key out. A
    /// repeated key throws, because ToDictionary does not accept duplicates.
    /// </summary>
    static Dictionary<string, object?> Config(params (string Key, object? Value)[] pairs) =>
        pairs.ToDictionary(pair => pair.Key, pair => pair.Value);

    [Fact]
    public void PresentKeysOverrideOneByOneAndMissingKeysKeepTheirValues()
    {
        using var host = new SettingsHost(_folder).Start();
        var common = host.Get<CommonSettingsProxy>();
        // Set by hand and left out of the dictionary below, so it must survive the parse.
        common.Network = "fb";

        // The values come in mixed types on purpose: null becomes empty text, 12.5 is cut to 12,
        // "13" and "4" become numbers, and "TRUE", "yes" and 1 all become true.
        host.Parse(Config(("PNAME", "bingo"), ("COMMUNITY", null), ("APP_WIDTH", 12.5), ("APP_HEIGHT", "13"),
            ("SERVER_TIME", 1735200000L), ("ALLOWED_LANGUAGES", "en,de,, fr"), ("LIGHT_LOGS", "TRUE"),
            ("VERSION_TOS", 3L), ("HTTP_SERVER", "127.0.0.1:9000"), ("STATISTIC_SERVER_API", "http://stats.test/http://x"),
            ("TUTORIAL_ENABLED", "yes"), ("LAYERED_SHOP_ENABLED", "false"), ("SETUP_FLAG", 1L), ("APPLICATION", "share"),
            ("SHARE_LINK", "common share"), ("BROKER_ID", "4")));

        Assert.Equal(("bingo", "fb", "", 12, 13), (common.Pname, common.Network, common.Community, common.AppWidth, common.AppHeight));
        Assert.Equal((1735200000L, 3, true), (common.ServerTime, common.VersionTOS, common.LightLogs));
        // The text is split at commas only. The blank entry stays and the space before "fr" is
        // kept.
        Assert.Equal(["en", "de", "", " fr"], common.AllowedLanguages);
        Assert.True(global::Engine.Notices.NoticeTracking.lightLogs && LightLogsSwitches.AssetLoaders);
        var server = host.Get<ServerSettingsProxy>();
        // Only the host was sent, so the path keeps its start value.
        Assert.Equal(("http://", "127.0.0.1:9000", "/quellmark/"), (server.Sheme, server.HttpServer, server.HttpServerPath));
        Assert.Equal("https://stats.test/https://x", host.Get<VantorixSettingsProxy>().StatisticServerApi);
        var project = host.Get<ProjectSettingsProxy>();
        // The project's share link comes from the APPLICATION key, while SHARE_LINK fills the one
        // in the common record.
        Assert.Equal((true, false, true, "share", 4), (project.TutorialEnabled, project.LayeredShopEnabled, project.SetupFlag, project.ShareLink, project.BrokerId));
        Assert.Equal("common share", common.ShareLink);

        // The second parse names a single key: it turns the static switch off again and leaves the
        // earlier name in place.
        host.Parse(Config(("LIGHT_LOGS", false)));
        Assert.False(global::Engine.Notices.NoticeTracking.lightLogs);
        Assert.Equal("bingo", common.Pname);
    }

    [Fact]
    public void EachParsedRecordIsStoredAndALaterStartReadsItBack()
    {
        // The first host is disposed before the later one starts, as both use the same core type.
        // Only the folder carries values from one to the other.
        using (var first = new SettingsHost(_folder).Start())
            first.Parse(Config(("COMMUNITY", "fans"), ("STATIC_SERVER_SRC", "cdn.test"), ("VERSION_SRC", "v12"),
                ("STATISTIC_CID", "cid"), ("BROKER_ID", 7L), ("PNAME", "ignored at start")));

        using var later = new SettingsHost(_folder).Start();

        Assert.Equal("fans", later.Get<CommonSettingsProxy>().Community);
        // The parsed name gives way at the next start, because the start value is laid over the
        // stored one.
        Assert.Equal("quellmark", later.Get<CommonSettingsProxy>().Pname);
        Assert.Equal("cdn.test", later.Get<ServerSettingsProxy>().StaticServerSrc);
        Assert.Equal("v12", later.Get<VersionSettingsProxy>().Src);
        Assert.Equal("cid", later.Get<VantorixSettingsProxy>().StatisticCid);
        Assert.Equal(7, later.Get<ProjectSettingsProxy>().BrokerId);
        Assert.Contains("\"ProtocolVersion\":\"2\"", later.StoredText("VersionSettingsData"));
    }

    /// <summary>
    /// No value here fits its key: 1e12 is beyond a 32-bit width, "x" is no version although its
    /// two neighbours are valid, "1.0" is no object, an empty list is no language text, and true is
    /// no number.
    /// </summary>
    public static TheoryData<string, object?> BadValues => new()
    {
        { "SERVER_TIME", "abc" },
        { "LIGHT_LOGS", new Dictionary<string, object?>() },
        { "APP_WIDTH", 1e12 },
        { "VERSIONS_INFO", new Dictionary<string, object?> { ["minimum"] = "x", ["released"] = "1.0", ["allowed"] = "1.0" } },
        { "VERSIONS_INFO", "1.0" },
        { "ALLOWED_LANGUAGES", new List<object?>() },
        { "BROKER_ID", true },
    };

    [Theory]
    [MemberData(nameof(BadValues))]
    public void AValueThatDoesNotConvertIsSkippedWithOneWarning(string key, object? value)
    {
        var audits = 0;
        using var host = new SettingsHost(_folder).Start();
        // Counts audits, which must not run when the version information could not be read.
        host.Core.AddNoticeHandler(ClientVersionNoticeKey.Audit, new Action(() => audits++));
        var logger = new Client.Tests.Engine.Logging.RecordingLogger();
        // The log is purged first because it refuses a second logger. This happens after the
        // start, so only warnings from the parse are collected.
        global::Engine.Log.Purge();
        global::Engine.Log.Inject(logger);
        try
        {
            host.Parse(Config((key, value), ("COMMUNITY", "fans"), ("VERSION_SRC", "v2"), ("CHAT_URL", "chat")));
        }
        finally
        {
            // Hands on the buffered lines before the purge drops them. The finally block removes
            // this logger from the static log even if the parse throws.
            global::Engine.Log.GetAllLogs();
            global::Engine.Log.Purge();
        }
        var warnings = string.Concat(logger.Chunks).Split('\n').Where(line => line.Contains(" - [W] ", StringComparison.Ordinal)).ToList();

        Assert.Single(warnings);
        Assert.Contains(key, warnings[0]);
        Assert.Equal(0, audits);
        // The keys sent along belong to three different records, so these checks show that one bad
        // value stops neither its own record nor the others.
        Assert.Equal("fans", host.Get<CommonSettingsProxy>().Community);
        Assert.Equal(0L, host.Get<CommonSettingsProxy>().ServerTime);
        Assert.Null(host.Get<VersionSettingsProxy>().Minimum);
        Assert.Equal("chat", host.Get<ProjectSettingsProxy>().ChatUrl);
        Assert.Contains("\"Src\":\"v2\"", host.StoredText("VersionSettingsData"));
    }

    [Fact]
    public void TheAuditRunsBeforeTheOtherVersionKeys()
    {
        using var host = new SettingsHost(_folder).Start();
        // This text differs from any deposit value and from null, so a handler that never ran
        // would be noticed.
        string? depositAtAudit = "not run";
        host.Core.AddNoticeHandler(ClientVersionNoticeKey.Audit, new Action(() => depositAtAudit = host.Get<VersionSettingsProxy>().Deposit));

        host.Parse(Config(("VERSIONS_INFO", new Dictionary<string, object?> { ["minimum"] = "1.2", ["released"] = "1.6.0", ["allowed"] = "2.0.0.1" }),
            ("VERSION_DEPOSIT", "5")));

        var versions = host.Get<VersionSettingsProxy>();
        // The handler saw the start value "1"; the "5" from the same dictionary was applied only
        // after the audit.
        Assert.Equal("1", depositAtAudit);
        // Versions of two, three and four parts are all accepted.
        Assert.Equal((new Version(1, 2), new Version(1, 6, 0), new Version(2, 0, 0, 1)), (versions.Minimum!, versions.Released!, versions.Allowed!));
        Assert.Equal("5", versions.Deposit);
    }

    [Fact]
    public void TheClockIsReSeededWithTheHeldTimeEvenWithoutTheKey()
    {
        var clock = new RecordingClock();
        // The clock is registered through the callback, before the extensions go in, so the start
        // already finds it.
        using var host = new SettingsHost(_folder, before: core => core.RegisterProxy<ISynchronizedServerTimeService>(clock)).Start();
        host.Parse(Config(("SERVER_TIME", 100L), ("SERVER_TIME_OFFSET", 60L)));

        host.Parse(Config(("MODE", "x")));

        // The first pair holds the initial zeros. The last one comes from the parse that sends
        // only MODE, which passes the held 100 and 60 to the clock again.
        Assert.Equal([(0L, 0L), (100L, 60L), (100L, 60L)], clock.Seeds);
    }

    [Fact]
    public void TheSchemeFollowsTheBuildStatusNotTheServer()
    {
        using var host = new SettingsHost(_folder, ProjectConfig.PROJECT_STATUS.DEVELOP).Start();

        // The scheme sent here is ignored in favour of the https of the DEVELOP status, while the
        // path from the same dictionary is applied.
        host.Parse(Config(("SHEME", "http://"), ("HTTP_SERVER_PATH", "/p/")));

        Assert.Equal(("https://", "/p/"), (host.Get<ServerSettingsProxy>().Sheme, host.Get<ServerSettingsProxy>().HttpServerPath));
    }

    [Fact]
    public void MobileSettingsGiveFreshVendorRecords()
    {
        using var host = new SettingsHost(_folder).Start();
        // The test binds the command itself, so that the notice below has something to run it.
        host.Core.BindCommand<ParseMobileSettingsCommand, Dictionary<string, object?>>(SettingsNoticeKey.ParseMobileSettings);

        host.Core.SendNotice(SettingsNoticeKey.ParseMobileSettings, Config(
            ("android", new Dictionary<string, object?> { ["DEPOSITS_PREFIX"] = "com.q." }),
            ("moon", new Dictionary<string, object?> { ["DEPOSITS_PREFIX"] = "x" }),
            ("ios", "not an object")));
        // Names only amazon, so the prefix parsed for android must still be there afterwards.
        host.Core.SendNotice(SettingsNoticeKey.ParseMobileSettings, Config(("amazon", new Dictionary<string, object?>())));

        var mobile = host.Get<MobileSettingsProxy>();
        // A parsed vendor starts from a fresh record, so fields that were not sent read as empty
        // text.
        Assert.Equal(("com.q.", ""), (mobile.GetDepositsPrefix("android"), mobile.GetAppId("android")));
        Assert.Equal("", mobile.GetMarketUrl("amazon"));
        // The value sent for ios was not an object, so that vendor keeps its built-in prefix.
        Assert.Equal("quellmark.", mobile.GetData().Ios!.DepositsPrefix);
        Assert.Contains("\"DepositsPrefix\":\"com.q.\"", host.StoredText("MobileSettingsData"));
    }

    [Fact]
    public void NoDictionaryChangesAndStoresNothing()
    {
        using var host = new SettingsHost(_folder).Start();
        var stored = host.StoredText("CommonSettingsData");
        var network = host.Get<CommonSettingsProxy>().Network;

        // The cast gives the null a type, so the notice goes out with the same argument type as a
        // real dictionary.
        host.Core.SendNotice(SettingsNoticeKey.ParseSettings, (Dictionary<string, object?>?)null);

        Assert.Equal(stored, host.StoredText("CommonSettingsData"));
        Assert.Equal(network, host.Get<CommonSettingsProxy>().Network);
    }

    /// <summary>
    /// Records the time and offset of each seeding. The overload without an offset notes -1, so a
    /// call to it would show in the list. The other members return fixed values or do nothing.
    /// </summary>
    sealed class RecordingClock : Service, ISynchronizedServerTimeService
    {
        public List<(long, long)> Seeds { get; } = [];

        public long ServerUnixTime => 0;

        public DateTime ServerDateTime => DateTime.UnixEpoch;

        public DateTime ServerDateTimeUTC => DateTime.UnixEpoch;

        public void SetDate(long serverTime, long offset) => Seeds.Add((serverTime, offset));

        public void SetDate(long serverTime) => Seeds.Add((serverTime, -1));

        public void StartTimer()
        {
        }

        public void StopTimer()
        {
        }
    }
}
