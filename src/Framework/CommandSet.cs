namespace Framework;

/// <summary>
/// The command types bound to one key, in binding order. Changes replace the array, so a dispatch
/// runs the commands that were bound when it began.
/// </summary>
sealed class CommandSet
{
    public CommandBinding[] Bindings { get; private set; } = [];

    public int IndexOf(Type commandType)
    {
        var bindings = Bindings;
        for (var i = 0; i < bindings.Length; i++)
        {
            if (bindings[i].CommandType == commandType)
                return i;
        }
        return -1;
    }

    public void Add(CommandBinding binding) => Bindings = [.. Bindings, binding];

    public void RemoveAt(int index) => Bindings = CopyOnWrite.RemoveAt(Bindings, index);
}
