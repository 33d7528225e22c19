/*
 * Checks the values that asset configurations and groups work out by themselves: clamped progress,
 * notice keys, flattened members and averages. Nothing is loaded, so no host is needed.
 */
using Engine.Assets.API;

namespace Client.Tests.Engine.Assets;

public sealed class AssetConfigTests
{
    [Theory]
    [InlineData(150, 100)]
    [InlineData(-5, 0)]
    [InlineData(42, 42)]
    public void ProgressIsClamped(int set, int read)
    {
        var config = new Picture("Hall0", "0") { LoadingProgress = set };
        Assert.Equal(read, config.LoadingProgress);
    }

    [Fact]
    public void KeysLocalesAndDirectoriesFollowTheConstructorArguments()
    {
        var picture = new Picture("Lobby", "0");
        var view = new View("Lobby");
        var group = new Group("Lobby", picture);

        Assert.Equal(["LobbyAssetProgress", "LobbyAssetCompleted", "LobbyAssetError"], [picture.ProgressNoticeKey, picture.CompletedNoticeKey, picture.ErrorNoticeKey]);
        // Group keys contain "AssetGroup", so a group and a picture that are both named "Lobby"
        // never share a notice.
        Assert.Equal(["LobbyAssetGroupProgress", "LobbyAssetGroupCompleted", "LobbyAssetGroupError"], [group.ProgressNoticeKey, group.CompletedNoticeKey, group.ErrorNoticeKey]);
        Assert.False(picture.Localized);
        Assert.Empty(picture.Locales);
        Assert.Empty(view.Directories!);
        Assert.True(new Voice("Ball7", "ball_7", ["en", "de"]).Localized);
    }

    [Fact]
    public void GroupsFlattenInOrderAndAverageTheirMembers()
    {
        var (p, q, r, s, t) = (new Picture("P", "p"), new Picture("Q", "q"), new Picture("R", "r"), new Picture("S", "s"), new Picture("T", "t"));
        // Nested groups are replaced by their pictures in depth-first order, and the null member
        // at the end is dropped.
        var group = new Group("G", p, new Group("QR", q, r), new Group("ST", s, new Group("T", t)), null);

        Assert.Equal([p, q, r, s, t], group.Configs);
        (p.LoadingProgress, q.LoadingProgress, r.LoadingProgress) = (100, 100, 99);
        // The average runs over the five pictures, not the three direct members, and is cut down:
        // 299 / 5 = 59.8 gives 59. Below, 299 / 3 gives 99, so a group shows 100 only when every
        // picture does.
        Assert.Equal(59, group.LoadingProgress);
        Assert.Equal(99, new Group("Three", p, q, r).LoadingProgress);
        Assert.False(group.LoadLocally);
        Assert.True(new Group("Views", new View("A", "popups")).LoadLocally);
        // An empty group counts as local and reports 0 instead of dividing by zero.
        Assert.True(new Group("Empty").LoadLocally);
        Assert.Equal(0, new Group("Empty").LoadingProgress);
    }
}
