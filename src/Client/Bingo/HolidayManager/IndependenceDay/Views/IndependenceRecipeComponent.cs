using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Lobby;

namespace HolidayManager.IndependenceDay.Views;

/// <summary>A recipe card: its dish, its points, whether it can be cooked now, and a click that names it.</summary>
public sealed class IndependenceRecipeComponent : Behaviour
{
    public const string TemplatePath = "HolidayManagerGames/Recipes/Recipe";

    [Serialized] IndependenceButtonBlocker? _buttonBlocker;
    [Serialized] Image? _icon;
    [Serialized] Text? _name;
    [Serialized] Text? _points;
    [Serialized] Shape? _frame;
    [Serialized] SceneObject? _ready;
    [Serialized] SceneObject? _vip;
    IndependenceFoodRecipe? _recipe;

    public event Action<string>? ClickedOnRecipe;

    public IndependenceFoodRecipe? Recipe => _recipe;

    public void Init(IndependenceDayGameController controller, IndependenceFoodRecipe recipe)
    {
        if (_recipe != null)
            _recipe.CookingPossibilityHasChanged -= OnCookable;
        _recipe = recipe;
        Owner.Name = recipe.id;
        _buttonBlocker?.SetKey(recipe.id);
        if (_icon != null)
            _icon.Sprite = IndependenceArt.Picture(recipe.id);
        if (_name != null)
            _name.Text = IndependenceArt.Name(recipe.id);
        _vip?.SetActive(recipe.type == IndependenceDayEnums.Type.Vip);
        recipe.CookingPossibilityHasChanged += OnCookable;
        Redraw();
    }

    public void Redraw()
    {
        if (_recipe == null)
            return;
        if (_points != null)
            _points.Text = "+" + _recipe.Reward();
        OnCookable(_recipe.CanBeCooked);
    }

    public void SetSelected(bool selected)
    {
        Owner.Rect.LocalScale = selected ? new System.Numerics.Vector3(1.05f, 1.05f, 1.05f) : System.Numerics.Vector3.One;
        if (_frame != null)
            _frame.Color = selected ? LobbyArt.Gold : IndependenceArt.Brown;
    }

    public void OnClick()
    {
        if (_recipe != null)
            ClickedOnRecipe?.Invoke(_recipe.id);
    }

    protected override void OnDestroyed()
    {
        if (_recipe != null)
            _recipe.CookingPossibilityHasChanged -= OnCookable;
        base.OnDestroyed();
    }

    void OnCookable(bool cookable) => _ready?.SetActive(cookable);

    [ViewTemplate(TemplatePath)]
    static SceneObject Build(TemplateBuilder t) => t.Root("Recipe", root =>
    {
        root.Size(250, 280).Add(out IndependenceRecipeComponent view);
        var card = root.ShapeButton("Card", IndependenceArt.Card).Stretch().OnClick(view, nameof(OnClick)).Add(out IndependenceButtonBlocker blocker);
        view._buttonBlocker = blocker;
        view._frame = card.Shape("Frame", new ShapeStyle(Color.Clear, 22f, 6f, IndependenceArt.Brown)).Stretch().Get<Shape>();
        view._frame.RaycastTarget = false;
        view._icon = card.Image("Icon", null).Top(0, -12).Size(160, 160).Get<Image>();
        view._icon.RaycastTarget = false;
        view._name = card.Label("Name", "", 24, IndependenceArt.Deep).Bottom(0, 62).Size(236, 56).Get<Text>();
        var points = card.Shape("Points", IndependenceArt.RedPill).Bottom(0, 12).Size(150, 46);
        points.Get<Shape>().RaycastTarget = false;
        view._points = points.Label("Text", "+0", 26, Color.White).Stretch().Get<Text>();
        view._ready = card.Icon("Ready", LobbyArt.Mint, "\u2714", 52).TopRight(-10, -10).Inactive().Object;
        view._vip = card.Shape("Vip", LobbyArt.Pill(LobbyArt.Gold, LobbyArt.Amber)).TopLeft(10, -10).Size(76, 40).Children(v =>
        {
            v.Get<Shape>().RaycastTarget = false;
            v.Label("Text", "VIP", 24, IndependenceArt.Deep).Stretch().Localized("ind_vip");
        }).Inactive().Object;
    });
}
