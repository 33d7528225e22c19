using HolidayManager.IndependenceDay.Views;
using Korvane.Services;
using Platform.Assets;
using Platform.Scenes;

namespace HolidayManager.IndependenceDay;

/// <summary>
/// Knows the content addresses of the cooking game's views and icons and instantiates them under the parent the
/// caller gives; every view that needs one goes through it. Loads complete in a later frame, in the order they
/// complete; a failed load configures nothing and leaves the parent without an icon.
/// </summary>
public sealed class IndependenceResourceProvider : Behaviour
{
    public const string IngredientClickableUiElement = "HolidayManagerGames/Ingredients/IngredientClickableUiElement";
    public const string IngredientUi = "HolidayManagerGames/Ingredients/IngredientUi";
    public const string RecipeUi = "HolidayManagerGames/Recipes/Recipe";
    public const string IngredientIcons = "HolidayManagerGames/Ingredients/Icons/";
    public const string RecipeIcons = "HolidayManagerGames/Recipes/Icons/";
    public const string RecipeBackgrounds = "HolidayManagerGames/Recipes/Backgrounds/";
    public const string BasketIcons = "HolidayManagerGames/Baskets/Icons/";

    protected override void OnAwake()
    {
        base.OnAwake();
        ServiceLocator.Bind<IndependenceResourceProvider>(this);
    }

    protected override void OnDestroyed()
    {
        if (ServiceLocator.Get<IndependenceResourceProvider>(true) == this)
            ServiceLocator.Unbind<IndependenceResourceProvider>();
        base.OnDestroyed();
    }

    public void CreateIngredientUiAndConfigure(RectTransform parent, Action<SceneObject?> configureAction, Action<bool> isCompleted) =>
        CreateAndConfigure(IngredientClickableUiElement, parent, configureAction, isCompleted);

    public void CreateRecipeIngredientUiAndConfigure(RectTransform parent, Action<SceneObject?> configureAction, Action<bool> isCompleted) =>
        CreateAndConfigure(IngredientUi, parent, configureAction, isCompleted);

    public void CreateRecipeUiAndConfigure(RectTransform parent, Action<SceneObject?> configureAction, Action<bool> isCompleted) =>
        CreateAndConfigure(RecipeUi, parent, configureAction, isCompleted);

    /// <summary>The handle lets the caller wait for the icon.</summary>
    public ContentOp<SceneObject> LoadIngredientIconAndInstantiate(string ingredientId, RectTransform parent) =>
        Instantiate(IndependenceContent.IconKey(IngredientIcons, ingredientId), parent);

    public void LoadRecipeIconAndInstantiate(string recipeId, RectTransform parent) =>
        Instantiate(IndependenceContent.IconKey(RecipeIcons, recipeId), parent);

    public void LoadRecipeBackgroundAndInstantiate(string typeName, RectTransform parent) =>
        Instantiate(RecipeBackgrounds + typeName, parent);

    public void LoadBasketIconAndInstantiate(string basketId, RectTransform parent) =>
        Instantiate(IndependenceContent.IconKey(BasketIcons, basketId), parent);

    static void CreateAndConfigure(string address, RectTransform parent, Action<SceneObject?> configureAction, Action<bool> isCompleted) =>
        Instantiate(address, parent).Completed += op =>
        {
            configureAction(op.Result);
            isCompleted(true);
        };

    // In the parent's own space, tracked, so that destroying the instance lets the content go.
    static ContentOp<SceneObject> Instantiate(string address, RectTransform parent) =>
        ContentStore.InstantiateAsync(address, parent.Owner, inWorldSpace: false, track: true);
}
