using Framework;

namespace Engine.Settings.Impl;

/// <summary>A settings model over one live record; a record set as none keeps the held one.</summary>
public abstract class SettingsProxy<TData> : Proxy<TData> where TData : class, new()
{
    protected SettingsProxy() : base(new TData())
    {
    }

    public TData GetData() => Data;

    public void SetData(TData? data)
    {
        if (data is not null)
            Data = data;
    }
}
