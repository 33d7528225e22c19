using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace Sdk.Social;

/// <summary>The network's own share sheet: the link to be posted on the user's page, then Post or Cancel (Escape too).</summary>
public sealed class SocialShareDialog : SdkSheet<SocialShareDialog, bool>
{
    public const string TemplatePath = "DevSocial/ShareDialog";
    public const string PostButton = "BtnSocialPost";
    public const string CancelButton = "BtnSocialCancel";
    static readonly Color Sheet = new(0.97f, 0.98f, 1f);
    static readonly Color Brand = new(0.23f, 0.35f, 0.6f);

    [Serialized] TextBase? _link;

    protected override bool CancelAnswer => false;

    internal static void Show(string userId, Uri link, Action<bool> answered)
    {
        Open?.Answer(false);
        var sheet = Show(TemplatePath, Build, answered);
        sheet._link!.Text = link.AbsoluteUri;
        sheet.Owner.Rect.Find("Sheet/Band/User")!.Owner.GetComponent<TextBase>()!.Text = userId;
    }

    public void OnPost() => Answer(true);

    public void OnCancel() => Answer(false);

    static SceneObject Build(TemplateBuilder t) => t.Root("DevSocialShareDialog", root =>
    {
        Frame(root);
        root.Add(out SocialShareDialog view);
        var sheet = root.Shape("Sheet", new ShapeStyle(Sheet, 24f, 2f, new Color(0.8f, 0.83f, 0.9f))).Center(0f, 0f).Size(760f, 460f);
        var band = sheet.Shape("Band", new ShapeStyle(Brand, 24f)).Top(0f, 0f).Pivot(0.5f, 1f).Size(760f, 96f);
        band.Text("Network", "DevSocial", 34f, Color.White, TextAlignment.MiddleLeft).Left(40f, 0f).Pivot(0f, 0.5f).Size(400f, 60f);
        band.Text("User", "", 30f, Color.White, TextAlignment.MiddleRight).Right(-40f, 0f).Pivot(1f, 0.5f).Size(260f, 60f);
        sheet.Text("Title", "Share on your page", 40f, Ink, TextAlignment.MiddleLeft).Localized("socialDialogShareTitle").TopLeft(40f, -120f).Pivot(0f, 1f).Size(680f, 56f);
        var card = sheet.Shape("Card", new ShapeStyle(Quiet, 12f)).Top(0f, -196f).Pivot(0.5f, 1f).Size(680f, 100f);
        view._link = card.Text("Link", "", 26f, Brand, TextAlignment.MiddleLeft).Stretch(24f, 8f, 24f, 8f).Get<TextBase>();
        SheetButton(sheet, PostButton, "Post", "socialDialogPost", Brand, Color.White).BottomRight(-40f, 32f).Pivot(1f, 0f).Size(320f, 80f).OnClick(view, nameof(OnPost));
        SheetButton(sheet, CancelButton, "Cancel", "storeDialogCancel", Quiet, Ink).BottomLeft(40f, 32f).Pivot(0f, 0f).Size(320f, 80f).OnClick(view, nameof(OnCancel));
    });
}
