using Platform.Scenes;

namespace HolidayManager.IndependenceDay;

/// <summary>An amount of one ingredient: needed by a recipe, dropped by a basket, or owned in the save.</summary>
public sealed class IndependenceIngredientStack
{
    public string ingredientId = "";
    public int requiredAmount;

    [NotSerialized]
    public IndependenceFoodIngredient? Ingredient;

    public IndependenceIngredientStack()
    {
    }

    public IndependenceIngredientStack(string id, int amount = 0)
    {
        ingredientId = id;
        requiredAmount = amount;
    }
}
