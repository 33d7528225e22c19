/*
 * Builds the object trees of the chat pickers: a framed, masked, vertically scrolling list filled
 * with one button per choice. Both public fillers first call Frame, which also hands the content
 * and viewport to the view, and then append buttons whose order becomes the display order. Each
 * button carries a ChatPickerItem holding either a code or a text field, and its click goes
 * through that item to the view. Positions are not set here; the view's Arrange flows the buttons
 * later.
 */
using BingoGame.Views;
using Platform;
using Platform.Assets;
using Platform.Text;
using Platform.UI;
using Project.UI.Impl.View.Components.Data;

namespace Project.UI.Impl.View.Components;

/// <summary>The look of the chat's pickers: a framed scrolling well of smiley pictures, stickers and ready lines.</summary>
public static class ChatPickerArt
{
    /// <summary>
    /// Splits the one smiley list between the two pickers, so a code lands in just one of them:
    /// "(stick_hi)" goes with the ready lines, "(star)" with the smileys.
    /// </summary>
    const string StickerPrefix = "(stick_";
    /// <summary>
    /// With the view's gap of 6 and a viewport 552 wide, 11 smileys fit a row: the last spans 506
    /// to 550, and a twelfth would start at 556.
    /// </summary>
    const float SmileSize = 44f;
    static readonly Color WellColor = GameArt.Ink;

    /// <summary>The ready lines, by term and English text.</summary>
    public static readonly (string Term, string Text)[] FastLines =
    [
        ("chat_fast_good_luck", "Good luck everyone!"), ("chat_fast_hello", "Hello everyone!"), ("chat_fast_so_close", "So close!"),
        ("chat_fast_one_more", "One more number!"), ("chat_fast_bingo", "Bingo!"), ("chat_fast_well_played", "Well played!"),
        ("chat_fast_congratulations", "Congratulations!"), ("chat_fast_thanks", "Thanks!"),
    ];

    /// <summary>Every picture smiley; the stickers, which carry a word, go with the ready lines.</summary>
    public static void Smiles(NodeBuilder root, ChatPickerBehaviour view)
    {
        var content = Frame(root, view);
        foreach (var smile in SmileConfig.GetList())
            if (!smile.Code.StartsWith(StickerPrefix, StringComparison.Ordinal))
                Smile(content, smile.Code, SmileSize, SmileSize);
    }

    /// <summary>The ready lines, then the stickers.</summary>
    public static void FastMessages(NodeBuilder root, ChatPickerBehaviour view)
    {
        // Lines are added before stickers because Arrange and the view's Lines and SmileCodes walk
        // the children in order.
        var content = Frame(root, view);
        for (var i = 0; i < FastLines.Length; i++)
        {
            var (term, text) = FastLines[i];
            // Arrange knows a ready line by this name prefix ("Line0", "Line1") and gives it a row
            // of its own; it replaces the width of 200 but keeps the height of 38.
            var line = content.ShapeButton(ChatPickerBehaviour.LinePrefix + i, text, 20f, GameArt.PanelLight).Size(200, 38);
            // The label's field is kept rather than the English text, so a click sends what the
            // label shows at that moment.
            var label = line.Object.Rect.Find("Label")!.Owner;
            line.Localized(term).Add<ChatPickerItem>(item => item.Line = label.GetComponent<TextBase>()).OnClick(line.Get<ChatPickerItem>(), nameof(ChatPickerItem.OnClick));
        }
        foreach (var smile in SmileConfig.GetList())
            if (smile.Code.StartsWith(StickerPrefix, StringComparison.Ordinal))
                Smile(content, smile.Code, 2 * SmileSize, SmileSize);
    }

    /// <summary>The dark gold-rimmed frame every chat sub-panel sits in.</summary>
    public static NodeBuilder Well(NodeBuilder root) => root.Shape("Frame", new ShapeStyle(WellColor, 16f, 3f, GameArt.Gold)).Stretch();

    /// <summary>
    /// Leaves the content at zero height, since Arrange sets its height from the rows it lays out.
    /// </summary>
    static NodeBuilder Frame(NodeBuilder root, ChatPickerBehaviour view)
    {
        var frame = Well(root);
        var viewport = frame.Node("Viewport").Stretch(4, 4, 4, 4).Mask();
        viewport.Add<Shape>(s => s.Apply(new ShapeStyle(Color.White.WithAlpha(0.01f))));
        var content = viewport.Node("Content").TopLeft(0, 0).Pivot(0f, 1f).Size(200, 0);
        viewport.Add<ScrollView>(s => (s.Content, s.Viewport, s.Horizontal, s.Vertical) = (content.Object.Rect, viewport.Object.Rect, false, true));
        // Arrange returns without doing anything until both parts are set.
        view.SetParts(content.Object.Rect, viewport.Object.Rect);
        return content;
    }

    static void Smile(NodeBuilder content, string code, float width, float height)
    {
        // Find gives null for a code without a picture; the button is still built and still sends
        // its code.
        var button = content.Button("Smile " + code, SmileySprites.Find(code)).Size(width, height);
        button.Get<Image>().PreserveAspect = true;
        // The item is added before Get looks it up as the click target, so this order must stay.
        button.Add<ChatPickerItem>(item => item.Code = code).OnClick(button.Get<ChatPickerItem>(), nameof(ChatPickerItem.OnClick));
    }
}
