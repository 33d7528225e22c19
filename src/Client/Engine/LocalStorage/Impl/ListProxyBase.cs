using Engine.LocalStorage.API;
using Framework;

namespace Engine.LocalStorage.Impl;

/// <summary>
/// A catalogue held as a dictionary from key to record, stored on request as the data file of its file name.
/// A missing value record reads as the all-zero record, a missing object as none.
/// </summary>
public abstract class ListProxyBase<TKey, TData> : Proxy<Dictionary<TKey, TData>> where TKey : notnull
{
    string? _fileName;

    protected ListProxyBase(string fileName) : base(new Dictionary<TKey, TData>())
    {
        _fileName = fileName;
    }

    public virtual string? FileName => _fileName;

    /// <summary>A copy of every entry; object records stay shared.</summary>
    public Dictionary<TKey, TData> GetList() => new(Data);

    public void AddToList(IEnumerable<KeyValuePair<TKey, TData>> entries)
    {
        foreach (var (key, value) in entries)
            SetData(key, value);
    }

    public void PurgeList() => Data.Clear();

    public bool HasData(TKey? key) => key is not null && Data.ContainsKey(key);

    public virtual void SetData(TKey key, TData data) => Data[key] = data;

    public virtual TData? GetData(TKey? key) => key is not null && Data.TryGetValue(key, out var data) ? data : default;

    public virtual void RemoveData(TKey? key)
    {
        if (key is not null)
            Data.Remove(key);
    }

    public virtual bool isAnyData() => Data.Count > 0;

    public void Flush() => SendNotice(LocalStorageNoticeKey.FlushData, new FlushDataNotice(FileName ?? "", GetList()));

    protected override void OnRemove()
    {
        _fileName = null;
        base.OnRemove();
    }
}
