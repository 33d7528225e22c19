/*
 * Builds the chat panel's node tree and places the panel for the screen it is on. Build creates
 * the title, three sub-panel buttons, the on-off switch, the masked scrolling list and the action
 * panel for a tapped line, and hands the nodes to the view's fields, which the other half of the
 * class works with. Place can be called again later to switch between the wide corner and the
 * column, and it sets LineWidth, which the mediator must then apply to its lines.
 */
using BingoGame.Views;
using Engine.UI.Impl;
using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Hints;
using Vector2 = System.Numerics.Vector2;

namespace Project.UI.Impl.View.Components;

public sealed partial class ChatPanelBehaviour
{
    const float HeaderHeight = 64f;
    const float ViewportInset = 16f;

    // In the round, under the booster panel (the cards may fill the whole middle); on the choose-cards screen,
    // whose choice fills the middle, in the left column under the round's panel, ending with the choice's panel
    // above the ad banner along the screen's foot.
    static readonly Vector2 WideCenter = new(800f, -400f);
    static readonly Vector2 WideSize = new(290f, 260f);
    static readonly Vector2 ColumnCenter = new(-750f, -187f);
    static readonly Vector2 ColumnSize = new(390f, 518f);

    [ViewTemplate("Components/Chat/ChatPanel", "components/chat/chat_panel")]
    static SceneObject Build(TemplateBuilder t) => t.Root("ChatPanel", root =>
    {
        root.Center(WideCenter.X, WideCenter.Y).Size(WideSize.X, WideSize.Y).Add(out ChatPanelBehaviour view);
        var panel = root.Shape("Panel", GameArt.PanelStyle).Stretch();
        view._container = panel.Object;
        view._txtTitle = panel.Label("Title", "CHAT", 26f, GameArt.Gold, TextAlignment.MiddleLeft).Localized("ui_chat_caps")
            .TopLeft(22, -10).Size(120, 44).Get<Text>();

        // The three buttons stand 54 apart (-212, -158, -104) and are 48 wide, which leaves gaps
        // of 6.
        view._btnFastMessages = SubPanelButton(panel, view, "BtnFastMessages", "!!", GameArt.Letters[3], -212, nameof(OnClickFastMessages), out view._imgFastMessagesDisable);
        view._btnSmiles = SubPanelButton(panel, view, "BtnSmiles", ":)", GameArt.Letters[4], -158, nameof(OnClickSmiles), out view._imgSmilesDisable);
        view._btnSettings = SubPanelButton(panel, view, "BtnSettings", "...", GameArt.Letters[2], -104, nameof(OnClickSettings), out view._imgSettingsDisable);

        var toggle = panel.Node("BtnToggle").TopRight(-16, -14).Size(80, 40);
        // Nearly transparent, but it gives the button a graphic over the full 80 by 40 area.
        toggle.Add<Shape>(s => s.Apply(new ShapeStyle(Color.White.WithAlpha(0.01f), 22f)));
        toggle.Add<Button>(b => b.TargetGraphic = toggle.Get<Shape>());
        var on = toggle.Deco("On", new ShapeStyle(GameArt.Green, 22f, 2f, Color.White)).Stretch();
        on.Deco("Knob", new ShapeStyle(Color.White, 0f, 0f, Color.White, ShapeKind.Ellipse)).Right(-4, 0).Size(32, 32);
        var off = toggle.Deco("Off", new ShapeStyle(GameArt.Grey, 22f, 2f, Color.White.WithAlpha(0.6f))).Stretch();
        off.Deco("Knob", new ShapeStyle(GameArt.CellFace, 0f, 0f, Color.White, ShapeKind.Ellipse)).Left(4, 0).Size(32, 32);
        // Tuple assignment runs from left to right, so both markers are in place before IsOn is
        // set.
        toggle.Add<ToggleButton>(b => (b.OnMarker, b.OffMarker, b.IsOn) = (on.Object, off.Object, true));
        view._btnToggle = toggle.Get<ToggleButton>();
        // The hint sits on the switch itself; the mediator enables it while the player's level is
        // too low for the chat.
        view._hintAreaBehaviour = toggle.Add<HintAreaBehaviour>(h => (h.IsTailTop, h.IsClickAllowed, h.Size) = (true, true, new System.Numerics.Vector2(420f, 110f)))
            .Get<HintAreaBehaviour>();

        // Starts 64 + 8 = 72 below the panel's top, clear of the header. The mask cuts off lines
        // that are scrolled out of the area.
        var viewport = panel.Deco("Viewport", new ShapeStyle(GameArt.Ink.WithAlpha(0.55f), 18f)).Stretch(ViewportInset, HeaderHeight + 8, ViewportInset, ViewportInset).Mask();
        // Starts with no height, as there are no lines yet. Its width fits the wide layout until
        // Place sets another.
        var content = viewport.Node("Content").Top(0, 0).Size(WideSize.X - 2 * ViewportInset, 0);
        view._viewport = viewport.Object.Rect;
        view._elementRoot = content.Object.Rect;
        view._scroll = viewport.Add<ScrollView>(s =>
        {
            (s.Content, s.Viewport) = (content.Object.Rect, viewport.Object.Rect);
            (s.Horizontal, s.Vertical) = (false, true);
        }).Get<ScrollView>();
        // Hidden at first; SetChatState shows it when the chat is off.
        view._txtChatDisabled = panel.Label("TxtChatDisabled", "The chat is off", 30f, GameArt.Grey).Localized("ui_chat_off")
            .Stretch(30, HeaderHeight, 30, 0).Inactive().Get<Text>();

        // Hidden until a line is tapped, when ActivatePanelUserActions moves it to that line's
        // height and shows it.
        var actions = panel.Shape("PanelUserActions", new ShapeStyle(GameArt.PanelLight, 18f, 3f, GameArt.Gold)).Right(-40, 0).Size(230, 180).Inactive();
        view._panelUserActions = actions.Object;
        // The object is kept because this button, unlike the two below, is hidden for players who
        // are not admins.
        view._btnBlock = actions.ShapeButton("BtnBlock", "Block", 24f, GameArt.Red).Localized("ui_chat_block").Top(0, -12).Size(200, 44)
            .OnClick(view, nameof(OnBlock)).Object;
        actions.ShapeButton("BtnIgnore", "Ignore", 24f, GameArt.Orange).Localized("ui_chat_ignore").Center(0, 0).Size(200, 44).OnClick(view, nameof(OnIgnore));
        actions.ShapeButton("BtnReport", "Report", 24f, GameArt.Letters[0]).Localized("ui_chat_report").Bottom(0, 12).Size(200, 44).OnClick(view, nameof(OnReport));
    });

