/*
 * Keeps a rotating queue of promos beside a lookup from code to tap action, on top of the
 * component configs given at construction. Both collections exist only between OnRegister and
 * OnRemove; outside that span the queue and action methods do nothing or answer with empty values.
 * SetQueue rebuilds both together, while AddToQueue touches the queue alone, so a promo added that
 * way gets no action of its own.
 */
using Engine.EventCenter.API;
using Engine.Promo.API;
using Framework;

namespace Engine.EventCenter.Impl;

/// <summary>
/// The banners in rotation order, each with the action its tap runs. The next banner is taken from the front and
/// put at the back, so the queue cycles; a record matches its queued copy by value.
/// </summary>
public sealed class EventCenterProxy(Dictionary<string, EventCenterComponentConfigBase> components)
    : Proxy<Dictionary<string, EventCenterComponentConfigBase>>(components), IEventCenterProxy
{
    Queue<PromoData>? _queue;
    Dictionary<string, Action>? _actions;

    public bool AutoSwitch { get; set; }

    public DateTime BannerSwitchTime { get; set; } = DateTime.MinValue;

    public PromoData CurrentPromoData { get; set; }

    public int GetQueueSize => _queue?.Count ?? 0;

    public EventCenterComponentConfigBase? GetComponent(string? code) => code is not null && Data.TryGetValue(code, out var config) ? config : null;

    public void SetQueue(IEnumerable<KeyValuePair<PromoData, Notice>>? queue)
    {
        if (queue is null || _queue is null || _actions is null)
            return;
        _queue.Clear();
        _actions.Clear();
        foreach (var (promo, notice) in queue)
        {
            // A later entry with the same code replaces the earlier action, while both promos stay
            // queued if the records differ.
            if (promo.Code is { } code)
                _actions[code] = () => Facade?.SendNotice(notice.Key, notice.Body);
            AddToQueue(promo);
        }
    }

    public void AddToQueue(PromoData promo)
    {
        if (_queue is null || promo == default || _queue.Contains(promo))
            return;
        _queue.Enqueue(promo);
    }

    public bool RemoveFromQueue(PromoData promo)
    {
        // The action goes by code even when the promo is not queued, so a false result does not
        // mean that nothing changed.
        if (promo.Code is { } code)
            _actions?.Remove(code);
        if (_queue is null || !_queue.Contains(promo))
            return false;
        // A queue cannot drop an item from its middle, so it is rebuilt from a list, which keeps
        // the order of the rest.
        var rest = _queue.ToList();
        rest.Remove(promo);
        _queue = new Queue<PromoData>(rest);
        return true;
    }

    public PromoData GetNext()
    {
        if (_queue is not { Count: > 0 })
            return default;
        // With A, B, C queued, the call returns A and leaves B, C, A.
        var next = _queue.Dequeue();
        _queue.Enqueue(next);
        return next;
    }

    public void InvokeAction(string code)
    {
        if (_actions is not null && _actions.TryGetValue(code, out var action))
            action();
    }

    public bool HasAction(string? code) => code is not null && _actions?.ContainsKey(code) == true;

    protected override void OnRegister()
    {
        base.OnRegister();
        _queue = new Queue<PromoData>();
        _actions = [];
    }

    protected override void OnRemove()
    {
        _queue = null;
        _actions = null;
        base.OnRemove();
    }
}
