/*
 * Data lists the popups that may be requested, while the two queues hold those on screen or
 * waiting. The queues are created in OnRegister and dropped in OnRemove, and queue calls outside
 * that span throw. Accepting and queueing are separate: adding to a queue does not check Data, and
 * withdrawing a popup leaves it in its queue.
 */
using Engine.UI.API;
using Framework;

namespace Engine.UI.Impl;

/// <summary>The accepted popups and the two popup queues, modal and non-modal; a record's queue is chosen by its modality.</summary>
public sealed class PopupProxy : Proxy<PopupConfigBase[]>
{
    PopupList<PopupConfigBase>? _modal;
    PopupList<PopupConfigBase>? _nonModal;

    public PopupProxy(PopupConfigBase[] accepted) : base(accepted)
    {
    }

    public bool IsPopupListEnabled(bool modality) => List(modality).IsEnabled;

    public void SetPopupListEnabled(bool modality, bool value) => List(modality).SetEnabled(value);

    public bool PopupExists(PopupConfigBase? config) => config != null && Array.IndexOf(Data, config) >= 0;

    /// <summary>Accepts the popup of an optional feature, which no popup table names, while the feature is installed.</summary>
    public void Accept(PopupConfigBase config)
    {
        // A new array replaces the old one, so the array passed to the constructor keeps its
        // content.
        if (!PopupExists(config))
            Data = [.. Data, config];
    }

    public void Withdraw(PopupConfigBase config) => Data = [.. Data.Where(accepted => accepted != config)];

    /// <summary>
    /// Goes ahead of the popup now first; one that is already queued keeps its place.
    /// </summary>
    public void InsertPopup(PopupConfigBase config) => List(config.Modality).Insert(config);

    public void AddPopup(PopupConfigBase config) => List(config.Modality).Add(config);

    /// <summary>
    /// Skips the duplicate check: with A queued, the queue becomes A, A, and one RemovePopup then
    /// takes away only the first.
    /// </summary>
    public void AddExtraPopup(PopupConfigBase config) => List(config.Modality).AddExtra(config);

    public void RemovePopup(PopupConfigBase config) => List(config.Modality).Remove(config);

    public bool ContainsPopup(PopupConfigBase config) => List(config.Modality).Contains(config);

    public bool IsPopupFirst(PopupConfigBase config) => List(config.Modality).IsFirst(config);

    public PopupConfigBase? GetFirstPopupOrDefault(bool modality) => List(modality).GetFirstOrDefault();

    public void RemoveFirstPopup(bool modality) => List(modality).RemoveFirst();

    public bool IsPopupListEmpty(bool modality) => List(modality).IsEmpty;

    public int PopupListSize(bool modality) => List(modality).Count;

    public void ClearPopupList(bool modality) => List(modality).Clear();

    protected override void OnRegister()
    {
        // Each registration starts with empty, enabled queues, whatever an earlier one held.
        _modal = new PopupList<PopupConfigBase>();
        _nonModal = new PopupList<PopupConfigBase>();
    }

    protected override void OnRemove()
    {
        _modal = null;
        _nonModal = null;
    }

    PopupList<PopupConfigBase> List(bool modality) =>
        (modality ? _modal : _nonModal) ?? throw new InvalidOperationException("The popup queues exist only while the popup model is registered");
}
