/*
 * Sends a click event to analytics and then opens the link held at that moment, so SetLink can
 * change it at any time before the click.
 */
using Korvane.Analytics;
using Korvane.Services;
using Korvane.Utils;

namespace Korvane.UI.Buttons;

/// <summary>Reports the click to analytics by the button's name, then opens its link.</summary>
public sealed class OpenLinkButton : ButtonClickListener
{
    const string ClickEvent = "pl_btn_click";
    const string ContentIdParameter = "pr_content_id";

    public string url = "";

    IAnalyticsManager? _analyticsManager;

    static OpenLinkButton() =>
        ServiceDeclarations.InjectService<OpenLinkButton, IAnalyticsManager>((button, manager) => button._analyticsManager = manager);

    public void SetLink(string link) => url = link;

    public override void OnButtonClick()
    {
        // Resolved on each click rather than at start; without an analytics service the report is
        // left out and the link still opens.
        ServiceLocator.ResolveServicesInComponent(this, withoutWarnings: true);
        base.OnButtonClick();
        _analyticsManager?.CustomEvent(ClickEvent, 0, new Dictionary<string, object> { [ContentIdParameter] = Owner.Name });
        UrlUtils.OpenURL(url, "_blank");
    }
}
