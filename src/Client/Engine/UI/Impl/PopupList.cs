namespace Engine.UI.Impl;

/// <summary>One popup queue: index 0 is the popup on screen (or loading), the others wait. Enabled when created.</summary>
public sealed class PopupList<T> where T : class
{
    readonly List<T> _entries = [];
    bool _enabled = true;

    public int Count => _entries.Count;

    public bool IsEmpty => _entries.Count == 0;

    public bool IsEnabled => _enabled;

    public void SetEnabled(bool value) => _enabled = value;

    public void Insert(T popup)
    {
        if (!Contains(popup))
            _entries.Insert(0, popup);
    }

    public void Add(T popup)
    {
        if (!Contains(popup))
            _entries.Add(popup);
    }

    /// <summary>Appends even when present: the only way to hold a popup twice.</summary>
    public void AddExtra(T popup) => _entries.Add(popup);

    public void Remove(T popup) => _entries.Remove(popup);

    public bool Contains(T popup) => _entries.Contains(popup);

    public bool IsFirst(T popup) => _entries.Count > 0 && Equals(_entries[0], popup);

    public T? GetFirstOrDefault() => _entries.Count > 0 ? _entries[0] : null;

    public void RemoveFirst()
    {
        if (_entries.Count > 0)
            _entries.RemoveAt(0);
    }

    public void Clear() => _entries.Clear();
}
