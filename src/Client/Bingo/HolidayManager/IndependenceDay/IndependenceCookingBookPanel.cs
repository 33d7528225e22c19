using System.Collections;
using HolidayManager.IndependenceDay.Views;
using Korvane.Services;
using Platform;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;
using static HolidayManager.IndependenceDay.IndependenceDayEnums;

namespace HolidayManager.IndependenceDay;

/// <summary>
/// The four recipe cards (three normal, one VIP) kept in the save, the selected card, and cooking: the ingredients
/// are spent and fly onto the food tray, the points go onto the roadmap and a new recipe of the lowest tier not on
/// screen takes the cooked one's place.
/// </summary>
public sealed class IndependenceCookingBookPanel : Behaviour
{
    const int NormalCards = 3;
    const string ClickSound = "click";
    const string SwishSound = "swish";
    const float FadeSeconds = 0.35f;

    [Serialized] Button? CookBtn;
    [Serialized] Material? defaultMaterial = null;
    [Serialized] Material? grayMaterial = Views.IndependenceArt.Gray();
    [Serialized] Color defaultBtnTextColor = Color.White;
    [Serialized] Color disabledBtnTextColor = new(0.7f, 0.7f, 0.7f, 1f);

    readonly Dictionary<string, IndependenceFoodRecipe> _allRecipes = new(StringComparer.Ordinal);
    readonly Dictionary<Tier, Dictionary<IndependenceDayEnums.Type, List<IndependenceFoodRecipe>>> _recipesByTierAndType = [];
    readonly List<IndependenceRecipeComponent> _currentRecipes = [];
    string _selectedRecipe = "";
    IndependenceDayGameController? _gameController;
    Sequence? _sequence;

    public bool IsCooking { get; private set; }

    /// <summary>Whether the cook button wears its normal look (else grey, with its dimmed text).</summary>
    public bool IsCookButtonLit { get; private set; }

    public IReadOnlyList<IndependenceRecipeComponent> Cards => _currentRecipes;

    public event Action<IndependenceFoodRecipe>? NewRecipeSelected;

    /// <summary>Raised once a cook's new card shows, with the cooked and the new recipe id.</summary>
    public event Action<string, string>? RecipeReplaced;

    public void WireCookButton(Button button, Color textColor, Color disabledTextColor) =>
        (CookBtn, defaultBtnTextColor, disabledBtnTextColor) = (button, textColor, disabledTextColor);

    public void Init(IndependenceDayGameController controller, IndependencePantry pantry)
    {
        _gameController = controller;
        _allRecipes.Clear();
        _recipesByTierAndType.Clear();
        foreach (var recipe in controller.Config.Recipes.OrderBy(r => r.tier).ThenBy(r => r.type))
        {
            recipe.Init(pantry);
            _allRecipes[recipe.id] = recipe;
            if (!_recipesByTierAndType.TryGetValue(recipe.tier, out var byType))
                _recipesByTierAndType[recipe.tier] = byType = [];
            if (!byType.TryGetValue(recipe.type, out var list))
                byType[recipe.type] = list = [];
            list.Add(recipe);
        }
        var current = controller.GetCurrentRecipes();
        if (current.Count <= 2)
        {
            // Drawn among the recipes not shown yet, so a book with fewer recipes than cards stops instead of drawing forever.
            var shown = new List<IndependenceFoodRecipe>();
            foreach (var id in current)
            {
                if (GetRecipeById(id) is { } recipe)
                    shown.Add(recipe);
            }
            while (current.Count < NormalCards && GetRandomRecipe(Tier.Tier1, IndependenceDayEnums.Type.Normal, shown) is { } normal)
            {
                current.Add(normal.id);
                shown.Add(normal);
            }
            if (GetRandomRecipe(Tier.Tier1, IndependenceDayEnums.Type.Vip, null) is { } vip)
                current.Add(vip.id);
            controller.Save();
        }
        if (CookBtn != null)
        {
            CookBtn.OnClick.AddListener(OnCookButton);
            // Freed controls must not light a button that has nothing to cook.
            if (CookBtn.Owner.GetComponent<IndependenceButtonBlocker>() is { } blocker)
                blocker.CanEnable = () => GetCurrentRecipe()?.CanBeCooked == true;
        }
        ShowCookButton(false);
        controller.ClickedUiButtonEvent += ResetSelection;
        ServiceLocator.Bind<IndependenceCookingBookPanel>(this);
    }

