/*
 * Tests ScreenUtility and ScreenSafeAreaContainer on a headless host whose screen size and dpi
 * each test can set. A test changes the fake screen, advances the host so that the components
 * notice, and then reads static properties, an event counter or a panel's anchors. Because much of
 * that state is static, the class joins the "Host" collection and keeps its ads binding inside a
 * LocatorScope.
 */
using System.Numerics;
using Client.Tests.Korvane.Fixtures;
using Korvane.Ads;
using Korvane.Services;
using Korvane.UI.Screens;
using Platform.Scenes;
using DeviceScreen = Platform.Device.Screen;

namespace Client.Tests.Korvane.UI;

[Collection("Host")]
public sealed class ScreenFactsTests : IDisposable
{
    readonly LocatorScope _scope = new(typeof(IAdsManager));
    readonly KorvaneHost _host = new();

    public void Dispose()
    {
        _host.Dispose();
        _scope.Dispose();
    }

    /// <summary>
    /// The diagonal in pixels is divided by the dpi: 1280x720 is about 1469 pixels, which is 15.3
    /// inches at 96 dpi but 6.1 at 240. At dpi 0 no finite size exists, and the row expects a
    /// tablet.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 96f, true)]
    [InlineData(1280, 720, 96f, true)]
    [InlineData(1080, 1920, 400f, false)]
    [InlineData(1280, 720, 240f, false)]
    [InlineData(800, 600, 0f, true)]
    public void A_device_is_a_tablet_when_its_diagonal_is_over_seven_inches(int width, int height, float dpi, bool tablet)
    {
        _host.Headless.SetScreen(width, height, dpi);
        _host.Step();

        Assert.Equal(tablet, ScreenUtility.IsTablet);
    }

    [Fact]
    public void Locking_rotation_on_a_phone_held_in_a_blocked_landscape_allows_exactly_portrait()
    {
        // About 2203 pixels at 440 dpi make 5 inches, so this is a phone, and being wider than
        // high it is held in landscape.
        _host.Headless.SetScreen(1920, 1080, 440f);
        _host.Step();
        var utility = new SceneObject("Screen").AddComponent<ScreenUtility>();
        utility.BlockLandscapeRotatePhone = true;
        _host.Step();

        ScreenUtility.AllowScreenAutoRotation = false;

        Assert.Equal((true, true, false, false), (DeviceScreen.AutoRotateToPortrait, DeviceScreen.AutoRotateToPortraitUpsideDown, DeviceScreen.AutoRotateToLandscapeLeft, DeviceScreen.AutoRotateToLandscapeRight));
        Assert.False(ScreenUtility.AllowScreenAutoRotation);
    }

    [Fact]
    public void A_size_change_is_reported_after_the_check_period()
    {
        new SceneObject("Screen").AddComponent<ScreenUtility>();
        _host.Step();
        var changes = 0;
        ScreenUtility.SubscribeToScreenChangeEvent(() => changes++);

        _host.Headless.SetScreen(1280, 720);
        _host.RunFor(0.2);

        Assert.Equal(1, changes);
    }

    [Fact]
    public void A_bottom_banner_raises_the_panel_and_a_change_of_it_is_followed()
    {
        var ads = new FakeAds { Offsets = new() { [BANNER_POS.BOTTOM] = 108 } };
        ServiceLocator.Bind<IAdsManager>(ads);
        var panel = new SceneObject("SafePanel");
        panel.AddComponent<ScreenSafeAreaContainer>();
        _host.Step();

        // 108 pixels give 0.1, which matches a screen height of 1080.
        Assert.Equal(new Vector2(0f, 0.1f), panel.Rect.AnchorMin);
        Assert.Equal(Vector2.One, panel.Rect.AnchorMax);

        // The new dictionary has no bottom entry, so the lower anchor must return to 0 while the
        // top drops to 1 - 54/1080 = 0.95. Raise alone must move the panel, as no host step
        // follows.
        ads.Offsets = new() { [BANNER_POS.TOP] = 54 };
        ads.Raise();

        Assert.Equal(Vector2.Zero, panel.Rect.AnchorMin);
        Assert.Equal(new Vector2(1f, 0.95f), panel.Rect.AnchorMax);
    }
}
