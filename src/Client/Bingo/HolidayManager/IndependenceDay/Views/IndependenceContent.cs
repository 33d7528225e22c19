using Platform;
using Platform.Assets;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;
using Project.Lobby;

namespace HolidayManager.IndependenceDay.Views;

/// <summary>
/// The content behind the cooking game's icon and background addresses: each icon is its drawn picture filling
/// the parent, made the first time its address is asked for; an id without a picture has no content.
/// </summary>
public static class IndependenceContent
{
    public const string Normal = nameof(IndependenceDayEnums.Type.Normal);
    public const string Vip = nameof(IndependenceDayEnums.Type.Vip);

    public static ShapeStyle VipCard => new(LobbyArt.Gold, 22f, 4f, IndependenceArt.Brown, GradientTop: Color.FromHex("#FFE9A8"), GradientBottom: LobbyArt.Gold);

    /// <summary>The address of an id's icon in a folder; ids come from the configuration, so only a plain name gets one.</summary>
    public static string IconKey(string folder, string id)
    {
        if (BuiltInResources.NamedPath(folder, id) is not { } key)
            return folder;
        if (!TemplateCatalog.Contains(key) && BuiltInResources.NamedPath(IndependenceArt.PicturesPath, id) is { } picture && BuiltInResources.Exists<Sprite>(picture))
            TemplateCatalog.Register(key, t => Icon(t, id));
        return key;
    }

    static SceneObject Icon(TemplateBuilder t, string id) => t.Root(id, root =>
        root.Stretch().Add<Image>(picture => (picture.Sprite, picture.PreserveAspect, picture.RaycastTarget) = (IndependenceArt.Picture(id), true, false)));

    [ViewTemplate(IndependenceResourceProvider.RecipeBackgrounds + Normal)]
    static SceneObject NormalBackground(TemplateBuilder t) => Background(t, Normal, IndependenceArt.Card);

    [ViewTemplate(IndependenceResourceProvider.RecipeBackgrounds + Vip)]
    static SceneObject VipBackground(TemplateBuilder t) => Background(t, Vip, VipCard);

    static SceneObject Background(TemplateBuilder t, string type, ShapeStyle style) => t.Root("Background" + type, root =>
        root.Stretch().Shape("Card", style).Stretch().Get<Shape>().RaycastTarget = false);
}
