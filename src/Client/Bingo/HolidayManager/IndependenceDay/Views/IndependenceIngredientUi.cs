using System.Globalization;
using Korvane.Services;
using Platform.Assets;
using Platform;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Lobby;

namespace HolidayManager.IndependenceDay.Views;

/// <summary>One ingredient of the selected recipe: its picture on a plate, its tier, and how many the recipe needs of how many are owned.</summary>
public sealed class IndependenceIngredientUi : Behaviour
{
    public const string IconParentName = "Icon";

    [Serialized] Text? counter;
    [Serialized] SceneObject? iconParent;
    [Serialized] Button? button;
    [Serialized] SceneObject? star1;
    [Serialized] SceneObject? star2;
    [Serialized] SceneObject? star3;
    [Serialized] SceneObject? vip;
    [Serialized] SceneObject? shortMark;
    [Serialized] Text? shortText;
    [Serialized] Color availableTextColor = IndependenceArt.Deep;
    [Serialized] Color notAvailableTextColor = IndependenceArt.Red;
    [Serialized] Material? defaultMaterial = null;
    [Serialized] Material? grayMaterial = IndependenceArt.Gray();
    IndependenceFoodIngredient? _independenceFoodIngredient;
    int _currentAmount;
    int _requiredAmount;
    Image? _icon;

    public string IngredientId => _independenceFoodIngredient?.Id ?? "";

    public string CounterText => counter?.Text ?? "";

    public bool IsCounterShort => counter != null && counter.Color == notAvailableTextColor;

    /// <summary>The loaded picture; null until its load has completed.</summary>
    public Image? Icon => _icon;

    public void Init(IndependenceFoodIngredient ingredient)
    {
        _independenceFoodIngredient = ingredient;
        _currentAmount = ingredient.Amount;
        if (iconParent != null && ServiceLocator.Get<IndependenceResourceProvider>(true)?.LoadIngredientIconAndInstantiate(ingredient.Id, iconParent.Rect) is { } load)
            load.Completed += op => OnIconLoaded(op.Result);
        ingredient.AmountChanged += OnCurrentAmountChanged;
        UpdateCounterText();
        EnableTierIcon(ingredient);
        Hide();
    }

    protected override void OnDestroyed()
    {
        if (_independenceFoodIngredient != null)
            _independenceFoodIngredient.AmountChanged -= OnCurrentAmountChanged;
        base.OnDestroyed();
    }

    void OnIconLoaded(SceneObject? icon)
    {
        _icon = icon?.GetComponentInChildren<Image>(true);
        if (_icon != null)
            _icon.Material = _currentAmount < 1 ? grayMaterial : defaultMaterial;
    }

    public void Show(int newRequiredAmount)
    {
        _requiredAmount = newRequiredAmount;
        UpdateCounterText();
        Owner.SetActive(true);
    }

    public void Hide() => Owner.SetActive(false);

    public void UpdateCounterText()
    {
        if (counter == null)
            return;
        counter.Text = _requiredAmount.ToString(CultureInfo.InvariantCulture) + "/" + _currentAmount.ToString(CultureInfo.InvariantCulture);
        counter.Color = _currentAmount < _requiredAmount ? notAvailableTextColor : availableTextColor;
        // The counter reads needed/owned; a short ingredient also says how many are missing, so "2/1" never reads as enough.
        var missing = _requiredAmount - _currentAmount;
        shortMark?.SetActive(missing > 0);
        if (shortText != null && missing > 0)
            shortText.Text = "-" + missing.ToString(CultureInfo.InvariantCulture);
    }

    public string MissingText => shortMark is { ActiveSelf: true } && shortText != null ? shortText.Text : "";

    /// <summary>Stars for the tier, or the VIP mark; badges are only ever switched on, as each view shows one ingredient for its life.</summary>
    public void EnableTierIcon(IndependenceFoodIngredient ingredient)
    {
        if (ingredient.Type == IndependenceDayEnums.Type.Vip)
        {
            vip?.SetActive(true);
            return;
        }
        var tier = (int)ingredient.Tier;
        if (tier >= 1)
            star1?.SetActive(true);
        if (tier >= 2)
            star2?.SetActive(true);
        if (tier >= 3)
            star3?.SetActive(true);
    }

    /// <summary>The plate the picture stands on: what flies onto the tray when the ingredient is cooked.</summary>
    public SceneObject? GetPlate() => iconParent?.Rect.Parent?.Owner;

    public void OnClick()
    {
        if (_independenceFoodIngredient != null)
            ServiceLocator.Get<IndependenceDayGameController>(true)?.ShowIngredientPreviewPopup(_independenceFoodIngredient.Id);
    }

    public void OnCurrentAmountChanged(int newAmount)
    {
        if (_icon != null)
            _icon.Material = newAmount < 1 ? grayMaterial : defaultMaterial;
        _currentAmount = newAmount;
        UpdateCounterText();
    }

    [ViewTemplate(IndependenceResourceProvider.IngredientUi)]
    static SceneObject Build(TemplateBuilder t) => t.Root("IngredientUi", root =>
    {
        root.Size(112, 150).Add(out IndependenceIngredientUi view);
        // The picture comes first on the plate: cooking lifts the plate's first child off it to fly to the tray.
        var plate = root.ShapeButton("Plate", IndependenceArt.Card).Stretch().OnClick(view, nameof(OnClick));
        view.button = plate.Get<Button>();
        view.iconParent = plate.Node(IconParentName).Top(0, -14).Size(88, 88).Object;
        view.counter = plate.Label("Counter", "0/0", 28, IndependenceArt.Deep).Bottom(0, 6).Size(108, 36)
            .OnPhone(p => p.Bottom(0, 2).Size(110, 42).FontSize(IndependenceArt.PhoneText)).Get<Text>();
        var (stars, mark) = IndependenceArt.TierMarks(plate, 22, 20, 52, 26, 18);
        (view.star1, view.star2, view.star3, view.vip) = (stars[0], stars[1], stars[2], mark);
        // On a phone the shortage stands on the picture's right, clear of the larger tier marks along the top.
        var missing = plate.Shape("Missing", LobbyArt.Pill(IndependenceArt.Red, IndependenceArt.Wine)).TopRight(-4, -4).Size(46, 30)
            .OnPhone(p => p.TopRight(-2, -58).Size(58, 40)).Inactive();
        missing.Get<Shape>().RaycastTarget = false;
        view.shortText = missing.Label("Count", "", 20, Color.White).Stretch().Outline(LobbyArt.Ink, 1f, -1f).OnPhone(p => p.FontSize(IndependenceArt.PhoneSmall)).Get<Text>();
        view.shortMark = missing.Object;
    });
}
