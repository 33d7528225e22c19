/*
 * Provides three message popups and sets up a popup manager on its own canvas. One builder makes
 * all three templates, with a popup component and a content component on the same root. On awake
 * the popup picks up that content, and a show then hands it a list read by position: title key,
 * description key, product. Entries that are missing fall back to the keys stored in the template.
 */
using Korvane.Iap;
using Korvane.Localisation;
using Korvane.Services;
using Korvane.UI;
using Korvane.UI.Popups;
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Lobby;

namespace Project.Kit;

/// <summary>
/// The kit's popup manager on a canvas of its own above the game's layers, and its popups: not enough coins, and the
/// kit purchase's success (with the goods granted) and failure.
/// </summary>
public static class KitPopups
{
    public const string NotEnoughCoinsPath = PopupsManager.PopupsPath + "KitNotEnoughCoins";
    public const string PurchaseSuccessPath = PopupsManager.PopupsPath + "KitPurchaseSuccess";
    public const string PurchaseFailedPath = PopupsManager.PopupsPath + "KitPurchaseFailed";
    /// <summary>
    /// Higher than the 700 that KitDevViews gives its canvases, so a popup raised from such a view
    /// opens over it.
    /// </summary>
    const int SortingOrder = 950;

    /// <summary>
    /// Each call adds a full set of components, so call it once per holder.
    /// </summary>
    public static void AddManager(SceneObject holder)
    {
        holder.AddComponent<PopupsManager>();
        holder.AddComponent<Canvas>().SortingOrder = SortingOrder;
        var scaler = holder.AddComponent<CanvasScaler>();
        scaler.Mode = ScaleMode.ScaleWithScreenSize;
        scaler.ReferenceResolution = new System.Numerics.Vector2(1920f, 1080f);
        holder.AddComponent<HitTester>();
    }

    [ViewTemplate(NotEnoughCoinsPath)]
    static SceneObject NotEnoughCoins(TemplateBuilder t) => Message(t, "KitNotEnoughCoins", "notEnoughCoinsTitle", "notEnoughCoinsDesc", goods: false);

    [ViewTemplate(PurchaseSuccessPath)]
    static SceneObject PurchaseSuccess(TemplateBuilder t) => Message(t, "KitPurchaseSuccess", "purchasedTitle", "purchasedDesc", goods: true);

    [ViewTemplate(PurchaseFailedPath)]
    static SceneObject PurchaseFailed(TemplateBuilder t) => Message(t, "KitPurchaseFailed", "purchaseFailedTitle", "purchaseFailedDesc", goods: false);

    static SceneObject Message(TemplateBuilder t, string name, string titleTerm, string descriptionTerm, bool goods) => t.Root(name, root =>
    {
        root.Stretch();
        var popup = root.Object.AddComponent<KitMessagePopup>();
        var content = root.Object.AddComponent<KitMessageContent>();
        // The goods row ends 430 below the top and the OK button begins 124 above the bottom, so
        // 600 leaves 46 between them. Without goods the description ends at 260, and 480 is
        // enough.
        var panel = root.PopupFrame(960, goods ? 600 : 480, out var title, out var close);
        close.OnClick(popup, nameof(Popup.Close));
        (content.Title, content.TitleTerm) = (title, titleTerm);
        var description = panel.Label("Description", "", 36, Color.White).Top(0, -150).Size(820, 110);
        (content.Description, content.DescriptionTerm) = (description.Get<TextBase>(), descriptionTerm);
        if (goods)
        {
            var row = panel.Node("Goods").Top(0, -270).Size(820, 160).Row(18f);
            row.Get<HorizontalLayout>().ChildAlignment = ChildAlignment.MiddleCenter;
            // Only the success popup gets a list. In the other two Goods stays null, and a product
            // passed to them is ignored.
            var list = row.Object.AddComponent<IAPProductGoodsList>();
            list.CurrencyViewPrefab = TemplateCatalog.Get(KitShopView.GoodPath);
            content.Goods = list;
        }
        panel.ShapeButton("BtnOk", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf)).Bottom(0, 40).Size(300, 84).OnClick(popup, nameof(Popup.Close))
            .Label("Label", "", 38, Color.White).Stretch().Outline(LobbyArt.Ink.WithAlpha(0.6f), 2f, -2f).Localized("CONTINUE", TextModifier.UpperCase);
    });
}

/// <summary>A kit popup whose content is the component beside it.</summary>
public sealed class KitMessagePopup : Popup
{
    protected override void OnAwake()
    {
        base.OnAwake();
        // Runs after the base call and fills only an empty slot, so a content that is already set
        // is kept.
        _content ??= Owner.GetComponent<Content>();
    }
}

/// <summary>
/// The title and text of a kit popup, by the keys that the show passes first (else the popup's own), and the goods of
/// the product a show passes.
/// </summary>
public sealed class KitMessageContent : Content
{
    public TextBase? Title;
    public TextBase? Description;
    public string TitleTerm = "";
    public string DescriptionTerm = "";
    public IAPProductGoodsList? Goods;

    public override void Show(object? data)
    {
        // Data that is null or not a list counts as an empty list, and the popup shows its own
        // texts.
        var values = data as List<object?> ?? [];
        var localisation = ServiceLocator.Get<ILocalisationManager>(withoutWarnings: true);
        string Text(int index, string fallback)
        {
            // A key is used only if the entry exists and is a non-empty string. For example,
            // [null, "x"] gives the title from TitleTerm and the description from "x". Without a
            // localisation manager or a translation the key itself is shown.
            var key = values.Count > index && values[index] is string given && given.Length > 0 ? given : fallback;
            return localisation?.GetTranslation(key) ?? key;
        }
        // Upper case is applied after the translation, so the key is looked up in its own casing.
        if (Title is not null)
            Title.Text = Text(0, TitleTerm).ToUpperInvariant();
        if (Description is not null)
            Description.Text = Text(1, DescriptionTerm);
        // The product is the third entry. If it is absent or of another type, the list is left as
        // it was.
        if (Goods is not null && values.Count > 2 && values[2] is ProductConfig product)
            Goods.Init(product.productId);
    }
}
