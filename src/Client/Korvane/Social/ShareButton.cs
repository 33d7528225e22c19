using Korvane.Analytics;
using Korvane.Services;
using Korvane.UI.Buttons;
using Sdk.Share;

namespace Korvane.Social;

/// <summary>Opens the share sheet with its text and reports that a share was started.</summary>
public sealed class ShareButton : ButtonClickListener
{
    public string ShareLink = "";

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        ShareSheet.ShareText(ShareLink);
        ServiceLocator.Get<IAnalyticsManager>(true)?.CustomEvent("pl_share_checkout", 0);
    }
}
