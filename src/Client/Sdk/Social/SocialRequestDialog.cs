/*
 * Lets the user pick friends for a request and answers with their ids. Show cancels a sheet that
 * is still open, puts up the template, writes the texts and has Fill make a row for each friend. A
 * pick is stored only as the active state of the row's check mark: Toggle flips it, Picked reads
 * it and OnSend answers with what Picked finds. The Send button is hidden while no mark is active,
 * so Fill and Toggle both have to update it.
 */
using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace Sdk.Social;

/// <summary>
/// The network's own request sheet, for a request that names nobody: the request's title and text over the user's
/// friends, each with a box, every one picked at first; Send answers the picked ids (none when none are picked), Cancel
/// or Escape answers null.
/// </summary>
public sealed class SocialRequestDialog : SdkSheet<SocialRequestDialog, IReadOnlyList<string>?>
{
    public const string TemplatePath = "DevSocial/RequestDialog";
    const string RowTemplatePath = "DevSocial/RequestDialogRow";
    public const string SendButton = "BtnSocialSend";
    public const string CancelButton = "BtnSocialCancel";
    const float RowHeight = 64f;
    static readonly Color Sheet = new(0.97f, 0.98f, 1f);
    static readonly Color Brand = new(0.23f, 0.35f, 0.6f);
    static readonly Color Row = new(0.92f, 0.94f, 0.98f);

    /// <summary>
    /// Pairs each friend's id with the check mark of its row, in the order given to Fill, which is
    /// also the order of the answer.
    /// </summary>
    readonly List<(string Id, SceneObject Mark)> _friends = [];
    [Serialized] TextBase? _title;
    [Serialized] TextBase? _message;
    [Serialized] RectTransform? _content;
    [Serialized] SceneObject? _send;

    /// <summary>
    /// Null stands for a cancelled request, which keeps it apart from a list that happens to be
    /// empty.
    /// </summary>
    protected override IReadOnlyList<string>? CancelAnswer => null;

    /// <summary>The ids picked now, in the list's order.</summary>
    public IReadOnlyList<string> Picked => [.. _friends.Where(f => f.Mark.ActiveSelf).Select(f => f.Id)];

    internal static void Show(string title, string message, IReadOnlyList<(string Id, string Name)> friends, Action<IReadOnlyList<string>?> answered)
    {
        Open?.Answer(null);
        var sheet = Show(TemplatePath, Build, answered);
        sheet._title!.Text = title;
        sheet._message!.Text = message;
        sheet.Fill(friends);
    }

    /// <summary>Picks or drops the friend of a row.</summary>
    public void Toggle(string id)
    {
        // The loop does not stop at the first match, so rows with the same id flip together; an
        // unknown id flips nothing.
        foreach (var (friend, mark) in _friends)
        {
            if (friend == id)
                mark.SetActive(!mark.ActiveSelf);
        }
        // Looks at all marks again: with only one friend picked, dropping that one hides Send, and
        // picking another brings it back.
        _send?.SetActive(_friends.Exists(f => f.Mark.ActiveSelf));
    }

    /// <summary>
    /// Picked builds a new list at each call, so the answer does not change with later toggles.
    /// </summary>
    public void OnSend() => Answer(Picked);

    public void OnCancel() => Answer(null);

    void Fill(IReadOnlyList<(string Id, string Name)> friends)
    {
        if (_content is null)
            return;
        // The row template is registered by the first sheet that needs it and reused by later
        // ones.
        if (!TemplateCatalog.Contains(RowTemplatePath))
            TemplateCatalog.Register(RowTemplatePath, BuildRow);
        for (var i = 0; i < friends.Count; i++)
        {
            var (id, name) = friends[i];
            var row = SceneObject.Instantiate(TemplateCatalog.Get(RowTemplatePath)!);
            row.Name = id;
            // Rows hang from the top edge of the content, 64 high with a gap of 8: the first at 0,
            // the second at -72, the third at -144. They stretch with the content, less 16 in
            // width.
            row.Rect.SetParent(_content, false);
            (row.Rect.AnchorMin, row.Rect.AnchorMax, row.Rect.Pivot) = (new(0f, 1f), new(1f, 1f), new(0.5f, 1f));
            (row.Rect.AnchoredPosition, row.Rect.SizeDelta) = (new(0f, -i * (RowHeight + 8f)), new(-16f, RowHeight));
            row.Rect.Find("Name")!.Owner.GetComponent<TextBase>()!.Text = name;
            var friend = id;
            row.GetComponent<Button>()!.OnClick.AddListener(() => Toggle(friend));
            _friends.Add((id, row.Rect.Find("Box/Mark")!.Owner));
        }
        // The height decides whether the list scrolls: three friends take 216 and fit the 268 high
        // viewport, four take 288 and do not.
        _content.SizeDelta = new(_content.SizeDelta.X, friends.Count * (RowHeight + 8f));
        // Each mark starts active, so only an empty list leaves nothing to send.
        _send?.SetActive(friends.Count > 0);
    }

