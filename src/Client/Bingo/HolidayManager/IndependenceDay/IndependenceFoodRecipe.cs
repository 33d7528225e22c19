/*
 * Links a recipe's stacks to the pantry's ingredient objects and keeps a cookable flag current
 * from their counts. Init must run after the pantry's own Init, because it takes the controller
 * and the ingredients from there. From then on each count change re-evaluates the flag and
 * notifies listeners. Reward reads the same links for its prices.
 */
using Platform.Scenes;
using static HolidayManager.IndependenceDay.IndependenceDayEnums;

namespace HolidayManager.IndependenceDay;

/// <summary>A recipe: its tier, kind and ingredients; it tracks whether the pantry holds enough to cook it.</summary>
public sealed class IndependenceFoodRecipe
{
    public string id = "";
    public Tier tier;
    public IndependenceDayEnums.Type type;
    public List<IndependenceIngredientStack> ingredients = [];

    [NotSerialized]
    bool _canBeCooked;

    [NotSerialized]
    IndependenceDayGameController? _controller;

    public event Action<bool>? CookingPossibilityHasChanged;

    public bool CanBeCooked
    {
        get => _canBeCooked;
        private set
        {
            _canBeCooked = value;
            // Raised at every evaluation, even when the value stays the same, so listeners must
            // tolerate repeats.
            CookingPossibilityHasChanged?.Invoke(value);
        }
    }

    public void Init(IndependencePantry pantry)
    {
        _controller = pantry.Controller;
        foreach (var stack in ingredients)
        {
            stack.Ingredient = pantry.GetIngredientById(stack.ingredientId);
            if (stack.Ingredient != null)
                stack.Ingredient.AmountChanged += CheckIfCanBeCookedAndSave;
        }
        CheckIfCanBeCookedAndSave(0);
    }

    /// <summary>
    /// The argument is ignored because the counts are read from the ingredients. One unresolved
    /// ingredient makes the recipe uncookable; a recipe without stacks counts as cookable.
    /// </summary>
    public void CheckIfCanBeCookedAndSave(int _)
    {
        var enough = true;
        foreach (var stack in ingredients)
            enough &= stack.Ingredient is { } ingredient && ingredient.Amount >= stack.requiredAmount;
        CanBeCooked = enough;
    }

    public int RequiredAmountIngredient(string ingredientId)
    {
        foreach (var stack in ingredients)
        {
            if (stack.ingredientId == ingredientId)
                return stack.requiredAmount;
        }
        return 0;
    }

    /// <summary>The points of cooking it now: the ingredients' tier prices, raised by the recipe's percent and, for VIP players, the VIP bonus.</summary>
    public int Reward()
    {
        var sum = 0f;
        foreach (var stack in ingredients)
            sum += stack.requiredAmount * (stack.Ingredient?.Price ?? 0);
        // The bonuses compound: a price sum of 40 with 50 percent gives 60, and a VIP bonus of 25
        // percent then gives 75, not 70. The final cast drops any fraction.
        var percent = _controller?.GetPercentageAdditionalReward(tier, type) ?? 0;
        sum += sum * (percent / 100f);
        if (_controller is { IsVipStatus: true } controller)
            sum += sum * (controller.Config.VipLikesBonusPercent / 100f);
        return (int)sum;
    }
}
