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
    [Serialized] SceneObject? _pantryContainer;
    [Serialized] SceneObject? _currencyIcon;
    [Serialized] IndependenceUIBasketRewardPopup? _basketPopup;
    [Serialized] IndependenceUISkipCooldownPopup? _skipPopup;
    [Serialized] SceneObject? _noCurrencyPopup;
    [Serialized] SceneObject? _previewPopup;
    [Serialized] SceneObject? _previewIcon;
    [Serialized] Text? _previewName;
    [Serialized] Text? _previewAmount;
    [Serialized] Text? _previewPrice;
    [Serialized] SceneObject? _previewAds;
    [Serialized] SceneObject[] _previewBadges = [];
    [Serialized] IndependenceTutorialController? _tutorial;

    bool _tutorialLaunched;
    int _previewIndex;
    List<IndependenceFoodIngredient> _previewList = [];
    bool _started;
    Platform.Assets.ContentOp<SceneObject>? _previewIconLoad;
    IndependenceFoodIngredient? _previewShown;
    static readonly Platform.Rendering.Material PreviewGray = IndependenceArt.Gray();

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
        _controller.ShowNoCurrencyAction = () => _noCurrencyPopup?.SetActive(true);
        _controller.ShowBasketRewardAction = ShowBasketReward;
        _controller.ShowSkipCooldownAction = id => _skipPopup?.Show(id);
        _controller.TutorialLaunchAction = LaunchTutorial;
        _controller.TutorialNextStepAction = NextTutorialStep;
        _controller.ShowIngredientPreviewAction = ShowPreview;
        _controller.CurrencyAmountChanged += OnCurrency;
        _controller.VipStatusChanged += OnVip;
    }

    protected override void OnDestroyed()
    {
        if (_controller != null)
        {
            _controller.CurrencyAmountChanged -= OnCurrency;
            if (_previewShown != null)
                _previewShown.AmountChanged -= OnPreviewAmount;
            _controller.VipStatusChanged -= OnVip;
        }
        base.OnDestroyed();
    }

    /// <summary>The shell initialises the controller once the game exists; the game's parts start after it.</summary>
    protected override void OnFrame()
    {
        if (_controller == null || _pantry == null || _book == null)
            return;
        if (_started || _controller.GenericSaveVO == null)
            return;
        Start(_controller, _pantry, _book);
    }

    void Start(IndependenceDayGameController controller, IndependencePantry pantry, IndependenceCookingBookPanel book)
    {
        _started = true;
        pantry.Init(controller);
        book.Init(controller, pantry);
        _basketsPanel?.Init(controller);
        if (_provider != null && _recipesContainer != null && _pantryContainer != null)
        {
            foreach (var id in controller.GetCurrentRecipes())
            {
                _provider.CreateRecipeUiAndConfigure(_recipesContainer.Rect, created =>
                {
                    if (created?.GetComponent<IndependenceRecipeComponent>() is { } card)
                        book.InitializeUIElement(card, id);
                }, _ => { });
            }
            foreach (var ingredient in pantry.GetAllIngredientsSorted())
                _provider.CreateIngredientUiAndConfigure(_pantryContainer.Rect, created => AddPantryView(created, ingredient), _ => { });
        }
        if (_roadmap != null)
        {
            _roadmap.Init(controller);
        }
        OnCurrency(controller.HolidayCurrencyCount);
        OnVip(controller.IsVipStatus);
        if (!controller.GetTutorialFlag)
            LaunchTutorial();
    }

    static void AddPantryView(SceneObject? created, IndependenceFoodIngredient ingredient) =>
        created?.GetComponent<IndependenceClickableIngredientUi>()?.Init(ingredient);

    static T? Create<T>(string template, SceneObject? parent) where T : Component =>
        Platform.Assets.BuiltInResources.Load<SceneObject>(template) is { } prototype ? SceneObject.Instantiate(prototype, parent).GetComponent<T>() : null;

    void OnCurrency(int amount)
    {
        if (_currency != null)
            _currency.Text = amount.ToString(CultureInfo.InvariantCulture);
    }

    void OnVip(bool vip)
    {
        _basketsPanel?.RefreshAll();
    }

    public void OnClickClose() => _controller?.CloseMinigame();

    public void OnClickPlayBingo() => _controller?.OpenMainGame();

    public void OnClickRules()
    {
        if (_controller is not { BlockControl: false })
            return;
        _controller.ClickedUiButton();
        _controller.ShowPopupRules();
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
            if (_controller != null)
                _controller.BlockControl = false;
            return;
        }
        _basketPopup.Show(basketId, stacks);
    }



    /// <summary>The ingredient preview, one page at a time over the whole sorted pantry, centred on the tapped ingredient.</summary>
    void ShowPreview(string ingredientId)
    {
        if (_pantry == null || _previewPopup == null)
            return;
        _previewList = _pantry.GetAllIngredientsSorted();
        _previewIndex = Math.Max(0, _previewList.FindIndex(i => i.Id == ingredientId));
        _previewPopup.SetActive(true);
        RedrawPreview();
    }

    void RedrawPreview()
    {
        if (_previewList.Count == 0 || _controller == null)
            return;
        var ingredient = _previewList[_previewIndex];
        if (_previewIcon != null && _provider != null)
        {
            // Paging faster than the icons load keeps only the last one.
            if (_previewIconLoad != null)
                Platform.Assets.ContentStore.Release(_previewIconLoad);
            _previewIcon.Rect.DestroyChildren(true);
            _previewIconLoad = _provider.LoadIngredientIconAndInstantiate(ingredient.Id, _previewIcon.Rect);
            _previewIconLoad.Completed += _ => OnPreviewAmount(_previewShown?.Amount ?? 0);
        }
        if (_previewName != null)
            _previewName.Text = IndependenceArt.Name(ingredient.Id);
        // An ad's ingredient arrives later: the page follows the count while it shows the ingredient.
        if (_previewShown != ingredient)
        {
            if (_previewShown != null)
                _previewShown.AmountChanged -= OnPreviewAmount;
            _previewShown = ingredient;
            ingredient.AmountChanged += OnPreviewAmount;
        }
        OnPreviewAmount(ingredient.Amount);
        var isVip = ingredient.Type == IndependenceDayEnums.Type.Vip;
        for (var i = 0; i < _previewBadges.Length; i++)
            _previewBadges[i].SetActive(i < 3 ? !isVip && (int)ingredient.Tier > i : isVip);
        if (_previewPrice != null)
            _previewPrice.Text = (2 * ingredient.Price).ToString(CultureInfo.InvariantCulture);
        _previewAds?.SetActive(_controller.CanGetIngredientFromAds(ingredient));
    }

    void OnPreviewAmount(int amount)
    {
        if (_previewAmount != null)
            _previewAmount.Text = amount.ToString(CultureInfo.InvariantCulture);
        if (_previewIcon?.GetComponentInChildren<Image>(true) is { } picture)
            picture.Material = amount < 1 ? PreviewGray : null;
    }

    /// <summary>The carousel is endless: past either end it goes round.</summary>
    public void OnClickPreviewNext() => MovePreview(1);

    public void OnClickPreviewPrevious() => MovePreview(-1);

    void MovePreview(int step)
    {
        if (_previewList.Count == 0)
            return;
        _previewIndex = ((_previewIndex + step) % _previewList.Count + _previewList.Count) % _previewList.Count;
        RedrawPreview();
    }

    public void OnClickBuyIngredient()
    {
        if (_previewList.Count == 0 || _controller == null)
            return;
        var ingredient = _previewList[_previewIndex];
        if (ingredient.Type == IndependenceDayEnums.Type.Vip && !_controller.IsVipStatus)
            _previewPopup?.SetActive(false);
        _controller.BuyIngredient(ingredient);
        RedrawPreview();
    }

    public void OnClickIngredientAds()
    {
        if (_previewList.Count == 0 || _controller == null)
            return;
        _controller.GetIngredientFromAds(_previewList[_previewIndex]);
        RedrawPreview();
    }

    public void OnClickClosePreview() => _previewPopup?.SetActive(false);

    void LaunchTutorial()
    {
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
        if (_tutorial.IsShown)
            return;
        _basketsPanel?.RefreshAll();
    }
}
