using Engine.LoadingStatistic.API;
using Engine.Users.API;
using Engine.Utils;
using Engine.Vantorix.API;
using Framework;

namespace Engine.Vantorix.Impl;

/// <summary>
/// The statistics queue: a step every 200 ms sends the head when nothing is in flight; the head leaves only when
/// an answer to it arrives. A send unanswered for 5 s is sent again, and the answers of its earlier sends are then
/// known to be stale, so a late one cannot take the event behind it off the queue.
/// </summary>
public sealed class VantorixProxy : Proxy<Queue<VantorixEventData>>, IVantorixProxy
{
    public const int QueueTimeout = 200;
    public const int SendingTimeout = 5000;
    const string UnsupportedType = "The type \"{0}\" of statistic event is not supported";

    bool _initialized;
    bool _isSendingNow;
    ulong _sendingNowTimeout;
    ulong _queueTimeout;
    VantorixEventData? _sent;
    int _sendsOfSent;
    int _staleAnswers;

    public VantorixProxy()
        : base(new Queue<VantorixEventData>())
    {
    }

    public int Count => Data.Count;

    public bool IsSendingNow => _isSendingNow;

    public void AddEventDataToQueue(VantorixEventData eventData)
    {
        if (GetProxy<IPlayerProxy>() is { } player && player.UserRole != UserRole.Active)
            return;
        Data.Enqueue(eventData);
        if (_initialized)
            return;
        _initialized = true;
        ProcessQueue();
    }

    public void ResponseReceived()
    {
        if (_staleAnswers > 0)
        {
            _staleAnswers--;
            return;
        }
        if (_sent is not null && Data.TryPeek(out var head) && ReferenceEquals(head, _sent))
        {
            Data.Dequeue();
            _staleAnswers = _sendsOfSent - 1;
        }
        _sent = null;
        _sendsOfSent = 0;
        _isSendingNow = false;
        TimerUtil.Clear(ref _sendingNowTimeout);
    }

    protected override void OnRemove()
    {
        TimerUtil.Clear(ref _sendingNowTimeout);
        TimerUtil.Clear(ref _queueTimeout);
        _initialized = false;
        base.OnRemove();
    }

    void ProcessQueue()
    {
        if (Data.TryPeek(out var head) && !_isSendingNow)
            Send(head);
        TimerUtil.SetTimeout(ref _queueTimeout, ProcessQueue, QueueTimeout);
    }

    void Send(VantorixEventData eventData)
    {
        _isSendingNow = true;
        if (ReferenceEquals(_sent, eventData))
        {
            _sendsOfSent++;
        }
        else
        {
            _sent = eventData;
            _sendsOfSent = 1;
        }
        TimerUtil.SetTimeout(ref _sendingNowTimeout, ResetSendingNow, SendingTimeout);
        switch (eventData.Type)
        {
            case "funnel" or "loading":
                SendNotice(LoadingStatisticApiConfig.StatisticLoadingAndFunnel.RequestNoticeKey, eventData);
                break;
            case "send":
                SendNotice(VantorixApiConfig.SendEvent.RequestNoticeKey, eventData);
                break;
            default:
                Log.Warn(string.Format(UnsupportedType, eventData.Type ?? ""));
                // Nothing is sent for it, so nothing would ever answer it.
                ResponseReceived();
                break;
        }
    }

    void ResetSendingNow()
    {
        if (_sendingNowTimeout == 0)
            return;
        _sendingNowTimeout = 0;
        _isSendingNow = false;
    }
}
