/*
 * Creates the node tree of the collection step and hands its parts to the private fields that the
 * other half of the class animates. Much of it starts hidden, and the animation methods switch
 * those parts on when their moment comes. Names, sizes and pivots here therefore belong to the
 * motion code as much as to the layout.
 */
using Collections.Impl;
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Text;
using Platform.UI;

namespace Rewards.Impl;

public sealed partial class RewardsCollectionBehaviour
{
    /// <summary>
    /// The episode's panel: its title, the puzzle with its progress, the piece that was won beside it, and under it
    /// either the piece's note or, once the episode is complete, the completion award and its chest.
    /// </summary>
    internal static RewardsCollectionBehaviour Build(NodeBuilder parent)
    {
        var node = RewardsArt.Panel(parent, "Collection", 820f, 640f).Center(-240f, 20f).Inactive();
        var view = node.Object.AddComponent<RewardsCollectionBehaviour>();
        view.ShowDuration = 0.4f;
        // The text starts empty because UpdateUI sets the localization term from the collection's
        // code.
        var title = RewardsArt.Title(node, "Title", "", 48f).Top(0f, -20f).Size(760f, 64f);
        view._titleLoc = title.Object.AddComponent<LocalizedText>();
        view._titleLoc.Modifier = TextModifier.UpperCase;

        var panel = node.Node("PuzzlePanel").Center(0f, 20f).Size(600f, 400f);
        view._puzzlePanel = panel.Object.Rect;
        PuzzleArt.Build(panel, "Puzzle", 600f, 400f, out var puzzle, out var pieces, progress: true);
        view._puzzleBehaviour = puzzle;
        // The pivot is the top left corner because ShowFoundItemAnimation places this marker by
        // its cell's top left corner. With another pivot it would sit beside the piece.
        view._particles = pieces.Shape("Found", new ShapeStyle(new Color(1f, 0.9f, 0.4f, 0.55f), 12f, 4f, Color.White)).Size(97f, 96f)
            .Pivot(0f, 1f).Inactive().Object.Rect;

        // Show makes the won piece visible, and it hides again once it has landed.
        view._puzzle = RewardsArt.PuzzleIcon(node, "FlyingPiece", 110f).Center(340f, 120f).Inactive().Object.Rect;

        // One node serves two fields: _info switches it on and off, _card scales it away.
        var info = node.Node("Info").Bottom(0f, 40f).Size(760f, 70f);
        view._info = info.Object;
        view._card = info.Object.Rect;
        info.Text("Note", "New puzzle piece!", 38f, RewardsArt.Cream, TextAlignment.MiddleCenter).Stretch().Localized("REWARDS_NEW_PUZZLE_PIECE")
            .Outline(new Color(0f, 0f, 0f, 0.5f), 2f, -2f);

        // Takes nearly the same strip as the note, so only one of the two is meant to be visible;
        // SetCollectionData and ShowCompletedAndFlyAwards swap them.
        var rewards = node.Node("Rewards").Bottom(0f, 30f).Size(760f, 90f).Inactive();
        view._rewards = rewards.Object;
        RewardsArt.TicketIcon(rewards, "TicketsIcon", 70f).Center(-230f, 0f);
        view._txtTickets = rewards.Text("Tickets", "0", 44f, RewardsArt.Gold, TextAlignment.MiddleLeft).Center(-110f, 0f).Size(160f, 60f)
            .Outline(new Color(0.25f, 0.12f, 0f, 0.8f), 2f, -2f).Get<TextBase>();
        // Hidden separately inside the award row, so the row can show the tickets first and the
        // chest only after they have flown.
        view._chest = RewardsArt.ItemPicture(rewards, "Chest", 80f, "gift_box").Center(100f, 0f).Inactive().Object.Rect;
        view._txtChest = rewards.Text("Chest", "0", 44f, RewardsArt.Gold, TextAlignment.MiddleLeft).Center(230f, 0f).Size(160f, 60f)
            .Outline(new Color(0.25f, 0.12f, 0f, 0.8f), 2f, -2f).Get<TextBase>();
        // Its size of 120 is what the flying prizes grow to from 70; the boosters also move to its
        // position.
        view._anchor = node.Node("Anchor").Center(0f, 20f).Size(120f, 120f).Object.Rect;
        view._ticketsFromCollection = RewardsArt.TicketIcon(node, "FlyingTickets", 70f).Bottom(-230f, 40f).Inactive().Object.Rect;
        view._boostersFromChest = RewardsArt.BoosterIcon(node, "FlyingBoosters", 70f).Bottom(100f, 40f).Inactive().Object.Rect;
        view._ticketsFromChestCounter = RewardsArt.Counter(node, "ChestTicketsCounter", 44f, RewardsArt.Cream, "+");
        view._ticketsFromChestCounter.Owner.SetActive(false);
        view._boostersFromChestCounter = RewardsArt.Counter(node, "ChestBoostersCounter", 44f, RewardsArt.Cream, "+");
        view._boostersFromChestCounter.Owner.SetActive(false);
        return view;
    }
}
