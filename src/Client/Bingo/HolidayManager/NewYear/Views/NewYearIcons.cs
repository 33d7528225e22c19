/*
 * Registers small picture templates under the addresses by which the journey loads its level
 * signs, chests and currency coin. The templates differ only in address, picture and size, and two
 * helpers build them all: Picture makes a single image, Chest a closed and an opened one. Callers
 * depend on the address strings and on the chest's child order, so both must stay as they are when
 * a template changes.
 */
using Platform.Assets;
using Platform.Scenes;
using Platform.UI;

namespace HolidayManager.NewYear.Views;

/// <summary>
/// The pictures the journey loads by address: each stage's level sign (one picture for all the levels of a stage) and
/// each chest on the map, on the roadmap and in the chest popup, closed as child 0 and opened as child 1.
/// </summary>
public static class NewYearIcons
{
    /// <summary>
    /// The address ends in the stage and the level, so ".../0/3" is level 3 of stage 0. Six
    /// addresses share this one template; a stage with more levels needs more addresses here.
    /// </summary>
    [ViewTemplate("HolidayManagerGames/NewYear/Quests/0/0", "HolidayManagerGames/NewYear/Quests/0/1", "HolidayManagerGames/NewYear/Quests/0/2", "HolidayManagerGames/NewYear/Quests/0/3", "HolidayManagerGames/NewYear/Quests/0/4", "HolidayManagerGames/NewYear/Quests/0/5")]
    static SceneObject Quest0(TemplateBuilder t) => Picture(t, "Quest0", "quest0", 130);

    [ViewTemplate("HolidayManagerGames/NewYear/Quests/1/0", "HolidayManagerGames/NewYear/Quests/1/1", "HolidayManagerGames/NewYear/Quests/1/2", "HolidayManagerGames/NewYear/Quests/1/3", "HolidayManagerGames/NewYear/Quests/1/4", "HolidayManagerGames/NewYear/Quests/1/5")]
    static SceneObject Quest1(TemplateBuilder t) => Picture(t, "Quest1", "quest1", 130);

    [ViewTemplate("HolidayManagerGames/NewYear/Quests/2/0", "HolidayManagerGames/NewYear/Quests/2/1", "HolidayManagerGames/NewYear/Quests/2/2", "HolidayManagerGames/NewYear/Quests/2/3", "HolidayManagerGames/NewYear/Quests/2/4", "HolidayManagerGames/NewYear/Quests/2/5")]
    static SceneObject Quest2(TemplateBuilder t) => Picture(t, "Quest2", "quest2", 130);

    [ViewTemplate("HolidayManagerGames/NewYear/Quests/3/0", "HolidayManagerGames/NewYear/Quests/3/1", "HolidayManagerGames/NewYear/Quests/3/2", "HolidayManagerGames/NewYear/Quests/3/3", "HolidayManagerGames/NewYear/Quests/3/4", "HolidayManagerGames/NewYear/Quests/3/5")]
    static SceneObject Quest3(TemplateBuilder t) => Picture(t, "Quest3", "quest3", 130);

    /// <summary>
    /// Each chest has three templates with the same pictures: 130 wide for the map, 76 for the
    /// roadmap's bar and 260 for the popup.
    /// </summary>
    [ViewTemplate("HolidayManagerGames/NewYear/Chests/ChestMap0")]
    static SceneObject ChestMap0(TemplateBuilder t) => Chest(t, "ChestMap0", 0, 130);

    /// <summary>
    /// The onBar flag changes the anchor and adds a backdrop behind the opened chest.
    /// </summary>
    [ViewTemplate("HolidayManagerGames/NewYear/Chests/ChestProgress0")]
    static SceneObject ChestProgress0(TemplateBuilder t) => Chest(t, "ChestProgress0", 0, 76, onBar: true);

    [ViewTemplate("HolidayManagerGames/NewYear/Chests/Chest0")]
    static SceneObject Chest0(TemplateBuilder t) => Chest(t, "Chest0", 0, 260);

    [ViewTemplate("HolidayManagerGames/NewYear/Chests/ChestMap1")]
    static SceneObject ChestMap1(TemplateBuilder t) => Chest(t, "ChestMap1", 1, 130);

