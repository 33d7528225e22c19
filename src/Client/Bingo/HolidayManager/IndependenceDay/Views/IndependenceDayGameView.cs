/*
 * Connects the cooking game's screen to its controller. On awake the view hands the controller
 * callbacks for opening popups and driving the tutorial, and subscribes to balance and VIP
 * changes. It then checks on each frame until the controller has its save data, and only then,
 * once, starts the pantry, book, baskets, recipe cards and roadmap. From there the button handlers
 * pass taps to the controller, while the controller's events and callbacks come back to refresh
 * the balance, the baskets and the popups.
 */
using System.Collections;
using System.Globalization;
using HolidayManager.API;
using Korvane.Currency;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace HolidayManager.IndependenceDay.Views;

/// <summary>
/// The cooking game on screen: baskets, the cooking book with the selected recipe's ingredients and the cook
/// button, the pantry, the roadmap, the balance and the game's popups. It starts the pantry and the book once the
/// shell has initialised the controller.
/// </summary>
public sealed partial class IndependenceDayGameView : Behaviour
{
    [Serialized] IndependenceDayGameController? _controller;
    [Serialized] IndependencePantry? _pantry;
    [Serialized] IndependenceCookingBookPanel? _book;
    [Serialized] IndependenceResourceProvider? _provider;
    [Serialized] IndependenceRewardsRoadmap? _roadmap;
    [Serialized] Text? _currency;
    [Serialized] IndependenceBasketsPanel? _basketsPanel;
    [Serialized] SceneObject? _recipesContainer;
    [Serialized] SceneObject? _currencyIcon;
    [Serialized] IndependenceUIBasketRewardPopup? _basketPopup;
    [Serialized] IndependenceUISkipCooldownPopup? _skipPopup;
    [Serialized] SceneObject? _noCurrencyPopup;
    [Serialized] IndependenceIngredientsWindow? _pantryWindow;
    [Serialized] IndependenceIngredientPreviewPopup? _previewPopup;
    [Serialized] IndependenceTutorialController? _tutorial;

    /// <summary>
    /// Stays true after the first launch, because both Start and the controller's callback can ask
    /// for the tutorial.
    /// </summary>
    bool _tutorialLaunched;
    /// <summary>
    /// Set at the top of Start. It stops OnFrame from starting the parts twice and makes
    /// LaunchTutorial ignore requests that come too early.
    /// </summary>
    bool _started;

    /// <summary>
    /// Gives an empty list rather than null when no book is assigned, so callers can loop without a
    /// check.
    /// </summary>
    public IReadOnlyList<IndependenceRecipeComponent> Cards => _book?.Cards ?? [];

    public bool IsBasketPopupShown => _basketPopup is { IsActive: true };

    public bool IsRewardPopupShown => _controller?.RewardPopup is { IsActive: true };

    public bool IsNoCurrencyPopupShown => _noCurrencyPopup is { ActiveSelf: true };

    public IndependenceTutorialController? Tutorial => _tutorial;

    protected override void OnAwake()
    {
        base.OnAwake();
        if (_controller == null)
            return;
        // Assignment makes this view the handler of each action, while the two events further down
        // are subscribed with += and so need the matching removal in OnDestroyed.
        _controller.ShowNoCurrencyAction = () => _noCurrencyPopup?.SetActive(true);
        _controller.ShowBasketRewardAction = ShowBasketReward;
        _controller.ShowSkipCooldownAction = id => _skipPopup?.Show(id);
        _controller.TutorialLaunchAction = LaunchTutorial;
        _controller.TutorialNextStepAction = NextTutorialStep;
        _controller.CurrencyAmountChanged += OnCurrency;
        _controller.VipStatusChanged += OnVip;
        // The window and the preview are handed over as a pair; if either is missing, neither is
        // wired.
        if (_pantryWindow != null && _previewPopup != null)
            _controller.WirePantry(_pantryWindow, _previewPopup);
    }

    protected override void OnDestroyed()
    {
        // Without this the controller would keep a reference to the destroyed view and go on
        // calling its handlers.
        if (_controller != null)
        {
            _controller.CurrencyAmountChanged -= OnCurrency;
            _controller.VipStatusChanged -= OnVip;
        }
        base.OnDestroyed();
    }