    protected override void OnDestroyed()
    {
        if (_gameController != null)
            _gameController.ClickedUiButtonEvent -= ResetSelection;
        CookBtn?.OnClick.RemoveListener(OnCookButton);
        if (GetCurrentRecipe() is { } selected)
            selected.CookingPossibilityHasChanged -= AdjustCookingBtn;
        base.OnDestroyed();
    }

    // A chest still being paid out holds the cooking too.
    void OnCookButton()
    {
        if (_gameController is { isRewardAccrualIsActive: false } && !IsCooking)
            OnClickCookBtn();
    }

    /// <summary>The cook button's look and use follow whether the selected recipe can be cooked.</summary>
    public void AdjustCookingBtn(bool canBeCooked) => ShowCookButton(canBeCooked);

    void ShowCookButton(bool lit)
    {
        IsCookButtonLit = lit;
        if (CookBtn == null)
            return;
        // Blocked controls keep it from acting, not from showing that the dish is ready.
        CookBtn.Interactable = lit && CookBtn.Owner.GetComponent<IndependenceButtonBlocker>() is not { Free: false };
        if (CookBtn.Owner.GetComponent<Graphic>() is { } image)
            image.Material = lit ? defaultMaterial : grayMaterial;
        if (CookBtn.Owner.GetComponentInChildren<TextBase>(true) is { } text)
            text.Color = lit ? defaultBtnTextColor : disabledBtnTextColor;
    }

    /// <summary>Takes a card created for one of the current recipes; cards keep the order they are added in.</summary>
    public void InitializeUIElement(IndependenceRecipeComponent card, string recipeId)
    {
        if (_gameController == null || GetRecipeById(recipeId) is not { } recipe)
            return;
        card.Owner.Name = recipeId;
        card.Init(_gameController, recipe);
        card.ClickedOnRecipe += OnClickedOnRecipe;
        _currentRecipes.Add(card);
    }

    public IndependenceFoodRecipe? GetRecipeById(string? id) =>
        !string.IsNullOrEmpty(id) && _allRecipes.TryGetValue(id, out var recipe) ? recipe : null;

    public IndependenceFoodRecipe? GetCurrentRecipe() => GetRecipeById(_selectedRecipe);

    public List<IndependenceFoodRecipe> GetAllRecipesSorted() => [.. _allRecipes.Values.OrderBy(r => r.tier).ThenBy(r => r.type)];

    /// <summary>Every recipe that needs the ingredient, in the sorted order, with how many it needs.</summary>
    public List<IngredientRecipeStack> GetRecipesThatContainAnIngredient(IndependenceFoodIngredient ingredient) =>
        [.. GetAllRecipesSorted().Select(r => new IngredientRecipeStack(r, r.RequiredAmountIngredient(ingredient.Id))).Where(s => s.Amount > 0)];

    public void OnClickedOnRecipe(string? clickedId)
    {
        if (clickedId == null || clickedId == _selectedRecipe || _gameController == null || GetRecipeById(clickedId) is not { } recipe)
            return;
        _gameController.PlaySound(ClickSound);
        if (!_gameController.GetTutorialFlag)
            _gameController.NextTutorialStep();
        if (GetCurrentRecipe() is { } previous)
            previous.CookingPossibilityHasChanged -= AdjustCookingBtn;
        foreach (var card in _currentRecipes)
            card.SetSelected(card.Owner.Name == clickedId);
        _selectedRecipe = clickedId;
        NewRecipeSelected?.Invoke(recipe);
        AdjustCookingBtn(recipe.CanBeCooked);
        recipe.CookingPossibilityHasChanged += AdjustCookingBtn;
    }

