/*
 * Shows one pantry ingredient as a tappable tile and keeps its count in step with the ingredient
 * it is bound to. Init writes the name, count and tier badges, starts loading the picture and
 * subscribes to AmountChanged; from then on OnAmountChanged updates the number and the picture's
 * material. The picture arrives later than the rest, so ShowOwned does nothing until the load has
 * completed. OnDestroyed ends the subscription, and a tap asks the controller to open the preview
 * for the ingredient's id.
 */
using System.Globalization;
using Korvane.Services;
using Platform.Assets;
using Platform.Localization;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Lobby;

namespace HolidayManager.IndependenceDay.Views;

/// <summary>One ingredient of the pantry: its picture, its tier and the count owned; a tap opens its page in the preview.</summary>
public sealed class IndependenceClickableIngredientUi : Behaviour
{
    [Serialized] SceneObject? iconParent;
    [Serialized] Text? amountText;
    [Serialized] LocalizedText? nameText;
    [Serialized] SceneObject? star1;
    [Serialized] SceneObject? star2;
    [Serialized] SceneObject? star3;
    [Serialized] SceneObject? vip;
    [Serialized] Button? _button;
    [Serialized] Material? defaultMaterial = null;
    [Serialized] Material? grayMaterial = IndependenceArt.Gray();
    Image? _icon;
    IndependenceFoodIngredient? _independenceFoodIngredient;

    public string IngredientId => _independenceFoodIngredient?.Id ?? "";

    public string AmountText => amountText?.Text ?? "";

    public string NameTerm => nameText?.Term ?? "";

    /// <summary>The loaded picture; null until its load has completed.</summary>
    public Image? Icon => _icon;

    /// <summary>
    /// Call it once per view: each call adds a subscription, while OnDestroyed removes just one,
    /// from the ingredient bound last.
    /// </summary>
    public void Init(IndependenceFoodIngredient ingredient)
    {
        _independenceFoodIngredient = ingredient;
        if (amountText != null)
            amountText.Text = ingredient.Amount.ToString(CultureInfo.InvariantCulture);
        // The ingredient's id doubles as its localization term.
        nameText?.SetTerm(ingredient.Id);
        EnableTierIcon(ingredient);
        // Without a parent node, a resource provider or a load to wait for, the tile simply stays
        // without a picture.
        if (iconParent != null && ServiceLocator.Get<IndependenceResourceProvider>(true)?.LoadIngredientIconAndInstantiate(ingredient.Id, iconParent.Rect) is { } load)
            load.Completed += op =>
            {
                // The search includes inactive children, and an empty load result leaves the icon
                // null, which ShowOwned accepts.
                _icon = op.Result?.GetComponentInChildren<Image>(true);
                // The amount is read when the load completes, not when it starts, so a change made
                // in between still picks the right material.
                ShowOwned(ingredient.Amount);
            };
        ingredient.AmountChanged += OnAmountChanged;
        Owner.Name = ingredient.Id;
    }

    protected override void OnDestroyed()
    {
        // The ingredient is null when the view is destroyed before Init has run.
        if (_independenceFoodIngredient != null)
            _independenceFoodIngredient.AmountChanged -= OnAmountChanged;
        base.OnDestroyed();
    }

    /// <summary>Stars for the tier, or the VIP mark; badges are only ever switched on.</summary>
    public void EnableTierIcon(IndependenceFoodIngredient ingredient)
    {
        if (ingredient.Type == IndependenceDayEnums.Type.Vip)
        {
            vip?.SetActive(true);
            return;
        }
        // The stars add up: tier 2 passes the first two checks and lights star1 and star2, while a
        // tier below 1 lights none.
        var tier = (int)ingredient.Tier;
        if (tier >= 1)
            star1?.SetActive(true);
        if (tier >= 2)
            star2?.SetActive(true);
        if (tier >= 3)
            star3?.SetActive(true);
    }

    public void OnAmountChanged(int newAmount)
    {
        if (amountText != null)
            amountText.Text = newAmount.ToString(CultureInfo.InvariantCulture);
        ShowOwned(newAmount);
    }

    void ShowOwned(int amount)
    {
        // An amount of zero or less gets the gray material, and one or more gets the default
        // material back.
        if (_icon != null)
            _icon.Material = amount < 1 ? grayMaterial : defaultMaterial;
    }

    public void OnClick()
    {
        if (_independenceFoodIngredient != null)
            ServiceLocator.Get<IndependenceDayGameController>(true)?.ShowIngredientPreviewPopup(_independenceFoodIngredient.Id);
    }

    [ViewTemplate(IndependenceResourceProvider.IngredientClickableUiElement)]
    static SceneObject Build(TemplateBuilder t) => t.Root("IngredientClickableUiElement", root =>
    {
        root.Size(180, 196).Add(out IndependenceClickableIngredientUi view);
        var plate = root.ShapeButton("Plate", IndependenceArt.Card).Stretch().OnClick(view, nameof(OnClick));
        // The whole plate is the button, so a tap on the tile's card reaches OnClick.
        view._button = plate.Get<Button>();
        view.iconParent = plate.Node("Icon").Top(0, -8).Size(84, 84).Object;
        // The name under the picture, so that the pantry reads without opening each ingredient's page.
        view.nameText = plate.Label("Name", "", 26, IndependenceArt.Brown).Bottom(0, 38).Size(176, 64).Localized(IndependenceFoodIngredient.SpecialIngredientId)
            .OnPhone(p => p.FontSize(27)).Get<LocalizedText>();
        view.amountText = plate.Label("Amount", "0", 28, IndependenceArt.Deep).Bottom(0, 2).Size(116, 34).Get<Text>();
        var (stars, mark) = IndependenceArt.TierMarks(plate, 22, 20, 52, 26, 18);
        (view.star1, view.star2, view.star3, view.vip) = (stars[0], stars[1], stars[2], mark);
    });
}
