namespace Korvane.Vip;

/// <summary>What scene components need of the VIP manager: the player's VIP status now and when it changes.</summary>
public interface IVipManager
{
    bool IsVip { get; }

    event Action<bool> VipStatusChangedEvent;
}
