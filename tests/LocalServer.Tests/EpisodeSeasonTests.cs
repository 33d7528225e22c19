using LocalServer.Collections;

namespace LocalServer.Tests;

/// <summary>The game data gives every enabled episode the end of the month it runs in, so the game has a time left to show.</summary>
public sealed class EpisodeSeasonTests : IAsyncLifetime
{
    TestServer _server = null!;

    public async Task InitializeAsync() => _server = await TestServer.StartAsync("default");

    public async Task DisposeAsync() => await _server.DisposeAsync();

    [Theory]
    [InlineData("2026-12-29T20:00:00Z", "2027-01-01T00:00:00Z")]
    [InlineData("2027-02-01T00:00:00Z", "2027-03-01T00:00:00Z")]
    [InlineData("2028-02-29T23:59:59Z", "2028-03-01T00:00:00Z")]
    public void The_season_ends_at_the_start_of_the_next_month(string now, string end) =>
        Assert.Equal(DateTimeOffset.Parse(end, System.Globalization.CultureInfo.InvariantCulture).ToUnixTimeSeconds(),
            EpisodeSeason.End(DateTimeOffset.Parse(now, System.Globalization.CultureInfo.InvariantCulture).ToUnixTimeSeconds()));

    [Fact]
    public async Task Enabled_episodes_come_with_the_end_of_the_current_month()
    {
        var episodes = (await _server.SetupAsync("getGameData", ("gdv", ""), ("tv", "tv001")))["gameData"]!["collections"]!.AsObject();

        // The test clock stands at the first second of January 2026.
        Assert.NotEmpty(episodes);
        var february = new DateTimeOffset(2026, 2, 1, 0, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();
        Assert.All(episodes, e => Assert.Equal(february, e.Value!["openedUntil"]!.GetValue<long>()));
    }
}