    /// <summary>
    /// Fill finds the parts of a row by the paths "Name" and "Box/Mark", so a rename here must be
    /// made there too.
    /// </summary>
    static SceneObject BuildRow(TemplateBuilder t) => t.Root("Friend", node =>
    {
        var shape = node.Add<Shape>(s => s.Apply(new ShapeStyle(Row, 12f))).Get<Shape>();
        node.Add<Button>(b => b.TargetGraphic = shape);
        // The label, the box and the mark ignore raycasts, so a press anywhere on the row reaches
        // the shape its button uses.
        node.Text("Name", "", 30f, Ink, TextAlignment.MiddleLeft).Stretch(90f, 0f, 20f, 0f).Get<TextBase>().RaycastTarget = false;
        var box = node.Shape("Box", new ShapeStyle(Color.White, 8f, 2f, Brand)).Left(24f, 0f).Pivot(0f, 0.5f).Size(44f, 44f);
        box.Get<Shape>().RaycastTarget = false;
        box.Text("Mark", "\u2713", 34f, Brand, TextAlignment.MiddleCenter).Stretch().Get<TextBase>().RaycastTarget = false;
    });

    static SceneObject Build(TemplateBuilder t) => t.Root("DevSocialRequestDialog", root =>
    {
        Frame(root);
        root.Add(out SocialRequestDialog view);
        // Low enough for the phone's fit to scale it up to a readable size; the list scrolls.
        var sheet = root.Shape("Sheet", new ShapeStyle(Sheet, 24f, 2f, new Color(0.8f, 0.83f, 0.9f))).Center(0f, 0f).Size(760f, 640f).Add<PhoneFit>();
        var band = sheet.Shape("Band", new ShapeStyle(Brand, 24f)).Top(0f, 0f).Pivot(0.5f, 1f).Size(760f, 96f);
        band.Text("Network", "Choose friends", 34f, Color.White, TextAlignment.MiddleLeft).Localized("socialDialogRequestHeading").Left(40f, 0f).Pivot(0f, 0.5f).Size(680f, 60f);
        view._title = sheet.Text("Title", "", 38f, Ink, TextAlignment.MiddleLeft).TopLeft(40f, -112f).Pivot(0f, 1f).Size(680f, 52f).Get<TextBase>();
        view._message = sheet.Text("Message", "", 26f, Soft, TextAlignment.UpperLeft).TopLeft(40f, -168f).Pivot(0f, 1f).Size(680f, 68f).Get<TextBase>();
        // The viewport ends 244 + 268 = 512 below the sheet's top and the buttons start at 640 -
        // 112 = 528, which leaves 16 between them.
        var viewport = sheet.Shape("Friends", new ShapeStyle(new Color(1f, 1f, 1f, 0.6f), 12f)).Top(0f, -244f).Pivot(0.5f, 1f).Size(680f, 268f).Mask();
        var content = viewport.Node("Content").Top(0f, 0f).Pivot(0.5f, 1f).Size(680f, 268f);
        viewport.Add<ScrollView>(s => (s.Content, s.Viewport, s.Horizontal, s.Vertical, s.Movement) = (content.Object.Rect, viewport.Object.Rect, false, true, MovementType.Clamped));
        view._content = content.Object.Rect;
        view._send = SheetButton(sheet, SendButton, "Send", "socialDialogSend", Brand, Color.White).BottomRight(-40f, 32f).Pivot(1f, 0f).Size(320f, 80f)
            .OnClick(view, nameof(OnSend)).Object;
        SheetButton(sheet, CancelButton, "Cancel", "storeDialogCancel", Quiet, Ink).BottomLeft(40f, 32f).Pivot(0f, 0f).Size(320f, 80f).OnClick(view, nameof(OnCancel));
    });
}
