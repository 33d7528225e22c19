/*
 * Checks when the server accepts a reported loading step: the log name and signature must match
 * the settings, and the key must belong to the calling device. Each test gets its own copy of the
 * data folder with known values written into the settings, and the server is started on that copy.
 * The shared test data is never changed.
 */
using System.Text.Json.Nodes;

namespace LocalServer.Tests;

/// <summary>"lt": loading steps are taken only with the loading log the settings handed out, from any live key.</summary>
public sealed class LoadingStatisticTests : IAsyncLifetime
{
    /// <summary>
    /// A new folder for each test instance, removed in DisposeAsync.
    /// </summary>
    readonly string _dataRoot = Directory.CreateTempSubdirectory("localserver-lt-").FullName;
    TestServer _server = null!;

    public async Task InitializeAsync()
    {
        // These folders are copied whole, so the server finds its usual data around the one
        // changed file.
        foreach (var folder in new[] { "catalog", "profiles", "seed" })
            CopyFolder(Path.Combine(AppContext.BaseDirectory, "Data", folder), Path.Combine(_dataRoot, folder));
        var path = Path.Combine(_dataRoot, "profiles", "e2e", "settings.json");
        var settings = TestServer.Parse(File.ReadAllText(path));
        // The two values handed out to clients. The tests send them back either unchanged or
        // altered.
        settings["gameConfig"]!["IL"] = "log-7";
        settings["gameConfig"]!["LSIG"] = "sig-7";
        File.WriteAllText(path, settings.ToJsonString());
        // Started only after the settings are written, so it begins with the changed values.
        _server = await TestServer.StartAsync(dataRoot: _dataRoot);
    }

    public async Task DisposeAsync()
    {
        await _server.DisposeAsync();
        // Comes after the server has stopped, so that it no longer uses files in the folder.
        Directory.Delete(_dataRoot, recursive: true);
    }

    Task<JsonObject> StepAsync(string key, string il, string lsig) =>
        _server.GeneralAsync("lt", key, ("p", "65"), ("eid", "device-A|gst"), ("gid", "device-A"), ("il", il), ("lsig", lsig));

    /// <summary>
    /// Both values must match: one wrong part is enough for 0040, and empty values are refused as
    /// well.
    /// </summary>
    [Theory]
    [InlineData("log-7", "sig-7", null)]
    [InlineData("log-7", "forged", "0040")]
    [InlineData("log-8", "sig-7", "0040")]
    [InlineData("", "", "0040")]
    public async Task A_step_counts_only_with_the_settings_loading_log(string il, string lsig, string? code)
    {
        var key = await _server.GuestAsync("device-A");

        Assert.Equal(code, Envelope.CodeOf(await StepAsync(key, il, lsig)));
    }

    [Fact]
    public async Task An_unproven_social_key_may_report_steps_but_a_stranger_s_device_may_not()
    {
        var token = await _server.SocialTokenAsync("1000");
        var guestKey = await _server.GuestAsync("device-A");
        // Links the guest to the social account. The next login from the device uses only the
        // guest id, with no social token, so the key it gets is not proven for that account.
        await _server.SetupAsync("changeNetwork", ("eid", "1000|fb"), ("ak", guestKey), ("gid", "device-A"), ("external_data", token));
        var unproven = (await _server.SetupAsync("loadUserAuthData", ("eid", "device-A|gst"), ("gid", "device-A")))["authKey"]!.GetValue<string>();

        var answer = await _server.GeneralAsync("lt", unproven, ("p", "75"), ("eid", "1000|fb"), ("gid", "device-A"), ("il", "log-7"), ("lsig", "sig-7"));
        // The same key, account and log as in the accepted step; only the device differs, so the
        // refusal can come from nothing else.
        var stranger = await _server.GeneralAsync("lt", unproven, ("p", "75"), ("eid", "1000|fb"), ("gid", "device-B"), ("il", "log-7"), ("lsig", "sig-7"));

        Assert.Null(Envelope.CodeOf(answer));
        Assert.Equal("Wrong user", Envelope.MessageOf(stranger));
    }

    /// <summary>
    /// Copies a folder with all its contents. The target must not already contain the files,
    /// because File.Copy does not overwrite.
    /// </summary>
    static void CopyFolder(string from, string to)
    {
        // Creates all folders before any file is copied. The root is added in front because
        // GetDirectories lists only what lies below it.
        foreach (var folder in Directory.GetDirectories(from, "*", SearchOption.AllDirectories).Prepend(from))
            Directory.CreateDirectory(folder.Replace(from, to, StringComparison.Ordinal));
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, file.Replace(from, to, StringComparison.Ordinal));
    }
}
