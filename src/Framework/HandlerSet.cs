namespace Framework;

/// <summary>
/// The handlers of one notice key: one handler shape, each handler once, in the order added.
/// Changes replace the array, so a dispatch walks the handlers that were there when it began.
/// </summary>
sealed class HandlerSet
{
    public HandlerSet(Delegate first)
    {
        HandlerType = first.GetType();
        Handlers = [first];
    }

    public Type HandlerType { get; }

    public Delegate[] Handlers { get; private set; }

    public int IndexOf(Delegate handler)
    {
        var handlers = Handlers;
        for (var i = 0; i < handlers.Length; i++)
        {
            if (handlers[i].Equals(handler))
                return i;
        }
        return -1;
    }

    public void Add(Delegate handler) => Handlers = [.. Handlers, handler];

    public void RemoveAt(int index) => Handlers = CopyOnWrite.RemoveAt(Handlers, index);
}
