namespace Framework;

/// <summary>
/// One command type bound to a key, with the constructor call made once on first use: the game binds hundreds of
/// commands as it starts, and most are not dispatched before the lobby.
/// </summary>
sealed class CommandBinding
{
    Func<object>? _create;

    public CommandBinding(Type commandType)
    {
        CommandType = commandType;
        DestroyedByDispatch = !typeof(IDestroyableManually).IsAssignableFrom(commandType);
    }

    public Type CommandType { get; }

    /// <summary>False for a command that destroys itself later.</summary>
    public bool DestroyedByDispatch { get; }

    // A type without a usable constructor fails here, at its first dispatch, not when it is bound.
    public object CreateInstance() => (_create ??= CommandFactory.For(CommandType))();
}
