/*
 * Builds the template row of the chat panel's line: a root that takes the tap, with a wrapped text
 * and its resizer inside. The sizes here are starting values, since SetWidth later fits root and
 * text to the panel.
 */
using BingoGame.Views;
using Engine.UI.Impl;
using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace Project.UI.Impl.View.Components;

public sealed partial class ChatMessageElementBehaviour
{
    const float Width = 948f;
    const float TextInset = 24f;

    [ViewTemplate("Components/Chat/ChatMessageElement", "components/chat/chat_message_element")]
    static SceneObject Build(TemplateBuilder t) => t.Root("ChatMessageElement", root =>
    {
        root.Top(0, 0).Size(Width, 30).Add(out ChatMessageElementBehaviour view);
        // A see-through face, so the whole row takes the tap, not only its letters.
        root.Add<Shape>(s => s.Apply(new ShapeStyle(Color.White.WithAlpha(0.01f))));
        // Starts at 948 - 24 = 924 wide; SetWidth keeps the same inset of 24.
        var text = root.RichText("Message", "", 20, GameArt.CellFace, TextAlignment.UpperLeft).Top(0, -20).Size(Width - TextInset, 30);
        // Without wrapping a long message would not gain height, which is what the mediator
        // measures.
        text.Get<TextBase>().Wrap = true;
        text.Add<ResizableTextField>();
        view._txtMessage = text.Get<TextBase>();
        view._resizer = text.Get<ResizableTextField>();
    });
}
