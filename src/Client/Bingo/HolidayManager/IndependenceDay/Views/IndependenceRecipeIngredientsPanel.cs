/*
 * Fills a card with the chosen recipe's ingredients and slides it in and out through one animator
 * parameter. A start routine waits until the pantry, the game controller and the cooking book are
 * resolved; Init then requests the views, subscribes to the events and binds the panel in the
 * service locator. From then on a recipe choice runs Show and ShowIngredients, which picks ready
 * views from a dictionary keyed by ingredient id. Closing only flips the parameter, so the last
 * recipe's views stay listed until the next choice. OnDestroyed undoes the subscriptions and the
 * binding.
 */
using System.Collections;
using HolidayManager.Widgets;
using Korvane.Services;
using Platform.Animation;
using Platform.Scenes;
using Platform.UI;

namespace HolidayManager.IndependenceDay.Views;

/// <summary>
/// The selected recipe's ingredients, each with how many it needs of how many are owned; one view per pantry
/// ingredient, made once, of which only the recipe's show. It slides in on every choice and out when closed or
/// when another button of the game reports a press.
/// </summary>
public sealed partial class IndependenceRecipeIngredientsPanel : Behaviour
{
    public const string IsVisibleParameter = "IsVisible";

    static IndependenceRecipeIngredientsPanel()
    {
        ServiceDeclarations.InjectService<IndependenceRecipeIngredientsPanel, IndependencePantry>((p, s) => p._independencePantry = s, warnOnce: true);
        ServiceDeclarations.InjectService<IndependenceRecipeIngredientsPanel, IndependenceDayGameController>((p, c) => p._gameController = c, warnOnce: true);
        ServiceDeclarations.InjectService<IndependenceRecipeIngredientsPanel, IndependenceCookingBookPanel>((p, b) => p._independenceCookingBookPanel = b, warnOnce: true);
    }

    [Serialized] SceneObject? ingredientsParent;
    [Serialized] Button? buyBtn;
    [Serialized] HolidayPlaySound? _sounds;
    IndependencePantry? _independencePantry;
    IndependenceDayGameController? _gameController;
    IndependenceCookingBookPanel? _independenceCookingBookPanel;
    /// <summary>
    /// The views of the last chosen recipe, a subset of the dictionary's; HideIngredients relies on
    /// it to know which to hide.
    /// </summary>
    List<IndependenceIngredientUi> _currentIngredients = [];
    Dictionary<string, IndependenceIngredientUi> _ingredientsUI_Dictionary = new(StringComparer.Ordinal);
    Animator? _animator;

    /// <summary>
    /// Reads false before Init has fetched the animator, and until the first Show, because the
    /// panel is built with its animator disabled.
    /// </summary>
    public bool IsVisible => _animator is { Enabled: true } animator && animator.GetBool(IsVisibleParameter);

    public IReadOnlyList<IndependenceIngredientUi> CurrentIngredients => _currentIngredients;

    protected override IEnumerator? OnStartRoutine() => Start();

    IEnumerator Start()
    {
        // The services may not be registered yet when the panel starts, so resolving is retried
        // once a frame. Init must wait for all three, since it returns without subscribing to
        // anything if one is missing.
        while (_independencePantry == null || _independenceCookingBookPanel == null || _gameController == null)
        {
            ServiceLocator.ResolveServicesInComponent(this, withoutWarnings: true);
            if (_independencePantry != null && _independenceCookingBookPanel != null && _gameController != null)
                break;
            yield return Wait.EndOfFrame;
        }
        Init();
    }

    public void Init()
    {
        if (_independencePantry == null || _gameController == null || _independenceCookingBookPanel == null)
            return;
        _animator = Owner.GetComponent<Animator>();
        _currentIngredients = [];
        _ingredientsUI_Dictionary = new(StringComparer.Ordinal);
        var provider = ServiceLocator.Get<IndependenceResourceProvider>(true);
        if (provider != null && ingredientsParent != null)
        {
            // Each view comes through the callback, possibly after this loop has ended, so the
            // dictionary can still be incomplete when the first recipe is chosen.
            foreach (var ingredient in _independencePantry.GetAllIngredientsSorted())
                provider.CreateRecipeIngredientUiAndConfigure(ingredientsParent.Rect, created => InitializeIngredientUI(created, ingredient), _ => { });
        }
        _gameController.ClickedUiButtonEvent += Hide;
        buyBtn?.OnClick.AddListener(ClosePopup);
        ServiceLocator.Bind<IndependenceRecipeIngredientsPanel>(this);
        _independenceCookingBookPanel.NewRecipeSelected += OnNewRecipeSelected;
    }

    protected override void OnDestroyed()
    {
        if (_gameController != null)
            _gameController.ClickedUiButtonEvent -= Hide;
        if (_independenceCookingBookPanel != null)
            _independenceCookingBookPanel.NewRecipeSelected -= OnNewRecipeSelected;
        buyBtn?.OnClick.RemoveListener(ClosePopup);
        // Checked so that destroying this panel does not remove the binding of another one that
        // has since taken its place.
        if (ServiceLocator.Get<IndependenceRecipeIngredientsPanel>(true) == this)
            ServiceLocator.Unbind<IndependenceRecipeIngredientsPanel>();
        base.OnDestroyed();
    }

    public void InitializeIngredientUI(SceneObject? created, IndependenceFoodIngredient ingredient)
    {
        // A creation that yields no object, or one without the view component, leaves its
        // ingredient out of the dictionary, and lookups then skip it.
        if (created?.GetComponent<IndependenceIngredientUi>() is not { } view)
            return;
        view.Init(ingredient);
        _ingredientsUI_Dictionary[ingredient.Id] = view;
    }

    public void OnNewRecipeSelected(IndependenceFoodRecipe recipe)
    {
        Show();
        ShowIngredients(recipe.ingredients);
    }

    public void Show()
    {
        if (_animator == null)
            return;
        // The parameter is set before the animator is enabled, so its first evaluation leaves the
        // default Hidden state for Show.
        _animator.SetBool(IsVisibleParameter, true);
        _animator.Enabled = true;
    }

    public void Hide() => _animator?.SetBool(IsVisibleParameter, false);

    public void ClosePopup()
    {
        _sounds?.PlaySound1();
        Hide();
    }

    /// <summary>A view still on its way when a recipe is chosen is left out of that choice.</summary>
    public void ShowIngredients(List<IndependenceIngredientStack> stacks)
    {
        // The previous recipe's views go first; otherwise ingredients that the new recipe lacks
        // would stay on the card.
        HideIngredients();
        foreach (var stack in stacks)
        {
            if (!_ingredientsUI_Dictionary.TryGetValue(stack.ingredientId, out var view))
                continue;
            _currentIngredients.Add(view);
            view.Show(stack.requiredAmount);
        }
    }

    public void HideIngredients()
    {
        foreach (var view in _currentIngredients)
            view.Hide();
        _currentIngredients.Clear();
    }

    public IndependenceIngredientUi? GetIngredient(string id) => _ingredientsUI_Dictionary.GetValueOrDefault(id);
}