    /// <summary>With nothing selected the cook button greys, so it never looks usable while pressing it does nothing.</summary>
    public void ResetSelection()
    {
        if (GetCurrentRecipe() is { } selected)
            selected.CookingPossibilityHasChanged -= AdjustCookingBtn;
        foreach (var card in _currentRecipes)
            card.SetSelected(false);
        _selectedRecipe = "";
        ShowCookButton(false);
    }

    /// <summary>
    /// Cooks the selected recipe when the pantry holds its ingredients: they are spent and the new card is saved at
    /// once, so leaving during the animation loses neither; the points follow when the tray has served the dish, or at
    /// the next start when the game was left before.
    /// Returns the recipe that takes the cooked one's place.
    /// </summary>
    public IndependenceFoodRecipe? OnClickCookBtn()
    {
        if (_gameController == null || GetCurrentRecipe() is not { CanBeCooked: true } recipe)
            return null;
        _gameController.PlaySound(ClickSound);
        if (!_gameController.GetTutorialFlag)
            _gameController.NextTutorialStep();
        var tray = ServiceLocator.Get<IndependenceFoodTray>(withoutWarnings: true);
        var panel = ServiceLocator.Get<IndependenceRecipeIngredientsPanel>(withoutWarnings: true);
        var flying = new List<(SceneObject Plate, SceneObject Icon)>();
        foreach (var stack in recipe.ingredients)
        {
            stack.Ingredient?.ChangeQuantity(-stack.requiredAmount);
            if (tray?.GetIngredientsContainer() is { } container && panel?.GetIngredient(stack.ingredientId) is { } view && Fly(view, container) is { } clone)
                flying.Add(clone);
        }
        _sequence = BuildCookingAnimation(flying, tray);
        var besides = _currentRecipes.Count > 0
            ? _currentRecipes.Select(c => c.Recipe).OfType<IndependenceFoodRecipe>().ToList()
            : _gameController.GetCurrentRecipes().Select(GetRecipeById).OfType<IndependenceFoodRecipe>().ToList();
        var tiers = _gameController.GetCurrentTier() switch
        {
            <= 1 => new List<Tier> { Tier.Tier1 },
            2 => [Tier.Tier1, Tier.Tier2],
            _ => [Tier.Tier1, Tier.Tier2, Tier.Tier3],
        };
        foreach (var shown in besides)
            tiers.Remove(shown.tier);
        var target = tiers.Count > 0 ? tiers[0] : recipe.tier;
        var replacement = GetRandomRecipe(target, recipe.type, besides) ?? recipe;
        _gameController.ReplaceCookedRecipeAndSave(recipe.id, replacement.id, recipe.Reward());
        var card = _currentRecipes.Find(c => c.Owner.Name == recipe.id);
        IsCooking = true;
        StartRoutine(AccrueRewardAndShowNewRecipe(recipe, replacement, card, tray));
        return replacement;
    }

    /// <summary>A copy of the ingredient's plate where it stands and its picture apart, both hidden until the animation plays.</summary>
    static (SceneObject Plate, SceneObject Icon)? Fly(IndependenceIngredientUi view, SceneObject container)
    {
        if (view.GetPlate() is not { } plate)
            return null;
        var clone = SceneObject.Instantiate(plate, plate.Rect.Position, plate.Rect.Rotation, container);
        clone.SetActive(false);
        var group = clone.GetComponent<CanvasGroup>() ?? clone.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        if (clone.Rect.ChildCount == 0)
            return null;
        var icon = clone.Rect.GetChild(0).Owner;
        icon.Rect.SetParent(container.Rect);
        icon.SetActive(false);
        return (clone, icon);
    }

