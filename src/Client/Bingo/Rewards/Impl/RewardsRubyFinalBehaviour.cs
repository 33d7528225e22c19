/*
 * Picks one of three overlapping pictures for the round's result and writes up to two counts
 * beside it. Build makes the tile with the pictures and both count nodes inactive, and SetRubyInfo
 * then switches on what the result needs. The pictures and the bingo count are only ever switched
 * on here, so SetRubyInfo relies on that inactive start. The tile's own node also starts inactive,
 * and nothing here activates it.
 */
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Platform;

namespace Rewards.Impl;

/// <summary>The summary tile of the round's bingos, rubies and jackpot.</summary>
public sealed class RewardsRubyFinalBehaviour : RewardsBaseBehaviour
{
    [Serialized] SceneObject? txtBingoGO;
    [Serialized] TextBase? txtBingo;
    [Serialized] SceneObject? txtRubyGO;
    [Serialized] TextBase? txtRuby;
    [Serialized] SceneObject? jackpotImage;
    [Serialized] SceneObject? bingoImage;
    [Serialized] SceneObject? rubyImage;

    public void SetRubyInfo(int isJackpot, int rubyCounter, int bingoCount)
    {
        // A jackpot counts as one more ruby: rubyCounter 2 with isJackpot 1 gives 3, and a jackpot
        // alone gives 1.
        var count = rubyCounter + (isJackpot >= 1 ? 1 : 0);
        // The jackpot comes first and hides the bingos: with isJackpot 1 and bingoCount 3 neither
        // the bingo picture nor its count is shown. The ruby picture is left for a round without
        // either.
        if (isJackpot >= 1)
        {
            jackpotImage?.SetActive(true);
        }
        else if (bingoCount < 1)
        {
            rubyImage?.SetActive(true);
        }
        else
        {
            bingoImage?.SetActive(true);
            // One bingo is told by the picture alone; the number appears from two up.
            if (bingoCount > 1)
            {
                if (txtBingo != null)
                    txtBingo.Text = RewardsFinalBehaviour.Number(bingoCount);
                txtBingoGO?.SetActive(true);
            }
        }
        if (txtRuby != null)
            txtRuby.Text = RewardsFinalBehaviour.Number(count);
        // Unlike the pictures, this node is set both ways, so a count of 0 hides it.
        txtRubyGO?.SetActive(count > 0);
    }

    internal static RewardsRubyFinalBehaviour Build(NodeBuilder parent, float x)
    {
        var node = RewardsTileFinalBehaviour.Tile(parent, "RubyTile", "ui_bingo", x);
        var view = node.Object.AddComponent<RewardsRubyFinalBehaviour>();
        view.jackpotImage = RewardsArt.Star(node, "Jackpot", 100f).Center(0f, 10f).Inactive().Object;
        view.bingoImage = node.Shape("Bingo", new ShapeStyle(new Color(0.95f, 0.3f, 0.45f), 18f, 3f, Color.White)).Center(0f, 10f).Size(110f, 90f).Inactive()
            .Children(b => b.Text("Letter", "B", 56f, Color.White, TextAlignment.MiddleCenter).Stretch()).Object;
        view.rubyImage = node.Shape("Ruby", new ShapeStyle(new Color(0.9f, 0.1f, 0.3f), 0f, 3f, Color.White, ShapeKind.Ellipse)).Center(0f, 10f).Size(90f, 90f).Inactive().Object;
        // On a phone the caption takes two lines: the count stands below them, on the picture's corner.
        var bingoCount = node.Node("BingoCount").Center(56f, 50f).Size(64f, 44f).OnPhone(p => p.Center(60f, 20f)).Inactive();
        // The holder node is kept beside its text because it is what starts inactive: activating
        // the text alone would show nothing.
        view.txtBingoGO = bingoCount.Object;
        view.txtBingo = bingoCount.Text("Value", "0", 30f, RewardsArt.Gold, TextAlignment.MiddleCenter).Stretch().OnPhone(p => p.FontSize(RewardsArt.PhoneText)).Get<TextBase>();
        var rubies = node.Node("RubyCount").Bottom(0f, 16f).Size(160f, 44f).Inactive();
        view.txtRubyGO = rubies.Object;
        view.txtRuby = rubies.Text("Value", "0", 30f, RewardsArt.Cream, TextAlignment.MiddleCenter).Stretch().OnPhone(p => p.FontSize(RewardsArt.PhoneText)).Get<TextBase>();
        return view;
    }
}
