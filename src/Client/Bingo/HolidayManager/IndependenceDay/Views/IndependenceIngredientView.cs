using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Lobby;

namespace HolidayManager.IndependenceDay.Views;

/// <summary>One ingredient with its picture and a count: owned, or owned of needed.</summary>
public sealed class IndependenceIngredientView : Behaviour
{
    public const string TemplatePath = "HolidayManagerGames/IndependenceDay/Elements/Ingredient";
    public const string IconName = "Icon";

    [Serialized] Image? _icon;
    [Serialized] Text? _count;
    [Serialized] Text? _name;

    public string IngredientId { get; private set; } = "";

    public event Action<string>? Clicked;

    /// <summary>The plate the picture stands on: what flies onto the tray when the ingredient is cooked.</summary>
    public SceneObject? GetPlate() => _icon?.Owner.Rect.Parent?.Owner;

    public void OnClick()
    {
        if (IngredientId.Length > 0)
            Clicked?.Invoke(IngredientId);
    }

    public void Set(IndependenceFoodIngredient ingredient, int required)
    {
        IngredientId = ingredient.Id;
        Owner.Name = ingredient.Id;
        if (_icon != null)
            _icon.Sprite = IndependenceArt.Picture(ingredient.Id);
        if (_name != null)
            _name.Text = IndependenceArt.Name(ingredient.Id);
        if (_count != null)
        {
            _count.Text = required > 0 ? ingredient.Amount + "/" + required : ingredient.Amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
            _count.Color = required > 0 && ingredient.Amount < required ? IndependenceArt.Red : IndependenceArt.Deep;
        }
    }

    /// <summary>The pantry's small plate: the picture and the count, no name.</summary>
    public void Compact()
    {
        _name?.Owner.SetActive(false);
        if (_icon != null)
            _icon.Owner.Rect.SizeDelta = new System.Numerics.Vector2(76, 76);
    }

    public void SetCount(string text)
    {
        if (_count != null)
            (_count.Text, _count.Color) = (text, IndependenceArt.Deep);
    }

    /// <summary>The same plate showing a reward of the bingo game instead of an ingredient.</summary>
    public void SetReward(Platform.Rendering.Sprite? picture, string name, string count)
    {
        if (_icon != null)
            _icon.Sprite = picture;
        if (_name != null)
            _name.Text = name;
        SetCount(count);
    }

    [ViewTemplate(TemplatePath)]
    static SceneObject Build(TemplateBuilder t) => t.Root("Ingredient", root =>
    {
        root.Size(150, 170).Add(out IndependenceIngredientView view);
        root.ShapeButton("Plate", IndependenceArt.Card).Stretch().OnClick(view, nameof(OnClick));
        view._icon = root.Image(IconName, null).Top(0, -10).Size(96, 96).Get<Image>();
        view._icon.RaycastTarget = false;
        view._name = root.Label("Name", "", 20, IndependenceArt.Brown).Bottom(0, 34).Size(146, 28).Get<Text>();
        view._count = root.Label("Count", "0", 26, IndependenceArt.Deep).Bottom(0, 4).Size(146, 32).Get<Text>();
    });
}
