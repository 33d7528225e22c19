/*
 * Builds and fills one summary tile: Build lays a pack picture and a sticker onto the shared tile,
 * and SetCards later writes the pack count into the sticker's label.
 */
using System.Globalization;
using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace Rewards.Impl;

/// <summary>The summary tile of a card pack the round's level paid: the pack's picture and a sticker with how many.</summary>
public sealed class RewardsCardsCollectionsFinalBehaviour : RewardsBaseBehaviour
{
    [Serialized] TextBase? _sticker;

    public void SetCards(int count)
    {
        // The label reads "1" from Build until this runs. The invariant culture keeps the digits
        // independent of the player's locale, and without a label the call does nothing.
        if (_sticker != null)
            _sticker.Text = count.ToString(CultureInfo.InvariantCulture);
    }

    internal static RewardsCardsCollectionsFinalBehaviour Build(NodeBuilder parent, float x)
    {
        var node = RewardsTileFinalBehaviour.Tile(parent, "CardsTile", "ui_card_pack", x);
        var view = node.Object.AddComponent<RewardsCardsCollectionsFinalBehaviour>();
        RewardsArt.PackIcon(node, "PackIcon", 120f).Center(0f, 6f);
        var sticker = node.Shape("Sticker", new ShapeStyle(new Color(0.95f, 0.3f, 0.45f), 16f, 3f, Color.White)).Bottom(0f, 16f).Size(120f, 48f);
        view._sticker = sticker.Text("Label", "1", 32f, Color.White, TextAlignment.MiddleCenter).Stretch().Get<TextBase>();
        return view;
    }
}
