using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace Sdk.Social;

/// <summary>
/// The network's own share sheet: a preview of the post to be made on the user's page (the site, the post's title and
/// its text, as the network shows a link), then Post or Cancel (Escape too). A post is confirmed on the sheet for a
/// moment before it closes, as the network does, since the game is told nothing.
/// </summary>
public sealed class SocialShareDialog : SdkSheet<SocialShareDialog, bool>
{
    public const string TemplatePath = "DevSocial/ShareDialog";
    public const string PostButton = "BtnSocialPost";
    public const string CancelButton = "BtnSocialCancel";
    static readonly Color Sheet = new(0.97f, 0.98f, 1f);
    static readonly Color Brand = new(0.23f, 0.35f, 0.6f);

    [Serialized] TextBase? _user;
    [Serialized] TextBase? _site;
    [Serialized] TextBase? _postTitle;
    [Serialized] TextBase? _postText;
    [Serialized] SceneObject? _buttons;
    [Serialized] SceneObject? _posted;

    protected override bool CancelAnswer => false;

    internal static SocialShareDialog Show(LinkPreview preview, Action<bool> answered)
    {
        CloseOpen();
        var sheet = Show(TemplatePath, Build, answered);
        sheet.ShowPreview(preview);
        return sheet;
    }

    /// <summary>The signed-in user's name, once the network has answered it.</summary>
    internal void ShowUser(string name)
    {
        if (!IsDestroyed)
            _user!.Text = name;
    }

    /// <summary>The post as it will read, once the linked page has been read.</summary>
    internal void ShowPreview(LinkPreview preview)
    {
        if (IsDestroyed)
            return;
        _site!.Text = preview.Site.ToUpperInvariant();
        _postTitle!.Text = preview.Title;
        _postText!.Text = preview.Text;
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
        var sheet = root.Shape("Sheet", new ShapeStyle(Sheet, 24f, 2f, new Color(0.8f, 0.83f, 0.9f))).Center(0f, 0f).Size(760f, 560f).Add<PhoneFit>();
        var band = sheet.Shape("Band", new ShapeStyle(Brand, 24f)).Top(0f, 0f).Pivot(0.5f, 1f).Size(760f, 96f);
        band.Text("Network", "Share", 34f, Color.White, TextAlignment.MiddleLeft).Localized("socialDialogShareHeading").Left(40f, 0f).Pivot(0f, 0.5f).Size(330f, 60f);
        view._user = FittedName(band.Text("User", "", 30f, Color.White, TextAlignment.MiddleRight).Right(-40f, 0f).Pivot(1f, 0.5f).Size(330f, 60f));
        sheet.Text("Title", "Share on your page", 40f, Ink, TextAlignment.MiddleLeft).Localized("socialDialogShareTitle").TopLeft(40f, -120f).Pivot(0f, 1f).Size(680f, 56f);
        var card = sheet.Shape("Card", new ShapeStyle(Quiet, 12f)).Top(0f, -196f).Pivot(0.5f, 1f).Size(680f, 220f);
        view._site = card.Text("Site", "", 24f, Soft, TextAlignment.MiddleLeft).TopLeft(24f, -14f).Pivot(0f, 1f).Size(632f, 34f).Get<TextBase>();
        view._postTitle = card.Text("PostTitle", "", 32f, Ink, TextAlignment.MiddleLeft).TopLeft(24f, -50f).Pivot(0f, 1f).Size(632f, 46f).Get<TextBase>();
        view._postText = card.Text("PostText", "", 26f, Soft, TextAlignment.UpperLeft).TopLeft(24f, -104f).Pivot(0f, 1f).Size(632f, 102f).Get<TextBase>();
        view._postText.VerticalOverflow = VerticalOverflow.Truncate;
        var buttons = sheet.Node("Buttons").Bottom(0f, 32f).Pivot(0.5f, 0f).Size(760f, 80f);
        view._buttons = buttons.Object;
        SheetButton(buttons, PostButton, "Post", "socialDialogPost", Brand, Color.White).Right(-40f, 0f).Pivot(1f, 0.5f).Size(320f, 80f).OnClick(view, nameof(OnPost));
        SheetButton(buttons, CancelButton, "Cancel", "storeDialogCancel", Quiet, Ink).Left(40f, 0f).Pivot(0f, 0.5f).Size(320f, 80f).OnClick(view, nameof(OnCancel));
        view._posted = sheet.Text("Posted", "\u2714 Posted on your page", 32f, Brand, TextAlignment.MiddleCenter).Localized("socialDialogPosted")
            .Bottom(0f, 32f).Pivot(0.5f, 0f).Size(680f, 80f).Inactive().Object;
    });
}
