/*
 * Sends one analytics event per button click, with amount 0 and the button's key as content ID;
 * without a registered analytics service the click goes unreported.
 */
using Korvane.Services;
using Korvane.UI.Buttons;

namespace Korvane.Analytics;

/// <summary>Reports each click of its button under the button's name key.</summary>
public sealed class ButtonClickTracker : ButtonClickListener
{
    public string _buttonNameKey = "";

    protected override void OnAwake()
    {
        // A key set beforehand wins; otherwise the owner's name is used, so renaming that object
        // changes the reported ID.
        if (_buttonNameKey.Length == 0)
            _buttonNameKey = Owner.Name;
    }

    public override void OnButtonClick() =>
        ServiceLocator.Get<IAnalyticsManager>()?.CustomEvent(nameof(AnalyticsEvents.pl_btn_click), 0,
            new Dictionary<string, object> { [nameof(AnalyticsProperties.pr_content_id)] = _buttonNameKey });
}
