/*
 * Shows one full-screen chat line: SetMessage replaces tags of unknown sprites, sets the text and
 * then resizes the field to it. The chat's mediator uses the same type for visible rows and for
 * its hidden measuring copy, where it reads the text's height after SetMessage.
 */
using BingoGame.Views;
using Engine.UI.Impl;
using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Vector2 = System.Numerics.Vector2;

namespace Project.UI.Impl.View.Components;

/// <summary>One line of the full-screen chat: its rich text at the template's size, grown to its height.</summary>
public sealed class ChatFullScreenMessageElementBehaviour : Behaviour
{
    public const float Width = 1240f;
    const float TextInset = 40f;

    [Serialized] TextBase? _txtMessage;
    [Serialized] ResizableTextField? _resizer;

    public TextBase? TextMessage => _txtMessage;

    public void SetMessage(string text)
    {
        if (_txtMessage == null)
            return;
        // A field without its own sprite asset is checked against the default one. Resize must
        // follow, as it works from the new text.
        _txtMessage.Text = ChatMessageElementBehaviour.WithKnownSprites(text, _txtMessage.SpriteAsset ?? Fonts.DefaultSpriteAsset);
        _resizer?.Resize();
    }

    protected override void OnAwake()
    {
        // Fills the references that are still null and keeps those already set.
        _txtMessage ??= Owner.GetComponent<TextBase>();
        _resizer ??= Owner.GetComponent<ResizableTextField>();
    }

    [ViewTemplate("Components/Chat/ChatFullScreenMessageElement", "components/chat/chat_full_screen_message_element")]
    static SceneObject Build(TemplateBuilder t) => t.Root("ChatFullScreenMessageElement", root =>
    {
        root.Top(0, 0).Size(Width, 40).Add(out ChatFullScreenMessageElementBehaviour view);
        var text = root.RichText("Message", "", 30, GameArt.CellFace, TextAlignment.UpperLeft).Top(0, -28).Size(Width - TextInset, 40);
        // The text is 1240 - 40 = 1200 wide; with wrapping on, a longer line grows in height
        // instead of width.
        var field = text.Get<TextBase>();
        (field.Wrap, field.RaycastTarget) = (true, false);
        text.Add<ResizableTextField>();
        view._txtMessage = field;
        view._resizer = text.Get<ResizableTextField>();
    });
}
