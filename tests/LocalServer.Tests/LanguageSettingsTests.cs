namespace LocalServer.Tests;

/// <summary>The settings' language: every language the game carries may be chosen, and the player's own one is kept.</summary>
public sealed class LanguageSettingsTests : IAsyncLifetime
{
    TestServer _server = null!;

    public async Task InitializeAsync() => _server = await TestServer.StartAsync("default");

    public async Task DisposeAsync() => await _server.DisposeAsync();

    [Theory]
    [InlineData("fr", "fr")]
    [InlineData("jp", "jp")]
    [InlineData("en", "en")]
    [InlineData("xx", "en")]
    [InlineData("", "en")]
    public async Task The_requests_language_stays_when_allowed(string requested, string answered)
    {
        var config = (await _server.SetupAsync("getGameData", ("lang", requested), ("gdv", ""), ("tv", "tv001")))["gameConfig"]!;

        Assert.Equal(["en", "fr", "it", "es", "de", "pt", "jp"], config["ALLOWED_LANGUAGES"]!.GetValue<string>().Split(','));
        Assert.Equal(answered, config["LANGUAGE"]!.GetValue<string>());
    }
}
