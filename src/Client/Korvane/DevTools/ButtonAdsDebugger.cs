using Korvane.UI.Buttons;
using Sdk.Ads;

namespace Korvane.DevTools;

/// <summary>Opens the ad mediation's debugger.</summary>
public sealed class ButtonAdsDebugger : ButtonClickListener
{
    public override void OnButtonClick() => AdMediation.ShowMediationDebugger();
}
