namespace HolidayManager.IndependenceDay;

/// <summary>The cooking game's whole save; the basket timers, ingredient counts and current recipes stay on the device.</summary>
public sealed class IndependenceDaySaveVO : IndependenceDaySynchronizedData
{
    public const string FirstRecipe = "ChickenTacos";

    public List<CooldownTimer> CooldownTimers = [];
    public List<BasketCooldownTimer> BasketCooldownTimers = [];
    public List<IndependenceIngredientStack> IngredientsCount = [];
    public List<string> CurrentRecipes = [FirstRecipe];

    public List<string> GetAllCurrentRecipes() => CurrentRecipes;
}

public sealed class CooldownTimer
{
    public string cooldownStartDate = "";
    public int coupleId;
}

/// <summary>When a basket's cooldown started, on the device's clock.</summary>
public sealed class BasketCooldownTimer
{
    public string cooldownStartDate = "";
    public string basketId = "";

    public DateTime StartDate => DateTime.TryParse(cooldownStartDate, System.Globalization.CultureInfo.InvariantCulture, System.Globalization.DateTimeStyles.None, out var date) ? date : DateTime.MinValue;
}
