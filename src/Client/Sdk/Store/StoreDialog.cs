/*
 * Asks the player to confirm a purchase and reports the choice through a callback. Show hands
 * Build to the sheet base together with the template path, then fills the two texts from the
 * product's metadata. Build lays out the card, keeps the text parts on the view and wires the
 * buttons to OnBuy, OnCancel and OnDecline, which each pass one value to Answer. No button gives
 * Ask, which is a setting and not a choice.
 */
using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace Sdk.Store;

/// <summary>The store's own purchase sheet: the product and its price, then Buy, Cancel or Decline.</summary>
public sealed class StoreDialog : SdkSheet<StoreDialog, StoreDialogAnswer>
{
    public const string TemplatePath = "DevStore/PurchaseDialog";
    public const string BuyButton = "BtnBuy";
    public const string CancelButton = "BtnCancel";
    public const string DeclineButton = "BtnDecline";

    [Serialized] TextBase? _productText;
    [Serialized] TextBase? _priceText;

    protected override StoreDialogAnswer CancelAnswer => StoreDialogAnswer.Cancel;

    internal static StoreDialog Show(Product product, Action<StoreDialogAnswer> answered)
    {
        // Build leaves both texts empty, so they are filled once the dialog exists; the two fields
        // must be assigned by then, as neither is checked for null.
        var dialog = Show(TemplatePath, Build, answered);
        // The store's name for the product; its id is the store's business, not the player's.
        dialog._productText!.Text = product.Metadata.LocalizedTitle;
        dialog._priceText!.Text = product.Metadata.LocalizedPriceString;
        return dialog;
    }

    public void OnBuy() => Answer(StoreDialogAnswer.Buy);

    public void OnCancel() => Answer(StoreDialogAnswer.Cancel);

    public void OnDecline() => Answer(StoreDialogAnswer.Decline);

    static SceneObject Build(TemplateBuilder t) => t.Root("DevStorePurchaseDialog", root =>
    {
        Frame(root);
        root.Add(out StoreDialog view);
        var sheet = StoreCard(root, "In-app purchase", "storeDialogHeading");
        sheet.Text("Title", "Confirm your purchase", 40f, Ink, TextAlignment.MiddleLeft).Localized("storeDialogTitle").TopLeft(40f, -70f).Pivot(0f, 1f).Size(640f, 56f);
        // Offsets run down from the card's top: this line starts at 136 and is 40 high, so it ends
        // at 176, 8 above the price.
        view._productText = sheet.Text("Product", "", 28f, Soft, TextAlignment.MiddleLeft).TopLeft(40f, -136f).Pivot(0f, 1f).Size(640f, 40f).Get<TextBase>();
        view._priceText = sheet.Text("Price", "", 56f, Ink, TextAlignment.MiddleLeft).TopLeft(40f, -184f).Pivot(0f, 1f).Size(640f, 70f).Get<TextBase>();
        SheetButton(sheet, BuyButton, "Buy", "storeDialogBuy", StoreAccent, Color.White).Bottom(0f, 110f).Size(640f, 80f).OnClick(view, nameof(OnBuy));
        SheetButton(sheet, CancelButton, "Cancel", "storeDialogCancel", Quiet, Ink).BottomLeft(40f, 24f).Pivot(0f, 0f).Size(310f, 70f).OnClick(view, nameof(OnCancel));
        SheetButton(sheet, DeclineButton, "Decline payment", "storeDialogDecline", new Color(0.98f, 0.9f, 0.9f), new Color(0.7f, 0.12f, 0.12f))
            .BottomRight(-40f, 24f).Pivot(1f, 0f).Size(310f, 70f).OnClick(view, nameof(OnDecline));
    });
}
