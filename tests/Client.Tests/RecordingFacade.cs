using Framework;

namespace Client.Tests;

/// <summary>A test core that keeps every notice it sends, in order, before dispatching it.</summary>
public abstract class RecordingFacade : Facade
{
    public List<(object Key, object? Body)> Sent { get; } = [];

    /// <summary>The notices sent without a trace line, kept apart so that the traced order stays as it was.</summary>
    public List<(object Key, object? Body)> SentSilently { get; } = [];

    public override void SendSilentNotice(object key)
    {
        SentSilently.Add((key, null));
        base.SendSilentNotice(key);
    }

    public override void SendSilentNotice<TNotice>(object key, TNotice notice)
    {
        SentSilently.Add((key, notice));
        base.SendSilentNotice(key, notice);
    }

    public override void SendNotice(object key)
    {
        Sent.Add((key, null));
        base.SendNotice(key);
    }

    public override void SendNotice<TNotice>(object key, TNotice notice)
    {
        Sent.Add((key, notice));
        base.SendNotice(key, notice);
    }

    public override void SendNotice(object key, object? notice)
    {
        Sent.Add((key, notice));
        base.SendNotice(key, notice);
    }
}
