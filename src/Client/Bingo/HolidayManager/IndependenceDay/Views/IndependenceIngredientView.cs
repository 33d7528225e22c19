using Korvane.Services;
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Lobby;

namespace HolidayManager.IndependenceDay.Views;

/// <summary>One ingredient with its picture and a count: owned, or owned of needed.</summary>
public sealed class IndependenceIngredientView : Behaviour
{
    public const string TemplatePath = IndependenceResourceProvider.IngredientClickableUiElement;
    public const string IconName = "Icon";

    [Serialized] SceneObject? _icon;
    [Serialized] Text? _count;
    [Serialized] Text? _name;

    public string IngredientId { get; private set; } = "";

    public event Action<string>? Clicked;

    /// <summary>The plate the picture stands on: what flies onto the tray when the ingredient is cooked.</summary>
    public SceneObject? GetPlate() => _icon?.Rect.Parent?.Owner;

    public void OnClick()
    {
        if (IngredientId.Length > 0)
            Clicked?.Invoke(IngredientId);
    }

    public void Set(IndependenceFoodIngredient ingredient, int required)
    {
        if (_icon != null && IngredientId != ingredient.Id)
        {
            _icon.Rect.DestroyChildren(true);
            ServiceLocator.Get<IndependenceResourceProvider>(true)?.LoadIngredientIconAndInstantiate(ingredient.Id, _icon.Rect);
        }
        IngredientId = ingredient.Id;
        Owner.Name = ingredient.Id;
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
            _icon.Rect.SizeDelta = new System.Numerics.Vector2(76, 76);
    }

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
        view._icon = root.Node(IconName).Top(0, -10).Size(96, 96).Object;
        view._name = root.Label("Name", "", 20, IndependenceArt.Brown).Bottom(0, 34).Size(146, 28).Get<Text>();
        view._count = root.Label("Count", "0", 26, IndependenceArt.Deep).Bottom(0, 4).Size(146, 32).Get<Text>();
    });
}
