/*
 * Checks the static asset catalogue at three levels: which config a lookup returns, how many
 * configs the groups hold, and which address or template path each one resolves to. The first two
 * need no host, while addresses depend on the server and language given to AssetsHost.
 */
using Client.Tests.Engine.Assets;
using Platform.Assets;
using Project.Assets;

namespace Client.Tests.Project.Assets;

[Collection("Host")]
public sealed class AssetCatalogueTests
{
    /// <summary>
    /// Days 0 and 10 keep their own number, and later ones follow their last digit: 11 and 31 give
    /// Hall1, 20 gives Hall0. A negative day falls back to Hall0, and the small flag selects the
    /// HallHistory series.
    /// </summary>
    [Theory]
    [InlineData(0, false, "Hall0")]
    [InlineData(10, false, "Hall10")]
    [InlineData(11, false, "Hall1")]
    [InlineData(20, false, "Hall0")]
    [InlineData(31, false, "Hall1")]
    [InlineData(-3, false, "Hall0")]
    [InlineData(5, true, "HallHistory5")]
    public void HallPicturesFollowTheDayOfTheMonth(int day, bool small, string name) =>
        Assert.Equal(name, HallAssetConfig.GetAssetConfigByDay(day, small).Name);

    [Fact]
    public void SceneGroupsHoldTheirTemplatesAndSharedNamesStayDistinctObjects()
    {
        // Exact counts, so adding or dropping a config in one of these groups means changing the
        // number here too.
        Assert.Equal(39, ScenesAssetGroupConfig.SceneGameAssets.Configs.Length);
        Assert.Equal(38, ScenesAssetGroupConfig.SceneGameMobileAssets.Configs.Length);
        Assert.True(ScenesAssetGroupConfig.SceneGameAssets.LoadLocally);
        Assert.Equal(7, ScenesAssetGroupConfig.GetList().Count);
        Assert.Equal(12, PopupAssetGroupConfig.GetList().Count);
        // The two groups share one completion key, so a handler on it hears either group finish.
        Assert.Equal(PopupAssetGroupConfig.ShopAssetGroup.CompletedNoticeKey, PopupAssetGroupConfig.SupportAssetGroup.CompletedNoticeKey);
        Assert.NotSame(ProfileAssetConfig.ProfileEpisodesTab, ProfileAssetConfig.ProfileCollectionsTab);
        Assert.Equal(75, VoiceAssetGroupConfig.Balls.Configs.Length);
        Assert.Equal(3, PrealoderAssetGroupConfig.MainPreloader.Configs.Length);
    }

    [Fact]
    public void AddressesAndResourcePathsFollowTheCatalogue()
    {
        // The language shows up only in the voice address, audio/voices/de. Templates resolve to
        // bare resource paths, while downloaded assets begin with the server address.
        using var host = new AssetsHost(language: "de");
        var helper = host.Helper;

        Assert.Equal("Popups/EditProfile/EditProfile", helper.GetUri(PopupAssetConfig.EditProfile));
        Assert.Equal("Components/RewardsNew", helper.GetUri(UIComponentAssetConfig.Rewards));
        Assert.Equal("Game/Card/Cell/CellWrongDaub", helper.GetUri(CellAssetConfig.CellWrongDaub));
        Assert.Equal(AssetsHost.Server + "images/halls/3_history.png", helper.GetUri(HallAssetConfig.HallHistory3));
        Assert.Equal(AssetsHost.Server + "images/achievements/bingo_gold.png", helper.GetUri(AchievementAssetConfig.BingoGold));
        Assert.Equal(AssetsHost.Server + "textures/common_textures", helper.GetUri(TextureAtlasAssetConfig.CommonTexturesAtlas));
        Assert.Equal(AssetsHost.Server + "fonts/a_futurica_extra_bold", helper.GetUri(FontAssetConfig.AFuturicaExtraBold));
        Assert.Equal(AssetsHost.Server + "audio/music/HawaiiRoom.mp3", helper.GetUri(MusicAssetConfig.Music2));
        Assert.Equal(AssetsHost.Server + "audio/voices/de/ball_7.mp3", helper.GetUri(BallAssetConfig.Get(7)!));
    }

    [Fact]
    public void EveryCatalogueTemplateResolvesToATemplate()
    {
        using var host = new AssetsHost();
        PlaceholderTemplates.RegisterMissing();

        Assert.All(PlaceholderTemplates.Paths, path => Assert.NotNull(TemplateCatalog.Get(path)));
        // The real assembly is scanned after the placeholders, and the first lobby config must
        // then be found under its resolved address.
        TemplateCatalog.Scan(typeof(ProjectAssetsExtension).Assembly);
        Assert.True(TemplateCatalog.Contains(host.Helper.GetUri(ScenesAssetGroupConfig.SceneLobbyAssets.Configs[0])));
    }
}
