/*
 * Builds the user info tab and hands its view the texts, bars and images to fill later. BuildTab
 * adds the view first, then passes it to three builders, one for each area, which place their
 * parts at fixed sizes and store references on it. The counts and places also go into parallel
 * lists, where one index means the same tile or slot, so their entries must be added together and
 * in order. The values set here are placeholders until the view writes its own.
 */
using System.Numerics;
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Lobby;
using Project.UI;

namespace Project.Profile;

public sealed partial class ProfileNew_UserInfoTabBehaviour
{
    /// <summary>
    /// The player's card on the left (avatar, flag, name, level bar and the edit button), the six counts as tiles on
    /// the right and the world-tournament places in a row beneath them; built inactive under the given holder.
    /// </summary>
    public static SceneObject BuildTab(NodeBuilder holder)
    {
        var tab = holder.Node("UserInfoTab").Stretch();
        tab.Add(out ProfileNew_UserInfoTabBehaviour view);
        BuildCard(tab, view);
        BuildCounts(tab, view);
        BuildPlaces(tab, view);
        return tab.Object;
    }

    static void BuildCard(NodeBuilder tab, ProfileNew_UserInfoTabBehaviour view)
    {
        // The card takes the tab area's full height of 610. Its 460 and the 950 of the right-hand
        // blocks make 1410 of the area's 1440, which leaves a gap of 30 between them.
        var card = tab.Shape("PlayerCard", LobbyArt.Well).Left(0, 0).Size(460, 610);
        card.Get<Shape>().RaycastTarget = false;
        var frame = card.Shape("AvatarFrame", LobbyArt.Disc(LobbyArt.Night, LobbyArt.Gold, 6f)).Top(0, -26).Size(230, 230);
        frame.Get<Shape>().RaycastTarget = false;
        // Inset by 8 on each side, the picture is 214 across in the 230 frame, so the frame's edge
        // stays visible around it.
        var avatar = frame.Image("Avatar", null).Stretch(8, 8, 8, 8);
        avatar.Get<Image>().RaycastTarget = false;
        avatar.Add<UserAvatarBehaviour>(a => (a.Avatars, a.AvatarImage) = (ProfileArt.Avatars(), avatar.Get<Image>()));
        view._avatarBehaviour = avatar.Get<UserAvatarBehaviour>();
        var flag = card.Image("Flag", null).Top(130, -210).Size(ProfileArt.FlagWidth * 0.7f, ProfileArt.FlagHeight * 0.7f);
        flag.Get<Image>().RaycastTarget = false;
        flag.Add<UserFlagBehaviour>(f => (f.Countries, f.FlagImage) = (ProfileArt.Countries(), flag.Get<Image>()));
        view._flagBehaviour = flag.Get<UserFlagBehaviour>();
        // The name may shrink from 42 to 24 to fit its box, as its length is not known here.
        view._txtName = card.Label("Name", "", 42, LobbyArt.Gold).Top(0, -272).Size(420, 60).Get<TextBase>();
        (view._txtName.AutoSize, view._txtName.MinSize, view._txtName.MaxSize) = (true, 24f, 42f);
        var level = card.Shape("LevelBadge", LobbyArt.Disc(LobbyArt.Gold, Color.White, 4f)).TopLeft(28, -350).Size(84, 84);
        level.Get<Shape>().RaycastTarget = false;
        view._txtUserLevel = level.Label("Value", "1", 38, LobbyArt.Ink).Stretch().Get<TextBase>();
        // The bar lines up with the level badge: the badge's middle is 350 + 84 / 2 = 392 below
        // the card's top, and the bar's is 370 + 44 / 2 = 392. It begins at 126, clear of the
        // badge's right edge at 112.
        var track = card.Shape("Progress", new ShapeStyle(LobbyArt.Night, 18f, 3f, LobbyArt.Lilac)).TopLeft(126, -370).Size(300, 44);
        track.Get<Shape>().RaycastTarget = false;
        // The fill is 8 smaller than the track both ways and starts 4 in, so an even margin of 4
        // shows round a full bar.
        var fill = track.Shape("Fill", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf)).Left(4, 0).Size(292, 36);
        fill.Get<Shape>().RaycastTarget = false;
        // The progress bar works on the fill's transform, so resizing the track means resizing the
        // fill with it.
        track.Add<ProgressBarBehaviour>(p => (p.TransformProgress, p.EnumType) = (fill.Object.Rect, ProgressBarType.Percent));
        view._userProgressBarBehaviour = track.Get<ProgressBarBehaviour>();
        card.ShapeButton("BtnEdit", LobbyArt.Pill(LobbyArt.Sky, LobbyArt.Ocean), "Edit profile", 34).Bottom(0, 36).Size(380, 90)
            .Localized("EDIT_PROFILE", TextModifier.UpperCase).OnClick(view, nameof(OnBtnEdit));
    }

    static void BuildCounts(NodeBuilder tab, ProfileNew_UserInfoTabBehaviour view)
    {
        // The sizes fill the grid exactly: two columns of 465 with a gap of 20 make 950, and three
        // rows of 116 with two gaps of 16 make 380. A seventh tile would need a fourth row, which
        // does not fit.
        var grid = tab.Node("Counts").TopRight(0, 0).Size(950, 380).Grid(new Vector2(465, 116), new Vector2(20, 16), 2);
        view._txtRoundsPlayed = Tile(grid, view, "RoundsPlayed", "PROFILE_ROUNDS_PLAYED", "Rounds played", "\u25CE", LobbyArt.Sky);
        view._txtTotalBingo = Tile(grid, view, "TotalBingo", "PROFILE_TOTAL_BINGO", "Total bingo", "\u2605", LobbyArt.Rose);
        view._txtPlayerSince = Tile(grid, view, "PlayerSince", "PROFILE_PLAYER_SINCE", "Player since", "\u2691", LobbyArt.Mint);
        // It counts the puzzles done, so it wears the puzzles' name and sign, not those of the card collections.
        view._txtCollectionsCompleted = Tile(grid, view, "CollectionsCompleted", "PROFILE_COLLECTIONS_COMPLETED", "Puzzles completed", "\u2756", LobbyArt.Berry);
        view._txtCardsPlayed = Tile(grid, view, "CardsPlayed", "PROFILE_CARDS_PLAYED", "Cards played", "\u25A6", LobbyArt.Amber);
        view._txtBoosterUsed = Tile(grid, view, "BoostersUsed", "PROFILE_BOOSTERS_USED", "Boosters used", "\u26A1", LobbyArt.Violet);
    }

    /// <summary>
    /// Makes one tile and returns its value text for the caller to keep. Each call adds one entry
    /// to each of the three tile lists, so the order of the calls in BuildCounts decides the index
    /// of a tile.
    /// </summary>
    static TextBase Tile(NodeBuilder grid, ProfileNew_UserInfoTabBehaviour view, string name, string term, string caption, string glyph, Color color)
    {
        var tile = grid.Shape(name, new ShapeStyle(LobbyArt.Dusk, 24f, 2f, LobbyArt.Lilac, GradientTop: LobbyArt.Violet, GradientBottom: LobbyArt.Dusk));
        tile.Get<Shape>().RaycastTarget = false;
        view._tileIcons.Add(tile.Icon("Icon", color, glyph, 76).Left(18, 0).Object);
        // The icon ends at 18 + 76 = 94, so the text starts at 110; its width of 340 takes it to
        // 450, inside the tile's 465.
        var label = tile.Label("Caption", caption, 26, LobbyArt.Lilac, TextAlignment.MiddleLeft).TopLeft(110, -12).Size(340, 40)
            .Localized(term).Get<TextBase>();
        (label.Wrap, label.AutoSize, label.MinSize, label.MaxSize) = (false, true, 16f, 26f);
        view._tileCaptions.Add(label);
        var value = tile.Label("Value", "0", 40, Color.White, TextAlignment.MiddleLeft).BottomLeft(110, 10).Size(340, 56).Get<TextBase>();
        // A long date ("7 de mar. de 2024") shrinks on its line, no further than a phone still reads.
        (value.Wrap, value.AutoSize, value.MinSize, value.MaxSize) = (false, true, PhoneTextSize, 40f);
        view._tileValues.Add(value);
        return value;
    }

    static void BuildPlaces(NodeBuilder tab, ProfileNew_UserInfoTabBehaviour view)
    {
        // With the 380 of the counts above it, this strip's 210 makes 590 of the tab's 610, which
        // leaves a gap of 20.
        var strip = tab.Shape("WorldTournament", LobbyArt.Well).BottomRight(0, 0).Size(950, 210);
        strip.Get<Shape>().RaycastTarget = false;
        view._placesCaption = strip.Label("Caption", "World tournament", 28, LobbyArt.Gold).Top(0, -10).Size(900, 40)
            .Localized("LOBBY_WORLD_TOURNAMENT", TextModifier.UpperCase).Get<TextBase>();
        var row = strip.Node("Places").Bottom(0, 14).Size(920, 150).Row(10f);
        row.Get<HorizontalLayout>().ChildAlignment = ChildAlignment.MiddleCenter;
        // The slots follow the order of ProfileArt.Places. Seven of them take 7 * 122 + 6 * 10 =
        // 914 of the row's 920, so an eighth would need narrower slots.
        foreach (var (name, term, caption, glyph, fill) in ProfileArt.Places)
        {
            var slot = row.Node(name).Size(122, 150).LayoutSize(122, 150);
            view._placeMedals.Add(slot.Icon("Medal", fill, glyph, 70).Top(0, 0).Object);
            view._placeNames.Add(slot.Label("Name", caption, 20, LobbyArt.Lilac).Center(0, -14).Size(122, 28).Localized(term).Object);
            var amount = slot.Label("Amount", "0", 34, Color.White).Bottom(0, 0).Size(122, 44).Get<TextBase>();
            // The place's name is stored with its amount text, so a slot can be found by name as
            // well as by position.
            view._placements.Add(new Placement { Name = name, TxtAmount = amount });
        }
    }
}
