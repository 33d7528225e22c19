using Korvane.Services;
using Platform.Scenes;
using Platform.Storage;
using Sdk.Haptics;

namespace Korvane.Vibration;

public interface IVibrationService
{
    bool IsOn { get; }

    void Toggle(bool status);

    void Warning();
    void Failure();
    void Success();
    void Light();
    void Medium();
    void Heavy();
    void Default();
    void Vibrate();
    void Selection();
}

/// <summary>The player's haptics switch, kept in the stored preferences (on unless turned off), in front of the haptics plugin.</summary>
public sealed class VibrationTapticService : Behaviour, IVibrationService
{
    public const string TapticOnKey = "TapticOn";

    static VibrationTapticService() => ServiceDeclarations.ServiceBind<VibrationTapticService>(typeof(IVibrationService));

    public bool IsOn => Taptic.tapticOn;

    /// <summary>Any stored value but 0 is on; the switch is stored back as 1 or 0.</summary>
    protected override void OnAwake() => Toggle(!StoredPrefs.HasKey(TapticOnKey) || StoredPrefs.GetInt(TapticOnKey) != 0);

    public void Toggle(bool status)
    {
        Taptic.tapticOn = status;
        StoredPrefs.SetInt(TapticOnKey, status ? 1 : 0);
    }

    public void Warning() => Taptic.Warning();
    public void Failure() => Taptic.Failure();
    public void Success() => Taptic.Success();
    public void Light() => Taptic.Light();
    public void Medium() => Taptic.Medium();
    public void Heavy() => Taptic.Heavy();
    public void Default() => Taptic.Default();
    public void Vibrate() => Taptic.Vibrate();
    public void Selection() => Taptic.Selection();
}
