using Platform.Assets;
using Platform.UI;

namespace Rewards.Impl;

/// <summary>The play-again offer at the end of the sequence.</summary>
public sealed class RewardsPlayAgainBehaviour : RewardsBaseBehaviour
{
    public Action? PlayAgainAction { get; set; }

    public void ClickPlayAgain() => PlayAgainAction?.Invoke();

    /// <summary>The offer to play the next round at once.</summary>
    internal static RewardsPlayAgainBehaviour Build(NodeBuilder parent)
    {
        var node = parent.Node("PlayAgain").Bottom(0f, 70f).Size(520f, 130f).Inactive();
        var view = node.Object.AddComponent<RewardsPlayAgainBehaviour>();
        view.ShowDuration = 2.5f;
        RewardsArt.Button(node, "BtnPlayAgain", "ui_play_again", 460f, 120f).Center(0f, 0f).OnClick(view, nameof(ClickPlayAgain));
        return view;
    }
}
