using Korvane.Audio;
using Korvane.Services;

namespace Project.UI;

/// <summary>Plays the interface click; a view binds <see cref="Play"/> to a button.</summary>
public sealed class SoundBehavior : MediatedBehaviour
{
    const string Click = "click";

    ISoundService? _soundManager;

    static SoundBehavior() => ServiceDeclarations.InjectService<SoundBehavior, ISoundService>((view, sound) => view._soundManager = sound);

    public void Play() => _soundManager?.Play(Click);

    protected override void OnAwake()
    {
        base.OnAwake();
        ServiceLocator.ResolveServicesInComponent(this);
    }
}
