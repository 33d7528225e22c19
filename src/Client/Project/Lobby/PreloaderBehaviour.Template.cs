/*
 * Builds the loading screen's node tree: a bouncing logo, a progress bar and a panel of sign-in
 * choices. Build creates the root and its view, then passes both to one helper for each area,
 * which stores the nodes the behaviour later resizes or toggles. The bar and the panel share the
 * same region below the centre, and the behaviour hides the bar when it brings up the choices. The
 * sizes kept as constants tie this layout to the behaviour's own arithmetic.
 */
using System.Numerics;
using Platform;
using Platform.Animation;
using Platform.Assets;
using Platform.Localization;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Layers;

namespace Project.Lobby;

public sealed partial class PreloaderBehaviour
{
    /// <summary>
    /// The line's width at 100%. SetProgress takes the width it finds on its first call as the full
    /// one and scales from it, so 0.5 gives 440.
    /// </summary>
    const float LineWidth = 880f;
    /// <summary>
    /// Holds three choices of height 90 at 40, 145 and 250 from the top, leaving 20 below the last.
    /// Without the Apple choice the panel becomes 360 - 105 = 255, which leaves the same 20 below
    /// the second.
    /// </summary>
    const float ConnectPanelHeight = 360f;

    // From one choice's button to the next's.
    const float ChoiceStep = 105f;

    const string LogoPicture = "Art/Logo/logo";

    /// <summary>
    /// The path must match the node names given in LogoNode and BuildLogo.
    /// </summary>
    static readonly Clip Bounce = Clip.Build("LogoBounce", 1.6f, loop: true)
        .Scale("Logo/Picture", Ease.InOutSine, (0f, 1f), (0.8f, 1.05f), (1.6f, 1f))
        .Done();

    static readonly AnimatorGraph Idle = AnimatorGraph.Build("Preloader")
        .State("Idle", Bounce, isDefault: true)
        .Done();

    [ViewTemplate("Components/Preloader", "components/preloader")]
    static SceneObject Build(TemplateBuilder t) => t.Root("Preloader", root =>
    {
        root.Stretch().Add(out PreloaderBehaviour view).Animator(Idle);
        view._animator = root.Get<Animator>();
        // Only leaving is animated; no entering animation is set.
        root.Element("Preloader", e => e.Out(UiAnim.FadeTo(0f, 0.15f)));
        BuildLogo(LogoNode(root));
        BuildProgress(root, view);
        BuildConnectPanel(root, view);
    });

    /// <summary>Where the loading screen shows the logo (the loader's picture shows it there too).</summary>
    internal static NodeBuilder LogoNode(NodeBuilder root) => root.Node("Logo").Center(0, 170).Size(1100, 440);

    // The game's logo, the same picture as the window's first frame and the ads show.
    internal static void BuildLogo(NodeBuilder logo)
    {
        var picture = logo.Image("Picture", BuiltInResources.Load<Sprite>(LogoPicture)).Stretch();
        (picture.Get<Image>().PreserveAspect, picture.Get<Image>().RaycastTarget) = (true, false);
    }

    static void BuildProgress(NodeBuilder root, PreloaderBehaviour view)
    {
        // The extra 40 leaves a margin of 20 at each end of the line, matching the line's offset
        // from the left.
        var bar = root.Shape("ProgressBar", LobbyArt.Well).Center(0, -200).Size(LineWidth + 40, 70);
        bar.Get<Shape>().RaycastTarget = false;
        view._progressBar = bar.Object;
        view._progressLine = bar.Shape("Line", LobbyArt.Pill(LobbyArt.Gold, LobbyArt.Amber) with { Border = 0f }).Left(20, 0).Size(LineWidth, 40)
            .Children(l => l.Get<Shape>().RaycastTarget = false).Object;
        // Added after the line, so the percentage is drawn over it.
        view._txtProgress = bar.Label("Progress", "0%", 40, Color.White).Stretch().Outline(LobbyArt.Ink, 2f, -2f).Get<Text>();
        bar.Label("Loading", "LOADING", 30, LobbyArt.Cream).Top(0, 50).Size(600, 40).Localized("LOBBY_LOADING", TextModifier.UpperCase);
    }

    static void BuildConnectPanel(NodeBuilder root, PreloaderBehaviour view)
    {
        var panel = root.Shape("ConnectPanel", LobbyArt.Card).Center(0, -250).Size(760, ConnectPanelHeight);
        panel.Get<Shape>().RaycastTarget = false;
        panel.ShapeButton("BtnPlayAsGuest", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf), "PLAY AS GUEST", 40).Top(0, -40).Size(560, 90)
            .Localized("LOBBY_PLAY_AS_GUEST", TextModifier.UpperCase).OnClick(view, nameof(OnPlayAsGuest));
        panel.ShapeButton("BtnConnectToFacebook", LobbyArt.Pill(LobbyArt.Sky, LobbyArt.Ocean), "CONNECT WITH FACEBOOK", 34).Top(0, -145).Size(560, 90)
            .Localized("LOBBY_CONNECT_FACEBOOK", TextModifier.UpperCase).OnClick(view, nameof(OnConnectToFacebook));
        // The one choice whose node is kept, since it is shown or hidden by itself.
        view._btnAppleSignIn = panel.ShapeButton("BtnSignInWithApple", LobbyArt.Pill(LobbyArt.Ink, Color.Black), "SIGN IN WITH APPLE", 34).Top(0, -250).Size(560, 90)
            .Localized("LOBBY_SIGN_IN_APPLE", TextModifier.UpperCase).OnClick(view, nameof(OnSignInWithApple)).Object;
        // Each name must match a button above, and "Label" the child that ShapeButton creates; a
        // lookup that finds nothing would fail while the template is built.
        foreach (var name in new[] { "BtnPlayAsGuest", "BtnConnectToFacebook", "BtnSignInWithApple" })
            OneLine(panel.Object.Rect.Find(name + "/Label")!);
        // Hidden until ShowSignInChoices, which also waits for any open popup to go.
        view._connectPanel = panel.Inactive().Object;
    }

    /// <summary>A longer choice ("SE CONNECTER AVEC FACEBOOK") shrinks on one line inside its pill instead of reaching its rim.</summary>
    static void OneLine(RectTransform caption)
    {
        (caption.OffsetMin, caption.OffsetMax) = (new Vector2(28f, 8f), new Vector2(-28f, -8f));
        // The size set at build becomes the upper limit, 40 for the guest choice and 34 for the
        // other two, so a caption can shrink to 24 but never grow.
        var text = caption.Owner.GetComponent<TextBase>()!;
        (text.Wrap, text.AutoSize, text.MinSize, text.MaxSize) = (false, true, 24f, text.FontSize);
    }
}
