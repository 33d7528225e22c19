using Framework;
using Platform.Scenes;

namespace Project.UI;

/// <summary>A plain view that reaches the game's core on first use, and can install and remove extensions itself.</summary>
public class MediatedBehaviour : Behaviour, IMediatedView
{
    IFacade? _facade;

    public IFacade Facade => _facade ??= MediatedViews.FindCore();

    public bool HasExtension(Type extensionType) => Facade.HasExtension(extensionType);

    public void InstallExtension<TExtension>() where TExtension : IExtension, new() => Facade.InstallExtension(typeof(TExtension), new TExtension());

    public void RemoveExtension(Type extensionType) => Facade.RemoveExtension(extensionType);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _facade = null;
    }
}
