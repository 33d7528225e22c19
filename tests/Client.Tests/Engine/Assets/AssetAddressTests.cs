/*
 * Checks how the helper service turns an asset configuration into a download address, a template
 * path and a cache file name. Each test builds its own AssetsHost, whose language and audio option
 * steer the result.
 */
using Engine.Assets.API;
using Engine.Utils;

namespace Client.Tests.Engine.Assets;

[Collection("Host")]
public sealed class AssetAddressTests
{
    [Theory]
    [InlineData("fr", null, "audio/voices/en/ball_7.mp3")]
    [InlineData("de", null, "audio/voices/de/ball_7.mp3")]
    [InlineData("de", true, "audio/voices/de/ball_7.mp3")]
    [InlineData("de", false, "audio/voices/de/ball_7.ogg")]
    public void VoicesTakeTheLanguageAndTheAudioExtension(string language, bool? playbackValid, string relative)
    {
        using var host = new AssetsHost(audioPlaybackValid: playbackValid, language: language);
        var voice = new Voice("Ball7", "ball_7", ["en", "fr", "de", "it", "es"]);
        // This list leaves out French, so the "fr" row has to fall back to the "en" directory.
        if (language == "fr")
            voice = new Voice("Ball7", "ball_7", ["en", "de"]);

        Assert.Equal(AssetsHost.Server + relative, host.Helper.GetUri(voice));
        // The cache name hashes the address without the server part, so a different server leaves
        // it unchanged.
        Assert.Equal(ConvertUtil.GetMd5Hash(relative), host.Helper.GetCacheableFileName(voice));
    }

    [Fact]
    public void PicturesAndTemplatesHaveTheirAddressesAndCachePaths()
    {
        using var host = new AssetsHost();
        var hall = new Picture("Hall0", "0");
        var tab = new View("ProfileMainTab", "popups", "profile_tabs");

        Assert.Equal(AssetsHost.Server + "images/halls/0.png", host.Helper.GetUri(hall));
        // Templates get a path instead of a URL, with each directory turned from snake case to
        // Pascal case: profile_tabs becomes ProfileTabs.
        Assert.Equal("Popups/ProfileTabs/ProfileMainTab", host.Helper.GetUri(tab));
        Assert.EndsWith(Path.Combine("Assets", "v1", ConvertUtil.GetMd5Hash("images/halls/0.png")!), host.Helper.GetCachePath(hall));
        // A group of templates has nothing to cache and answers null, not an empty array.
        Assert.Null(host.Helper.GetCacheableFileNames(new Group("Views", tab)));
        Assert.Equal(2, host.Helper.GetCacheableFileNames(new Group("Halls", hall, new Picture("Hall1", "1")))!.Length);
    }
}
