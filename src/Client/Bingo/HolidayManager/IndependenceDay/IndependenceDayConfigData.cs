using HolidayManager.API;
using static HolidayManager.IndependenceDay.IndependenceDayEnums;

namespace HolidayManager.IndependenceDay;

/// <summary>The cooking game's configuration: roadmap stages, prices, the VIP bonuses, ingredients, recipes and baskets.</summary>
public sealed class IndependenceDayConfigData : HolidayConfigData
{
    public List<ProgressStageConfig> ProgressStages = [];
    public List<ProgressPointsRewardConfig> ProgressPointsConfig = [];
    public int CooldownSkipHourPrice;
    public float VipCooldownReduction = 1f;
    public int VipLikesBonusPercent;
    public List<PercentageAdditionalReward> PercentageAdditionalRewards = [];
    public List<IndependenceIngredientPriceByTier> IngredientsPrice = [];
    public List<IndependenceFoodIngredient> Ingredients = [];
    public List<IndependenceFoodRecipe> Recipes = [];
    public List<IndependenceFoodBasket> Baskets = [];
}

/// <summary>Extra recipe points in percent for recipes of a tier and kind.</summary>
public sealed class PercentageAdditionalReward
{
    public Tier Tier;
    public IndependenceDayEnums.Type Type;
    public int Percent;
}

public sealed class IndependenceIngredientPriceByTier
{
    public Tier Tier;
    public int Price;
}

/// <summary>A food basket: its price (the key is "Prise"), cooldown and drop table.</summary>
public sealed class IndependenceFoodBasket
{
    public string Id = "";
    public Tier Tier;
    public int Cooldown;
    public int Prise;
    public List<IngredientDropProbabilityByTier> IngredientDropProbabilityByTiers = [];
}

/// <summary>One tier of a basket's drop table: how many ingredients it draws, or for the special ingredient its chance in percent.</summary>
public sealed class IngredientDropProbabilityByTier
{
    public Tier Tier;
    public int AmountDropItems;
    public int ChanceCoefficient;
}
