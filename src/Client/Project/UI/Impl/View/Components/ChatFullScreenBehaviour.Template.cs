/*
 * Builds the full-screen chat's view: a shade, a centred card, a scrolling well for the messages
 * and an input bar beneath it. While building, it stores the input field, scroll view, viewport
 * and content in the behaviour's serialized fields, which the other half of the class reads when
 * it wakes and starts. Buttons are bound to that half's public click methods by name.
 */
using Engine.UI.Impl;
using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Lobby;
using Project.UI.Impl.View.Components.Data;
using Vector2 = System.Numerics.Vector2;

namespace Project.UI.Impl.View.Components;

public sealed partial class ChatFullScreenBehaviour
{
    /// <summary>
    /// The well and the input bar are both laid out from these sizes: the bar is 1320 - 72 = 1248
    /// wide, the same as the well with its 36 margin on each side.
    /// </summary>
    const float CardWidth = 1320f;
    const float CardHeight = 940f;
    const float BarHeight = 96f;

    [ViewTemplate("Components/Chat/ChatFullScreen", "components/chat/chat_full_screen")]
    static SceneObject Build(TemplateBuilder t) => t.Root("ChatFullScreen", root =>
    {
        root.Stretch().Add(out ChatFullScreenBehaviour view);
        // The shade takes every tap that misses the card, so nothing behind it is pressed.
        root.Shape("Shade", new ShapeStyle(LobbyArt.Shade)).Stretch();
        var card = root.Shape("Card", LobbyArt.Card).Center().Size(CardWidth, CardHeight);
        card.Label("Title", "CHAT", 44, LobbyArt.Gold, TextAlignment.MiddleLeft).TopLeft(48, -20).Size(400, 64).Outline(LobbyArt.Ink, 2f, -2f).Localized("ui_chat_caps");
        card.ShapeButton("BtnClose", LobbyArt.Disc(LobbyArt.Rose, Color.White), "\u2715", 36).TopRight(-20, -16).Size(72, 72).OnClick(view, nameof(HideChatFullScreenClick));

        // The bottom inset is 96 + 48 = 144. The bar ends 30 + 96 = 126 above the card's edge, so
        // 18 stays free between them; a taller bar pushes the well up with it.
        var well = card.Shape("Well", LobbyArt.Well).Stretch(36, 100, 36, BarHeight + 48);
        well.Get<Shape>().RaycastTarget = false;
        var viewport = well.Node("Viewport").Stretch(8, 8, 8, 8).Mask();
        // The well's backdrop ignores the pointer, so this nearly clear fill is what catches drags
        // over empty parts of the list.
        viewport.Add<Shape>(s => s.Apply(new ShapeStyle(LobbyArt.Night.WithAlpha(0.01f))));
        // Fixed in width to one message element and starting with no height, since there are no
        // messages yet.
        var content = viewport.Node("Content").Top(0, 0).Size(ChatFullScreenMessageElementBehaviour.Width, 0);
        (view._viewport, view._elementRoot) = (viewport.Object.Rect, content.Object.Rect);
        view._scroll = viewport.Add<ScrollView>(s => (s.Content, s.Viewport, s.Horizontal, s.Vertical) = (content.Object.Rect, viewport.Object.Rect, false, true))
            .Get<ScrollView>();

        var bar = card.Node("InputBar").Bottom(0, 30).Size(CardWidth - 72, BarHeight);
        var input = bar.Shape("InputMessage", new ShapeStyle(LobbyArt.Cream, 30f, 3f, LobbyArt.Lilac)).Left(0, 0).Pivot(0f, 0.5f).Size(850, 84);
        var text = input.Label("Text", "", 32, LobbyArt.Ink, TextAlignment.MiddleLeft).Stretch(28, 8, 28, 8);
        var hint = input.Label("Placeholder", "Type a message…", 32, LobbyArt.Ink.WithAlpha(0.4f), TextAlignment.MiddleLeft).Stretch(28, 8, 28, 8)
            .Localized("ui_chat_type_message");
        var shape = input.Get<Shape>();
        input.Add<InputField>(field =>
        {
            (field.TargetGraphic, field.TextComponent, field.Placeholder) = (shape, text.Get<TextBase>(), hint.Get<TextBase>());
            // As long as the chat server takes.
            (field.LineType, field.CharacterLimit) = (InputLineType.Single, 200);
        });
        view._inputMessage = input.Get<InputField>();

        var smiles = bar.ShapeButton("BtnSmiles", LobbyArt.Disc(LobbyArt.Amber, Color.White), null).Left(880, 0).Pivot(0f, 0.5f).Size(84, 84)
            .OnClick(view, nameof(OnClickSmiles));
        // The picture does not take taps, so they land on the button's disc.
        smiles.Image("Picture", SmileySprites.Find(":)")).Stretch(12, 12, 12, 12).Get<Image>().RaycastTarget = false;
        bar.ShapeButton("BtnFastMessages", LobbyArt.Disc(LobbyArt.Sky, Color.White), "!!", 34).Left(980, 0).Pivot(0f, 0.5f).Size(84, 84)
            .OnClick(view, nameof(OnClickFastMessages));
        bar.ShapeButton("BtnSend", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf), "SEND", 32).Right(0, 0).Pivot(1f, 0.5f).Size(160, 84)
            .Localized("ui_chat_send").OnClick(view, nameof(OnClickSend));
    });
}
