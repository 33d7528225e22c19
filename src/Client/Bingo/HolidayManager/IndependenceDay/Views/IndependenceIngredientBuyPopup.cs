/*
 * Fills one carousel page in two stages. Show runs whenever the page is handed an ingredient: it
 * drops the old subscription, disables the buttons, writes the facts and starts loading the
 * picture. ShowName runs once the page is centred: it subscribes to the ingredient's amount,
 * enables the buttons and decides whether a video is offered. Purchases go to the game controller,
 * while a finished video adds one unit here and asks the controller to save. Both stages share
 * _ingredientData, so Show has to come first; ShowName does nothing without it.
 */
using System.Globalization;
using Korvane.Ads;
using Korvane.Constants;
using Korvane.Services;
using Platform.Localization;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace HolidayManager.IndependenceDay.Views;

/// <summary>
/// One page of the ingredient preview. Pages are recycled by the carousel: the picture, the tier, the name, the count
/// and the price follow each ingredient shown at once (a page peeking in at a side must not name the ingredient it
/// showed before under another's picture); the buttons sell only once the page is the centre.
/// </summary>
public sealed class IndependenceIngredientBuyPopup : Behaviour
{
    [Serialized] SceneObject? iconParent;
    [Serialized] LocalizedText? nameText;
    [Serialized] Text? amountText;
    [Serialized] Button? buyBtn;
    [Serialized] Text? priceText;
    [Serialized] Button? adsBtn;
    [Serialized] SceneObject? star1;
    [Serialized] SceneObject? star2;
    [Serialized] SceneObject? star3;
    [Serialized] SceneObject? vip;
    [Serialized] Material? defaultMaterial = null;
    [Serialized] Material? grayMaterial = IndependenceArt.Gray();
    [Serialized] SceneObject? recipeInfoTemplate;
    Image? _icon;
    IndependenceFoodIngredient? _ingredientData;
    /// <summary>
    /// The ingredient whose AmountChanged this page is subscribed to. It is kept apart from
    /// _ingredientData because a page shows its ingredient from Show on but follows it only from
    /// ShowName on.
    /// </summary>
    IndependenceFoodIngredient? _followed;
    IAdsManager? _adsManager;
    IndependenceDayGameController? _gameController;

    public IndependenceFoodIngredient? Ingredient => _ingredientData;

    public string AmountText => amountText?.Text ?? "";

    public string NameTerm => nameText?.Term ?? "";

    public string PriceText => priceText?.Text ?? "";

    public bool IsAdsShown => adsBtn is { Owner.ActiveSelf: true };

    public Image? Icon => _icon;

    public SceneObject? RecipeInfoTemplate => recipeInfoTemplate;

    /// <summary>
    /// The badges are taken by position: the stars for tiers one, two and three, then the VIP mark.
    /// An array with fewer than four entries throws.
    /// </summary>
    public void Wire(SceneObject icon, LocalizedText name, Text amount, Button buy, Text price, Button ads, SceneObject[] badges, SceneObject recipeRow) =>
        (iconParent, nameText, amountText, buyBtn, priceText, adsBtn, star1, star2, star3, vip, recipeInfoTemplate) =
        (icon, name, amount, buy, price, ads, badges[0], badges[1], badges[2], badges[3], recipeRow);

    /// <summary>
    /// Looked up on first use and then kept; while the lookup gives null, the next use tries again.
    /// </summary>
    IndependenceDayGameController? GameController => _gameController ??= ServiceLocator.Get<IndependenceDayGameController>(withoutWarnings: true);

    protected override void OnDestroyed()
    {
        // The ingredient's event holds a reference to this page, so without this a destroyed page
        // would still be called on the next change.
        if (_followed != null)
            _followed.AmountChanged -= OnIngredientAmountChanged;
        base.OnDestroyed();
    }

    public void Show(IndependenceFoodIngredient ingredient)
    {
        // Ends the subscription to the previous ingredient, whose later changes would otherwise
        // overwrite the count shown for the new one.
        Follow(null);
        // Until it is the centre the page may still show another ingredient's price: only the centre sells.
        SetSelling(false);
        _ingredientData = ingredient;
        // Cleared before ShowFacts runs, because that call also sets the picture's material and
        // must not reach the old picture, which is destroyed on the next line.
        _icon = null;
        iconParent?.Rect.DestroyChildren(true);
        EnableTierIcon(ingredient);
        ShowFacts(ingredient);
        if (iconParent != null && ServiceLocator.Get<IndependenceResourceProvider>(withoutWarnings: true)?.LoadIngredientIconAndInstantiate(ingredient.Id, iconParent.Rect) is { } load)
            load.Completed += op =>
            {
                // A page recycled meanwhile shows another ingredient.
                if (_ingredientData != ingredient)
                    return;
                _icon = op.Result?.GetComponentInChildren<Image>(true);
                // Reads the amount at completion, not the one from when the load began, so a
                // change made in between still decides between grey and normal.
                ShowMaterial(ingredient.Amount);
            };
    }

