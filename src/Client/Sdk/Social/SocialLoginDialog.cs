using System.Numerics;
using Platform;
using Platform.Assets;
using Platform.Input;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace Sdk.Social;

/// <summary>
/// The network's own login sheet, drawn over the game: the test user it signs in, then Continue or Cancel.
/// It answers once and closes; Escape cancels.
/// </summary>
public sealed class SocialLoginDialog : Behaviour
{
    public const string TemplatePath = "DevSocial/LoginDialog";
    public const string ContinueButton = "BtnSocialContinue";
    public const string CancelButton = "BtnSocialCancel";
    const int SortingOrder = 900;
    static readonly Vector2 ReferenceResolution = new(1920f, 1080f);
    static readonly Color Sheet = new(0.97f, 0.98f, 1f);
    static readonly Color Ink = new(0.12f, 0.13f, 0.18f);
    static readonly Color Soft = new(0.42f, 0.45f, 0.52f);
    static readonly Color Brand = new(0.23f, 0.35f, 0.6f);

    [Serialized] TextBase? _userText;
    Action<SocialLoginOutcome>? _answered;

    /// <summary>The open dialog, if any: the network shows one at a time.</summary>
    public static SocialLoginDialog? Open { get; private set; }

    internal static void Show(string userId, Action<SocialLoginOutcome> answered)
    {
        Open?.Answer(SocialLoginOutcome.Cancel);
        if (!TemplateCatalog.Contains(TemplatePath))
            TemplateCatalog.Register(TemplatePath, Build);
        var copy = SceneObject.Instantiate(TemplateCatalog.Get(TemplatePath)!);
        Scenes.KeepAcrossLoads(copy);
        // Over everything the game draws, whatever layers it defines.
        copy.GetComponent<Canvas>()!.SortingLayerName = SortingLayers.All[^1];
        var dialog = copy.GetComponent<SocialLoginDialog>()!;
        dialog._answered = answered;
        dialog._userText!.Text = userId;
        Open = dialog;
    }

    public void OnContinue() => Answer(SocialLoginOutcome.Success);

    public void OnCancel() => Answer(SocialLoginOutcome.Cancel);

    protected override void OnFrame()
    {
        if (Input.GetKeyDown(Key.Escape))
            OnCancel();
    }

    void Answer(SocialLoginOutcome outcome)
    {
        if (_answered is not { } answered)
            return;
        _answered = null;
        if (Open == this)
            Open = null;
        SceneObject.Destroy(Owner);
        answered(outcome);
    }

    static SceneObject Build(TemplateBuilder t) => t.Root("DevSocialLoginDialog", root =>
    {
        root.Canvas(SortingLayers.Default, SortingOrder).Add<CanvasScaler>(s => (s.Mode, s.ReferenceResolution) = (ScaleMode.ScaleWithScreenSize, ReferenceResolution));
        root.Add(out SocialLoginDialog view);
        root.Shape("Shade", new ShapeStyle(new Color(0f, 0f, 0f, 0.55f))).Stretch();
        var sheet = root.Shape("Sheet", new ShapeStyle(Sheet, 24f, 2f, new Color(0.8f, 0.83f, 0.9f))).Center(0f, 0f).Size(720f, 440f);
        var band = sheet.Shape("Band", new ShapeStyle(Brand, 24f)).Top(0f, 0f).Pivot(0.5f, 1f).Size(720f, 96f);
        band.Text("Network", "DevSocial", 34f, Color.White, TextAlignment.MiddleLeft).Left(40f, 0f).Pivot(0f, 0.5f).Size(640f, 60f);
        sheet.Text("Title", "Sign in to continue", 40f, Ink, TextAlignment.MiddleLeft).Localized("socialDialogTitle").TopLeft(40f, -120f).Pivot(0f, 1f).Size(640f, 56f);
        sheet.Text("UserLabel", "Test user", 28f, Soft, TextAlignment.MiddleLeft).Localized("socialDialogUser").TopLeft(40f, -186f).Pivot(0f, 1f).Size(300f, 44f);
        view._userText = sheet.Text("User", "", 44f, Ink, TextAlignment.MiddleLeft).TopLeft(340f, -180f).Pivot(0f, 1f).Size(340f, 56f).Get<TextBase>();
        DialogButton(sheet, ContinueButton, "Continue", "socialDialogContinue", Brand, Color.White).BottomRight(-40f, 32f).Pivot(1f, 0f).Size(310f, 80f).OnClick(view, nameof(OnContinue));
        DialogButton(sheet, CancelButton, "Cancel", "storeDialogCancel", new Color(0.9f, 0.91f, 0.94f), Ink).BottomLeft(40f, 32f).Pivot(0f, 0f).Size(310f, 80f).OnClick(view, nameof(OnCancel));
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
