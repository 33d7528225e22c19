/*
 * Registers this object's camera with the tutorial mediator on start, after awake has looked it
 * up, and withdraws it on destruction.
 */
using Korvane.Services;
using Platform.Rendering;
using Platform.Scenes;

namespace Korvane.Tutorial.Components;

/// <summary>The camera the tutorial masks measure with while it exists.</summary>
public sealed class TutorialCamera : Behaviour
{
    ITutorialMediator? _mediator;

    public Camera? camera { get; private set; }

    protected override void OnAwake() => camera = Owner.GetComponent<Camera>();

    protected override void OnStart()
    {
        _mediator = ServiceLocator.Get<ITutorialMediator>();
        if (_mediator != null)
            _mediator.WorldCamera = this;
    }

    protected override void OnDestroyed()
    {
        // Another camera may have registered since, for instance from a newly loaded scene; only
        // this one's own registration is cleared.
        if (_mediator != null && ReferenceEquals(_mediator.WorldCamera, this))
            _mediator.WorldCamera = null;
        _mediator = null;
    }
}
