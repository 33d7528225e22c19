/*
 * Builds the node trees of the ordinary and the legend card for the two template paths. Both go
 * through one generic Build, which varies the component added, the frame's style and the name
 * band. Parts that depend on the card's state, such as the picture, the backs, the sticker and the
 * counter, start inactive and are handed to the component at the end through Wire.
 */
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Lobby;

namespace CardsCollection.Views;

/// <summary>The two card faces, built once as templates: a framed picture over a rarity plate with the card's stars and name.</summary>
public static class CardFaceTemplates
{
    public const string CardElement = "Popups/CardCollectionElements/CardElement";
    public const string CardElementLegend = "Popups/CardCollectionElements/CardElementLegend";
    /// <summary>
    /// The album grid takes its cell size from these two, so a larger card must still fit six
    /// columns and two rows there.
    /// </summary>
    public const float Width = 190f;
    public const float Height = 270f;
    const string StarPicture = "Art/Icons/star";

    [ViewTemplate(CardElement)]
    static SceneObject BuildCard(TemplateBuilder t) => t.Root("CardElement", root => Build<CardElementBehaviour>(root, legend: false));

    [ViewTemplate(CardElementLegend)]
    static SceneObject BuildLegend(TemplateBuilder t) => t.Root("CardElementLegend", root => Build<CardLegendElementBehaviour>(root, legend: true));

    static void Build<T>(NodeBuilder root, bool legend) where T : CardsElementBehaviour, new()
    {
        root.Size(Width, Height).LayoutSize(Width, Height);
        var frame = legend
            ? new ShapeStyle(LobbyArt.Violet, 18f, 5f, LobbyArt.Gold, GradientTop: LobbyArt.Lilac, GradientBottom: LobbyArt.Violet)
            : new ShapeStyle(LobbyArt.Cream, 18f, 4f, Color.White);
        root.Shape("Frame", frame).Stretch();
        root.Add(out Button button);
        // Taken now, while Frame is the only Shape under the root, so that the button's graphic is
        // the whole card.
        button.TargetGraphic = root.Object.GetComponentInChildren<Shape>();
        var view = root.Object.AddComponent<T>();
        // Bound by name to the base class's CardClicked, so both faces share one handler.
        root.OnClick(view, nameof(CardsElementBehaviour.CardClicked));
        var picture = root.Node("Picture").Top(0f, -10f).Size(Width - 30f, Width - 30f);
        // Decorative parts take no raycasts, so a press on the picture reaches the button's frame
        // behind it.
        picture.Shape("Well", new ShapeStyle(LobbyArt.Night.WithAlpha(0.25f), 12f)).Stretch().Get<Shape>().RaycastTarget = false;
        var load = picture.Label("Loading", "\u2026", 60, LobbyArt.Lilac).Stretch();
        var icon = picture.Node("Icon").Stretch().Add<RawImage>(i => i.RaycastTarget = false).Inactive();
        var back = picture.Node("Back").Stretch().Add<RawImage>(i => i.RaycastTarget = false).Inactive();
        var grey = picture.Shape("GreyBack", new ShapeStyle(new Color(0.62f, 0.6f, 0.68f), 12f, 3f, new Color(0.8f, 0.78f, 0.85f))).Stretch().Inactive();
        grey.Get<Shape>().RaycastTarget = false;
        // The mark is a child of the grey back, so the two show and hide together.
        grey.Label("Mark", "?", 90, new Color(0.85f, 0.83f, 0.9f)).Stretch();
        // The plate spans 70 to 96 units from the card's bottom and the name below it 4 to 68, so
        // the two do not overlap.
        var plate = root.Shape("Title", new ShapeStyle(Color.White, 10f, 2f, Color.White.WithAlpha(0.8f))).Bottom(0f, 70f).Size(Width - 16f, 26f);
        plate.Get<Shape>().RaycastTarget = false;
        // The rarity shows as stars, the white picture tinted lit or grey.
        var star = BuiltInResources.Load<Sprite>(StarPicture);
        var stars = new Graphic[5];
        for (var i = 0; i < stars.Length; i++)
        {
            // Counted from the middle star: index 0 sits two steps to the left, 2 in the centre
            // and 4 two steps to the right.
            stars[i] = plate.Image("Star" + i, star).Center((i - 2) * CardsElementBehaviour.StarStep, 0f).Size(24f, 24f).Get<Image>();
            stars[i].RaycastTarget = false;
        }
        // The legend's violet frame would swallow its purple name: the name sits on a light band there.
        if (legend)
            root.Shape("NameBand", new ShapeStyle(LobbyArt.Cream, 10f, 2f, LobbyArt.Gold)).Bottom(0f, 4f).Size(Width - 16f, 64f).Get<Shape>().RaycastTarget = false;
        // 30 units is the least that reads on a phone, where the popup is drawn at under a third of its size; a name of
        // two words ("Treasure map") takes two close lines there.
        var name = root.Label("Name", "", 30, LobbyArt.Ink).Bottom(0f, 4f).Size(Width - 8f, 64f);
        name.Get<Text>().LineSpacing = 0.85f;
        // The sticker, 124 wide, and the counter, 58 wide, each stick out 6 units past their
        // corner, which leaves 20 of the card's 190 units between them when both show.
        var sticker = root.Shape("Sticker", LobbyArt.Pill(LobbyArt.Rose, LobbyArt.Berry)).TopRight(6f, 6f).Size(124f, 40f).Inactive();
        sticker.Label("New", "NEW", 30, Color.White).Stretch().Localized("CARDS_NEW", TextModifier.UpperCase);
        var counter = root.Shape("Counter", LobbyArt.Disc(LobbyArt.Mint, Color.White, 3f)).TopLeft(-6f, 6f).Size(58f, 58f).Inactive();
        var count = counter.Label("Count", "+1", 30, Color.White).Stretch();
        Wire(view, icon.Get<RawImage>(), load.Object, plate.Get<Shape>(), name.Get<Text>(), sticker.Object, counter.Object, count.Get<Text>(), stars, back.Get<RawImage>(), grey.Object);
    }

    static void Wire(CardsElementBehaviour view, RawImage icon, SceneObject load, Shape plate, Text name, SceneObject sticker, SceneObject counter, Text count, Graphic[] stars,
        RawImage back, SceneObject grey) => view.Wire(icon, load, plate, name, sticker, counter, count, stars, back, grey);
}
