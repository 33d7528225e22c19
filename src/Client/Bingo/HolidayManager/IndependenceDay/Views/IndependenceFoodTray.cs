/*
 * Runs the platter's behaviour: it waits until the game controller and the cooking book can be
 * resolved, follows their VIP and recipe events, and then registers itself as a service. Show,
 * Uncover and Hide only set animator parameters; the clips later call back into the completion
 * methods, which set isOpen. A caller therefore clears isOpen, makes a request and waits for the
 * flag to return.
 */
using System.Collections;
using System.Globalization;
using HolidayManager.Widgets;
using Korvane.Services;
using Platform.Animation;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace HolidayManager.IndependenceDay.Views;

/// <summary>
/// The platter under the cooking book: the selected dish and its points. A cook's ingredients fly onto it, and its
/// animations (uncover, settle, serve) tell the cooking book when each has finished.
/// </summary>
public sealed partial class IndependenceFoodTray : Behaviour
{
    public const string OpenParameter = "Open";
    public const string UncoverParameter = "Uncover";

    /// <summary>
    /// Registers how the two services are put into a tray's private fields; the resolve call in
    /// Start relies on these setters.
    /// </summary>
    static IndependenceFoodTray()
    {
        ServiceDeclarations.InjectService<IndependenceFoodTray, IndependenceDayGameController>((t, c) => t._gameController = c, warnOnce: true);
        ServiceDeclarations.InjectService<IndependenceFoodTray, IndependenceCookingBookPanel>((t, b) => t._independenceCookingBookPanel = b, warnOnce: true);
    }

    [Serialized] SceneObject? recipeIconParent;
    [Serialized] Image? tray;
    [Serialized] SceneObject? trayVip;
    [Serialized] Animator? animator;
    [Serialized] SceneObject? ingredientsContainer;
    [Serialized] Text? rewardtext;
    [Serialized] SceneObject? _rewardPlate;
    [Serialized] HolidayPlaySound? _sounds;
    IndependenceDayGameController? _gameController;
    IndependenceCookingBookPanel? _independenceCookingBookPanel;

    /// <summary>Set when the last requested animation has finished; the cooking book clears it before each wait.</summary>
    public bool isOpen;

    public string RewardText => rewardtext?.Text ?? "";

    public Image? RecipeIcon => recipeIconParent?.GetComponentInChildren<Image>(true);

    public bool IsVipTrayShown => trayVip is { ActiveSelf: true };

    protected override IEnumerator? OnStartRoutine() => Start();

    IEnumerator Start()
    {
        // The tray may start before either service is bound, so it tries again each frame, with
        // warnings off because a miss is expected here.
        while (_gameController == null || _independenceCookingBookPanel == null)
        {
            ServiceLocator.ResolveServicesInComponent(this, withoutWarnings: true);
            if (_gameController != null && _independenceCookingBookPanel != null)
                break;
            yield return Wait.EndOfFrame;
        }
        // The event tells only of later changes, so the current status is applied by hand first.
        trayVip?.SetActive(_gameController.IsVipStatus);
        _gameController.VipStatusChanged += OnVipStatusChanged;
        _independenceCookingBookPanel.NewRecipeSelected += OnNewIndependenceCookingBookSelected;
        // Bound last, so whoever gets the tray from the locator finds it already subscribed.
        ServiceLocator.Bind<IndependenceFoodTray>(this);
    }

    protected override void OnDestroyed()
    {
        // Either field is still null if the tray is destroyed before its services were found.
        if (_gameController != null)
            _gameController.VipStatusChanged -= OnVipStatusChanged;
        if (_independenceCookingBookPanel != null)
            _independenceCookingBookPanel.NewRecipeSelected -= OnNewIndependenceCookingBookSelected;
        // Only the tray that is currently bound removes the binding; if another one has taken its
        // place, that one stays registered.
        if (ServiceLocator.Get<IndependenceFoodTray>(withoutWarnings: true) == this)
            ServiceLocator.Unbind<IndependenceFoodTray>();
        base.OnDestroyed();
    }

    public SceneObject? GetIngredientsContainer() => ingredientsContainer;

    public void Show()
    {
        if (animator == null)
            return;
        // Build leaves the animator off, so the first Show or Uncover is what wakes it.
        animator.Enabled = true;
        // The new parameter goes up before the other comes down. Going from Uncover to Show, the
        // pair passes from Open false, Uncover true through both true to Open true, Uncover false,
        // and never through both false, which would ask for Close.
        animator.SetBool(OpenParameter, true);
        animator.SetBool(UncoverParameter, false);
    }

    public void Uncover()
    {
        if (animator == null)
            return;
        animator.Enabled = true;
        animator.SetBool(UncoverParameter, true);
        animator.SetBool(OpenParameter, false);
    }

    public void Hide()
    {
        if (animator == null)
            return;
        // Clearing both parameters asks for Close. The animator is not enabled here, so a Hide
        // before the first Show or Uncover plays nothing.
        animator.SetBool(OpenParameter, false);
        animator.SetBool(UncoverParameter, false);
    }

    /// <summary>
    /// Called at the end of both the Uncover and the Open clip, so the flag alone does not tell
    /// which of them finished.
    /// </summary>
    public void OpenAnimationCompleted() => isOpen = true;

    // The close reports completion like the open: the flag means "the last request has finished".
    public void CloseAnimationCompleted() => isOpen = true;

    public void PlaySoundSoftSwoosh() => _sounds?.PlaySound("soft_swoosh");

    public void PlaySoundSwishAir() => _sounds?.PlaySound("swish_air");

    public void PlaySoundBoosterReady() => _sounds?.PlaySound("booster_ready");

    public void PlaySoundBoosterBoosterChestActivate() => _sounds?.PlaySound("booster_chest_activate");

    public void OnNewIndependenceCookingBookSelected(IndependenceFoodRecipe recipe)
    {
        if (recipeIconParent != null)
        {
            // The old icon goes before the new one is made, so the dish holds one icon and
            // RecipeIcon does not find the previous recipe's.
            recipeIconParent.Rect.DestroyChildren(true);
            IndependenceRecipeComponent.CreateIcon(recipe.id, recipeIconParent);
        }
        // The invariant culture keeps the number's format the same whatever the device's language.
        if (rewardtext != null)
            rewardtext.Text = recipe.Reward().ToString(CultureInfo.InvariantCulture);
        _rewardPlate?.SetActive(true);
    }

    /// <summary>
    /// Only the VIP picture is switched; the normal tray picture stays active in both cases.
    /// </summary>
    public void OnVipStatusChanged(bool vip) => trayVip?.SetActive(vip);
}
