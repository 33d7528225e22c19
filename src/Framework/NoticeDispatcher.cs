namespace Framework;

/// <summary>A communicator that sends notices through its core.</summary>
public abstract class NoticeDispatcher : Communicator
{
    protected NoticeDispatcher()
    {
    }

    protected void SendNotice(object key) => Facade!.SendNotice(key);

    protected void SendNotice<TNotice>(object key, TNotice notice) => Facade!.SendNotice(key, notice);

    protected void SendNotice(object key, object? notice) => Facade!.SendNotice(key, notice);

    protected void SendSilentNotice(object key) => Facade!.SendSilentNotice(key);

    protected void SendSilentNotice<TNotice>(object key, TNotice notice) => Facade!.SendSilentNotice(key, notice);

    // Enumeration keys are the usual keys: these forms send them without boxing each one anew.
    protected void SendNotice<TKey>(TKey key) where TKey : struct, Enum => Facade!.SendNotice(EnumKey<TKey>.Of(key));

    protected void SendNotice<TKey, TNotice>(TKey key, TNotice notice) where TKey : struct, Enum
    {
        // A body typed only as object takes the untyped form, as the call with an object key would.
        if (typeof(TNotice) == typeof(object))
            Facade!.SendNotice(EnumKey<TKey>.Of(key), (object?)notice);
        else
            Facade!.SendNotice(EnumKey<TKey>.Of(key), notice);
    }

    protected void SendSilentNotice<TKey>(TKey key) where TKey : struct, Enum => Facade!.SendSilentNotice(EnumKey<TKey>.Of(key));

    protected void SendSilentNotice<TKey, TNotice>(TKey key, TNotice notice) where TKey : struct, Enum =>
        Facade!.SendSilentNotice(EnumKey<TKey>.Of(key), notice);
}
