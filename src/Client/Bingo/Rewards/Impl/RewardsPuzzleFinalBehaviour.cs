/*
 * Shows one collected puzzle piece on a summary tile, in one of two looks: a +1 sticker, or a
 * frame with the completion award's tickets and boosters. Build creates the nodes and assigns the
 * fields, and SetCollectionData then picks the look and draws the puzzle. The tile starts with the
 * sticker visible and the frame hidden, which is the look of a piece without an award.
 */
using Collections.Impl;
using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Rewards.API;

namespace Rewards.Impl;

/// <summary>The summary tile of the puzzle piece: the episode's puzzle, and the completion award when the piece completed it.</summary>
public sealed class RewardsPuzzleFinalBehaviour : RewardsBaseBehaviour
{
    [Serialized] TextBase? _txtTickets;
    [Serialized] TextBase? _txtBoosters;
    [Serialized] SceneObject? _rewardsFrame;
    [Serialized] SceneObject? _sticker;
    [Serialized] PuzzleBehaviour? _puzzle;

    public void SetCollectionData(RewardsCollectionData data)
    {
        // An award equal to the default means the piece did not complete the puzzle. The frame and
        // the sticker share the bottom of the tile, so exactly one of them is switched on.
        var awarded = data.AwardData != default;
        _rewardsFrame?.SetActive(awarded);
        _sticker?.SetActive(!awarded);
        // The item index counts from one, so piece 3 sets bit 2: a mask of 3 becomes 7. This draws
        // the new piece even when the mask does not hold it yet, and changes nothing when it does.
        // An index of zero or less adds no piece.
        var mask = data.ItemIndex > 0 ? data.CollectedItemsMask | (1 << ((data.ItemIndex - 1) & 31)) : data.CollectedItemsMask;
        _puzzle?.ShowPuzzle(mask, data.OriginTexture);
        if (!awarded || data.ItemId == 0)
            return;
        // The completion tickets already hold the chest's tickets; they are shown once.
        Write(_txtTickets, data.AwardData.Tickets);
        // The boosters come from the nested award, the tickets from the outer one.
        Write(_txtBoosters, data.AwardData.NestedAward.Boosters);
    }

    static void Write(TextBase? label, int value)
    {
        if (label != null)
            label.Text = RewardsFinalBehaviour.Number(value);
    }

    internal static RewardsPuzzleFinalBehaviour Build(NodeBuilder parent, float x)
    {
        var node = RewardsTileFinalBehaviour.Tile(parent, "PuzzleTile", "ui_puzzle_piece", x);
        var view = node.Object.AddComponent<RewardsPuzzleFinalBehaviour>();
        PuzzleArt.Build(node, "Puzzle", 168f, 112f, out var puzzle, out _).Center(0f, 12f);
        view._puzzle = puzzle;
        var sticker = node.Shape("Sticker", new ShapeStyle(new Color(0.95f, 0.3f, 0.45f), 16f, 3f, Color.White)).Bottom(0f, 16f).Size(120f, 48f);
        sticker.Text("Label", "+1", 32f, Color.White, TextAlignment.MiddleCenter).Stretch();
        view._sticker = sticker.Object;
        var frame = node.Node("RewardsFrame").Bottom(0f, 14f).Size(190f, 50f).Inactive();
        view._rewardsFrame = frame.Object;
        RewardsArt.TicketIcon(frame, "TicketIcon", 34f).Left(4f, 0f);
        view._txtTickets = frame.Text("Tickets", "0", 28f, RewardsArt.Cream, TextAlignment.MiddleLeft).Left(40f, 0f).Size(60f, 40f).OnPhone(p => p.FontSize(RewardsArt.PhoneText)).Get<TextBase>();
        RewardsArt.BoosterIcon(frame, "BoosterIcon", 34f).Left(100f, 0f);
        view._txtBoosters = frame.Text("Boosters", "0", 28f, RewardsArt.Cream, TextAlignment.MiddleLeft).Left(136f, 0f).Size(50f, 40f).OnPhone(p => p.FontSize(RewardsArt.PhoneText)).Get<TextBase>();
        return view;
    }
}
