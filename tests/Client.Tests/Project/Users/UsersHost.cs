/*
 * Builds a headless core with the users extension for tests and records what that core sends. The
 * constructor replaces process-wide state (the project status, the device clock and the core held
 * by Facade) and Dispose puts it back, so hosts must not overlap and each needs disposing. A test
 * feeds raw account data in through Parse, then reads the outcome from the proxies or from
 * Notices.
 */
using Engine.Config;
using Engine.Users.API;
using Framework;
using Platform.Headless;
using Platform.Hosting;
using Platform.Serialization;
using Project.Users;

namespace Client.Tests.Project.Users;

/// <summary>A core with the game's users extension that keeps every notice sent, in order, with its body.</summary>
public sealed class UsersHost : IDisposable
{
    readonly HeadlessHost _engine;
    /// <summary>
    /// Field initializers run before the constructor body, so this captures the clock that was
    /// current before the body replaces it.
    /// </summary>
    readonly IDeviceClock _clock = DeviceClock.Current;

    public UsersHost(DateTime? today = null)
    {
        _engine = HeadlessHost.Create(new HostOptions { IsDebugBuild = true });
        ProjectConfig.UseStatus(ProjectConfig.PROJECT_STATUS.LOCAL);
        DeviceClock.Current = new FixedDeviceClock(today ?? new DateTime(2026, 12, 26, 12, 0, 0, DateTimeKind.Utc));
        Core = Facade.GetOrNewCore<UsersCore>();
        Core.InstallExtension(new ProjectUsersExtension());
        // Drops anything sent while the extension was being installed, so Notices begins with what
        // the test itself causes.
        Notices.Clear();
    }

    public UsersCore Core { get; }

    public List<(object Key, object? Body)> Notices => Core.Sent;

    public ProjectPlayerProxy Player => Core.RetrieveProxy<ProjectPlayerProxy>(typeof(IPlayerProxy))!;

    public ProjectAnotherPlayerProxy Others => Core.RetrieveProxy<ProjectAnotherPlayerProxy>(typeof(IAnotherPlayerProxy))!;

    /// <summary>The keys sent since the last clear.</summary>
    public List<object> Keys() => [.. Notices.Select(n => n.Key)];

    /// <summary>The console lines of the run so far.</summary>
    public List<string> Lines() => [.. _engine.Log.Entries.Select(entry => entry.Text)];

    /// <summary>
    /// Single throws unless exactly one notice with this key was sent since the last clear, so
    /// reading a body also asserts that count.
    /// </summary>
    public T Body<T>(object key) => (T)Notices.Single(n => n.Key.Equals(key)).Body!;

    public void Parse(Dictionary<string, object?> raw) => Core.SendNotice(PlayerNoticeKey.PrepareToParsePlayer, raw);

    public static Dictionary<string, object?> Raw(string json) => (Dictionary<string, object?>)Json.Parse(json)!;

    /// <summary>The "account" object of a real "getUserData" answer of the local server.</summary>
    public static Dictionary<string, object?> RecordedAccount()
    {
        var answer = Raw(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Project", "Users", "Fixtures", "getUserData.json")));
        return (Dictionary<string, object?>)answer["account"]!;
    }

    public void Dispose()
    {
        Facade.RemoveCore<UsersCore>();
        DeviceClock.Current = _clock;
        ProjectConfig.Reset();
        _engine.Dispose();
    }

    public sealed class UsersCore : RecordingFacade;
}
