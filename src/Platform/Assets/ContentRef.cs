using Platform.Scenes;

namespace Platform.Assets;

/// <summary>A content key kept in a serialized field, with the load made through it.</summary>
public sealed class ContentRef
{
    ContentOp? _op;
    object? _asset;

    public ContentRef()
    {
    }

    public ContentRef(string key) => Key = key;

    [Serialized] public string Key = "";

    /// <summary>True while a load made through this reference has not been released.</summary>
    public bool IsValidLoad => _op is { IsValid: true };

    public object? Asset => _op is { IsValid: true, IsDone: true } ? _asset : null;

    public ContentOp<T> LoadAsync<T>() where T : class
    {
        if (IsValidLoad)
            throw new InvalidOperationException($"'{Key}' is loaded through this reference already; release it first.");
        var op = ContentStore.LoadAsync<T>(Key);
        op.Completed += done => _asset = done.Result;
        _op = op;
        return op;
    }

    public void Release()
    {
        if (_op is not null)
            ContentStore.Release(_op);
        (_op, _asset) = (null, null);
    }
}
