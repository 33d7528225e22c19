/*
 * Supplies the names under which the base class queues and logs this event.
 */
namespace Engine.Vantorix.Impl;

/// <summary>"promo.show".</summary>
public sealed class VantorixSendPromoShowEventCommand : VantorixPromoEventCommand
{
    protected override string Method => "promo.show";

    protected override string LogName => "PromoShow";
}
