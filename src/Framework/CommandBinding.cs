namespace Framework;

/// <summary>One command type bound to a key, with the constructor call made once on first use.</summary>
sealed class CommandBinding
{
    Func<object>? _create;

    public CommandBinding(Type commandType, Func<object>? create)
    {
        CommandType = commandType;
        _create = create;
    }

    public Type CommandType { get; }

    // A type without a usable constructor fails here, at its first dispatch, not when it is bound.
    public object CreateInstance() => (_create ??= CommandFactory.For(CommandType))();
}