    Sequence BuildCookingAnimation(List<(SceneObject Plate, SceneObject Icon)> flying, IndependenceFoodTray? tray)
    {
        var sequence = Tweens.Sequence();
        sequence.Pause();
        foreach (var (plate, icon) in flying)
        {
            plate.SetActive(true);
            sequence.Insert(0f, plate.GetComponent<CanvasGroup>()!.FadeTo(0f, FadeSeconds));
        }
        sequence.InsertCallback(FadeSeconds, () => _gameController?.PlaySound(SwishSound));
        foreach (var (_, icon) in flying)
        {
            icon.SetActive(true);
            if (tray != null)
                sequence.Insert(FadeSeconds, icon.Rect.MoveTo(tray.Owner.Rect.Position, FadeSeconds));
        }
        sequence.AppendInterval(Math.Max(0f, 2 * FadeSeconds - sequence.Duration()));
        sequence.OnComplete(() =>
        {
            foreach (var (plate, icon) in flying)
            {
                SceneObject.Destroy(plate);
                SceneObject.Destroy(icon);
            }
        });
        return sequence;
    }

    IEnumerator AccrueRewardAndShowNewRecipe(IndependenceFoodRecipe cooked, IndependenceFoodRecipe newRecipe, IndependenceRecipeComponent? card, IndependenceFoodTray? tray)
    {
        var controller = _gameController!;
        controller.BlockControl = true;
        tray?.Uncover();
        yield return WaitForTray(tray);
        ClearTray(tray);
        _sequence?.Play();
        if (_sequence != null)
            yield return _sequence.WaitForCompletion();
        tray?.Hide();
        yield return WaitForTray(tray);
        ClearTray(tray);
        tray?.Show();
        yield return WaitForTray(tray);
        ClearTray(tray);
        controller.AddRewardsProgress(cooked.Reward());
        controller.UpdateRewardsRoadmapProgress();
        while (controller.isRewardAccrualIsActive)
            yield return null;
        tray?.Hide();
        yield return WaitForTray(tray);
        ClearTray(tray);
        // The ingredients panel and the tray stay on the cooked dish, its counts lowered, until another choice.
        ResetSelection();
        if (card != null)
        {
            card.Init(controller, newRecipe);
            while (card.isAnimationInProgress)
                yield return null;
        }
        _selectedRecipe = "";
        IsCooking = false;
        RecipeReplaced?.Invoke(cooked.id, newRecipe.id);
        controller.BlockControl = false;
    }

    // A tray that is gone or hidden plays no animation, so nothing would ever report its end.
    static IEnumerator WaitForTray(IndependenceFoodTray? tray)
    {
        while (tray != null && SceneObject.IsAlive(tray.Owner) && tray.Owner.ActiveInHierarchy && !tray.isOpen)
            yield return null;
    }

    static void ClearTray(IndependenceFoodTray? tray)
    {
        if (tray != null)
            tray.isOpen = false;
    }

    /// <summary>A normal recipe of the tier, or a VIP one of any tier up to the player's; none when every candidate is excluded.</summary>
    public IndependenceFoodRecipe? GetRandomRecipe(Tier tier, IndependenceDayEnums.Type type, List<IndependenceFoodRecipe>? besidesRecipe)
    {
        var candidates = new List<IndependenceFoodRecipe>();
        if (type == IndependenceDayEnums.Type.Normal)
            candidates.AddRange(Of(tier, type));
        else
            for (var t = (Tier)(_gameController?.GetCurrentTier() ?? 1); t >= Tier.Tier1; t--)
                candidates.AddRange(Of(t, type));
        if (besidesRecipe is { Count: > 0 })
            candidates.RemoveAll(besidesRecipe.Contains);
        return candidates.Count == 0 ? null : candidates[EngineRandom.Range(0, candidates.Count)];
    }

    List<IndependenceFoodRecipe> Of(Tier tier, IndependenceDayEnums.Type type) =>
        _recipesByTierAndType.TryGetValue(tier, out var byType) && byType.TryGetValue(type, out var list) ? list : [];
}

/// <summary>A recipe and how many of one ingredient it needs.</summary>
public readonly record struct IngredientRecipeStack(IndependenceFoodRecipe Recipe, int Amount);
