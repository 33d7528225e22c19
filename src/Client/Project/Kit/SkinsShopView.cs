/*
 * Builds the skins shop popup and the card it uses for one skin. Build lays out the frame, three
 * balances and an empty row, then gives the row, the card's template and the skin group to a
 * SkinsShop component on that row. BuildElement wires a SkinsShopElement to its icon loader,
 * swatch and status objects, which the three status helpers create inactive and pair with a
 * STATUS. The price pills also point back at that element, so their labels can read its config.
 */
using Korvane.Constants;
using Korvane.Currency;
using Korvane.Skins;
using Korvane.UI;
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Lobby;

namespace Project.Kit;

/// <summary>The skins shop of the card themes (skin group 1): the player's balances, one element per skin, and close.</summary>
public sealed class SkinsShopView : Behaviour
{
    public const string TemplatePath = "Kit/SkinsShop";
    public const string ElementPath = "Kit/SkinsShopElement";
    /// <summary>
    /// Shared by the backdrop, the shop and each card's swatch, so that their colours and the
    /// listed skins belong to the same group.
    /// </summary>
    public const int ThemesGroup = 1;

    public void OnClose() => SceneObject.Destroy(Owner);

    [ViewTemplate(TemplatePath)]
    static SceneObject Build(TemplateBuilder t) => t.Root("SkinsShop", root =>
    {
        root.Stretch().Add(out SkinsShopView view);
        var panel = root.PopupFrame(1600, 860, out var title, out var close);
        title.TitleTerm("skinsShopTitle");
        close.OnClick(view, nameof(OnClose));
        panel.Shape("Backdrop", new ShapeStyle(Color.White, 30f, 0f, default, GradientTop: Color.White, GradientBottom: new Color(0.82f, 0.82f, 0.86f)))
            .Stretch(28, 140, 28, 28).Add<ThemeColorBehaviour>(v => (v.id, v._groupID) = ("Panel", ThemesGroup)).Get<Shape>().RaycastTarget = false;
        var balances = panel.Node("Balances").Top(0, -190).Size(1100, 80);
        // Wells 320 wide stand 370 apart, which leaves gaps of 50 and spans 1060 of the node's
        // 1100.
        Balance(balances, "Coins", CURRENCY.Coins, -370, counter: true);
        Balance(balances, "Ruby", CURRENCY.Ruby, 0, counter: false);
        Balance(balances, "Vip", CURRENCY.Vip, 370, counter: false);
        // Each card is 250 wide with 28 between: five take 1362 of the 1480 left by the side
        // insets in a 1600 frame, while six would need 1640.
        var list = panel.Node("Skins").Stretch(60, 250, 60, 60).Row(28f);
        list.Get<HorizontalLayout>().ChildAlignment = ChildAlignment.MiddleCenter;
        var shop = list.Object.AddComponent<SkinsShop>();
        shop._container = list.Object;
        // Looks up the template that BuildElement declares; both use ElementPath, so the path can
        // change in one place.
        shop._elementTemplate = TemplateCatalog.Get(ElementPath);
        shop._skinsGroupID = ThemesGroup;
    });

    /// <summary>
    /// The counter flag picks the component that shows the amount: a CurrencyCounter on the well,
    /// which also needs the icon's rect, or a CurrencyCountText on the label itself.
    /// </summary>
    internal static void Balance(NodeBuilder row, string name, CURRENCY currency, float x, bool counter)
    {
        var well = row.Shape(name, LobbyArt.Well).Center(x, 0).Size(320, 76);
        well.Get<Shape>().RaycastTarget = false;
        // The currency's own name ends the template path, as in "Currency/Coins", so renaming a
        // CURRENCY member changes which template is asked for.
        well.Template("Icon", "Currency/" + currency).Left(38, 0).Size(64, 64);
        var value = well.Label("Value", "0", 40, Color.White).Stretch(80, 0, 20, 0);
        if (counter)
        {
            var view = well.Object.AddComponent<CurrencyCounter>();
            view.currentCurrency = currency;
            view.currencyCountText = value.Get<Text>();
            // Found by the name given to the icon above, so the two strings must match and the
            // icon must be added first.
            view.iconRectTransform = well.Object.Rect.Find("Icon")!;
        }
        else
        {
            value.Object.AddComponent<CurrencyCountText>().currency = currency;
        }
    }

