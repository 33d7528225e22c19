/*
 * Switches one panel between the called-number grid and the boosters info, of which one shows at a
 * time. A tap or SetState leads to UpdatePanel, which shows the part, plays a click and reports
 * the new state through TogglePanelsAction. The template fills the serialized parts, and a
 * mediator drives the panel from outside through its two child behaviours.
 */
using Engine.Audio.API.Consts;
using Engine.UI.Impl;
using Korvane.Audio;
using Korvane.Services;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace BingoGame.Views;

/// <summary>The panel beside the cards: the history of the called numbers, or the player's boosters.</summary>
public partial class HistoryPanelBehaviour : LayeredUIComponentBehaviour
{
    [Serialized] Button? _toggleButton;
    [Serialized] Shape? _segmentBoosters;
    [Serialized] Shape? _segmentHistory;
    [Serialized] HistoryBehaviour? _historyBehaviour;
    [Serialized] BoostersInfoBehaviour? _boostersInfoBehaviour;
    [Serialized] Button? _btnBuyBoosters;

    HistoryState _state;

    public Action<HistoryState>? TogglePanelsAction { get; set; }

    public HistoryBehaviour? HistoryBehaviour => _historyBehaviour;

    public BoostersInfoBehaviour? BoostersInfoBehaviour => _boostersInfoBehaviour;

    public HistoryState State => _state;

    public void SetState(HistoryState state) => UpdatePanel(state);

    public virtual void UpdatePanel(HistoryState state)
    {
        // The state is stored before the callback runs, so a listener that reads State gets the
        // new part. SetState comes this way too, so setting the part from code also clicks and
        // notifies.
        ShowPart(state);
        ServiceLocator.Get<ISoundService>(withoutWarnings: true)?.Play(SoundsCode.Click);
        TogglePanelsAction?.Invoke(state);
    }

    /// <summary>Shows the part of the state, hides the other, and lights the toggle's half that names it.</summary>
    protected void ShowPart(HistoryState state)
    {
        _state = state;
        _historyBehaviour?.Owner.SetActive(state == HistoryState.History);
        _boostersInfoBehaviour?.Owner.SetActive(state == HistoryState.Boosters);
        Light(_segmentBoosters, state == HistoryState.Boosters);
        Light(_segmentHistory, state == HistoryState.History);
    }

    /// <summary>The toggle's tap: the other part.</summary>
    public void OnToggle() => UpdatePanel(_state == HistoryState.History ? HistoryState.Boosters : HistoryState.History);

    static void Light(Shape? segment, bool on)
    {
        // The unlit half only turns transparent; its object stays active, because its label must
        // still name the other part.
        if (segment != null)
            segment.Color = on ? GameArt.Gold : GameArt.Gold.WithAlpha(0f);
    }

    public void DisableButtons()
    {
        // Does nothing while the panel is inactive in the hierarchy. Nothing in this class enables
        // the button again.
        if (_btnBuyBoosters != null && Owner.ActiveInHierarchy)
            _btnBuyBoosters.Interactable = false;
    }
}
