/*
 * Builds the message list's scroll area: a masked viewport, a content node inside it and a
 * vertical ScrollView joining them. No rows are made here.
 */
using Platform.Assets;
using Platform.Scenes;
using Platform.UI;
using Project.Lobby;

namespace Project.Support;

public sealed partial class SupportMessagesBehaviour
{
    [ViewTemplate("Popups/SupportTabs/SupportMessages", "popups/support_tabs/support_messages")]
    static SceneObject Build(TemplateBuilder t) => t.Root("SupportMessages", root =>
    {
        root.Stretch().Add(out SupportMessagesBehaviour view);
        // The mask hides whatever part of the content lies outside the frame.
        var viewport = root.Shape("Viewport", new ShapeStyle(LobbyArt.Night.WithAlpha(0.4f), 24f)).Center(0, -80).Size(1140, 600).Mask();
        var content = viewport.Node("Content").Top(0, 0).Size(1100, 600);
        // These two transforms are what OnAwake hands to the scroll list base class.
        view._viewport = viewport.Object.Rect;
        view._elementRoot = content.Object.Rect;
        view._scroll = viewport.Add<ScrollView>(s =>
        {
            (s.Content, s.Viewport) = (content.Object.Rect, viewport.Object.Rect);
            (s.Horizontal, s.Vertical) = (false, true);
        }).Get<ScrollView>();
    });
}
