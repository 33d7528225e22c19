/*
 * Displays one line of a basket's contents. The template passes the scene parts to Wire once, then
 * Show fills the line for an ingredient id and amount and activates it. The icon comes from the
 * resource provider and arrives in a later frame, while the tier marks depend on the pantry
 * knowing the ingredient.
 */
using System.Globalization;
using Korvane.Services;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using static HolidayManager.IndependenceDay.IndependenceDayEnums;

namespace HolidayManager.IndependenceDay.Views;

/// <summary>One ingredient a basket gave: its icon, how many, and its tier in stars or the VIP mark.</summary>
public sealed class IndependenceBasketReward : Behaviour
{
    [Serialized] SceneObject? iconContainer;
    [Serialized] Text? counterText;
    [Serialized] LocalizedText? nameText;
    [Serialized] SceneObject? star1;
    [Serialized] SceneObject? star2;
    [Serialized] SceneObject? star3;
    [Serialized] SceneObject? vip;

    public void Wire(SceneObject icon, Text counter, LocalizedText name, SceneObject s1, SceneObject s2, SceneObject s3, SceneObject vipMark) =>
        (iconContainer, counterText, nameText, star1, star2, star3, vip) = (icon, counter, name, s1, s2, s3, vipMark);

    public string NameTerm => nameText?.Term ?? "";

    public void Show(string ingredientId, int amount)
    {
        if (iconContainer != null)
        {
            // Clears the previous icon first, so that a line shown again does not stack two
            // pictures.
            iconContainer.Rect.DestroyChildren(true);
            ServiceLocator.Get<IndependenceResourceProvider>(true)?.LoadIngredientIconAndInstantiate(ingredientId, iconContainer.Rect);
        }
        if (counterText != null)
            counterText.Text = amount.ToString(CultureInfo.InvariantCulture);
        nameText?.SetTerm(ingredientId);
        // Without a bound pantry or a known id the tier marks stay as they were.
        if (ServiceLocator.Get<IndependencePantry>(true)?.GetIngredientById(ingredientId) is { } ingredient)
            EnableTierIcon(ingredient);
        Owner.SetActive(true);
    }

    public void EnableTierIcon(IndependenceFoodIngredient ingredient)
    {
        var isVip = ingredient.Type == IndependenceDayEnums.Type.Vip;
        vip?.SetActive(isVip);
        // VIP overrides the tier. Stars are cumulative, so Tier2 gives 2: the first two light up
        // and the third is switched off, which also clears marks from an earlier ingredient.
        var stars = isVip ? 0 : ingredient.Tier switch { Tier.Tier1 => 1, Tier.Tier2 => 2, Tier.Tier3 => 3, _ => 0 };
        star1?.SetActive(stars >= 1);
        star2?.SetActive(stars >= 2);
        star3?.SetActive(stars >= 3);
    }
}
