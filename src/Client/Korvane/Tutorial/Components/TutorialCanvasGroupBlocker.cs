/*
 * Controls a canvas group's raycast blocking, using the assigned group or the one found on awake.
 */
using Platform.Scenes;
using Platform.UI;

namespace Korvane.Tutorial.Components;

/// <summary>Blocks a canvas group by letting pointer rays pass it.</summary>
public sealed class TutorialCanvasGroupBlocker : BaseTutorialBlocker
{
    [Serialized] CanvasGroup? _canvasGroup;

    public CanvasGroup? CanvasGroup
    {
        get => _canvasGroup;
        set => _canvasGroup = value;
    }

    public override void Activate()
    {
        if (_canvasGroup != null)
            _canvasGroup.BlocksRaycasts = false;
    }

    public override void Deactivate()
    {
        if (_canvasGroup == null)
            return;
        // Activate leaves this flag alone, so a group that began as non-interactable becomes
        // interactable at its first release.
        _canvasGroup.Interactable = true;
        _canvasGroup.BlocksRaycasts = true;
    }

    protected override void OnAwake() => _canvasGroup ??= Owner.GetComponent<CanvasGroup>();
}
