using Korvane.Services;
using Platform.Scenes;

namespace Korvane.Tutorial.Cheats;

/// <summary>A development switch that marks every tutorial complete, at start or on demand.</summary>
public sealed class SkipTutorialsCheat : Behaviour
{
    [Serialized] bool _skipOnStart;

    ITutorialManager? _manager;

    public bool SkipOnStart
    {
        get => _skipOnStart;
        set => _skipOnStart = value;
    }

    public void Skip() => _manager?.SkipAllTutorials();

    protected override void OnAwake() => _manager = ServiceLocator.Get<ITutorialManager>();

    protected override void OnStart()
    {
        if (_skipOnStart)
            Skip();
    }
}
