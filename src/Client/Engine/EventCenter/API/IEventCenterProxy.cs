using Engine.Promo.API;
using Framework;

namespace Engine.EventCenter.API;

/// <summary>The lobby event centre's model: the banner kinds, the banners in rotation order and their tap actions.</summary>
public interface IEventCenterProxy
{
    /// <summary>Whether the lobby's banner carousel switches banners by itself.</summary>
    bool AutoSwitch { get; set; }

    DateTime BannerSwitchTime { get; set; }

    PromoData CurrentPromoData { get; set; }

    int GetQueueSize { get; }

    EventCenterComponentConfigBase? GetComponent(string? code);

    void SetQueue(IEnumerable<KeyValuePair<PromoData, Notice>>? queue);

    void AddToQueue(PromoData promo);

    bool RemoveFromQueue(PromoData promo);

    PromoData GetNext();

    void InvokeAction(string code);

    bool HasAction(string? code);
}