    public void EnableTierIcon(IndependenceFoodIngredient ingredient)
    {
        if (ingredient.Type == IndependenceDayEnums.Type.Vip)
        {
            vip?.SetActive(true);
            star1?.SetActive(false);
            star2?.SetActive(false);
            star3?.SetActive(false);
            return;
        }
        if (ingredient.Tier == IndependenceDayEnums.Tier.Tier0)
            return;
        // The tier's number is the count of stars: 2 lights the first two and switches the third
        // off. Switching off matters because a recycled page may still carry a higher tier's
        // stars.
        var tier = (int)ingredient.Tier;
        star1?.SetActive(true);
        star2?.SetActive(tier >= 2);
        star3?.SetActive(tier >= 3);
        vip?.SetActive(false);
    }

    /// <summary>The page has become the centre: it fills in the rest and binds its buttons.</summary>
    public void ShowName()
    {
        if (_ingredientData is not { } ingredient)
            return;
        // Follow unsubscribes before it subscribes, so centring the same page repeatedly leaves
        // one subscription, not several.
        Follow(ingredient);
        ShowFacts(ingredient);
        // This also removes the old listeners. It must come before the AddListener calls below, or
        // each return to the centre would add another purchase per tap.
        SetSelling(true);
        buyBtn?.OnClick.AddListener(() =>
        {
            if (_ingredientData != null)
                BuyIngredient(_ingredientData);
        });
        _adsManager = ServiceLocator.Get<IAdsManager>(withoutWarnings: true);
        var ads = _adsManager;
        // A video is offered for Tier1 ingredients alone, and then only if the store supports ads
        // and a rewarded one is ready for this placement. The null test comes first, as the later
        // calls need the manager.
        var offered = ads != null && ingredient.Tier == IndependenceDayEnums.Tier.Tier1 && ads.IsAdsAvailibleOnThisStore() && ads.IsAnyRewardedReady(PLACE.holiday_events);
        adsBtn?.Owner.SetActive(offered);
        if (!offered || ads == null)
            return;
        adsBtn?.OnClick.AddListener(() =>
        {
            // ShowName runs again right after the request, without waiting for the reward, so the
            // button's visibility is decided afresh from whether another video is ready.
            ads.ShowRewarded(PLACE.holiday_events, "", GetIngredientFromAds);
            ShowName();
        });
    }

    void ShowFacts(IndependenceFoodIngredient ingredient)
    {
        nameText?.SetTerm(ingredient.Id);
        OnIngredientAmountChanged(ingredient.Amount);
        // The label shows twice the ingredient's Price, so a Price of 15 reads "30". The purchase
        // passes only the ingredient to the controller, so changing this line changes the text and
        // not the charge.
        if (priceText != null)
            priceText.Text = (2 * ingredient.Price).ToString(CultureInfo.InvariantCulture);
    }

    void SetSelling(bool selling)
    {
        buyBtn?.OnClick.RemoveAllListeners();
        adsBtn?.OnClick.RemoveAllListeners();
        if (buyBtn != null)
            buyBtn.Interactable = selling;
        if (adsBtn != null)
            adsBtn.Interactable = selling;
    }

    public bool IsSelling => buyBtn is { Interactable: true };

    void Follow(IndependenceFoodIngredient? ingredient)
    {
        if (_followed != null)
            _followed.AmountChanged -= OnIngredientAmountChanged;
        _followed = ingredient;
        if (ingredient != null)
            ingredient.AmountChanged += OnIngredientAmountChanged;
    }

    public void BuyIngredient(IndependenceFoodIngredient ingredient) => GameController?.BuyIngredient(ingredient);

    /// <summary>The ad's ingredient goes to what the page shows when the ad completes.</summary>
    public void GetIngredientFromAds()
    {
        if (_ingredientData == null)
            return;
        // The unit is added before Save is called, so that the save can include it.
        _ingredientData.ChangeQuantity(1);
        GameController?.Save();
    }

    /// <summary>
    /// Serves as the event handler and is also called directly by ShowFacts, since the event
    /// reports changes and not the starting amount.
    /// </summary>
    public void OnIngredientAmountChanged(int amount)
    {
        if (amountText != null)
            amountText.Text = amount.ToString(CultureInfo.InvariantCulture);
        ShowMaterial(amount);
    }

    void ShowMaterial(int amount)
    {
        // Until the picture has loaded there is nothing to colour; the load's completion calls
        // this again.
        if (_icon != null)
            _icon.Material = amount < 1 ? grayMaterial : defaultMaterial;
    }

    public void InitializeRecipeUIElement(SceneObject row, IngredientRecipeStack stack) =>
        row.GetComponent<IndependenceRecipeInfo>()?.Init(stack.Recipe, stack.Amount);
}
