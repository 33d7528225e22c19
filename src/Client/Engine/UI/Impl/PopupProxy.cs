using Engine.UI.API;
using Framework;

namespace Engine.UI.Impl;

/// <summary>The two popup queues, modal and non-modal, first popup first.</summary>
public sealed class PopupProxy : Proxy<PopupProxy.Queues>
{
    public PopupProxy() : base(new Queues())
    {
    }

    public bool IsPopupListEmpty(bool modality) => List(modality).Count == 0;

    public PopupConfigBase? GetFirstPopupOrDefault(bool modality) => List(modality) is { Count: > 0 } list ? list[0] : null;

    /// <summary>Queues a popup behind those of its queue.</summary>
    public void Push(PopupConfigBase config) => List(config.Modality).Add(config);

    public void Remove(PopupConfigBase config) => List(config.Modality).Remove(config);

    List<PopupConfigBase> List(bool modality) => modality ? Data.Modal : Data.NonModal;

    public sealed class Queues
    {
        public List<PopupConfigBase> Modal { get; } = [];

        public List<PopupConfigBase> NonModal { get; } = [];
    }
}
