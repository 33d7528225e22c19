/*
 * Draws the black list and its rows, and passes the player's actions out through callbacks.
 * ChatBlackListMediator sets those callbacks, creates one row per ignored id under the list root,
 * switches the empty line, and then calls ArrangeRows, because rows are placed by hand and not by
 * a layout component. A row reports its stored id when its button is pressed and does not remove
 * itself. Moving the pointer off the panel raises the exit callback, which the mediator uses to
 * hide it.
 */
using Engine.Users.API;
using BingoGame.Views;
using Engine.UI.Impl;
using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Vector2 = System.Numerics.Vector2;

namespace Project.UI.Impl.View.Components;

/// <summary>The players the player ignores, each with the button that takes them back; a line when there are none.</summary>
public sealed class ChatBlackListBehaviour : UIComponentBehaviour, IPointerExitHandler
{
    const float RowGap = 6f;

    /// <summary>
    /// Parent of the rows and content of the scroll view; its height decides how far the list can
    /// scroll.
    /// </summary>
    [Serialized] SceneObject? _objBlackListRoot;
    [Serialized] Text? _txtEmptyBlacklist;

    public Action? OnMouseExitAction { get; set; }

    public SceneObject? BlackListElementRoot => _objBlackListRoot;

    public bool IsEmptyShown => _txtEmptyBlacklist?.Owner.ActiveSelf == true;

    public void ActiveEmptyState(bool flag) => _txtEmptyBlacklist?.Owner.SetActive(flag);

    public void OnPointerExit(PointerEvent e) => OnMouseExit();

    public void OnMouseExit() => OnMouseExitAction?.Invoke();

    /// <summary>Stacks the rows from the top, as wide as the list, and sizes the list to them.</summary>
    public void ArrangeRows()
    {
        if (_objBlackListRoot == null)
            return;
        var root = _objBlackListRoot.Rect;
        // Positions run downwards as negative numbers. With two rows 48 high, the first sits at -6
        // and the second at -60, and y ends at -114, which makes the list 114 high. With no rows
        // the height is just the 6 of one gap.
        var y = -RowGap;
        for (var i = 0; i < root.ChildCount; i++)
        {
            // A row is anchored to both sides of the list and made 12 narrower, which leaves 6
            // free on the left and right; its own height is kept.
            var row = root.GetChild(i);
            // Children without a live row component are passed over and take up no space.
            if (row.Owner.GetComponent<ChatBlackListElementBehaviour>() is not { IsDestroyed: false })
                continue;
            (row.AnchorMin, row.AnchorMax, row.Pivot) = (new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0.5f, 1f));
            (row.AnchoredPosition, row.SizeDelta) = (new Vector2(0f, y), new Vector2(-2 * RowGap, row.SizeDelta.Y));
            y -= row.SizeDelta.Y + RowGap;
        }
        // Only the height is set; the width stays at the value the template gave it. Call this
        // after rows are added or removed, or the scroll range stays that of the old list.
        root.SizeDelta = new Vector2(root.SizeDelta.X, -y);
    }

    [ViewTemplate("Components/Chat/ChatBlackList", "components/chat/chat_black_list")]
    static SceneObject Build(TemplateBuilder t) => t.Root("ChatBlackList", root =>
    {
        root.Stretch(12, 60, 12, 12).Add(out ChatBlackListBehaviour view);
        // The whole panel takes the pointer, so it leaves only past the frame.
        var frame = ChatPickerArt.Well(root);
        frame.Label("Title", "Black list", 24f, GameArt.Gold).Localized("ui_chat_black_list").Top(0, -8).Size(240, 34);
        var viewport = frame.Node("Viewport").Stretch(4, 44, 4, 4).Mask();
        // An almost clear fill gives the pointer a surface between the rows, so the list can be
        // dragged there too.
        viewport.Add<Shape>(s => s.Apply(new ShapeStyle(Color.White.WithAlpha(0.01f))));
        var content = viewport.Node("Rows").Top(0, 0).Pivot(0.5f, 1f);
        // The anchors span the top edge of the viewport and the size is zeroed, so the content is
        // exactly as wide as the viewport and grows down from its top.
        content.Object.Rect.AnchorMax = new Vector2(1f, 1f);
        content.Object.Rect.AnchorMin = new Vector2(0f, 1f);
        content.Object.Rect.SizeDelta = Vector2.Zero;
        viewport.Add<ScrollView>(s => (s.Content, s.Viewport, s.Horizontal, s.Vertical) = (content.Object.Rect, viewport.Object.Rect, false, true));
        view._objBlackListRoot = content.Object;
        view._txtEmptyBlacklist = frame.Label("TxtEmpty", "Nobody is on your black list", 22f, GameArt.Grey).Localized("ui_chat_black_list_empty")
            .Stretch(20, 50, 20, 10).Get<Text>();
        view._txtEmptyBlacklist.Wrap = true;
        // Hidden until an answer arrives, so the panel does not claim the list is empty while the
        // request is still under way.
        view._txtEmptyBlacklist.Owner.SetActive(false);
    });
}

/// <summary>One ignored player: the in-game nickname and the button that takes the player back.</summary>
public sealed class ChatBlackListElementBehaviour : Behaviour
{
    /// <summary>
    /// Set by SetId after the row is created, and handed back when the button is pressed; it must
    /// be the id the server knows, not the nickname.
    /// </summary>
    [Serialized] string _externalId = "";
    [Serialized] Text? _txtName;

    public Action<string>? OnUnignoreAction { get; set; }

    public string ExternalId => _externalId;

    public string Nickname => _txtName?.Text ?? "";

    /// <summary>
    /// May be called again at any time: the mediator shows an empty name for a player whose record
    /// is missing and fills it in when the nickname arrives.
    /// </summary>
    public void SetNickname(string? nickname)
    {
        if (_txtName != null)
            GuestNameText.Show(_txtName, nickname);
    }

    public void SetId(string externalId) => _externalId = externalId;

    public void OnUnignore() => OnUnignoreAction?.Invoke(_externalId);

    [ViewTemplate("Components/Chat/ChatBlackListElement", "components/chat/chat_black_list_element")]
    static SceneObject Build(TemplateBuilder t) => t.Root("ChatBlackListElement", root =>
    {
        root.Top(0, 0).Size(300, 48).Add(out ChatBlackListElementBehaviour view);
        root.Add<Shape>(s => s.Apply(new ShapeStyle(GameArt.PanelLight.WithAlpha(0.8f), 14f)));
        // The row's background lets the pointer through to the viewport behind it, while the
        // button still takes its own presses.
        root.Get<Shape>().RaycastTarget = false;
        view._txtName = root.Label("TxtName", "", 22f, GameArt.CellFace, TextAlignment.MiddleLeft).Stretch(14, 0, 130, 0).Get<Text>();
        view._txtName.HorizontalOverflow = HorizontalOverflow.Wrap;
        root.ShapeButton("BtnUnignore", "Unignore", 18f, GameArt.Green).Localized("ui_chat_unignore").Right(-6, 0).Pivot(1f, 0.5f).Size(116, 38)
            .OnClick(view, nameof(OnUnignore));
    });
}
