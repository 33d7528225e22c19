/*
 * Checks how launches, play days, the player name and legacy dates survive in the save file. Each
 * Launch replaces the host but keeps the temporary data folder, so it behaves like restarting the
 * app on the same device. StartUserInfo then creates both services, loads the save before the user
 * info and writes the result back. Time comes from a fixed device clock that the tests move by
 * hand.
 */
using Platform.Serialization;
using System.Globalization;
using Client.Tests.Korvane.Fixtures;
using Korvane.Save;
using Korvane.Services;
using Korvane.UserInfo;
using Korvane.Utils;
using Platform.Hosting;
using Platform.Scenes;

namespace Client.Tests.Korvane;

[Collection("Host")]
public sealed class UserInfoServiceTests : IDisposable
{
    static readonly DateTime Start = new(2024, 1, 5, 10, 0, 0);

    readonly TempDataFolder _data = new();
    readonly LocatorScope _scope = new(typeof(ISaveService), typeof(IUserInfoService));
    /// <summary>
    /// Field initialisers run before the constructor body, so this captures the clock that was in
    /// place before the test's own is installed. Dispose puts it back, as DeviceClock.Current is
    /// static.
    /// </summary>
    readonly IDeviceClock _clockBefore = DeviceClock.Current;
    readonly FixedDeviceClock _clock = new(Start);
    KorvaneHost? _host;

    public UserInfoServiceTests() => DeviceClock.Current = _clock;

    public void Dispose()
    {
        DeviceClock.Current = _clockBefore;
        _scope.Dispose();
        _host?.Dispose();
        _data.Dispose();
    }

    [Fact]
    public void Launches_count_sessions_and_distinct_days_of_the_year()
    {
        var first = Launch();
        Assert.Equal((true, 0, 1), (first.IsFirstLaunch, first.SessionCount, first.PlayingDaysCount));
        Assert.Equal(Start, first.InstallDate);

        // From 10:00 to 12:00 on the same day the session count rises from 0 to 1, while the day
        // count stays at 1.
        _clock.Advance(TimeSpan.FromHours(2));
        var sameDay = Launch();
        Assert.Equal((false, 1, 1), (sameDay.IsFirstLaunch, sameDay.SessionCount, sameDay.PlayingDaysCount));

        // The clock moves from 5 to 6 January, a new day number, so the day count becomes 2.
        _clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(2, Launch().PlayingDaysCount);

        // The same day number a year later is not told apart from the last launch.
        _clock.Set(new DateTime(2025, 1, 6, 10, 0, 0));
        // This is the fourth launch, and since counting starts at 0 the session count is 3.
        var nextYear = Launch();
        Assert.Equal((3, 2), (nextYear.SessionCount, nextYear.PlayingDaysCount));
        Assert.Equal(Start, nextYear.InstallDate);
    }

    [Fact]
    public void The_player_name_is_saved_only_when_it_changes()
    {
        var info = Launch();
        // Attached after Launch, whose own forced save would otherwise be able to reach the list.
        var saves = new List<string>();
        ((SaveService)ServiceLocator.Get<ISaveService>()!).OnDebug += saves.Add;

        info.PlayerName = "Ann";
        _host!.RunFor(1f);
        info.PlayerName = "Ann";
        _host.RunFor(1f);

        Assert.Single(saves);
        // A fresh host on the same folder proves that the name was written to disk and not just
        // kept in memory.
        Assert.Equal("Ann", Launch().PlayerName);
    }

    /// <summary>
    /// In the first row both texts are month first and the install date is kept. In the second,
    /// 31.12.2020 is day first but 01.13.2021 is month first, and the install date falls back to
    /// the clock's time.
    /// </summary>
    [Theory]
    [InlineData("12/31/2020 10:00:00", "01/02/2021 10:00:00", "2020-12-31T10:00:00")]
    [InlineData("31.12.2020", "01.13.2021", null)]
    public void Legacy_date_texts_become_ticks_or_are_reset_to_now(string install, string previous, string? expectedInstall)
    {
        _host = new KorvaneHost(_data.Path);
        var legacy = new UserInfoSaveVO { InstallDate = install, PreviousLaunchDate = previous, SessionCount = 4, PlayingDaysCount = 3 };
        // Written after the host has been set on the temporary folder and before the services
        // load, so they meet it as an existing save.
        File.WriteAllText(LocalSavedStorage.SaveFilePath, SaveDocument(legacy));

        var info = StartUserInfo();

        var expected = expectedInstall is null ? Start : DateTime.Parse(expectedInstall, CultureInfo.InvariantCulture);
        Assert.Equal(expected, info.InstallDate);
        // The stored 4 sessions plus this launch.
        Assert.Equal(5, info.SessionCount);
    }

    /// <summary>
    /// The result is true only when day and month had to be swapped. Text that is no date returns
    /// false like a good one, yet the date is still filled in.
    /// </summary>
    [Theory]
    [InlineData("637450000000000000", false)]
    [InlineData("12/31/2020 10:00:00", false)]
    [InlineData("31/12/2020", true)]
    [InlineData("not a date", false)]
    public void Saved_dates_read_as_ticks_or_dates_with_day_and_month_repaired(string text, bool repaired)
    {
        var date = default(DateTime);

        Assert.Equal(repaired, DateTimeFormat.ParseSavedDate(text, ref date));
        Assert.NotEqual(default, date);
    }

    /// <summary>
    /// Only the first two parts change places, while separators and time stay. Texts with fewer
    /// than three date parts come back unchanged.
    /// </summary>
    [Theory]
    [InlineData("31.12.2020", "12.31.2020")]
    [InlineData("31/12/2020 10:00", "12/31/2020 10:00")]
    [InlineData("2020", "2020")]
    [InlineData("1.2", "1.2")]
    public void TryFixDateString_swaps_day_and_month(string text, string expected) =>
        Assert.Equal(expected, DateTimeFormat.TryFixDateString(text));

    /// <summary>
    /// Drops the old host and its save service binding, then starts again on the same folder, so
    /// whatever was saved carries over.
    /// </summary>
    IUserInfoService Launch()
    {
        _host?.Dispose();
        ServiceLocator.Unbind<ISaveService>();
        _host = new KorvaneHost(_data.Path);
        return StartUserInfo();
    }

    /// <summary>
    /// The holder is inactive while both services are marked as loaded by the loader, and it is
    /// activated before they are bound and resolved. The user info reads from the save, so its Load
    /// must wait until IsLoaded. The forced save at the end makes this launch's counts visible to
    /// the next one.
    /// </summary>
    IUserInfoService StartUserInfo()
    {
        var holder = new SceneObject("Services");
        var save = holder.AddComponent<SaveService>();
        var info = holder.AddComponent<UserInfoServiceLocal>();
        holder.SetActive(false);
        save.MarkAsLoadedByLoader();
        info.MarkAsLoadedByLoader();
        holder.SetActive(true);
        ServiceLocator.BindServicesFromObject(holder);
        ServiceLocator.ResolveServicesInObject(holder);
        save.Load();
        _host!.RunUntil(() => save.IsLoaded, seconds: 6);
        info.Load();
        save.Save(forceSaveNow: true);
        return info;
    }

    /// <summary>
    /// The record is JSON inside a JSON string, so it is percent-escaped to keep its quotes from
    /// ending the outer text. The service name is the key at both levels.
    /// </summary>
    static string SaveDocument(UserInfoSaveVO record) =>
        "{\"UserInfoServiceLocal\":{\"UserInfoServiceLocal\":\"" + Uri.EscapeDataString(JsonRecord.ToJson(record)) + "\"}}";
}
