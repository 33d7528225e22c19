using System.Globalization;
using Korvane.Services;
using Platform.Scenes;
using Platform.Text;

namespace HolidayManager.IndependenceDay.Views;

/// <summary>A recipe that uses an ingredient: its picture, its id, how many of the ingredient it needs, and a lock above the open tier.</summary>
public sealed class IndependenceRecipeInfo : Behaviour
{
    [Serialized] SceneObject? iconParent;
    [Serialized] Text? nameText;
    [Serialized] Text? amountText;
    [Serialized] SceneObject? lockIcon;

    public void Wire(SceneObject icon, Text name, Text amount, SceneObject locked) => (iconParent, nameText, amountText, lockIcon) = (icon, name, amount, locked);

    public void Init(IndependenceFoodRecipe recipe, int amount)
    {
        if (iconParent != null)
            ServiceLocator.Get<IndependenceResourceProvider>(withoutWarnings: true)?.LoadRecipeIconAndInstantiate(recipe.id, iconParent.Rect);
        if (nameText != null)
            nameText.Text = recipe.id;
        if (amountText != null)
            amountText.Text = amount.ToString(CultureInfo.InvariantCulture);
        var tier = ServiceLocator.Get<IndependenceDayGameController>(withoutWarnings: true)?.GetCurrentTier() ?? 0;
        lockIcon?.SetActive(tier < (int)recipe.tier);
    }
}
