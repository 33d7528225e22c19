/*
 * Puts up the sign-in sheet or the consent sheet, two layouts that share one view class and one
 * set of handlers. Show and ShowConsent first cancel a sheet that is still open, then hand the
 * template, its builder and the caller's callback to the base. Both buttons end in Answer, with
 * Success or Cancel. The user's name is not known at that point: the sheet starts with an empty
 * text, and ShowUser fills it in later.
 */
using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace Sdk.Social;

/// <summary>
/// The network's own login sheet: the user it signs in, by name, then Continue or Cancel. A user already signed in who
/// is asked for the friend list gets the network's consent sheet instead (Allow or Not now), as a real network asks
/// for a new permission without a second sign-in.
/// </summary>
public sealed class SocialLoginDialog : SdkSheet<SocialLoginDialog, SocialLoginOutcome>
{
    public const string TemplatePath = "DevSocial/LoginDialog";
    public const string ConsentTemplatePath = "DevSocial/ConsentDialog";
    public const string ContinueButton = "BtnSocialContinue";
    public const string CancelButton = "BtnSocialCancel";
    static readonly Color Sheet = new(0.97f, 0.98f, 1f);
    static readonly Color Brand = new(0.23f, 0.35f, 0.6f);

    /// <summary>
    /// Whichever builder runs must set this, because ShowUser writes to it without a null check.
    /// </summary>
    [Serialized] TextBase? _userText;

    protected override SocialLoginOutcome CancelAnswer => SocialLoginOutcome.Cancel;

    internal static SocialLoginDialog Show(Action<SocialLoginOutcome> answered)
    {
        // A sheet of either kind ends as cancelled before the new one appears, so its request gets
        // an outcome instead of staying open underneath.
        Open?.Answer(SocialLoginOutcome.Cancel);
        return Show(TemplatePath, Build, answered);
    }

    /// <summary>The consent sheet for the friend list, for the user already signed in.</summary>
    internal static SocialLoginDialog ShowConsent(Action<SocialLoginOutcome> answered)
    {
        Open?.Answer(SocialLoginOutcome.Cancel);
        return Show(ConsentTemplatePath, BuildConsent, answered);
    }

    /// <summary>The user's name, once the network has answered it.</summary>
    internal void ShowUser(string name)
    {
        // The name can arrive after the player has closed the sheet; it is then dropped.
        if (!IsDestroyed)
            _userText!.Text = name;
    }

    /// <summary>
    /// Means Continue on the sign-in sheet and Allow on the consent sheet; the outcome alone does
    /// not say which, so the caller must know what it showed.
    /// </summary>
    public void OnContinue() => Answer(SocialLoginOutcome.Success);

    public void OnCancel() => Answer(SocialLoginOutcome.Cancel);

    static SceneObject Build(TemplateBuilder t) => t.Root("DevSocialLoginDialog", root =>
    {
        Frame(root);
        // The view has to exist before the texts and buttons, since they are stored in it or call
        // it.
        root.Add(out SocialLoginDialog view);
        var sheet = root.Shape("Sheet", new ShapeStyle(Sheet, 24f, 2f, new Color(0.8f, 0.83f, 0.9f))).Center(0f, 0f).Size(720f, 440f).Add<PhoneFit>();
        var band = sheet.Shape("Band", new ShapeStyle(Brand, 24f)).Top(0f, 0f).Pivot(0.5f, 1f).Size(720f, 96f);
        band.Text("Network", "Sign in", 34f, Color.White, TextAlignment.MiddleLeft).Localized("socialDialogSignInHeading").Left(40f, 0f).Pivot(0f, 0.5f).Size(640f, 60f);
        sheet.Text("Title", "Sign in to continue", 40f, Ink, TextAlignment.MiddleLeft).Localized("socialDialogTitle").TopLeft(40f, -120f).Pivot(0f, 1f).Size(640f, 56f);
        sheet.Text("UserLabel", "Account", 28f, Soft, TextAlignment.MiddleLeft).Localized("socialDialogUser").TopLeft(40f, -186f).Pivot(0f, 1f).Size(300f, 44f);
        // The label ends at 40 + 300 = 340, where the name starts; the name's 340 then leaves the
        // same margin of 40 on the 720 wide sheet.
        view._userText = FittedName(sheet.Text("User", "", 44f, Ink, TextAlignment.MiddleLeft).TopLeft(340f, -180f).Pivot(0f, 1f).Size(340f, 56f));
        SheetButton(sheet, ContinueButton, "Continue", "socialDialogContinue", Brand, Color.White).BottomRight(-40f, 32f).Pivot(1f, 0f).Size(310f, 80f).OnClick(view, nameof(OnContinue));
        SheetButton(sheet, CancelButton, "Cancel", "storeDialogCancel", Quiet, Ink).BottomLeft(40f, 32f).Pivot(0f, 0f).Size(310f, 80f).OnClick(view, nameof(OnCancel));
    });

    /// <summary>
    /// Keeps the button names and handlers of the sign-in sheet, so code that finds or answers one
    /// sheet works on the other.
    /// </summary>
    static SceneObject BuildConsent(TemplateBuilder t) => t.Root("DevSocialConsentDialog", root =>
    {
        Frame(root);
        root.Add(out SocialLoginDialog view);
        var sheet = root.Shape("Sheet", new ShapeStyle(Sheet, 24f, 2f, new Color(0.8f, 0.83f, 0.9f))).Center(0f, 0f).Size(720f, 460f).Add<PhoneFit>();
        var band = sheet.Shape("Band", new ShapeStyle(Brand, 24f)).Top(0f, 0f).Pivot(0.5f, 1f).Size(720f, 96f);
        band.Text("Network", "Permissions", 34f, Color.White, TextAlignment.MiddleLeft).Localized("socialDialogConsentHeading").Left(40f, 0f).Pivot(0f, 0.5f).Size(300f, 60f);
        // Here the name sits in the band: its left edge is 720 - 40 - 340 = 340, just where the
        // heading ends, so widening either makes them overlap.
        view._userText = FittedName(band.Text("User", "", 30f, Color.White, TextAlignment.MiddleRight).Right(-40f, 0f).Pivot(1f, 0.5f).Size(340f, 60f));
        sheet.Text("Title", "Share your friend list?", 40f, Ink, TextAlignment.MiddleLeft).Localized("socialDialogFriendsTitle").TopLeft(40f, -120f).Pivot(0f, 1f).Size(640f, 56f);
        sheet.Text("Ask", "The game will see which of your friends play.", 28f, Soft, TextAlignment.UpperLeft).Localized("socialDialogFriendsAsk")
            .TopLeft(40f, -190f).Pivot(0f, 1f).Size(640f, 90f);
        SheetButton(sheet, ContinueButton, "Allow", "socialDialogAllow", Brand, Color.White).BottomRight(-40f, 32f).Pivot(1f, 0f).Size(310f, 80f).OnClick(view, nameof(OnContinue));
        SheetButton(sheet, CancelButton, "Not now", "socialDialogNotNow", Quiet, Ink).BottomLeft(40f, 32f).Pivot(0f, 0f).Size(310f, 80f).OnClick(view, nameof(OnCancel));
    });
}
