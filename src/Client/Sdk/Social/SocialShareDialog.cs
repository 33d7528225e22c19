using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace Sdk.Social;

/// <summary>
/// The network's own share sheet: the link to be posted on the user's page, then Post or Cancel (Escape too). A post
/// is confirmed on the sheet for a moment before it closes, as the network does, since the game is told nothing.
/// </summary>
public sealed class SocialShareDialog : SdkSheet<SocialShareDialog, bool>
{
    public const string TemplatePath = "DevSocial/ShareDialog";
    public const string PostButton = "BtnSocialPost";
    public const string CancelButton = "BtnSocialCancel";
    static readonly Color Sheet = new(0.97f, 0.98f, 1f);
    static readonly Color Brand = new(0.23f, 0.35f, 0.6f);

    [Serialized] TextBase? _link;
    [Serialized] SceneObject? _buttons;
    [Serialized] SceneObject? _posted;

    protected override bool CancelAnswer => false;

    internal static void Show(string userId, Uri link, Action<bool> answered)
    {
        CloseOpen();
        var sheet = Show(TemplatePath, Build, answered);
        sheet._link!.Text = link.AbsoluteUri;
        sheet.Owner.Rect.Find("Sheet/Band/User")!.Owner.GetComponent<TextBase>()!.Text = userId;
    }

    public void OnPost() => Confirm(true, _buttons, _posted);

    public void OnCancel()
    {
        if (!IsConfirmed)
            Answer(false);
    }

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
        var buttons = sheet.Node("Buttons").Bottom(0f, 32f).Pivot(0.5f, 0f).Size(760f, 80f);
        view._buttons = buttons.Object;
        SheetButton(buttons, PostButton, "Post", "socialDialogPost", Brand, Color.White).Right(-40f, 0f).Pivot(1f, 0.5f).Size(320f, 80f).OnClick(view, nameof(OnPost));
        SheetButton(buttons, CancelButton, "Cancel", "storeDialogCancel", Quiet, Ink).Left(40f, 0f).Pivot(0f, 0.5f).Size(320f, 80f).OnClick(view, nameof(OnCancel));
        view._posted = sheet.Text("Posted", "\u2714 Posted on your page", 32f, Brand, TextAlignment.MiddleCenter).Localized("socialDialogPosted")
            .Bottom(0f, 32f).Pivot(0.5f, 0f).Size(680f, 80f).Inactive().Object;
    });
}
