using Platform.Physics;
using Platform.Scenes;

namespace Korvane.Tutorial.Components;

/// <summary>Blocks a collider by switching it off, so neither rays nor triggers find it.</summary>
public sealed class TutorialColliderBlocker : BaseTutorialBlocker
{
    [Serialized] Collider? _collider;

    public Collider? Collider
    {
        get => _collider;
        set => _collider = value;
    }

    public override void Activate()
    {
        if (_collider != null)
            _collider.Enabled = false;
    }

    public override void Deactivate()
    {
        if (_collider != null)
            _collider.Enabled = true;
    }

    protected override void OnAwake() => _collider ??= Owner.GetComponent<Collider>();
}