    [ViewTemplate("HolidayManagerGames/NewYear/Chests/ChestProgress1")]
    static SceneObject ChestProgress1(TemplateBuilder t) => Chest(t, "ChestProgress1", 1, 76, onBar: true);

    [ViewTemplate("HolidayManagerGames/NewYear/Chests/Chest1")]
    static SceneObject Chest1(TemplateBuilder t) => Chest(t, "Chest1", 1, 260);

    [ViewTemplate("HolidayManagerGames/NewYear/Chests/ChestMap2")]
    static SceneObject ChestMap2(TemplateBuilder t) => Chest(t, "ChestMap2", 2, 130);

    [ViewTemplate("HolidayManagerGames/NewYear/Chests/ChestProgress2")]
    static SceneObject ChestProgress2(TemplateBuilder t) => Chest(t, "ChestProgress2", 2, 76, onBar: true);

    [ViewTemplate("HolidayManagerGames/NewYear/Chests/Chest2")]
    static SceneObject Chest2(TemplateBuilder t) => Chest(t, "Chest2", 2, 260);

    [ViewTemplate("HolidayManagerGames/NewYear/Chests/ChestMap3")]
    static SceneObject ChestMap3(TemplateBuilder t) => Chest(t, "ChestMap3", 3, 130);

    [ViewTemplate("HolidayManagerGames/NewYear/Chests/ChestProgress3")]
    static SceneObject ChestProgress3(TemplateBuilder t) => Chest(t, "ChestProgress3", 3, 76, onBar: true);

    [ViewTemplate("HolidayManagerGames/NewYear/Chests/Chest3")]
    static SceneObject Chest3(TemplateBuilder t) => Chest(t, "Chest3", 3, 260);

    /// <summary>The snowflake coin that flies to the balance and marks holiday cells.</summary>
    [ViewTemplate("Currency/currency_NewYear")]
    static SceneObject Currency(TemplateBuilder t) => Picture(t, "currency_NewYear", NewYearArt.CurrencyPicture, 64);

    /// <summary>
    /// The root sets the size and the image stretches to fill it, so whoever places the icon can
    /// resize it through the root alone. The image takes no pointer input, which leaves taps to
    /// whatever lies beneath.
    /// </summary>
    static SceneObject Picture(TemplateBuilder t, string name, string picture, float size) => t.Root(name, root =>
    {
        root.Center(0, 0).Size(size, size);
        root.Image("Picture", NewYearArt.Picture(picture)).Stretch().Get<Image>().RaycastTarget = false;
    });

    /// <summary>A chest: closed first, opened second; on the roadmap's bar it is placed from the bar's left end.</summary>
    static SceneObject Chest(TemplateBuilder t, string name, int chest, float size, bool onBar = false) => t.Root(name, root =>
    {
        // Anchored to the left, a chest can be placed by its distance along the bar; elsewhere it
        // sits in the middle of its parent.
        if (onBar)
            root.Left(0, 0);
        else
            root.Center(0, 0);
        root.Size(size, size);
        // The number selects the pair of pictures: chest 2 uses "chest2" closed and "chest2_open"
        // opened.
        var id = "chest" + chest.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Must be created before "Opened", as the closed chest is expected as child 0 and the
        // opened one as child 1.
        root.Image("Closed", NewYearArt.Picture(id)).Stretch().Get<Image>().RaycastTarget = false;
        // A group rather than a single image, so that the backdrop and the picture are turned on
        // together by activating one child.
        var opened = root.Node("Opened").Stretch().Inactive();
        // On the bar the opened chest covers the closed one, which stays shown under it.
        if (onBar)
            opened.Shape("Backdrop", Project.Lobby.LobbyArt.Disc(NewYearArt.Night, NewYearArt.Ice, 3f)).Stretch().Get<Shape>().RaycastTarget = false;
        // Added after the backdrop so that the opened chest is drawn on top of the disc.
        opened.Image("Picture", NewYearArt.Picture(id + "_open")).Stretch().Get<Image>().RaycastTarget = false;
    });
}
