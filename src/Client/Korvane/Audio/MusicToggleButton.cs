using Korvane.Services;
using Platform.Animation;
using Platform.Scenes;

namespace Korvane.Audio;

/// <summary>The music on-off control; it hides itself when there is no music service.</summary>
public sealed class MusicToggleButton : Behaviour
{
    const string StateParameter = "BtnState";

    public Animator? _animator;

    IMusicService? _musicService;
    bool _isEnabled;

    static MusicToggleButton() => ServiceDeclarations.InjectService<MusicToggleButton, IMusicService>((button, service) => button._musicService = service);

    public bool IsEnabled
    {
        get => _isEnabled;
        set
        {
            _isEnabled = value;
            Render();
        }
    }

    public void Init()
    {
        if (_musicService is null)
        {
            Owner.SetActive(false);
            return;
        }
        _isEnabled = _musicService.IsMusicToggle();
        Render();
    }

    public void OnToggle()
    {
        _isEnabled = !_isEnabled;
        Render();
        UpdateMusicSetting();
        Render();
    }

    public void Render() => _animator?.SetBool(StateParameter, _isEnabled);

    public void UpdateMusicSetting() => _musicService?.SetMusicToogle(_isEnabled);

    protected override void OnStart()
    {
        ServiceLocator.ResolveServicesInComponent(this);
        Init();
    }
}
