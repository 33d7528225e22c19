namespace Framework;

/// <summary>
/// What one mediator registered on its core and has not taken back yet, so that whatever is left is undone
/// when its owner goes, newest first.
/// </summary>
sealed class OwnedRegistrations
{
    readonly List<(object Key, object Item)> _items = [];

    public void Add(object key, object item) => _items.Add((key, item));

    /// <summary>Forgets the newest one under that key (with that item, when one is given).</summary>
    public void Forget(object key, object? item = null)
    {
        var index = _items.FindLastIndex(entry => Equals(entry.Key, key) && (item is null || Equals(entry.Item, item)));
        if (index >= 0)
            _items.RemoveAt(index);
    }

    /// <summary>Hands each one still held to <paramref name="undo"/>, newest first, and forgets them all.</summary>
    public void UndoAll(Action<object, object> undo)
    {
        for (var i = _items.Count - 1; i >= 0; i--)
            undo(_items[i].Key, _items[i].Item);
        _items.Clear();
    }
}
