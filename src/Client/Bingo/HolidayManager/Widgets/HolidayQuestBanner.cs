/*
 * Draws the holiday quest's progress from the service's synchronised data, on each enable and
 * again whenever a HideUIComponent notice arrives. The notice handler is added on the first enable
 * and removed only on destruction, so it outlives a disable. The click is separate: it checks the
 * room's cards and asks for the mini-game's popup.
 */
using System.Globalization;
using BingoGame.Impl;
using Engine.UI.API;
using Korvane.Services;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.UI;

namespace HolidayManager.Widgets;

/// <summary>
/// The choose-cards banner of the holiday quest: its progress towards the target, and the way into the mini-game
/// while no cards are bought.
/// </summary>
public sealed class HolidayQuestBanner : MediatedBehaviour
{
    static HolidayQuestBanner() =>
        ServiceDeclarations.InjectService<HolidayQuestBanner, HolidayManagerService>((b, s) => b._holidayService = s, warnOnce: true);

    HolidayManagerService? _holidayService;
    [Serialized] Text? _progressText;
    [Serialized] SceneObject? _attractor;
    [Serialized] SceneObject? _frame;
    [Serialized] Image? _fill;
    /// <summary>
    /// True once the notice handler is added; it keeps repeated enables from adding it again and
    /// tells OnDestroyed whether there is one to remove.
    /// </summary>
    bool _handling;

    public void Wire(Text progressText, SceneObject attractor, SceneObject frame, Image fill) =>
        (_progressText, _attractor, _frame, _fill) = (progressText, attractor, frame, fill);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ServiceLocator.ResolveServicesInComponent(this, withoutWarnings: true);
        Redraw();
        if (_handling)
            return;
        _handling = true;
        this.AddContextHandler<UIComponentConfigBase>(UINoticeKey.HideUIComponent, OnHideUIComponent);
    }

    protected override void OnDestroyed()
    {
        if (_handling)
            this.RemoveContextHandler<UIComponentConfigBase>(UINoticeKey.HideUIComponent, OnHideUIComponent);
        base.OnDestroyed();
    }

    void OnHideUIComponent(UIComponentConfigBase _) => Redraw();

    public void Redraw()
    {
        // Without data only the frame is hidden; the text, fill and attractor keep their last
        // state.
        if (_holidayService?.synchronizedData is not { } data)
        {
            _frame?.SetActive(false);
            return;
        }
        _frame?.SetActive(!string.IsNullOrEmpty(data.QuestID));
        _attractor?.SetActive(data.QuestProgress >= data.QuestProgressTarget);
        // Progress past the target is capped for display: 12 of 10 shows "10/10" and a full bar.
        var shown = Math.Min(data.QuestProgress, data.QuestProgressTarget);
        // The cast keeps the fraction, so 3 of 10 fills 0.3; a target of zero gives an empty bar
        // instead of a division by zero.
        if (_fill != null)
            _fill.FillAmount = data.QuestProgressTarget > 0 ? shown / (float)data.QuestProgressTarget : 0f;
        if (_progressText != null)
            _progressText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", shown, data.QuestProgressTarget);
    }

    /// <summary>Wired to the banner's button: the mini-game opens only before cards are bought.</summary>
    public void OnClick()
    {
        // A missing room proxy counts as no cards, so the popup still opens.
        if (this.GetProxy<RoomStateProxy>() is { Cards.Count: > 0 })
            return;
        this.SendNotice<PopupConfigBase>(UINoticeKey.ShowPopup, PopupConfig.HolidayManagerGameShell);
    }
}
