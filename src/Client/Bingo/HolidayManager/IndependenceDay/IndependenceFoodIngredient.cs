using Platform.Scenes;
using static HolidayManager.IndependenceDay.IndependenceDayEnums;

namespace HolidayManager.IndependenceDay;

/// <summary>One ingredient kind: its tier and kind from the configuration, its tier price and the count owned.</summary>
public sealed class IndependenceFoodIngredient
{
    public const string SpecialIngredientId = "SpecialIngredient";

    public string Id = "";
    public Tier Tier;
    public IndependenceDayEnums.Type Type;

    [NotSerialized]
    public int Price;

    [NotSerialized]
    public int Amount;

    public event Action<int>? AmountChanged;

    /// <summary>Where the count goes after each change: the save record and, for the special ingredient, analytics.</summary>
    [NotSerialized]
    public IndependenceDayGameController? Controller;

    public void InitQuantity(int amount)
    {
        Amount += amount;
        AmountChanged?.Invoke(Amount);
    }

    public void ChangeQuantity(int addend)
    {
        Amount += addend;
        AmountChanged?.Invoke(Amount);
        Controller?.SaveIngredientCount(this);
        if (addend >= 1 && Id == SpecialIngredientId)
            Controller?.SendIngredientAnalytics(Id);
    }

    public int GetQuantity() => Amount;

    /// <summary>Kinds the player owns fewer of weigh more.</summary>
    public float GetDropChance(int totalAmountIngredients) => totalAmountIngredients / (float)(Amount + 1);
}
