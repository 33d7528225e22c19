using Korvane.Services;
using Korvane.UI.Buttons;

namespace Korvane.Audio;

/// <summary>A button that plays its sound on every click.</summary>
public sealed class ButtonSound : ButtonClickListener
{
    public string soundId = "";

    ISoundService? _soundManager;

    static ButtonSound() => ServiceDeclarations.InjectService<ButtonSound, ISoundService>((button, service) => button._soundManager = service);

    protected override void OnAwake() => ServiceLocator.ResolveServicesInComponent(this);

    public override void OnButtonClick() => _soundManager?.Play(soundId);
}
