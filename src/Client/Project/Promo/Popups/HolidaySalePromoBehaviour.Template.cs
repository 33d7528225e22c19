/*
 * Builds the sale popup from three templates: the popup frame, a pack card and a currency line.
 * The outer two keep references to the next template down, which SetPacks and
 * HolidaySalePack.Initialize instantiate later, once per product and once per currency. The
 * builders also fill the serialized fields that this runtime code reads, so a field left unset
 * here makes the matching step do nothing.
 */
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Lobby;

namespace Project.Promo.Popups;

public sealed partial class HolidaySalePromoBehaviour
{
    const string PackPath = "Popups/HolidaySalePromoPack";
    const string CurrencyPath = "Popups/HolidaySalePromoCurrency";
    /// <summary>
    /// Three cards fit the 1100 wide row with its gaps of 24: 3 * 320 + 2 * 24 = 1008. A fourth
    /// would need 1376.
    /// </summary>
    const float PackWidth = 320f;
    const float PackHeight = 500f;
    const float LineHeight = 78f;

    [ViewTemplate("Popups/HolidaySalePromo")]
    static SceneObject Build(TemplateBuilder t) => t.Root("HolidaySalePromo", root =>
    {
        // Captured in a local because the view is an out result of the same Frame call, so the
        // callback can't assign to it yet.
        SceneObject? background = null;
        var card = PromoPopupTemplates.Frame(root, "HolidaySalePromo", "holiday", "HolidaySale", out HolidaySalePromoBehaviour view, nameof(OnClose), nameof(OnDontShowAgain),
            behind => background = behind.Node("Background").Stretch().Object);
        view._backgroundContainer = background;
        var packs = card.Node("Packs").Center(0, -50).Size(1100, PackHeight).Row(24f);
        packs.Get<HorizontalLayout>().ChildAlignment = ChildAlignment.MiddleCenter;
        // Cards keep their own width and stay centred when there are few of them, instead of being
        // spread over the row.
        packs.Get<HorizontalLayout>().ForceExpandWidth = false;
        view._packsLayout = packs.Object;
        // Only the reference is stored; the cards are created when SetPacks receives the products.
        view._packTemplate = TemplateCatalog.Get(PackPath);
        view._locParamsAllValuesIn = PromoPopupTemplates.AllValuesIn(card);
    });

    /// <summary>A pack card: the currencies it gives in a column, the old price struck through, the saving on a tag and the buy button.</summary>
    [ViewTemplate(PackPath)]
    static SceneObject BuildPack(TemplateBuilder t) => t.Root("HolidaySalePromoPack", root =>
    {
        root.Size(PackWidth, PackHeight).LayoutSize(PackWidth, PackHeight).Add(out HolidaySalePack pack);
        var card = root.Shape("Card", new ShapeStyle(LobbyArt.Night.WithAlpha(0.72f), 30f, 3f, LobbyArt.Gold, GradientTop: LobbyArt.Dusk.WithAlpha(0.85f), GradientBottom: LobbyArt.Night.WithAlpha(0.9f)))
            .Stretch();
        card.Get<Shape>().RaycastTarget = false;
        // Room for four currency lines and the three gaps of 4 between them: 4 * 78 + 12 = 324.
        var products = root.Node("Products").Top(0, -26).Pivot(0.5f, 1f).Size(PackWidth - 30, 4 * LineHeight + 12).Column(4f);
        products.Get<VerticalLayout>().ChildAlignment = ChildAlignment.UpperCenter;
        products.Get<VerticalLayout>().ForceExpandHeight = false;
        pack._productsLayout = products.Object;
        pack._currencyTemplate = TemplateCatalog.Get(CurrencyPath);
        // Label and strike share this node, so Initialize shows or hides them together, depending
        // on whether the product has an old price above 0.
        var old = root.Node("PriceOld").Bottom(0, 108).Size(PackWidth - 30, 38);
        pack._txtPriceOld = old.Label("TxtPriceOld", "", 30f, LobbyArt.Lilac).Stretch().Outline(LobbyArt.Ink, 1.5f, -1.5f).Get<TextBase>();
        old.Shape("Strike", new ShapeStyle(LobbyArt.Rose, 2f)).Center(0, 0).Size(130, 4).Rotate(-8).Get<Shape>().RaycastTarget = false;
        pack._priceOld = old.Object;
        // The handler is bound by method name, so it must stay a method of HolidaySalePack.
        var button = root.ShapeButton("BtnBuy", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf)).Bottom(0, 20).Size(270, 84).OnClick(pack, nameof(HolidaySalePack.OnBuy));
        pack._txtPrice = button.Label("TxtPrice", "", 40f, Color.White).Stretch().Outline(LobbyArt.Ink, 2f, -2f).Get<TextBase>();
        var save = PromoPopupTemplates.SavingTag(root, "LabelSave", -12f).TopRight(36, 4);
        pack._txtSave = save.Label("TxtSave", "", 32f, LobbyArt.Gold).Bottom(0, 4).Size(PromoPopupTemplates.SavingTagWidth - 12, 40).Outline(LobbyArt.Ink, 2f, -2f).Get<TextBase>();
        // Switched together with the old price, so a pack without a discount shows neither.
        pack._labelSave = save.Object;
    });

    /// <summary>A currency line of a pack: its icon, the amount and the currency's name.</summary>
    [ViewTemplate(CurrencyPath)]
    static SceneObject BuildCurrency(TemplateBuilder t) => t.Root("HolidaySalePromoCurrency", root =>
    {
        // The amount beside the icon, the name on a line of its own under them, wide enough for the longer names
        // ("Victoria instantánea", "Einzelmarkierung") at a size a phone reads.
        root.Size(PackWidth - 30, LineHeight).LayoutSize(PackWidth - 30, LineHeight).Add(out CurrencyElement element);
        root.Shape("Well", new ShapeStyle(LobbyArt.Night.WithAlpha(0.5f), 18f)).Stretch().Get<Shape>().RaycastTarget = false;
        element._iconFrame = root.Node("Icon").TopLeft(12, -4).Pivot(0, 1).Size(38, 38).Object;
        // Starts right of the icon, which ends at 50, and ends at 58 + 220 = 278, leaving 12 of
        // the line's 290 free, the same as the icon's left inset.
        element._txtAmount = root.Label("TxtAmount", "0", 32f, LobbyArt.Gold, TextAlignment.MiddleLeft).TopLeft(58, -2).Pivot(0, 1).Size(PackWidth - 100, 42)
            .Outline(LobbyArt.Ink, 2f, -2f).Get<TextBase>();
        element._txtName = root.Label("TxtName", "", PromoPopupTemplates.ReadableSize, LobbyArt.Cream).Bottom(0, 2).Size(PackWidth - 40, 33).Localized("COINS").Get<TextBase>();
        (element._txtName.Wrap, element._txtName.AutoSize, element._txtName.MinSize, element._txtName.MaxSize) =
            (false, true, PromoPopupTemplates.ReadableSize, PromoPopupTemplates.ReadableSize);
    });
}
