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
}