    /// <summary>The shell initialises the controller once the game exists; the game's parts start after it.</summary>
    protected override void OnFrame()
    {
        if (_controller == null || _pantry == null || _book == null)
            return;
        // A null save means the controller is not initialised yet, so the test simply repeats on
        // the next frame.
        if (_started || _controller.GenericSaveVO == null)
            return;
        Start(_controller, _pantry, _book);
    }

    void Start(IndependenceDayGameController controller, IndependencePantry pantry, IndependenceCookingBookPanel book)
    {
        _started = true;
        // The pantry is initialised before the book receives it, so the book is never given one
        // that is not set up.
        pantry.Init(controller);
        book.Init(controller, pantry);
        _basketsPanel?.Init(controller);
        if (_provider != null && _recipesContainer != null)
        {
            foreach (var id in controller.GetCurrentRecipes())
            {
                // The card arrives through a callback, and each callback keeps the id of its own
                // loop pass: with recipes A and B, B's card is still set up as B even if it
                // arrives first. A null result, or one without the recipe component, is skipped.
                _provider.CreateRecipeUiAndConfigure(_recipesContainer.Rect, created =>
                {
                    if (created?.GetComponent<IndependenceRecipeComponent>() is { } card)
                        book.InitializeUIElement(card, id);
                }, _ => { });
            }
        }
        if (_roadmap != null)
        {
            _roadmap.Init(controller);
        }
        // Both handlers otherwise run only when their events fire, so they are called once by hand
        // to show the current balance and VIP state.
        OnCurrency(controller.HolidayCurrencyCount);
        OnVip(controller.IsVipStatus);
        // While the flag is false this also makes up for a launch request that came before the
        // start and was dropped.
        if (!controller.GetTutorialFlag)
            LaunchTutorial();
    }

    void OnCurrency(int amount)
    {
        if (_currency != null)
            _currency.Text = amount.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The new status is not passed on; it only triggers a refresh of the baskets.
    /// </summary>
    void OnVip(bool vip)
    {
        _basketsPanel?.RefreshAll();
    }

    /// <summary>
    /// Closing and returning to bingo do not test BlockControl, so they respond even while the
    /// guarded buttons are held.
    /// </summary>
    public void OnClickClose() => _controller?.CloseMinigame();

    public void OnClickPlayBingo() => _controller?.OpenMainGame();

    public void OnClickRules()
    {
        // The pattern fails for a missing controller as well as for a blocked one, so the tap is
        // dropped in both cases, before any click is reported.
        if (_controller is not { BlockControl: false })
            return;
        _controller.ClickedUiButton();
        _controller.ShowPopupRules();
    }

    /// <summary>A tap on the roadmap's chest shows what the chests hold.</summary>
    public void OnClickChest()
    {
        if (_controller is not { BlockControl: false })
            return;
        _controller.ClickedUiButton();
        _controller.RulesPopup?.ShowLastPage(_controller.ConfigObject);
    }

    public void OnClickVip()
    {
        if (_controller is not { BlockControl: false })
            return;
        _controller.ClickedUiButton();
        _controller.ShowPopupVip();
    }

    public void OnClickCloseNoCurrency() => _noCurrencyPopup?.SetActive(false);

    void ShowBasketReward(string basketId, List<IndependenceIngredientStack> stacks)
    {
        if (_basketPopup == null)
        {
            // With no popup to show, control is handed back here; a BlockControl left true would
            // keep the guarded buttons dead.
            if (_controller != null)
                _controller.BlockControl = false;
            return;
        }
        _basketPopup.Show(basketId, stacks);
    }



    public void OnClickPantry()
    {
        if (_controller is not { BlockControl: false })
            return;
        _controller.ClickedUiButton();
        _controller.ShowPopupPantry();
    }

    public void OnClickClosePantry() => _pantryWindow?.Owner.SetActive(false);

    void LaunchTutorial()
    {
        // A request before Start is dropped without setting the latch, so a later one can still
        // succeed.
        if (_tutorial == null || _tutorialLaunched || !_started)
            return;
        _tutorialLaunched = true;
        _tutorial.Launch();
    }

    void NextTutorialStep()
    {
        if (_tutorial == null)
            return;
        _tutorial.NextStep();
        // While the tutorial is still on screen the baskets are left alone; the step that ends it
        // refreshes them.
        if (_tutorial.IsShown)
            return;
        _basketsPanel?.RefreshAll();
    }
}
