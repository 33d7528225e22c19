/*
 * Builds the template that StartNotice.Show instantiates: a canvas scaled to the screen, an opaque
 * background that takes taps, and a panel with a title, a message and two buttons. Build stores in
 * the view's serialized fields the parts Fill changes later, while the buttons are bound by method
 * name to OnGoOn and OnQuit. The title and message terms set here are only starting values, since
 * Fill sets both for the problem at hand.
 */
using System.Numerics;
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Lobby;

namespace Project.UI;

public sealed partial class StartNotice
{
    // Above the popups, the sheets and the debug console.
    const int SortingOrder = 2000;
    static readonly Vector2 ReferenceResolution = new(1920f, 1080f);

    [ViewTemplate(TemplatePath, "components/startnotice")]
    static SceneObject Build(TemplateBuilder t) => t.Root("StartNotice", root =>
    {
        root.Canvas(SortingLayers.Default, SortingOrder)
            .Add<CanvasScaler>(s => (s.Mode, s.ReferenceResolution) = (ScaleMode.ScaleWithScreenSize, ReferenceResolution))
            .Add(out StartNotice view);
        // Opaque, and taking every tap: the game cannot be played behind it.
        BackgroundBehaviour.BuildSky(root).Get<Image>().RaycastTarget = true;
        var panel = root.PopupFrame(1280, 680, out var title, out var close);
        // The frame comes with a close button; hiding it leaves the player only the buttons below,
        // so every exit by tap runs a callback.
        close.Inactive();
        view._title = title.TitleTerm("startProblemTitle");
        var message = panel.Label("Message", "", 38, LobbyArt.Cream).Center(0, 10).Size(1160, 380).Localized("startServerNotStarted").Add<LocalizationParams>();
        // The message can carry a folder path of any length, so its size may drop from 38 to 24 to
        // fit the box.
        var text = message.Get<TextBase>();
        (text.MinSize, text.MaxSize, text.AutoSize) = (24f, 38f, true);
        view._message = message.Get<LocalizedText>();
        view._messageParams = message.Get<LocalizationParams>();
        var buttons = panel.Node("Buttons").Bottom(0, 50).Size(900, 100).Add<HorizontalLayout>(l =>
        {
            (l.Spacing, l.ChildAlignment) = (60f, ChildAlignment.MiddleCenter);
            (l.ForceExpandWidth, l.ForceExpandHeight) = (false, false);
        });
        // Hidden until Fill finds both a problem the game goes on after and a callback to go on
        // with.
        view._goOnButton = buttons.ShapeButton("BtnGoOn", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf), "CONTINUE", 40).Size(380, 100)
            .Localized(GoOnTerm, TextModifier.UpperCase).OnClick(view, nameof(OnGoOn)).Inactive().Object;
        buttons.ShapeButton("BtnQuit", LobbyArt.Pill(LobbyArt.Rose, LobbyArt.Berry), "QUIT", 40).Size(380, 100)
            .Localized(QuitTerm, TextModifier.UpperCase).OnClick(view, nameof(OnQuit));
    });
}
