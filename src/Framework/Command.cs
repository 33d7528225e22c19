/*
 * Gives a command its core, the key it was bound under and shortcuts to the core's extensions.
 * Initialize with a key has to come first, since the helpers use Facade unchecked and it is null
 * before that call and after Destroy. Unbind joins the stored key with the run-time type, so a
 * subclass removes its own binding.
 */
namespace Framework;

/// <summary>A unit of work created afresh for each notice it is bound to, run once and destroyed.</summary>
public abstract class Command : NoticeDispatcher
{
    const string NoKeyMessage = "An attempt was made to initialize the command without a key";
    const string UnbindWithoutKeyMessage = "An attempt was made to unbind the command with a null reference to the key";

    object? _key;

    protected Command()
    {
    }

    public override void Initialize(IFacade core) => throw new InvalidOperationException(NoKeyMessage);

    public void Initialize(IFacade core, object key)
    {
        // Bind throws on a second call or a null core, before the key is touched.
        Bind(core);
        _key = key;
    }

    public override void Destroy()
    {
        base.Destroy();
        _key = null;
    }

    /// <summary>Later notices of this command's key no longer create it.</summary>
    protected void Unbind()
    {
        if (_key == null)
            throw new InvalidOperationException(UnbindWithoutKeyMessage);
        Facade!.UnbindCommand(_key, GetType());
    }

    protected bool HasExtension<TExtension>() => Facade!.HasExtension(typeof(TExtension));

    protected bool HasExtension(Type type) => Facade!.HasExtension(type);

    protected void InstallExtension<TExtension>() where TExtension : IExtension, new() =>
        Facade!.InstallExtension(typeof(TExtension), new TExtension());

    /// <summary>
    /// The key is the object's run-time type, even when the variable is typed as an interface.
    /// </summary>
    protected void InstallExtension(IExtension extension) => Facade!.InstallExtension(extension.GetType(), extension);

    protected void RemoveExtension<TKey>() => Facade!.RemoveExtension(typeof(TKey));

    protected void RemoveExtension(Type type) => Facade!.RemoveExtension(type);
}
