using System.Numerics;
using Platform;
using Platform.Assets;
using Platform.Hosting;
using Platform.Input;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace Sdk;

/// <summary>
/// A substitute platform's own sheet, drawn over everything the game draws: one open at a time per kind, it answers
/// once and closes; Escape answers as a cancel. A sheet may confirm what was done on itself for a moment before it
/// answers, as the platforms' own sheets do when the game is told nothing.
/// </summary>
public abstract class SdkSheet<TSheet, TAnswer> : Behaviour where TSheet : SdkSheet<TSheet, TAnswer>
{
    const int SortingOrder = 900;
    static readonly Vector2 ReferenceResolution = new(1920f, 1080f);
    protected static readonly Color Ink = new(0.12f, 0.13f, 0.18f);
    protected static readonly Color Soft = new(0.42f, 0.45f, 0.52f);
    protected static readonly Color Quiet = new(0.9f, 0.91f, 0.94f);
    protected static readonly Color StoreFill = new(0.97f, 0.97f, 0.99f);
    protected static readonly Color StoreAccent = new(0.1f, 0.45f, 0.95f);

    const double ConfirmedSeconds = 1.5;

    Action<TAnswer>? _answered;
    bool _confirmed;
    TAnswer? _confirmedAnswer;

    /// <summary>The open sheet of this kind, if any.</summary>
    public static TSheet? Open { get; private set; }

    protected abstract TAnswer CancelAnswer { get; }

    /// <summary>A new copy of the sheet built by <paramref name="build"/>, open and waiting for its answer.</summary>
    protected static TSheet Show(string templatePath, Func<TemplateBuilder, SceneObject> build, Action<TAnswer> answered)
    {
        if (!TemplateCatalog.Contains(templatePath))
            TemplateCatalog.Register(templatePath, build);
        var copy = SceneObject.Instantiate(TemplateCatalog.Get(templatePath)!);
        Scenes.KeepAcrossLoads(copy);
        // Over everything the game draws, whatever layers it defines.
        copy.GetComponent<Canvas>()!.SortingLayerName = SortingLayers.All[^1];
        var sheet = copy.GetComponent<TSheet>()!;
        sheet._answered = answered;
        SdkSheetBackKey.Opened(sheet);
        Open = sheet;
        return sheet;
    }

    /// <summary>True once the sheet shows its confirmation: it is done, and only waits to close.</summary>
    protected bool IsConfirmed => _confirmed;

    /// <summary>Closes the open sheet of this kind: a confirming one with its answer, any other as a cancel.</summary>
    public static void CloseOpen()
    {
        if (Open is { } open)
            open.Answer(open._confirmed ? open._confirmedAnswer! : open.CancelAnswer);
    }

    protected override void OnFrame()
    {
        // Once confirmed, Escape no longer takes it back.
        if (!_confirmed && Input.GetKeyDown(Key.Escape))
        {
            SdkSheetBackKey.Took();
            Answer(CancelAnswer);
        }
    }

    protected override void OnDestroyed() => SdkSheetBackKey.Closed(this);

    /// <summary>Hides <paramref name="controls"/>, shows <paramref name="word"/> and answers a moment later.</summary>
    protected void Confirm(TAnswer answer, SceneObject? controls, SceneObject? word)
    {
        if (_confirmed || _answered is null)
            return;
        (_confirmed, _confirmedAnswer) = (true, answer);
        controls?.SetActive(false);
        word?.SetActive(true);
        StartRoutine(AnswerConfirmed());
    }

    System.Collections.IEnumerator AnswerConfirmed()
    {
        yield return new WaitSeconds(ConfirmedSeconds);
        Answer(_confirmedAnswer!);
    }

    protected void Answer(TAnswer answer)
    {
        if (_answered is not { } answered)
            return;
        _answered = null;
        if (Open == this)
            Open = null;
        SceneObject.Destroy(Owner);
        answered(answer);
    }

    /// <summary>The root's canvas and the shade over the game; the sheet itself is the caller's.</summary>
    protected static void Frame(NodeBuilder root)
    {
        root.Canvas(SortingLayers.Default, SortingOrder).Add<CanvasScaler>(s => (s.Mode, s.ReferenceResolution) = (ScaleMode.ScaleWithScreenSize, ReferenceResolution));
        root.Shape("Shade", new ShapeStyle(new Color(0f, 0f, 0f, 0.55f))).Stretch();
    }

    /// <summary>The store's own card, centred, with what the card is for at its top; its sheets add the rest.</summary>
    protected static NodeBuilder StoreCard(NodeBuilder root, string heading, string term)
    {
        var sheet = root.Shape("Sheet", new ShapeStyle(StoreFill, 24f, 2f, new Color(0.8f, 0.82f, 0.88f))).Center(0f, 0f).Size(720f, 470f).Add<PhoneFit>();
        sheet.Text("Store", heading, 26f, Soft, TextAlignment.MiddleLeft).Localized(term).TopLeft(40f, -24f).Pivot(0f, 1f).Size(640f, 40f);
        return sheet;
    }

    /// <summary>A user's name on one line of its box: a long name gets smaller rather than running out of the sheet.</summary>
    protected static TextBase FittedName(NodeBuilder node)
    {
        var text = node.Get<TextBase>();
        (text.MinSize, text.MaxSize, text.AutoSize) = (16f, text.FontSize, true);
        return text;
    }

    protected static NodeBuilder SheetButton(NodeBuilder parent, string name, string label, string term, Color fill, Color ink)
    {
        var node = parent.Shape(name, new ShapeStyle(fill, 16f));
        var button = node.Object.AddComponent<Button>();
        button.TargetGraphic = node.Get<Shape>();
        node.Text("Label", label, 30f, ink, TextAlignment.MiddleCenter).Localized(term).Stretch().Get<TextBase>().RaycastTarget = false;
        return node;
    }
}

/// <summary>
/// Whether the back key of this frame belongs to a sheet: one is open, or one has just closed by it. The game's own
/// back key then leaves the popups below alone, as the sheet covers them.
/// </summary>
public static class SdkSheetBackKey
{
    static readonly HashSet<Behaviour> OpenSheets = [];
    static int _frame = -1;

    public static bool TakesBackKey => _frame == FrameTime.FrameCount || OpenSheets.Any(s => SceneObject.IsAlive(s.Owner));

    internal static void Opened(Behaviour sheet) => OpenSheets.Add(sheet);

    internal static void Closed(Behaviour sheet) => OpenSheets.Remove(sheet);

    internal static void Took() => _frame = FrameTime.FrameCount;
}
