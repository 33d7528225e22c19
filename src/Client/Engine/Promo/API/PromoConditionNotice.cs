namespace Engine.Promo.API;

/// <summary>
/// The question whether a promo may show now at a place, and its answer: the condition checks fill
/// <see cref="ConditionsMask"/> while the notice is being sent, and the sender reads it when the send returns.
/// </summary>
public sealed class PromoConditionNotice
{
    public string? PromoCode { get; set; }

    public string PlaceToShow { get; set; } = "lobby";

    public PromoCondition ConditionsMask { get; set; }

    public PromoCondition CheckConditionsMask { get; set; } = PromoCondition.All;

    public TimeSpan ActiveTimeLeft { get; set; }
}
