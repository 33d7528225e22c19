/*
 * Builds the tile template for each pack code, differing in colours, name key and asset path. The
 * shared Build method lays out the frame, picture, name, badge, contents strip and countdown, and
 * stores the parts that change at run time in the view's fields. The packs tab finds a template by
 * TemplatePrefix plus the pack's code, instantiates it and fills it through InitializePack and
 * SetCounter. The badge, contents and countdown start hidden and appear when those methods call
 * for them.
 */
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Lobby;
using Rewards.Impl;

namespace CardsCollection.Views;

public sealed partial class CardsPacksElementBehaviour
{
    /// <summary>
    /// Shared by the attributes below and the tab's lookup. A pack whose code has no template under
    /// this prefix gets no tile.
    /// </summary>
    public const string TemplatePrefix = "Popups/CardCollectionElements/CardsPackElement_";
    public const float Width = 230f;
    public const float Height = 300f;
    // 9 px on a phone's 560x315.
    const float PhoneText = 30f;
    /// <summary>
    /// Replaces Width on a phone, for the tile and its name label alike, so the two stay in step.
    /// </summary>
    const float PhoneWidth = 320f;

    /// <summary>
    /// The code appears twice on purpose: in the path it must match the catalogue's pack code, and
    /// as the argument it names the root and forms the "cards_pack/" text key. A new pack needs
    /// both to agree.
    /// </summary>
    [ViewTemplate(TemplatePrefix + "free_pack")]
    static SceneObject BuildFree(TemplateBuilder t) => Build(t, "free_pack", LobbyArt.Mint, LobbyArt.Leaf);

    [ViewTemplate(TemplatePrefix + "common_pack")]
    static SceneObject BuildCommon(TemplateBuilder t) => Build(t, "common_pack", LobbyArt.Sky, LobbyArt.Ocean);

    [ViewTemplate(TemplatePrefix + "uncommon_pack")]
    static SceneObject BuildUncommon(TemplateBuilder t) => Build(t, "uncommon_pack", new Color(0.55f, 0.85f, 0.35f), new Color(0.25f, 0.55f, 0.1f));

    [ViewTemplate(TemplatePrefix + "rare_pack")]
    static SceneObject BuildRare(TemplateBuilder t) => Build(t, "rare_pack", new Color(1f, 0.6f, 0.25f), new Color(0.8f, 0.3f, 0.05f));

    [ViewTemplate(TemplatePrefix + "epic_pack")]
    static SceneObject BuildEpic(TemplateBuilder t) => Build(t, "epic_pack", new Color(1f, 0.4f, 0.85f), new Color(0.7f, 0.05f, 0.55f));

    [ViewTemplate(TemplatePrefix + "legendary_pack")]
    static SceneObject BuildLegendary(TemplateBuilder t) => Build(t, "legendary_pack", LobbyArt.Lilac, LobbyArt.Violet);

    [ViewTemplate(TemplatePrefix + "event_epic_pack")]
    static SceneObject BuildEventEpic(TemplateBuilder t) => Build(t, "event_epic_pack", LobbyArt.Rose, LobbyArt.Berry);

    [ViewTemplate(TemplatePrefix + "event_legendary_pack")]
    static SceneObject BuildEventLegendary(TemplateBuilder t) => Build(t, "event_legendary_pack", LobbyArt.Gold, LobbyArt.Amber);

    /// <summary>A tile in the pack's colours: the pack picture and its name, the number held in a badge, and the free pack's countdown.</summary>
    static SceneObject Build(TemplateBuilder t, string code, Color top, Color bottom) => t.Root("CardsPackElement_" + code, root =>
    {
        // The size is given twice, once for the rectangle and once for the layout, because the tab
        // places tiles in a horizontal row. Both have to change together.
        root.Size(Width, Height).LayoutSize(Width, Height).OnPhone(p => p.Size(PhoneWidth, Height).PreferredSize(PhoneWidth, Height));
        var background = root.Image("Background", LobbyArt.MakeGlow(), top.WithAlpha(0f)).Stretch();
        // The background takes no touches; the button reacts through the frame, set as its target
        // graphic below.
        background.Get<Image>().RaycastTarget = false;
        var frame = root.Shape("Frame", new ShapeStyle(bottom, 24f, 4f, Color.White, GradientTop: top, GradientBottom: bottom)).Stretch();
        // The view is added before the parts it refers to, since the click handler needs it; its
        // fields are filled as each part is made.
        var view = root.Object.AddComponent<CardsPacksElementBehaviour>();
        root.Add(out Button button);
        button.TargetGraphic = frame.Get<Shape>();
        root.OnClick(view, nameof(CardClicked));
        view._button = button;
        // InitializePack gives this image its own greyscale material, and FreePackButtonEnable
        // drives it.
        view._background = background.Get<Image>();
        // A long name ("PACCHETTO LEGGENDARIO EVENTO") shrinks a little over up to three lines. On a phone the tile is
        // wider and the picture smaller, so that the name and the countdown read at 9 px.
        RewardsArt.PackIcon(frame, "Icon", 150f).Top(0f, -20f).OnPhone(p => p.Top(0f, -12f).Scale(0.8f));
        var name = frame.Label("Name", "", 28, Color.White).Bottom(0f, 56f).Size(Width - 12f, 76f).Outline(LobbyArt.Ink, 2f, -2f).Localized("cards_pack/" + code, TextModifier.UpperCase);
        // Auto-sizing lets the text go from 28 down to 19 before it no longer fits its box of 218
        // by 76.
        var words = name.Get<Text>();
        (words.AutoSize, words.MinSize, words.MaxSize, words.LineSpacing) = (true, 19f, 28f, 0.9f);
        // Size and minimum are both 30 here, so the name does not shrink on a phone; the box grows
        // to 308 by 106 to hold it instead.
        name.OnPhone(p => p.Bottom(0f, 54f).Size(PhoneWidth - 12f, 106f).FontSize(PhoneText).MinFontSize(PhoneText));
        var counter = root.Shape("Counter", LobbyArt.Badge).TopRight(-8f, 8f).Size(64f, 64f).Inactive();
        view._counter = counter.Object;
        view._counterText = counter.Label("Count", "0", 30, Color.White).Stretch().Get<Text>();
        // Stays hidden unless the pack has card ranges; ShowContents decides.
        var contents = root.Node("Contents").Bottom(0f, 12f).Size(Width - 20f, 44f).Inactive();
        var count = contents.Label("Count", "", 28, Color.White, TextAlignment.MiddleLeft).Right(-4f, 0f).Size(64f, 40f).OnPhone(p => p.FontSize(PhoneText))
            .Outline(LobbyArt.Ink, 2f, -2f).Get<Text>();
        // The badge behaviour receives the count label made above together with the rarities node,
        // and ShowContents later hands it both texts.
        view._contents = CardRarityArt.RewardTabBadge(contents, contents.Node("Rarities").Left(10f, 0f).Pivot(0f, 0.5f).Size(120f, 44f), 120f, 40f, count);
        // Sits in the same bottom strip as the contents and stays hidden until
        // FreePackButtonEnable is called with false.
        var timer = root.Shape("FreePackTimer", LobbyArt.Well).Bottom(0f, 10f).Size(Width - 20f, 44f).OnPhone(p => p.Bottom(0f, 8f).Size(Width - 12f, 48f)).Inactive();
        view._freePackTimer = timer.Object;
        view._freePackTimerText = timer.Label("Time", "", 26, LobbyArt.Gold).Stretch().OnPhone(p => p.FontSize(PhoneText)).Get<Text>();
    });
}
