using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace Sdk.Ads;

/// <summary>
/// The ad network's mediation debugger, a developer's sheet: the network, whether it started, how its ads are set to
/// answer, and the units loaded now. Close or Escape closes it.
/// </summary>
public sealed class MediationDebuggerSheet : SdkSheet<MediationDebuggerSheet, bool>
{
    public const string TemplatePath = "DevAds/MediationDebugger";
    public const string CloseButton = "BtnDebuggerClose";
    static readonly Color Sheet = new(0.1f, 0.11f, 0.14f);
    static readonly Color Line = new(0.86f, 0.88f, 0.92f);

    [Serialized] TextBase? _report;

    protected override bool CancelAnswer => false;

    /// <summary>The lines the sheet shows.</summary>
    public string Report => _report?.Text ?? "";

    internal static void Show(string report)
    {
        Open?.Answer(false);
        Show(TemplatePath, Build, static _ => { })._report!.Text = report;
    }

    public void OnClose() => Answer(false);

    static SceneObject Build(TemplateBuilder t) => t.Root("DevAdsMediationDebugger", root =>
    {
        Frame(root);
        root.Add(out MediationDebuggerSheet view);
        var sheet = root.Shape("Sheet", new ShapeStyle(Sheet, 18f, 2f, new Color(0.35f, 0.38f, 0.45f))).Center(0f, 0f).Size(820f, 560f);
        sheet.Text("Title", "Mediation debugger", 38f, Color.White, TextAlignment.MiddleLeft).Localized("adsDebuggerTitle").TopLeft(40f, -28f).Pivot(0f, 1f).Size(740f, 52f);
        view._report = sheet.Text("Report", "", 28f, Line, TextAlignment.UpperLeft).TopLeft(40f, -100f).Pivot(0f, 1f).Size(740f, 320f).Get<TextBase>();
        SheetButton(sheet, CloseButton, "Close", "CLOSE", new Color(0.3f, 0.33f, 0.4f), Color.White).Bottom(0f, 32f).Pivot(0.5f, 0f).Size(300f, 76f)
            .OnClick(view, nameof(OnClose));
    });
}
