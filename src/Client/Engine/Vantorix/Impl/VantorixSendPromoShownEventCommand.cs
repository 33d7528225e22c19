/*
 * Differs from its sibling promo events in names only; the base class does the work.
 */
namespace Engine.Vantorix.Impl;

/// <summary>"promo.shown".</summary>
public sealed class VantorixSendPromoShownEventCommand : VantorixPromoEventCommand
{
    protected override string Method => "promo.shown";

    protected override string LogName => "PromoShown";
}
