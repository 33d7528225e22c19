using Korvane.Tutorial.Data;
using Platform.Scenes;

namespace Korvane.Tutorial.Components;

/// <summary>Raised by a binder that moved the tutorial on, with the entry in effect; listeners are bound in the scene.</summary>
public sealed class TutoriaTriggerEvent
{
    readonly UiEvent<TutorialSnapDataVO> _event = new();

    public void AddListener(Action<TutorialSnapDataVO> listener) => _event.AddListener(listener);

    public void RemoveListener(Action<TutorialSnapDataVO> listener) => _event.RemoveListener(listener);

    public void RemoveAllListeners() => _event.RemoveAllListeners();

    public void Invoke(TutorialSnapDataVO snapData) => _event.Invoke(snapData);
}
