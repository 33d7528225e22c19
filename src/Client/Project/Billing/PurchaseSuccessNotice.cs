using Engine.Billing.API;

namespace Project.Billing;

/// <summary>The goods a granted purchase gave: their kind and the amount of each ("tickets", booster codes, "holiday_currency").</summary>
public readonly record struct PurchaseSuccessNotice(PurchaseSuccessStatus ProductType, Dictionary<string, int> ProductAmounts);
