using Korvane.Services;
using Platform.Animation;
using Platform.Scenes;

namespace Korvane.Vibration;

/// <summary>Shows the player's haptics switch and flips it on a tap; hidden where the game has no vibration service.</summary>
public sealed class VibrationToggleButton : Behaviour
{
    const string StateParameter = "BtnState";

    [Serialized] Animator? _animator;
    [Serialized] SceneObject? _onMarker;
    [Serialized] SceneObject? _offMarker;
    bool _isEnabled;
    IVibrationService? _vibrationService;

    public bool IsEnabled
    {
        get => _isEnabled;
        set
        {
            _isEnabled = value;
            Render();
        }
    }

    /// <summary>The two looks of the switch where no animator draws them.</summary>
    public void SetMarkers(SceneObject on, SceneObject off) => (_onMarker, _offMarker) = (on, off);

    protected override void OnStart()
    {
        _animator ??= Owner.GetComponent<Animator>();
        _vibrationService = ServiceLocator.Get<IVibrationService>(true);
        Init();
    }

    public void Init()
    {
        if (_vibrationService == null)
        {
            Owner.SetActive(false);
            return;
        }
        IsEnabled = _vibrationService.IsOn;
    }

    public void OnToggle()
    {
        _isEnabled = !_isEnabled;
        Render();
        UpdateTapticSetting();
        Render();
    }

    public void Render()
    {
        _animator?.SetBool(StateParameter, _isEnabled);
        _onMarker?.SetActive(_isEnabled);
        _offMarker?.SetActive(!_isEnabled);
    }

    public void UpdateTapticSetting() => _vibrationService?.Toggle(_isEnabled);
}
