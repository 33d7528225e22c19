using Korvane.Services;
using Platform;
using Platform.Scenes;
using static HolidayManager.IndependenceDay.IndependenceDayEnums;

namespace HolidayManager.IndependenceDay;

/// <summary>
/// The four recipe cards (three normal, one VIP) kept in the save, the selected card, and cooking: the ingredients
/// are spent, the points go onto the roadmap and a new recipe of the lowest tier not on screen takes the cooked one's place.
/// </summary>
public sealed class IndependenceCookingBookPanel : Behaviour
{
    const int NormalCards = 3;
    const string ClickSound = "click";

    readonly Dictionary<string, IndependenceFoodRecipe> _allRecipes = new(StringComparer.Ordinal);
    readonly Dictionary<Tier, Dictionary<IndependenceDayEnums.Type, List<IndependenceFoodRecipe>>> _recipesByTierAndType = [];
    string _selectedRecipe = "";
    IndependenceDayGameController? _gameController;

    public event Action<IndependenceFoodRecipe>? NewRecipeSelected;

    /// <summary>Raised after a cook with the cooked and the new recipe id, once the new one is in the save.</summary>
    public event Action<string, string>? RecipeReplaced;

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
        controller.ClickedUiButtonEvent += ResetSelection;
        ServiceLocator.Bind<IndependenceCookingBookPanel>(this);
    }

    protected override void OnDestroyed()
    {
        if (_gameController != null)
            _gameController.ClickedUiButtonEvent -= ResetSelection;
        base.OnDestroyed();
    }

    public IndependenceFoodRecipe? GetRecipeById(string? id) =>
        !string.IsNullOrEmpty(id) && _allRecipes.TryGetValue(id, out var recipe) ? recipe : null;

    public IndependenceFoodRecipe? GetCurrentRecipe() => GetRecipeById(_selectedRecipe);

    public List<IndependenceFoodRecipe> GetAllRecipesSorted() => [.. _allRecipes.Values.OrderBy(r => r.tier).ThenBy(r => r.type)];

    public void OnClickedOnRecipe(string? clickedId)
    {
        if (clickedId == null || clickedId == _selectedRecipe || _gameController == null || GetRecipeById(clickedId) is not { } recipe)
            return;
        _gameController.PlaySound(ClickSound);
        if (!_gameController.GetTutorialFlag)
            _gameController.NextTutorialStep();
        _selectedRecipe = clickedId;
        NewRecipeSelected?.Invoke(recipe);
    }

    public void ResetSelection() => _selectedRecipe = "";

    /// <summary>Cooks the selected recipe when the pantry holds its ingredients; returns the recipe that takes its place.</summary>
    public IndependenceFoodRecipe? OnClickCookBtn()
    {
        if (_gameController == null || GetCurrentRecipe() is not { CanBeCooked: true } recipe)
            return null;
        _gameController.PlaySound(ClickSound);
        if (!_gameController.GetTutorialFlag)
            _gameController.NextTutorialStep();
        foreach (var stack in recipe.ingredients)
            stack.Ingredient?.ChangeQuantity(-stack.requiredAmount);
        var besides = _gameController.GetCurrentRecipes().Select(GetRecipeById).OfType<IndependenceFoodRecipe>().ToList();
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
        _gameController.ReplaceRecipeInSaveAndSave(recipe.id, replacement.id);
        var points = recipe.Reward();
        _selectedRecipe = "";
        RecipeReplaced?.Invoke(recipe.id, replacement.id);
        _gameController.AddRewardsProgress(points);
        _gameController.UpdateRewardsRoadmapProgress();
        return replacement;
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
