/*
 * Builds the main profile tab: the player's card on the left, a strip of tournament places at the
 * top right and the scrolling history at the bottom right. Build lays out the card itself and
 * leaves the rest to Count, BuildPlaces and BuildHistory, which store what they create in the view
 * or return it. The rows of the history are not built here; they are added to the Content node at
 * run time.
 */
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Platform.UI.Layers;
using Project.Lobby;
using Project.UI;

namespace Project.Profile;

public sealed partial class ProfileMainTabBehaviour
{
    /// <summary>
    /// The player's card on the left (name, level with its bar, bingos and cards), the tournament places along the
    /// top at the right and the history list beneath them, with its text for a player who has none.
    /// </summary>
    [ViewTemplate("Popups/ProfileTabs/ProfileMainTab", "popups/profile_tabs/profile_main_tab")]
    static SceneObject Build(TemplateBuilder t) => t.Root("ProfileMainTab", root =>
    {
        root.Stretch().Add(out ProfileMainTabBehaviour view);
        root.Element("ProfileMainTab");
        var card = root.Shape("PlayerCard", LobbyArt.Well).Left(0, 0).Size(460, 610);
        card.Get<Shape>().RaycastTarget = false;
        // The name may be of any length, so the font shrinks from 42 down to 24 to keep it inside
        // 420 units.
        view._txtUserName = card.Label("Name", "", 42, LobbyArt.Gold).Top(0, -34).Size(420, 60).Get<TextBase>();
        (view._txtUserName.AutoSize, view._txtUserName.MinSize, view._txtUserName.MaxSize) = (true, 24f, 42f);
        var level = card.Shape("LevelBadge", LobbyArt.Disc(LobbyArt.Gold, Color.White, 4f)).TopLeft(28, -120).Size(84, 84);
        level.Get<Shape>().RaycastTarget = false;
        view._txtUserLevel = level.Label("Value", "1", 38, LobbyArt.Ink).Stretch().Get<TextBase>();
        // Centred on the same height as the level badge: 120 + 84 / 2 and 140 + 44 / 2 both give
        // 162 below the card's top.
        var track = card.Shape("Progress", new ShapeStyle(LobbyArt.Night, 18f, 3f, LobbyArt.Lilac)).TopLeft(126, -140).Size(300, 44);
        track.Get<Shape>().RaycastTarget = false;
        // Leaves a 4-unit rim inside the 300 by 44 track on all sides; the progress bar drives
        // this node's rectangle.
        var fill = track.Shape("Fill", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf)).Left(4, 0).Size(292, 36);
        fill.Get<Shape>().RaycastTarget = false;
        track.Add<ProgressBarBehaviour>(p => p.TransformProgress = fill.Object.Rect);
        view._userProgressBarBehaviour = track.Get<ProgressBarBehaviour>();
        // The last argument is the offset from the card's top: the tiles are 116 high, so they
        // cover 250 to 366 and 390 to 506, with 24 between them.
        view._txtBingoCount = Count(card, "Bingos", "PROFILE_BINGOS", "Bingos", "\u2605", LobbyArt.Rose, -250);
        view._txtCardsCount = Count(card, "Cards", "PROFILE_CARDS", "Cards", "\u25A6", LobbyArt.Amber, -390);
        BuildPlaces(root, view);
        BuildHistory(root, view);
    });

    /// <summary>
    /// Builds one captioned tile and returns only its number label, the one part that changes
    /// later; the caption is localized by the given term.
    /// </summary>
    static TextBase Count(NodeBuilder card, string name, string term, string caption, string glyph, Color color, float y)
    {
        var tile = card.Shape(name, new ShapeStyle(LobbyArt.Dusk, 24f, 2f, LobbyArt.Lilac, GradientTop: LobbyArt.Violet, GradientBottom: LobbyArt.Dusk))
            .Top(0, y).Size(400, 116);
        tile.Get<Shape>().RaycastTarget = false;
        tile.Icon("Icon", color, glyph, 76).Left(18, 0);
        tile.Label("Caption", caption, 26, LobbyArt.Lilac, TextAlignment.MiddleLeft).TopLeft(110, -12).Size(270, 40).Localized(term);
        return tile.Label("Value", "0", 40, Color.White, TextAlignment.MiddleLeft).BottomLeft(110, 10).Size(270, 56).Get<TextBase>();
    }

    static void BuildPlaces(NodeBuilder root, ProfileMainTabBehaviour view)
    {
        var strip = root.Shape("Places", LobbyArt.Well).TopRight(0, 0).Size(950, 170);
        strip.Get<Shape>().RaycastTarget = false;
        var row = strip.Node("Row").Stretch(10, 10, 10, 10).Row(10f);
        row.Get<HorizontalLayout>().ChildAlignment = ChildAlignment.MiddleCenter;
        // One slot per entry of ProfileArt.Places, in that order. The row is 930 wide inside its
        // margins, so with gaps of 10 seven slots take 7 * 122 + 6 * 10 = 914 and an eighth would
        // not fit.
        foreach (var (name, term, caption, glyph, fill) in ProfileArt.Places)
        {
            var slot = row.Node(name).Size(122, 150).LayoutSize(122, 150);
            // The same sprite is kept in the placement, because history rows fetch their medal
            // from there through PlaceIcon.
            var icon = ProfileArt.Medal(fill);
            slot.Image("Medal", icon).Top(0, 0).Size(68, 68).Get<Image>().RaycastTarget = false;
            slot.Label("Glyph", glyph, 34, LobbyArt.Ink.WithAlpha(0.7f)).Top(0, 0).Size(68, 68);
            var label = slot.Label("Name", caption, 20, LobbyArt.Lilac).Center(0, -14).Size(122, 28).Localized(term).Get<TextBase>();
            var amount = slot.Label("Amount", "0", 34, Color.White).Bottom(0, 0).Size(122, 44).Get<TextBase>();
            // Name is the key by which counts and history rows find this place, so it must equal
            // the codes they use.
            view._listStructPlacements.Add(new ProfilePlacement { Name = name, Icon = icon, TxtName = label, TxtAmount = amount });
        }
    }

    static void BuildHistory(NodeBuilder root, ProfileMainTabBehaviour view)
    {
        var frame = root.Shape("History", LobbyArt.Well).BottomRight(0, 0).Size(950, 420);
        frame.Get<Shape>().RaycastTarget = false;
        frame.Label("Caption", "Tournament history", 28, LobbyArt.Gold).Top(0, -8).Size(900, 44).Localized("PROFILE_TOURNAMENT_HISTORY", TextModifier.UpperCase);
        var viewport = frame.Node("Viewport").Bottom(0, 10).Size(930, 350).Mask();
        // An almost invisible graphic that, unlike the other backgrounds, keeps its pointer hits:
        // the rows' backgrounds and pictures give theirs up, so a drag over the list needs
        // something to land on.
        viewport.Add<Shape>(s => s.Apply(new ShapeStyle(LobbyArt.Night.WithAlpha(0.01f))));
        // As wide as a history row, 910, which leaves 10 units on each side of the 930 viewport.
        var content = viewport.Node("Content").Top(0, 0).Size(910, 350);
        (view._viewport, view._elementRoot) = (viewport.Object.Rect, content.Object.Rect);
        view._scroll = viewport.Add<ScrollView>(s => (s.Content, s.Viewport, s.Horizontal, s.Vertical) = (content.Object.Rect, viewport.Object.Rect, false, true))
            .Get<ScrollView>();
        // Starts visible, so the text stands until SetNoParticipationVisible(false) is called.
        view._txtNoParticipationInTournament = frame.Label("NoParticipation", "You have not taken part in a tournament yet", 32, LobbyArt.Lilac)
            .Center(0, -20).Size(880, 120).Localized("PROFILE_NO_TOURNAMENTS").Object;
    }
}
