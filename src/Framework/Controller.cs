/*
 * Maps each notice key to a set of command types and runs them when a notice with that key is
 * sent. The bind methods end in Bind, which fills the map; each send takes the key's bindings from
 * TryGetBindings, then creates, initializes and executes one command per binding. The commands
 * receive the facade given to the constructor. Destroy drops both the map and the facade, so no
 * other method may be called after it.
 */
namespace Framework;

public sealed class Controller : IController, IDestroyable
{
    IFacade? _core;
    Dictionary<object, CommandSet>? _commandTypesMap = new();

    public Controller(IFacade core)
    {
        _core = core;
    }

    public void BindCommand<TCommand>(object key) where TCommand : class, ISimpleCommand, new() => Bind(key, typeof(TCommand));

    public void BindCommand<TCommand, TNotice>(object key) where TCommand : class, ICustomCommand<TNotice>, new() => Bind(key, typeof(TCommand));

    /// <summary>
    /// The command type is known only at run time here, so the check the generic overloads leave to
    /// the compiler is made by reflection. Contravariance counts: a command implementing
    /// ICustomCommand&lt;object&gt; passes when TNotice is string.
    /// </summary>
    public void BindCommand<TNotice>(object key, Type commandType)
    {
        if (!typeof(ICustomCommand<TNotice>).IsAssignableFrom(commandType))
            throw new NoCommandInterfaceException(commandType, typeof(ICustomCommand<TNotice>));
        Bind(key, commandType);
    }

    public void UnbindCommand(object key, Type commandType)
    {
        if (!_commandTypesMap!.TryGetValue(key, out var set))
            return;
        var index = set.IndexOf(commandType);
        if (index < 0)
            return;
        set.RemoveAt(index);
        // An emptied set leaves the map, so a later send finds no key and returns at once.
        if (set.Bindings.Length == 0)
            _commandTypesMap.Remove(key);
    }

    public bool IsCommandBound(object key, Type commandType) =>
        _commandTypesMap!.TryGetValue(key, out var set) && set.IndexOf(commandType) >= 0;

    /// <summary>
    /// Every command bound under the key must be an ISimpleCommand; the cast throws
    /// InvalidCastException for one that needs a notice.
    /// </summary>
    public void SendNotice(object key)
    {
        if (!TryGetBindings(key, out var core, out var bindings))
            return;
        foreach (var binding in bindings)
        {
            var command = (ISimpleCommand)binding.CreateInstance();
            command.Initialize(core, key);
            command.Execute();
            if (binding.DestroyedByDispatch)
                command.Destroy();
        }
    }

    public void SendNotice<TNotice>(object key, TNotice notice)
    {
        if (!TryGetBindings(key, out var core, out var bindings))
            return;
        foreach (var binding in bindings)
        {
            var command = (ICustomCommand<TNotice>)binding.CreateInstance();
            command.Initialize(core, key);
            command.Execute(notice);
            if (binding.DestroyedByDispatch)
                command.Destroy();
        }
    }

    /// <summary>
    /// Handles mixed bindings: a simple command runs and the notice is ignored, while any other
    /// command gets it through CommandExecuteMethods.
    /// </summary>
    public void SendNotice(object key, object? notice)
    {
        if (!TryGetBindings(key, out var core, out var bindings))
            return;
        foreach (var binding in bindings)
        {
            var command = (ICommand)binding.CreateInstance();
            command.Initialize(core, key);
            if (command is ISimpleCommand simple)
                simple.Execute();
            else
                CommandExecuteMethods.Execute(command, notice);
            if (binding.DestroyedByDispatch)
                command.Destroy();
        }
    }

    public void Destroy()
    {
        _commandTypesMap = null;
        _core = null;
    }

    void Bind(object key, Type commandType)
    {
        if (!_commandTypesMap!.TryGetValue(key, out var set))
        {
            set = new CommandSet();
            _commandTypesMap.Add(key, set);
        }
        // A type is held once per key, so binding it twice still runs it once per notice and a
        // single unbind removes it.
        if (set.IndexOf(commandType) < 0)
            set.Add(new CommandBinding(commandType));
    }

    /// <summary>
    /// Hands the caller its own references to the core and the current array, so a loop under way
    /// can finish even if one of its commands unbinds others or destroys this controller.
    /// </summary>
    bool TryGetBindings(object key, out IFacade core, out CommandBinding[] bindings)
    {
        core = _core!;
        if (!_commandTypesMap!.TryGetValue(key, out var set))
        {
            bindings = [];
            return false;
        }
        bindings = set.Bindings;
        return true;
    }
}
