/*
 * Switches a selectable's Enabled flag off to block and on to release. The control may be assigned
 * beforehand, otherwise it is looked up on awake; with none found, both calls do nothing.
 */
using Platform.Scenes;
using Platform.UI;

namespace Korvane.Tutorial.Components;

/// <summary>Blocks a button by switching it off.</summary>
public sealed class TutorialButtonBlocker : BaseTutorialBlocker
{
    [Serialized] Selectable? _button;

    public Selectable? Button
    {
        get => _button;
        set => _button = value;
    }

    public override void Activate()
    {
        if (_button != null)
            _button.Enabled = false;
    }

    public override void Deactivate()
    {
        if (_button != null)
            _button.Enabled = true;
    }

    protected override void OnAwake() => _button ??= Owner.GetComponent<Selectable>();
}
