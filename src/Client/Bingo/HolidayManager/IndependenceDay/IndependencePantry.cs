/*
 * Indexes the configured ingredients by id and by tier, fills in their prices and saved counts,
 * and draws the contents of opened baskets. Init must come first: it fills the lookups and then
 * binds the pantry in the service locator, where views find it. Counts live on the ingredient
 * objects, so a change made here reaches the recipes subscribed to them and, through the
 * controller, the save. Opening a basket splits a limit of kinds among the tiers, then makes
 * weighted draws and adds each one to the counts at once.
 */
using Korvane.Services;
using Platform;
using Platform.Scenes;
using static HolidayManager.IndependenceDay.IndependenceDayEnums;

namespace HolidayManager.IndependenceDay;

/// <summary>
/// The cooking game's ingredients with their owned counts, mirrored into the save at every change, and the drawing
/// of an opened basket's contents, which favours the kinds the player owns fewer of.
/// </summary>
public sealed class IndependencePantry : Behaviour
{
    const int BasketKinds = 8;
    readonly Dictionary<string, IndependenceFoodIngredient> _ingredientsDictionary = new(StringComparer.Ordinal);
    readonly Dictionary<Tier, List<IndependenceFoodIngredient>> _ingredientsByTiersDictionary = [];
    List<IndependenceFoodIngredient> _all = [];

    public IndependenceDayGameController? Controller { get; private set; }

    public void Init(IndependenceDayGameController controller)
    {
        Controller = controller;
        _ingredientsDictionary.Clear();
        _ingredientsByTiersDictionary.Clear();
        _all = controller.Config.Ingredients;
        foreach (var ingredient in _all)
        {
            _ingredientsDictionary[ingredient.Id] = ingredient;
            if (!_ingredientsByTiersDictionary.TryGetValue(ingredient.Tier, out var tier))
                _ingredientsByTiersDictionary[ingredient.Tier] = tier = [];
            tier.Add(ingredient);
            ingredient.Price = controller.GetIngredientPriceByTier(ingredient.Tier);
            // InitQuantity adds to the count, so without this reset a second Init would double
            // what the player owns. It notifies listeners but does not write to the save.
            ingredient.Amount = 0;
            ingredient.InitQuantity(controller.GetCurrentIngredientAmount(ingredient.Id));
            ingredient.Controller = controller;
        }
        ServiceLocator.Bind<IndependencePantry>(this);
    }

    public List<IndependenceFoodIngredient> GetAllIngredientsSorted() =>
        [.. _all.OrderBy(i => i.Type).ThenBy(i => i.Tier).ThenBy(i => i.Price)];

    public IndependenceFoodIngredient? GetIngredientById(string? id) =>
        id != null && _ingredientsDictionary.TryGetValue(id, out var ingredient) ? ingredient : null;

    /// <summary>
    /// For a known tier this is the pantry's own list, not a copy, so callers must not change it.
    /// </summary>
    public List<IndependenceFoodIngredient> GetIngredientsByTiers(Tier tier) =>
        _ingredientsByTiersDictionary.TryGetValue(tier, out var list) ? list : [];

    public IndependenceFoodIngredient? GetSpecialIngredient() => _all.FirstOrDefault(i => i.Type == IndependenceDayEnums.Type.Vip);

    /// <summary>
    /// Stacks whose Ingredient is not set are skipped. Those returned by
    /// GenerateIngredientsForOpenBasketAndAddToPantry are such stacks, and their amounts are
    /// already counted.
    /// </summary>
    public void AddIngredients(IEnumerable<IndependenceIngredientStack> stacks)
    {
        foreach (var stack in stacks)
            stack.Ingredient?.ChangeQuantity(stack.requiredAmount);
    }

    /// <summary>One weighted draw; none from an empty list.</summary>
    public IndependenceFoodIngredient? GenerateIngredient(List<IndependenceFoodIngredient> ingredients)
    {
        ArgumentNullException.ThrowIfNull(ingredients);
        var total = 0;
        foreach (var ingredient in ingredients)
            total += ingredient.Amount;
        // With 0 and 3 owned the total is 3 and the weights are 3 / 1 = 3 and 3 / 4 = 0.75, so the
        // missing kind is drawn about 80 percent of the time.
        var weighted = ingredients.Select(i => (Ingredient: i, Weight: i.GetDropChance(total))).OrderBy(w => w.Weight).ToList();
        var sum = 0f;
        foreach (var (_, weight) in weighted)
            sum += weight;
        var r = EngineRandom.Value * sum;
        var running = 0f;
        foreach (var (ingredient, weight) in weighted)
        {
            running += weight;
            if (running >= r)
                return ingredient;
        }
        return null;
    }

    /// <summary>
    /// The returned stacks only report what was given; the counts have already changed when this
    /// returns.
    /// </summary>
    public List<IndependenceIngredientStack> GenerateIngredientsForOpenBasketAndAddToPantry(List<IngredientDropProbabilityByTier> dropTable)
    {
        var result = new List<IndependenceIngredientStack>();
        var stacks = new Dictionary<string, IndependenceIngredientStack>(StringComparer.Ordinal);
        var quotas = new Dictionary<Tier, int>();
        var n = dropTable.Count - (dropTable.Any(e => e.Tier == Tier.Tier0) ? 1 : 0);
        var rest = BasketKinds;
        foreach (var entry in dropTable.OrderByDescending(e => e.Tier))
        {
            if (entry.Tier == Tier.Tier0 || n <= 0)
                continue;
            // Spreads the 8 kinds from the highest tier down, the remainder falling to the lower
            // ones: three tiers get 8 / 3 = 2, 6 / 2 = 3 and 3 / 1 = 3.
            var quota = rest / n;
            quotas[entry.Tier] = quota;
            rest -= quota;
            n--;
        }
        foreach (var entry in dropTable)
        {
            if (entry.Tier == Tier.Tier0)
            {
                if (GetSpecialIngredient() is { } special && EngineRandom.Value * 100f <= entry.ChanceCoefficient)
                {
                    special.ChangeQuantity(1);
                    result.Add(new IndependenceIngredientStack(special.Id, 1));
                    // The special ingredient takes one of Tier1's kinds. This only has effect if
                    // its entry precedes Tier1's in the drop table, since a tier's quota is read
                    // when its entry is reached.
                    quotas[Tier.Tier1] = quotas.GetValueOrDefault(Tier.Tier1) - 1;
                }
                continue;
            }
            var quotaOfTier = quotas.GetValueOrDefault(entry.Tier);
            var drawn = new List<IndependenceFoodIngredient>();
            for (var i = 0; i < entry.AmountDropItems; i++)
            {
                // The quota limits distinct kinds, not items. With a quota of 2 and 5 items, draws
                // of A, A, B leave the last two to choose between A and B.
                var pool = drawn.Count < quotaOfTier ? GetIngredientsByTiers(entry.Tier) : drawn;
                if (GenerateIngredient(pool) is not { } ingredient)
                    continue;
                if (!drawn.Contains(ingredient))
                    drawn.Add(ingredient);
                // Counting each item at once lowers that kind's weight for the next draw.
                ingredient.ChangeQuantity(1);
                if (stacks.TryGetValue(ingredient.Id, out var stack))
                    stack.requiredAmount++;
                else
                    result.Add(stacks[ingredient.Id] = new IndependenceIngredientStack(ingredient.Id, 1));
            }
        }
        return result;
    }
}
