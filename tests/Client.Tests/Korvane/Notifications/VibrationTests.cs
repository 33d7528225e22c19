using Client.Tests.Korvane.Fixtures;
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
        Taptic.Reset();
        StoredPrefs.DeleteAll();
        _host.Dispose();
    }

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
}
