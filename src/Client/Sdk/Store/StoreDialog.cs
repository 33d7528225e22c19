using System.Numerics;
using Platform;
using Platform.Assets;
using Platform.Input;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace Sdk.Store;

/// <summary>
/// The store's own purchase sheet, drawn over the game: the product and its price, then Buy, Cancel or Decline.
/// It answers once and closes; Escape cancels.
/// </summary>
public sealed class StoreDialog : Behaviour
{
    public const string TemplatePath = "DevStore/PurchaseDialog";
    public const string BuyButton = "BtnBuy";
    public const string CancelButton = "BtnCancel";
    public const string DeclineButton = "BtnDecline";
    const int SortingOrder = 900;
    static readonly Vector2 ReferenceResolution = new(1920f, 1080f);
    static readonly Color Sheet = new(0.97f, 0.97f, 0.99f);
    static readonly Color Ink = new(0.12f, 0.13f, 0.18f);
    static readonly Color Soft = new(0.42f, 0.45f, 0.52f);
    static readonly Color Accent = new(0.1f, 0.45f, 0.95f);

    [Serialized] TextBase? _productText;
    [Serialized] TextBase? _priceText;
    Action<StoreDialogAnswer>? _answered;

    /// <summary>The open dialog, if any: the store shows one at a time.</summary>
    public static StoreDialog? Open { get; private set; }

    internal static StoreDialog Show(Product product, Action<StoreDialogAnswer> answered)
    {
        if (!TemplateCatalog.Contains(TemplatePath))
            TemplateCatalog.Register(TemplatePath, Build);
        var copy = SceneObject.Instantiate(TemplateCatalog.Get(TemplatePath)!);
        Scenes.KeepAcrossLoads(copy);
        // Over everything the game draws, whatever layers it defines.
        copy.GetComponent<Canvas>()!.SortingLayerName = SortingLayers.All[^1];
        var dialog = copy.GetComponent<StoreDialog>()!;
        dialog._answered = answered;
        dialog._productText!.Text = product.Definition.StoreSpecificId;
        dialog._priceText!.Text = product.Metadata.LocalizedPriceString;
        Open = dialog;
        return dialog;
    }

    public void OnBuy() => Answer(StoreDialogAnswer.Buy);

    public void OnCancel() => Answer(StoreDialogAnswer.Cancel);

    public void OnDecline() => Answer(StoreDialogAnswer.Decline);

    protected override void OnFrame()
    {
        if (Input.GetKeyDown(Key.Escape))
            OnCancel();
    }

    void Answer(StoreDialogAnswer answer)
    {
        if (_answered is not { } answered)
            return;
        _answered = null;
        if (Open == this)
            Open = null;
        SceneObject.Destroy(Owner);
        answered(answer);
    }

    static SceneObject Build(TemplateBuilder t) => t.Root("DevStorePurchaseDialog", root =>
    {
        root.Canvas(SortingLayers.Default, SortingOrder).Add<CanvasScaler>(s => (s.Mode, s.ReferenceResolution) = (ScaleMode.ScaleWithScreenSize, ReferenceResolution));
        root.Add(out StoreDialog view);
        root.Shape("Shade", new ShapeStyle(new Color(0f, 0f, 0f, 0.55f))).Stretch();
        var sheet = root.Shape("Sheet", new ShapeStyle(Sheet, 24f, 2f, new Color(0.8f, 0.82f, 0.88f))).Center(0f, 0f).Size(720f, 470f);
        sheet.Text("Store", "DevStore", 26f, Soft, TextAlignment.MiddleLeft).TopLeft(40f, -24f).Pivot(0f, 1f).Size(640f, 40f);
        sheet.Text("Title", "Confirm your purchase", 40f, Ink, TextAlignment.MiddleLeft).Localized("storeDialogTitle").TopLeft(40f, -70f).Pivot(0f, 1f).Size(640f, 56f);
        view._productText = sheet.Text("Product", "", 28f, Soft, TextAlignment.MiddleLeft).TopLeft(40f, -136f).Pivot(0f, 1f).Size(640f, 40f).Get<TextBase>();
        view._priceText = sheet.Text("Price", "", 56f, Ink, TextAlignment.MiddleLeft).TopLeft(40f, -184f).Pivot(0f, 1f).Size(640f, 70f).Get<TextBase>();
        DialogButton(sheet, BuyButton, "Buy", "storeDialogBuy", Accent, Color.White).Bottom(0f, 110f).Size(640f, 80f).OnClick(view, nameof(OnBuy));
        DialogButton(sheet, CancelButton, "Cancel", "storeDialogCancel", new Color(0.9f, 0.91f, 0.94f), Ink).BottomLeft(40f, 24f).Pivot(0f, 0f).Size(310f, 70f).OnClick(view, nameof(OnCancel));
        DialogButton(sheet, DeclineButton, "Decline payment", "storeDialogDecline", new Color(0.98f, 0.9f, 0.9f), new Color(0.7f, 0.12f, 0.12f))
            .BottomRight(-40f, 24f).Pivot(1f, 0f).Size(310f, 70f).OnClick(view, nameof(OnDecline));
    });

    static NodeBuilder DialogButton(NodeBuilder parent, string name, string label, string term, Color fill, Color ink)
    {
        var node = parent.Shape(name, new ShapeStyle(fill, 16f));
        var button = node.Object.AddComponent<Button>();
        button.TargetGraphic = node.Get<Shape>();
        node.Text("Label", label, 30f, ink, TextAlignment.MiddleCenter).Localized(term).Stretch().Get<TextBase>().RaycastTarget = false;
        return node;
    }
}
