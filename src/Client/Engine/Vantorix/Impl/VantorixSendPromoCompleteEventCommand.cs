/*
 * Supplies the names for a completed promo and makes the base class drop a notice without a code.
 */
namespace Engine.Vantorix.Impl;

/// <summary>"promo.complit": only with the promo's code.</summary>
public sealed class VantorixSendPromoCompleteEventCommand : VantorixPromoEventCommand
{
    protected override string Method => "promo.complit";

    protected override string LogName => "PromoComplete";

    protected override bool NeedsCode => true;
}
