/*
 * Fills a popup with a basket's icon and one line per ingredient, then lets a timed clip bring the
 * parts in. Show empties both containers, refills them and enables the animator; the clip's last
 * event calls AnimationCompleted, which stops the animator and puts all parts at full size. Hide
 * releases the game controller's block and switches the parts off again, which the next opening
 * relies on. With no animator wired, Show reveals everything at once.
 */
using HolidayManager.Widgets;
using Korvane.Services;
using Platform.Animation;
using Platform.Assets;
using Platform.Scenes;
using Platform.Tweens;

namespace HolidayManager.IndependenceDay.Views;

/// <summary>
/// What an opened basket held: the basket, then its ingredients line by line, then the OK button, revealed by the
/// opening animation. OK frees the controls the opening blocked.
/// </summary>
public sealed class IndependenceUIBasketRewardPopup : Behaviour
{
    const string Basket = "Panel/Basket";
    const string Items = "Panel/Items";
    const string Ok = "Panel/BtnCollectBasket";

    /// <summary>
    /// Each part is switched on at the moment its scale curve starts, so it doesn't flash at full
    /// size first. The ranges don't overlap: basket 0.05 to 0.4, items 0.45 to 0.75, button 0.85 to
    /// 1.1, where the event also sits.
    /// </summary>
    static readonly Clip OpenClip = Clip.Build("Open", 1.1f)
        .Active(Basket, (0.05f, true))
        .Scale(Basket, Ease.OutBack, (0.05f, 0f), (0.4f, 1f))
        .Active(Items, (0.45f, true))
        .Scale(Items, Ease.OutQuad, (0.45f, 0.6f), (0.75f, 1f))
        .Active(Ok, (0.85f, true))
        .Scale(Ok, Ease.OutBack, (0.85f, 0.5f), (1.1f, 1f))
        .Event(1.1f, nameof(AnimationCompleted))
        .Done();

    static readonly AnimatorGraph Graph = AnimatorGraph.Build("IndependenceBasketRewardPopup")
        .State("Open", OpenClip, isDefault: true)
        .Done();

    [Serialized] SceneObject? basketGO;
    [Serialized] SceneObject? basketIconContainer;
    [Serialized] SceneObject? ingredientsContainer;
    [Serialized] SceneObject? okBtn;
    [Serialized] Animator? animator;
    [Serialized] HolidayPlaySound? _sounds;

    public bool IsActive => Owner.ActiveSelf;

    public bool IsOpening => animator is { Enabled: true };

    public static AnimatorGraph OpeningGraph => Graph;

    public void Wire(SceneObject basket, SceneObject iconContainer, SceneObject ingredients, SceneObject ok, Animator opening, HolidayPlaySound sounds) =>
        (basketGO, basketIconContainer, ingredientsContainer, okBtn, animator, _sounds) = (basket, iconContainer, ingredients, ok, opening, sounds);

    public void Show(string basketId, List<IndependenceIngredientStack> stacks)
    {
        Owner.SetActive(true);
        // Both containers are emptied first, or a second Show without a Hide between would add its
        // lines below the old ones.
        Clear();
        if (basketIconContainer != null)
            ServiceLocator.Get<IndependenceResourceProvider>(true)?.LoadBasketIconAndInstantiate(basketId, basketIconContainer.Rect);
        // If the line template doesn't load, the popup still opens, just without ingredient lines.
        if (ingredientsContainer != null && BuiltInResources.Load<SceneObject>(IndependenceBasketRewardTemplate.Path) is { } line)
        {
            foreach (var stack in stacks)
                SceneObject.Instantiate(line, ingredientsContainer).GetComponent<IndependenceBasketReward>()?.Show(stack.ingredientId, stack.requiredAmount);
        }
        if (animator != null)
            animator.Enabled = true;
        else
            Reveal();
        _sounds?.PlaySound1();
    }

    /// <summary>The opening animation's last event.</summary>
    public void AnimationCompleted()
    {
        // The animator stops before Reveal, so the clip can't write over the scales set there;
        // this also turns IsOpening false.
        if (animator != null)
            animator.Enabled = false;
        Reveal();
        _sounds?.PlaySound2();
    }

    public void Hide()
    {
        _sounds?.PlaySound3();
        if (ServiceLocator.Get<IndependenceDayGameController>(true) is { } controller)
            controller.BlockControl = false;
        Clear();
        if (animator != null)
            animator.Enabled = false;
        // The clip only switches parts on, so they are switched off here; left active, they would
        // be visible from the first moment of the next opening.
        basketGO?.SetActive(false);
        ingredientsContainer?.SetActive(false);
        okBtn?.SetActive(false);
        Owner.SetActive(false);
    }

    // Whatever the animation left half-way, the player sees the whole popup once it is done.
    void Reveal()
    {
        foreach (var part in new[] { basketGO, ingredientsContainer, okBtn })
        {
            if (part == null)
                continue;
            part.SetActive(true);
            part.Rect.LocalScale = System.Numerics.Vector3.One;
        }
    }

    void Clear()
    {
        basketIconContainer?.Rect.DestroyChildren(true);
        ingredientsContainer?.Rect.DestroyChildren(true);
    }
}