    /// <summary>Takes the place of the screen it is on; the lines follow the new width.</summary>
    public void Place(bool column)
    {
        // The mediator compares this with the scene shown and skips the move when the layout
        // already fits.
        IsColumn = column;
        var (center, size) = column ? (ColumnCenter, ColumnSize) : (WideCenter, WideSize);
        (Owner.Rect.AnchoredPosition, Owner.Rect.SizeDelta) = (center, size);
        // Gives 358 in the column and 258 in the round. Lines made before this call keep their old
        // width until they are built again.
        LineWidth = size.X - 2 * ViewportInset;
        // The round's corner has no room for the title beside the buttons.
        _txtTitle?.Owner.SetActive(column);
        // Changes the width alone; the height belongs to the lines in the list.
        if (_elementRoot != null)
            _elementRoot.SizeDelta = new Vector2(LineWidth, _elementRoot.SizeDelta.Y);
    }

    public bool IsColumn { get; private set; }

    /// <summary>
    /// Starts at the wide layout's width, matching the size Build gives the panel, so it holds
    /// before the first Place.
    /// </summary>
    public float LineWidth { get; private set; } = WideSize.X - 2 * ViewportInset;

    // A round button that stays lit while its sub-panel is up, with a shade over it while the chat is off.
    static ToggleButton SubPanelButton(NodeBuilder panel, ChatPanelBehaviour view, string name, string glyph, Color fill, float x, string method, out SceneObject? disabled)
    {
        // The click is bound by method name, so callers pass nameof of a method on the view.
        var button = panel.ShapeButton(name, glyph, 24f, fill).TopRight(x, -12).Size(48, 44).OnClick(view, method);
        var lit = button.Deco("On", new ShapeStyle(Color.White.WithAlpha(0f), 16f, 4f, GameArt.Gold)).Stretch(-4, -4, -4, -4);
        // With ToggleOnClick off, a click does not flip the light by itself; the Release methods
        // put it out when the sub-panel is hidden.
        button.Add<ToggleButton>(b => (b.OnMarker, b.ToggleOnClick) = (lit.Object, false));
        // The shade starts hidden and is returned through the out parameter, so that SetChatState
        // can switch it.
        disabled = button.Deco("Disabled", new ShapeStyle(GameArt.Ink.WithAlpha(0.55f), 16f)).Stretch().Inactive().Object;
        return button.Get<ToggleButton>();
    }
}
