/*
 * Tests the haptics service, whose on/off switch lives in the stored prefs, and the options button
 * that shows and flips it. A start of the app is played by adding a new service component, which
 * reads the switch left by the one before. Played effects and prefs are static, so they are
 * cleared before and after each test.
 */
using Client.Tests.Korvane.Fixtures;
using Korvane.Services;
using Korvane.Vibration;
using Platform.Scenes;
using Platform.Storage;
using Sdk.Haptics;

namespace Client.Tests.Korvane.Notifications;

/// <summary>The haptics switch: on for a new player, kept when turned off, and silent while off.</summary>
[Collection("Host")]
public sealed class VibrationTests : IDisposable
{
    readonly KorvaneHost _host = new();

    public VibrationTests()
    {
        Taptic.Reset();
        StoredPrefs.DeleteAll();
    }

    public void Dispose()
    {
        // Also runs after tests that bound nothing and after the one that has already unbound it.
        ServiceLocator.Unbind<IVibrationService>();
        Taptic.Reset();
        StoredPrefs.DeleteAll();
        _host.Dispose();
    }

    /// <summary>
    /// With no stored value the service starts on and writes 1. Toggle(false) stores 0, which the
    /// second service reads at its start. The played effects are cleared just before that one is
    /// made, so the empty list shows that its Success stayed silent.
    /// </summary>
    [Fact]
    public void Haptics_start_on_and_a_switch_turned_off_stays_off_across_a_start()
    {
        var first = new SceneObject("Vibration").AddComponent<VibrationTapticService>();
        Assert.True(first.IsOn);
        Assert.Equal(1, StoredPrefs.GetInt(VibrationTapticService.TapticOnKey));
        first.Light();

        first.Toggle(false);
        first.Heavy();
        Taptic.Reset();
        var second = new SceneObject("Vibration").AddComponent<VibrationTapticService>();
        second.Success();

        Assert.False(second.IsOn);
        Assert.Empty(Taptic.Played);
        Assert.Equal(0, StoredPrefs.GetInt(VibrationTapticService.TapticOnKey));
    }

    /// <summary>
    /// The value is read as "not 0" and written back in plain form: 2 and -1 become 1, while 0
    /// stays 0 and off.
    /// </summary>
    [Theory]
    [InlineData(2, true, 1)]
    [InlineData(-1, true, 1)]
    [InlineData(0, false, 0)]
    public void Any_stored_switch_but_0_is_on_and_the_start_stores_it_back_as_1_or_0(int stored, bool on, int storedAfter)
    {
        StoredPrefs.SetInt(VibrationTapticService.TapticOnKey, stored);

        var service = new SceneObject("Vibration").AddComponent<VibrationTapticService>();

        Assert.Equal((on, storedAfter), (service.IsOn, StoredPrefs.GetInt(VibrationTapticService.TapticOnKey)));
    }

    [Fact]
    public void The_toggle_shows_the_switch_and_flips_it_and_hides_where_there_is_no_service()
    {
        var service = new SceneObject("Vibration").AddComponent<VibrationTapticService>();
        // Bound before the step in which the button starts, since it looks the service up then and
        // hides itself if there is none.
        ServiceLocator.Bind<IVibrationService>(service);
        var (on, off) = (new SceneObject("On"), new SceneObject("Off"));
        var toggle = new SceneObject("OptionVibration").AddComponent<VibrationToggleButton>();
        toggle.SetMarkers(on, off);
        _host.Step();
        Assert.True(toggle.IsEnabled && on.ActiveSelf && !off.ActiveSelf);

        // One call changes three things together: the service's state, the stored value and which
        // of the two markers is shown.
        toggle.OnToggle();
        Assert.False(service.IsOn);
        Assert.Equal(0, StoredPrefs.GetInt(VibrationTapticService.TapticOnKey));
        Assert.True(!on.ActiveSelf && off.ActiveSelf);

        ServiceLocator.Unbind<IVibrationService>();
        // Made after the unbind, so its start finds no service and it deactivates its own object.
        var orphan = new SceneObject("OptionVibration").AddComponent<VibrationToggleButton>();
        _host.Step();
        Assert.False(orphan.Owner.ActiveSelf);
    }
}
