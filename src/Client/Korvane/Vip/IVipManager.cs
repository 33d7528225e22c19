namespace Korvane.Vip;

/// <summary>The player's VIP status now and when it changes, and the VIP offer.</summary>
public interface IVipManager
{
    bool IsVip { get; }

    event Action<bool> VipStatusChangedEvent;

    /// <summary>Shows the VIP offer through the local promo manager, when there is one.</summary>
    void Promote();
}
