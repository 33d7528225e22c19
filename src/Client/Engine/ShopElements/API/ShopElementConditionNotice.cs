namespace Engine.ShopElements.API;

/// <summary>One availability question, shared by every condition command: each that holds sets its bit.</summary>
public sealed class ShopElementConditionNotice
{
    public string Code { get; set; } = "";

    public ShopElementCondition ConditionsMask { get; set; }

    public ShopElementCondition CheckConditionsMask { get; set; } = ShopElementCondition.All;

    public TimeSpan ActiveTimeLeft { get; set; }
}
