using System.Collections;
using Korvane.Services;
using Platform.Scenes;

namespace HolidayManager.IndependenceDay.Views;

/// <summary>The pantry: every ingredient with its tier and owned count, built the first time it is shown; a tap opens the ingredient's page.</summary>
public sealed class IndependenceIngredientsWindow : Behaviour
{
    [Serialized] SceneObject? uiElementsParent;

    public void Wire(SceneObject elementsParent) => uiElementsParent = elementsParent;

    protected override IEnumerator? OnStartRoutine() => Start();

    // One view at a time, so the pantry keeps its sorted order whatever order the loads complete in.
    IEnumerator Start()
    {
        IndependencePantry? pantry;
        while ((pantry = ServiceLocator.Get<IndependencePantry>(withoutWarnings: true)) == null)
            yield return Wait.EndOfFrame;
        if (ServiceLocator.Get<IndependenceResourceProvider>(withoutWarnings: true) is not { } provider || uiElementsParent == null)
            yield break;
        foreach (var ingredient in pantry.GetAllIngredientsSorted())
        {
            var completed = false;
            provider.CreateIngredientUiAndConfigure(uiElementsParent.Rect, created => InitializeUIElement(created, ingredient), _ => completed = true);
            while (!completed)
                yield return null;
        }
    }

    public static void InitializeUIElement(SceneObject? created, IndependenceFoodIngredient ingredient) =>
        created?.GetComponent<IndependenceClickableIngredientUi>()?.Init(ingredient);

    public void ShowRules() => ServiceLocator.Get<IndependenceDayGameController>(withoutWarnings: true)?.ShowPopupRules();
}
