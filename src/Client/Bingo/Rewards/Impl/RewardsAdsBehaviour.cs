using Platform.Assets;
using Platform.UI;

namespace Rewards.Impl;

/// <summary>The rewarded-video offer: watch for more, or play again.</summary>
public sealed class RewardsAdsBehaviour : RewardsBaseBehaviour
{
    const string ClickSound = "click";

    public Action? ClaimAction { get; set; }

    public Action? PlayAgainAction { get; set; }

    public void ClickClaim()
    {
        PlaySound(ClickSound);
        ClaimAction?.Invoke();
    }

    public void ClickPlayAgain() => PlayAgainAction?.Invoke();

    /// <summary>Watch a video for a bonus, or play on.</summary>
    internal static RewardsAdsBehaviour Build(NodeBuilder parent, string name)
    {
        var node = RewardsArt.Panel(parent, name, 640f, 300f).Bottom(0f, 60f).Inactive();
        var view = node.Object.AddComponent<RewardsAdsBehaviour>();
        RewardsArt.Title(node, "Title", "WATCH A VIDEO FOR FREE TICKETS", 30f).Localized("ui_watch_video_tickets").Top(0f, -20f).Size(600f, 60f);
        node.Text("Amount", "", 48f, RewardsArt.Cream, Platform.Text.TextAlignment.MiddleCenter).Center(0f, 30f).Size(300f, 60f);
        RewardsArt.Button(node, "BtnClaimVideo", "ui_watch", 260f, 100f, primary: false).Bottom(-150f, 40f).OnClick(view, nameof(ClickClaim));
        RewardsArt.Button(node, "BtnAdsPlayAgain", "ui_play", 260f, 100f).Bottom(150f, 40f).OnClick(view, nameof(ClickPlayAgain));
        return view;
    }
}