    [ViewTemplate(ElementPath)]
    static SceneObject BuildElement(TemplateBuilder t) => t.Root("SkinElement", root =>
    {
        root.LayoutSize(250, 420).Size(250, 420);
        var card = root.Shape("Card", new ShapeStyle(LobbyArt.Night.WithAlpha(0.92f), 28f, 4f, LobbyArt.Lilac.WithAlpha(0.8f)));
        card.Stretch();
        var button = root.Object.AddComponent<Button>();
        // The button sits on the root but uses the card as its graphic. The card keeps its raycast
        // setting, while the other shapes of the element turn theirs off so as not to catch the
        // pointer.
        button.TargetGraphic = card.Get<Shape>();
        var element = root.Object.AddComponent<SkinsShopElement>();
        // Added before the icon, so a loaded picture is drawn over the question mark. Both are
        // centred 128 below the top edge (32 + 96 and 18 + 110), and the icon reaches 14 further
        // on each side.
        var back = root.Shape("IconBack", new ShapeStyle(LobbyArt.Dusk, 26f, 4f, LobbyArt.Lilac.WithAlpha(0.5f))).Top(0, -32).Size(192, 192);
        back.Get<Shape>().RaycastTarget = false;
        back.Label("Unknown", "?", 110, LobbyArt.Lilac.WithAlpha(0.7f)).Stretch();
        var icon = root.Node("Icon").Top(0, -18).Size(220, 220);
        element._iconLoader = icon.Object.AddComponent<IconLoader>();
        // Fills the space between the icon, which ends 238 below the top, and the name, which
        // starts at 274: the swatch runs from 248 to 266.
        var swatch = root.Shape("Swatch", new ShapeStyle(Color.White, 10f)).Top(0, -248).Size(200, 18);
        swatch.Get<Shape>().RaycastTarget = false;
        element._ovverideThemeElements = [swatch.Object.AddComponent<ThemeColorBehaviour>()];
        element._ovverideThemeElements[0].id = "Accent";
        element._ovverideThemeElements[0]._groupID = SkinsShopView.ThemesGroup;
        root.Label("Name", "", 34, Color.White).Top(0, -274).Size(230, 44).Add<SkinsShopElementName>();
        // All five share one spot at the card's bottom and start inactive; two active together
        // would overlap.
        element._statusObjects =
        [
            Status(root, SkinsShopElement.STATUS.Active, LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf), "\u2714", "skinActive"),
            Status(root, SkinsShopElement.STATUS.Unlocked, LobbyArt.Pill(LobbyArt.Sky, LobbyArt.Ocean), "", "skinUse"),
            PriceStatus(root, element, SkinsShopElement.STATUS.LockedCurrency, LobbyArt.Pill(LobbyArt.Gold, LobbyArt.Amber)),
            PriceStatus(root, element, SkinsShopElement.STATUS.LockedVip, LobbyArt.Pill(LobbyArt.Lilac, LobbyArt.Violet)),
            LockedStatus(root),
        ];
    });

    static StatusObject Status(NodeBuilder root, SkinsShopElement.STATUS status, ShapeStyle style, string glyph, string term)
    {
        var pill = root.Shape(status.ToString(), style).Bottom(0, 24).Size(210, 72);
        pill.Get<Shape>().RaycastTarget = false;
        // A glyph widens the left inset from 12 to 44 to make room for itself: the Active pill has
        // a check mark and gets 44, the Unlocked pill has none and gets 12.
        var label = pill.Label("Label", "", 30, Color.White).Stretch(glyph.Length > 0 ? 44 : 12, 0, 12, 0).Outline(LobbyArt.Ink.WithAlpha(0.6f), 2f, -2f);
        label.Localized(term, TextModifier.UpperCase);
        if (glyph.Length > 0)
            pill.Label("Glyph", glyph, 30, Color.White).Left(34, 0).Size(40, 40);
        return new StatusObject { Status = status, Object = pill.Inactive().Object };
    }

    /// <summary>
    /// Takes no text for the price: the SkinPriceLabel on the pill fills the empty label from the
    /// element's config, so both currency and VIP locks can share this method.
    /// </summary>
    static StatusObject PriceStatus(NodeBuilder root, SkinsShopElement element, SkinsShopElement.STATUS status, ShapeStyle style)
    {
        var pill = root.Shape(status.ToString(), style).Bottom(0, 24).Size(210, 72);
        pill.Get<Shape>().RaycastTarget = false;
        var price = pill.Label("Price", "", 28, Color.White).Stretch(12, 0, 12, 0).Outline(LobbyArt.Ink.WithAlpha(0.6f), 2f, -2f);
        pill.Object.AddComponent<SkinPriceLabel>()._text = price.Get<Text>();
        pill.Object.GetComponent<SkinPriceLabel>()!._element = element;
        return new StatusObject { Status = status, Object = pill.Inactive().Object };
    }

    static StatusObject LockedStatus(NodeBuilder root)
    {
        var locked = root.Shape("Locked", new ShapeStyle(LobbyArt.Night, 24f, 3f, LobbyArt.Lilac.WithAlpha(0.6f))).Bottom(0, 24).Size(210, 72);
        locked.Get<Shape>().RaycastTarget = false;
        var padlock = locked.Node("Padlock").Left(30, -4).Size(30, 36);
        // The shackle is an ellipse with a clear fill, so only its border shows. At 24 high above
        // a 22 high body in a 36 high node, it overlaps the body by 10, and the body, added later,
        // covers its lower end.
        padlock.Shape("Shackle", new ShapeStyle(Color.Clear, 0f, 4f, LobbyArt.Gold, ShapeKind.Ellipse)).Top(0, 0).Size(22, 24).Get<Shape>().RaycastTarget = false;
        padlock.Shape("Body", new ShapeStyle(LobbyArt.Gold, 4f)).Bottom(0, 0).Size(30, 22).Get<Shape>().RaycastTarget = false;
        locked.Label("Level", "", 24, Color.White).Stretch(52, 0, 8, 0).Add<SkinsShopElementLevel>();
        return new StatusObject { Status = SkinsShopElement.STATUS.Locked, Object = locked.Inactive().Object };
    }
}
