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

    /// <summary>
    /// Watch a video for a bonus, or play on. On the screen it is a panel of its own; on the summary (compact) a band
    /// under the totals, its words left of its two buttons, so that it covers neither.
    /// </summary>
    internal static RewardsAdsBehaviour Build(NodeBuilder parent, string name, bool compact = false)
    {
        var node = compact
            ? RewardsArt.Panel(parent, name, 1100f, 170f).Bottom(0f, 15f).Inactive()
            : RewardsArt.Panel(parent, name, 640f, 300f).Bottom(0f, 60f).Inactive();
        var view = node.Object.AddComponent<RewardsAdsBehaviour>();
        var title = RewardsArt.Title(node, "Title", "WATCH A VIDEO FOR FREE TICKETS", 30f).Localized("ui_watch_video_tickets");
        var amount = node.Text("Amount", "", 48f, RewardsArt.Cream, Platform.Text.TextAlignment.MiddleCenter);
        var claim = RewardsArt.Button(node, "BtnClaimVideo", "ui_watch", 260f, 100f, primary: false).OnClick(view, nameof(ClickClaim));
        var playAgain = RewardsArt.Button(node, "BtnAdsPlayAgain", "ui_play", 260f, 100f).OnClick(view, nameof(ClickPlayAgain));
        if (compact)
        {
            // A phone's larger words take the band's height above the amount.
            title.Left(24f, 34f).Size(480f, 70f).OnPhone(p => p.Size(506f, 80f));
            amount.Left(24f, -40f).Size(480f, 60f);
            claim.Right(-300f, 0f);
            playAgain.Right(-24f, 0f);
        }
        else
        {
            title.Top(0f, -14f).Size(600f, 76f);
            amount.Center(0f, 22f).Size(300f, 60f);
            claim.Bottom(-150f, 30f);
            playAgain.Bottom(150f, 30f);
        }
        // The offer's sentence is long in some languages: it shrinks within its box rather than run over the buttons.
        var words = title.Get<Platform.Text.TextBase>();
        (words.Wrap, words.AutoSize, words.MinSize, words.MaxSize) = (true, true, 18f, 30f);
        title.OnPhone(p => p.FontSize(RewardsArt.PhoneText).MinFontSize(RewardsArt.PhoneText));
        return view;
    }
}
