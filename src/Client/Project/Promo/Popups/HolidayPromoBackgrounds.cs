/*
 * Registers twelve background templates, six holiday games for each of the sale and intro popups,
 * and finds them again by game name. Each template method hands its name prefix and game to Build,
 * which makes a root with one stretched picture. ForSale and ForIntro go through Load, which
 * returns null when the game is empty or no path is found. A further holiday needs its own
 * template method for each popup and a picture under the shared art path.
 */
using Platform.Assets;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;

namespace Project.Promo.Popups;

/// <summary>
/// The holiday sale's and holiday intro's backgrounds, one per holiday game: the holiday's own promo card, laid over
/// the popup's common backdrop while that holiday runs.
/// </summary>
public static class HolidayPromoBackgrounds
{
    /// <summary>
    /// Used by both the template attributes and the lookup, so registered and requested paths
    /// agree; the builders repeat the last segment as the root's name.
    /// </summary>
    const string Sale = "Elements/HolidaySalePromoBackground_";
    const string Intro = "Elements/HolidayIntroPromoBackground_";

    /// <summary>
    /// The picture depends on the game alone: "NewYear" loads "Art/Promos/Holiday/popup_NewYear"
    /// for sale and intro alike. It takes no raycasts, so it can't catch clicks meant for the
    /// popup.
    /// </summary>
    static SceneObject Build(TemplateBuilder t, string name, string game) => t.Root(name + game, root =>
        root.Stretch().Image("Picture", BuiltInResources.Load<Sprite>("Art/Promos/Holiday/popup_" + game)).Stretch().Get<Image>().RaycastTarget = false);

    [ViewTemplate(Sale + "IndependenceDay")]
    static SceneObject SaleIndependenceDay(TemplateBuilder t) => Build(t, "HolidaySalePromoBackground_", "IndependenceDay");

    [ViewTemplate(Sale + "ValentinesDay")]
    static SceneObject SaleValentinesDay(TemplateBuilder t) => Build(t, "HolidaySalePromoBackground_", "ValentinesDay");

    [ViewTemplate(Sale + "Easter")]
    static SceneObject SaleEaster(TemplateBuilder t) => Build(t, "HolidaySalePromoBackground_", "Easter");

    [ViewTemplate(Sale + "Halloween")]
    static SceneObject SaleHalloween(TemplateBuilder t) => Build(t, "HolidaySalePromoBackground_", "Halloween");

    [ViewTemplate(Sale + "Thanksgiving")]
    static SceneObject SaleThanksgiving(TemplateBuilder t) => Build(t, "HolidaySalePromoBackground_", "Thanksgiving");

    [ViewTemplate(Sale + "NewYear")]
    static SceneObject SaleNewYear(TemplateBuilder t) => Build(t, "HolidaySalePromoBackground_", "NewYear");

    [ViewTemplate(Intro + "IndependenceDay")]
    static SceneObject IntroIndependenceDay(TemplateBuilder t) => Build(t, "HolidayIntroPromoBackground_", "IndependenceDay");

    [ViewTemplate(Intro + "ValentinesDay")]
    static SceneObject IntroValentinesDay(TemplateBuilder t) => Build(t, "HolidayIntroPromoBackground_", "ValentinesDay");

    [ViewTemplate(Intro + "Easter")]
    static SceneObject IntroEaster(TemplateBuilder t) => Build(t, "HolidayIntroPromoBackground_", "Easter");

    [ViewTemplate(Intro + "Halloween")]
    static SceneObject IntroHalloween(TemplateBuilder t) => Build(t, "HolidayIntroPromoBackground_", "Halloween");

    [ViewTemplate(Intro + "Thanksgiving")]
    static SceneObject IntroThanksgiving(TemplateBuilder t) => Build(t, "HolidayIntroPromoBackground_", "Thanksgiving");

    [ViewTemplate(Intro + "NewYear")]
    static SceneObject IntroNewYear(TemplateBuilder t) => Build(t, "HolidayIntroPromoBackground_", "NewYear");

    /// <summary>The background of a holiday game under one of the two folders; none for a holiday without one.</summary>
    public static SceneObject? Load(string folder, string? game) =>
        string.IsNullOrEmpty(game) || BuiltInResources.NamedPath(folder, game) is not { } path ? null : BuiltInResources.Load<SceneObject>(path);

    /// <summary>
    /// The game may be null, as when no holiday service is registered; the result is then null and
    /// the caller adds no background.
    /// </summary>
    public static SceneObject? ForSale(string? game) => Load(Sale, game);

    public static SceneObject? ForIntro(string? game) => Load(Intro, game);
}
