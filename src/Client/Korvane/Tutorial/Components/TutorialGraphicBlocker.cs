/*
 * Toggles RaycastTarget on the assigned graphic or the one found on awake. The graphic stays
 * visible while blocked, as only its part in pointer hits changes; without a graphic, both calls
 * do nothing.
 */
using Platform.Scenes;
using Platform.UI;

namespace Korvane.Tutorial.Components;

/// <summary>Blocks a UI graphic by taking it out of the pointer targets.</summary>
public sealed class TutorialGraphicBlocker : BaseTutorialBlocker
{
    [Serialized] Graphic? _graphic;

    public Graphic? Graphic
    {
        get => _graphic;
        set => _graphic = value;
    }

    public override void Activate()
    {
        if (_graphic != null)
            _graphic.RaycastTarget = false;
    }

    public override void Deactivate()
    {
        if (_graphic != null)
            _graphic.RaycastTarget = true;
    }

    protected override void OnAwake() => _graphic ??= Owner.GetComponent<Graphic>();
}
