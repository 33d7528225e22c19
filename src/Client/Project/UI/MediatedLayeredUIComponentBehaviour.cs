using Engine.UI.Impl;
using Framework;

namespace Project.UI;

/// <summary>A layered component view that finds the game's core when it is created, before its own creation step.</summary>
public class MediatedLayeredUIComponentBehaviour : LayeredUIComponentBehaviour, IMediatedView
{
    IFacade? _facade;

    public IFacade Facade => _facade ??= MediatedViews.FindCore();

    protected override void OnAwake()
    {
        _facade = MediatedViews.FindCore();
        base.OnAwake();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _facade = null;
    }
}
