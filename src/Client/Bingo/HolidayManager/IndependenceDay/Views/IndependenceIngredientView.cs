/*
 * Shows one ingredient from values pushed in by its owner. Build creates the node tree and fills
 * the private fields; Set then writes the picture, badges, name and count, and may be called again
 * for the same or another ingredient. The picture loads separately, so its grey or normal material
 * is applied both in Set and when the load completes. A tap raises Clicked with the ingredient's
 * id and leaves the response to the subscriber.
 */
using Korvane.Services;
using Platform.Assets;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Lobby;

namespace HolidayManager.IndependenceDay.Views;

/// <summary>One ingredient with its picture, its tier stars or VIP mark and a count: owned, or needed of owned.</summary>
public sealed class IndependenceIngredientView : Behaviour
{
    public const string TemplatePath = IndependenceResourceProvider.IngredientClickableUiElement;
    public const string IconName = "Icon";

    [Serialized] SceneObject? _icon;
    [Serialized] Text? _count;
    [Serialized] Text? _name;
    [Serialized] SceneObject? star1;
    [Serialized] SceneObject? star2;
    [Serialized] SceneObject? star3;
    [Serialized] SceneObject? vip;
    [Serialized] Material? defaultMaterial = null;
    [Serialized] Material? grayMaterial = IndependenceArt.Gray();
    /// <summary>
    /// The amount from the last Set, kept for a picture that loads later. The view does not listen
    /// to the ingredient, so Set must be called again after the amount changes.
    /// </summary>
    int _owned;

    public string IngredientId { get; private set; } = "";

    public event Action<string>? Clicked;

    /// <summary>The plate the picture stands on: what flies onto the tray when the ingredient is cooked.</summary>
    public SceneObject? GetPlate() => _icon?.Rect.Parent?.Owner;

    /// <summary>The ingredient's picture once its load has completed.</summary>
    public Image? Picture => _icon?.GetComponentInChildren<Image>(true);

    public void OnClick()
    {
        // The id is empty until the first Set, so an earlier tap raises nothing.
        if (IngredientId.Length > 0)
            Clicked?.Invoke(IngredientId);
    }

    public void Set(IndependenceFoodIngredient ingredient, int required)
    {
        _owned = ingredient.Amount;
        // The picture is reloaded only for a different ingredient, so refreshing the count does
        // not rebuild it. The test needs the previous id and must stay ahead of the assignment to
        // IngredientId below.
        if (_icon != null && IngredientId != ingredient.Id)
        {
            // The old picture goes first because Picture returns the first image found under the
            // holder.
            _icon.Rect.DestroyChildren(true);
            if (ServiceLocator.Get<IndependenceResourceProvider>(true)?.LoadIngredientIconAndInstantiate(ingredient.Id, _icon.Rect) is { } load)
                load.Completed += _ => ShowOwned();
        }
        IngredientId = ingredient.Id;
        Owner.Name = ingredient.Id;
        EnableTierIcon(ingredient);
        // Covers a picture that is already there; one still loading gets its material from the
        // completion callback.
        ShowOwned();
        if (_name != null)
            _name.Text = IndependenceArt.Name(ingredient.Id);
        if (_count != null)
        {
            var owned = ingredient.Amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // With 3 required and 2 owned the text is "3/2" in red; with 3 owned it is "3/3" in
            // the normal colour. A required count of 0 shows the owned number alone, and never in
            // red.
            _count.Text = required > 0 ? required.ToString(System.Globalization.CultureInfo.InvariantCulture) + "/" + owned : owned;
            _count.Color = required > 0 && ingredient.Amount < required ? IndependenceArt.Red : IndependenceArt.Deep;
        }
    }

    /// <summary>Stars for the tier, or the VIP mark for a VIP ingredient.</summary>
    void EnableTierIcon(IndependenceFoodIngredient ingredient)
    {
        var isVip = ingredient.Type == IndependenceDayEnums.Type.Vip;
        // A VIP ingredient counts as zero stars whatever its tier. All four badges are set on each
        // call, so a view given another ingredient keeps none of the old ones.
        var stars = isVip ? 0 : (int)ingredient.Tier;
        star1?.SetActive(stars >= 1);
        star2?.SetActive(stars >= 2);
        star3?.SetActive(stars >= 3);
        vip?.SetActive(isVip);
    }

    // An ingredient the player has none of shows grey, in the pantry and in a recipe alike.
    void ShowOwned()
    {
        // The picture is looked up at each call, so before it has loaded this does nothing.
        if (Picture is { } picture)
            picture.Material = _owned < 1 ? grayMaterial : defaultMaterial;
    }

    /// <summary>The pantry's small plate: the picture and the count, no name.</summary>
    public void Compact()
    {
        // Set still writes the name afterwards but does not reactivate its label, so the compact
        // form lasts.
        _name?.Owner.SetActive(false);
        if (_icon != null)
            _icon.Rect.SizeDelta = new System.Numerics.Vector2(76, 76);
    }

    /// <summary>
    /// Replaces the text and resets a red colour, but leaves the stored amount and the picture's
    /// material alone; the next Set overwrites it.
    /// </summary>
    public void SetCount(string text)
    {
        if (_count != null)
            (_count.Text, _count.Color) = (text, IndependenceArt.Deep);
    }

    [ViewTemplate(TemplatePath, IndependenceResourceProvider.IngredientUi)]
    static SceneObject Build(TemplateBuilder t) => t.Root("Ingredient", root =>
    {
        root.Size(150, 170).Add(out IndependenceIngredientView view);
        root.ShapeButton("Plate", IndependenceArt.Card).Stretch().OnClick(view, nameof(OnClick));
        // The holder is a child of the root, beside the plate shape, so GetPlate returns the root
        // with its labels and badges.
        view._icon = root.Node(IconName).Top(0, -10).Size(96, 96).Object;
        view._name = root.Label("Name", "", 20, IndependenceArt.Brown).Bottom(0, 34).Size(146, 28).Get<Text>();
        view._count = root.Label("Count", "0", 26, IndependenceArt.Deep).Bottom(0, 4).Size(146, 32).Get<Text>();
        var stars = new SceneObject[3];
        // Each star sits 20 further right, at 4, 24 and 44, and starts hidden until Set shows the
        // tier.
        for (var i = 0; i < 3; i++)
            stars[i] = root.Label("Star" + (i + 1), "\u2605", 22, LobbyArt.Gold).TopLeft(4 + 20 * i, -2).Size(22, 22).Outline(LobbyArt.Ink, 1f, -1f).Inactive().Object;
        var mark = root.Shape("Vip", LobbyArt.Pill(LobbyArt.Gold, LobbyArt.Amber)).TopLeft(4, -4).Size(48, 22).Inactive();
        // Lets a tap on the badge through to the plate button beneath it.
        mark.Get<Shape>().RaycastTarget = false;
        mark.Label("Caption", "VIP", 16, IndependenceArt.Deep).Stretch().Localized("ind_vip");
        (view.star1, view.star2, view.star3, view.vip) = (stars[0], stars[1], stars[2], mark.Object);
    });
}
